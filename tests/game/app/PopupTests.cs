namespace Vantrel.Tests;

public sealed class PopupTests : GameTest
{
    [Theory]
    [InlineData(-1f)]
    [InlineData(1f)]
    public void ARemarkBesideTheEdgeOfTheScreenSlidesOntoIt(float side)
    {
        var camera = Stage.Scene.Add("Camera", new Camera(5f));
        var popups = Stage.Scene.Add("Popups", new PopupManager());
        var view = camera.View;
        var fighter = new Vector2(side * (view.Width / 2f - 0.3f), 0f);
        popups.DisplayPopup("Picked up Simple Glaive", Color.White, fighter, 1f);
        RunFrames(3);

        var label = popups.Node.GetInChildren<WorldText>().Single(text => text.Enabled);
        Assert.True(label.Bounds.Left > view.Left && label.Bounds.Right < view.Right, $"{label.Bounds} runs off {view}");
        Assert.True(label.Node.Position.Y > fighter.Y, "The remark still rises from where it was said.");
    }

    [Fact]
    public void ARemarkInTheMiddleStaysWhereItWasSaid()
    {
        Stage.Scene.Add("Camera", new Camera(5f));
        var popups = Stage.Scene.Add("Popups", new PopupManager());
        popups.DisplayPopup("-14", Color.White, new Vector2(1.5f, 0f), 1f);
        RunFrames(3);

        Assert.Equal(1.5f, popups.Node.GetInChildren<WorldText>().Single(text => text.Enabled).Node.Position.X, 4);
    }
}

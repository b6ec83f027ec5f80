namespace Vantrel.Tests.Game;

public sealed class PopupTests : GameTest
{
    private const string Remark = "Picked up Simple Glaive";

    [Theory]
    [InlineData(-1f)]
    [InlineData(0f)]
    [InlineData(1f)]
    public void APopupIsReadWholeWhereverItRises(float side)
    {
        var camera = Stage.Scene.Add("Camera", new Camera(size: 2f));
        var popups = Stage.Scene.Add("Popups", new PopupManager());
        RunFrames();
        var view = camera.View;
        var start = new Vector2(view.Center.X + side * view.Width / 2f, 0f);

        popups.DisplayPopup(Remark, Color.White, start, lifetime: 1f);
        RunFrames(3);

        var label = Stage.FindAll<WorldText>().Single(text => text.Enabled && text.PlainText == Remark);
        // Its outline reaches past its box, so it keeps a little room from the edge.
        var room = view.Height / 100f;
        Assert.InRange(label.Bounds.X, view.X + room, view.Right - room - label.Bounds.Width);
        if (side == 0f) Assert.Equal(start.X, label.Node.Position.X, 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PopupsSaidAtOnceOverOnePlaceStackWhereTheSceneAsksIt(bool stacks)
    {
        Stage.Scene.Add("Camera", new Camera(size: 5f));
        var popups = Stage.Scene.Add("Popups", new PopupManager(stacks: stacks));
        RunFrames();
        string[] said = ["Raid Successful!", "-20 Prosperity\n-10 Loyalty\n+10 Threat", "+1 recruit"];
        foreach (var text in said) popups.DisplayPopup(text, Color.White, Vector2.Zero, lifetime: 1f);
        RunFrames(3);

        var boxes = Stage.FindAll<WorldText>().Where(text => text.Enabled).Select(text => text.Bounds).ToList();
        Assert.Equal(said.Length, boxes.Count);
        bool anyOverlap = boxes.Exists(a => boxes.Exists(b => a != b && a.Overlaps(b)));
        Assert.Equal(!stacks, anyOverlap);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARemarkMovesOffTheOnScreenButtonsItWouldCover(bool clearOfControls)
    {
        var camera = Stage.Scene.Add("Camera", new Camera(size: 2f));
        var popups = Stage.Scene.Add("Popups", new PopupManager());
        RunFrames();
        var view = camera.View;
        // A button a little right of the middle, at the height the remark is said; another one just left of it.
        var button = Rect.FromCenter(view.Center + new Vector2(0.3f, 0f), new Vector2(0.5f, 0.5f));
        var neighbour = Rect.FromCenter(view.Center + new Vector2(-0.6f, 0f), new Vector2(0.5f, 0.5f));
        var onScreen = new[] { button, neighbour }
            .Select(area => Rect.FromCorners(camera.WorldToScreen(area.Min), camera.WorldToScreen(area.Max)))
            .ToList();
        popups.KeepRemarksOffControls(into => into.AddRange(onScreen));

        popups.DisplayPopup(Remark, Color.White, view.Center, lifetime: 1f, clearOfControls);
        RunFrames(3);

        var label = Stage.FindAll<WorldText>().Single(text => text.Enabled && text.PlainText == Remark).Bounds;
        Assert.Equal(clearOfControls, !label.Overlaps(button) && !label.Overlaps(neighbour));
        Assert.True(view.Contains(label.Min) && view.Contains(label.Max));
    }
}

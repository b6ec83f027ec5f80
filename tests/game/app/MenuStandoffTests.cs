namespace Vantrel.Tests.Game;

public sealed class MenuStandoffTests : GameTest
{
    /// <summary>Less of a fighter than this on screen reads as a fighter cut in two.</summary>
    private const float Body = 0.4f;

    [Fact]
    public void TheMainMenuShowsOnlyWholeFightersAsManyAtFourByThreeAsAtSixteenByNineAndMoreWiderStill()
    {
        var shown = new Dictionary<int, int>();
        MainMenu.Build(Stage.Scene);
        foreach (var (width, height) in new[] { (1024, 768), (1280, 720), (2560, 1080) })
        {
            Screen.Resize(width, height);
            RunSeconds(2f);
            var view = Camera.Main!.View;
            var standing = Stage.FindAll<Hopper>().Where(hopper => hopper.Node.ActiveInHierarchy).ToList();
            Assert.All(standing, hopper => Assert.InRange(hopper.Position.X, view.X + Body, view.Right - Body));
            shown[width] = standing.Count;
        }
        // A window narrower than 16:9 sees as much of the field as a 16:9 one.
        Assert.True(shown[1024] >= 2 && shown[1024] == shown[1280] && shown[1280] < shown[2560], string.Join(", ", shown));
    }
}

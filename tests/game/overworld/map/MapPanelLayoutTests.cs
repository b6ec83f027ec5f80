/*
 * Opens the world menu and then the faction menu beside the world map at three screen sizes, and
 * compares canvas rectangles to check that the pair stays on screen, one theme gap apart.
 */
namespace Vantrel.Tests;

public sealed class MapPanelLayoutTests : CampaignTest
{
    private static Image PanelOf(Component owner) => owner.Node.SelfAndDescendants().OfType<Image>().First(node => node.Name == "Panel");

    // The map and the menu beside it are laid out apart, so nothing but their widths keeps one off the other.
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void AMenuBesideTheWorldMapLeavesItRoomAndNeverCoversIt(int width, int height)
    {
        Screen.Resize(width, height);
        var screen = Rect.FromCenter(default, Canvas.FullSize).Inflated(0.5f);
        foreach (var (open, owner) in new (Action, Component)[] { (Map.ui.OpenWorldMenu, Stage.Find<MapUIWorldMenu>()!), (Map.ui.OpenFactionMenu, Stage.Find<MapUIFactionMenu>()!) })
        {
            open();
            RunFrames();
            var (map, menu) = (PanelOf(Stage.Find<MapUIMap>()!).CanvasRect, PanelOf(owner).CanvasRect);
            Assert.True(screen.Contains(map.Min) && screen.Contains(menu.Max), $"{map} and {menu} on {screen}");
            Assert.InRange(menu.Left - map.Right, Theme.Gap - 0.5f, Theme.Gap + 0.5f);
            // Full map width is demanded only where the canvas holds the pair and a margin on both
            // sides; on a narrower one the map may give up width.
            if (Canvas.FullSize.X >= MapPanelLayout.PairWidth + 2f * Theme.ScreenMargin) Assert.Equal(MapPanelLayout.WorldMapWidth, map.Width, 0.5f);
        }
    }
}

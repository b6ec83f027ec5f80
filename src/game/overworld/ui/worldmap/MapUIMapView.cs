namespace Vantrel.Game.Overworld.UI;

/// <summary>The frame around the world map: alone in the middle of the screen, or at the left of a menu.</summary>
internal sealed class MapUIMapView : View
{
    private static readonly Edges FramePadding = new(32f, 24f, 32f, 32f);

    private readonly Image panel;

    public MapUIMapView(Widget display) : base("WorldMap")
    {
        var top = Kit.Stack(Kit.Title("World Map"), Close.At(Anchors.Right)).High(Close.Height!.Value);
        panel = Kit.Panel(top, display).Padded(FramePadding).AtMost(MapPanelLayout.WorldMapWidth);
        Add(Kit.Backdrop(Kit.Stack(panel).AtMost(MapPanelLayout.PairWidth)).FreesNoticeBand(MapPanelLayout.TopBarHeight));
    }

    public Button Close { get; } = Kit.CloseButton();

    public void Place(bool besideMenu)
    {
        Close.Active = !besideMenu;
        panel.Margin = new Edges(0f, 0f, besideMenu ? MapPanelLayout.SideMenuWidth + Theme.Gap : 0f, 0f);
    }
}

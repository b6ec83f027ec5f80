namespace Vantrel.Game.Overworld.UI;

/// <summary>Where the map's panels stand, so that they keep clear of the top bar and of one another.</summary>
public static class MapPanelLayout
{
    /// <summary>The strip along the top of the screen that the HUD keeps while a panel is open.</summary>
    public const float TopBarHeight = 104f;

    public const float SideMenuWidth = 900f;
    public const float WorldMapWidth = 814f;

    /// <summary>The world map and a menu beside it.</summary>
    public const float PairWidth = WorldMapWidth + Theme.Gap + SideMenuWidth;

    /// <summary>A menu's frame below the top bar, above the band at the foot where its notices stand.</summary>
    public static MenuFrame BelowTopBar(this MenuFrame frame) => frame.Set(menu => menu.Backdrop.FreesNoticeBand(TopBarHeight));

    /// <summary>Docks a menu at the right of the world map, whose backdrop it shares.</summary>
    public static MenuFrame BesideWorldMap(this MenuFrame frame)
    {
        frame.Backdrop.Tinted(Color.Clear).AtMost(PairWidth + 2f * Theme.ScreenMargin).BlocksPointer = false;
        frame.Panel.Wide(SideMenuWidth).Aligned(Align.End);
        return frame.BelowTopBar();
    }
}

namespace Vantrel.Game.DevTools;

/// <summary>The developer menu's frame, with a tab for each page.</summary>
internal sealed class MapUIDevMenuView : View
{
    public MapUIDevMenuView()
    {
        Add(Frame.Holding(Categories).BelowTopBar());
    }

    public MenuFrame Frame { get; } = Kit.Menu("Developer Menu", 1280f);
    public Tabs Categories { get; } = Kit.Tabs("CategoryButtons", "Commands", "Factions");
}

namespace Vantrel.Game.Overworld.UI;

/// <summary>The frame of the world menu, with the tabs of its pages beside the title.</summary>
internal sealed class MapUIWorldMenuView : View
{
    private const float TabsWidth = 200f;

    public MapUIWorldMenuView(Widget page) : base("WorldMenu")
    {
        Frame.Top.Add(Categories.Wide(TabsWidth).At(Anchors.Left));
        Add(Frame.Holding(page.Grow()));
    }

    public MenuFrame Frame { get; } = Kit.Menu("World").BesideWorldMap();
    public Tabs Categories { get; } = Kit.Tabs("Categories", "Quests");
}

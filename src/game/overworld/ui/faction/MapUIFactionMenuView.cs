/*
 * Lays out the menu's frame, with the emblem in its top bar and the tabs over a stack that
 * MapUIFactionMenu fills with pages.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>The faction's name and emblem over four tabs, beside the world map.</summary>
internal sealed class MapUIFactionMenuView : View
{
    private const float EmblemSize = 58f;

    public MapUIFactionMenuView() : base("FactionMenu")
    {
        Frame.Top.Add(Emblem.Sized(EmblemSize).At(Anchors.Left));
        Add(Frame.Holding(Categories, Pages));
    }

    public MenuFrame Frame { get; } = Kit.Menu("").BesideWorldMap();
    public Image Emblem { get; } = Kit.Image("Emblem");
    /// <summary>
    /// A caption's place is its category number, so reorder these only together with the menu's
    /// pages.
    /// </summary>
    public Tabs Categories { get; } = Kit.Tabs("Categories", "Governance", "Diplomacy", "Units", "Settlements");
    public Widget Pages { get; } = Kit.Stack().Named("Pages").Grow();
}

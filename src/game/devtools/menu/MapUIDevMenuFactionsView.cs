/*
 * Lays out a list of factions beside a scrolling pane that holds the selected faction's emblem,
 * name, ratings, three cards of figures and relations. It holds widgets and no game data:
 * MapUIDevMenuFactions writes into them and makes the rows of List and Relations.
 */
namespace Vantrel.Game.DevTools;

/// <summary>The list of factions beside the figures and relations of the selected one.</summary>
internal sealed class MapUIDevMenuFactionsView : View
{
    /// <summary>
    /// Property initializers run before this body, so the widgets placed here already exist.
    /// Details has no initializer because it is composed of the others.
    /// </summary>
    public MapUIDevMenuFactionsView()
    {
        Details = Kit.ScrollInset(
            "Details",
            Kit.Row(Emblem, FactionName).Justified(Align.Center), Ratings,
            Kit.Row(Figures("Battles", Won, Lost, Ratio), Figures("Parties", Warriors, Civilians, Parties), Figures("Settlements", Major, Minor, Settlements)),
            Relations);
        this.Flowing(Flow.Row).Spaced(Theme.Gap).Grow().With(List, Details.Grow(2.2f));
    }

    public ScrollView List { get; } = Kit.ScrollList();
    public ScrollView Details { get; }
    public Image Emblem { get; } = NewEmblem();
    public Label FactionName { get; } = Kit.Label("Name", TextStyle.H2).OneLine();
    public Label Ratings { get; } = Kit.Label("Ratings", align: TextAlign.Center);
    public StatRow Won { get; } = Kit.Stat("Won");
    public StatRow Lost { get; } = Kit.Stat("Lost");
    public StatRow Ratio { get; } = Kit.Stat("Ratio");
    public StatRow Warriors { get; } = Kit.Stat("Warriors");
    public StatRow Civilians { get; } = Kit.Stat("Civilians");
    public StatRow Parties { get; } = Kit.Stat("Total");
    public StatRow Major { get; } = Kit.Stat("Major");
    public StatRow Minor { get; } = Kit.Stat("Minor");
    public StatRow Settlements { get; } = Kit.Stat("Total");
    public Widget Relations { get; } = Kit.Column().Named("Relations").Spaced(0f);

    /// <summary>
    /// KeepsAspect stops a sprite of other proportions from being stretched to the icon's size.
    /// </summary>
    public static Image NewEmblem() => Kit.Image("Emblem").Sized(Theme.IconSize).Aligned(Align.Center, Align.Center).Set(image => image.KeepsAspect = true);

    /// <summary>
    /// The title goes in front of the rows in one sequence, so the card stacks it as its first
    /// child.
    /// </summary>
    private static Image Figures(string title, params IEnumerable<Widget> rows) => Kit.Card([Kit.Text(title, TextStyle.H3), .. rows]).Spaced(2f).Grow();
}

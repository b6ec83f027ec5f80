/*
 * Builds the side panel, in which the faction list and the unit list take turns under a shared
 * title. ShowPage is the one place that switches them, so heading, list and Back button change
 * together. FactionUnitSelector fills the rows and handles the clicks.
 */
namespace Vantrel.Game.Activities;

/// <summary>A panel on the left of the fighter that lists either the factions or one faction's people.</summary>
internal sealed class FactionUnitSelectorView : View
{
    private const float FactionRowHeight = 80f, EmblemSize = 58f;

    private readonly Label title = Kit.Title();
    private readonly ScrollView units;

    public FactionUnitSelectorView()
    {
        // Property initializers run before this body, so the sections already exist. One scroll
        // list holds all three and they scroll together.
        units = Kit.ScrollList("Units", Persons, Warriors, Civilians);
        Add(SidePanel.Left("FactionUnitSelector", title, Kit.Divider(), Factions, units, Back));
    }

    public ScrollView Factions { get; } = Kit.ScrollList("Factions");
    public ListSection Persons { get; } = new("Person", "Notables");
    public ListSection Warriors { get; } = new("Warrior", "Warriors");
    public ListSection Civilians { get; } = new("Civilian", "Civilians");
    public Button Back { get; } = Kit.Button("FactionsBtn", "All Factions", "back").OnKey(Key.Escape, showCap: false);

    public static Button FactionRow(string name) => Kit.ListButton(name).High(FactionRowHeight).Set(row => row.Icon.Sized(EmblemSize));

    public void ShowFactions() => ShowPage("Factions", Factions);

    public void ShowUnits(string factionName)
    {
        ShowPage(factionName, units);
        // Factions share this list, so the scroll position of the previous one would otherwise
        // remain.
        units.ScrollToTop();
    }

    private void ShowPage(string heading, ScrollView page) =>
        (title.Text, Factions.Active, units.Active, Back.Active) = (heading, page == Factions, page == units, page == units);
}

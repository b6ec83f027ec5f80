/*
 * Lists the settlements that the faction owns under one heading per kind and shows a summary of
 * the selected one. Opening the page refills the groups first and then selects the first row of
 * the first group that has one. Clicks take the same way through SelectLocation, which keeps a
 * single selection across all groups. The groups run parallel to the table of kinds, and that
 * pairing by position has to hold.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>The faction's settlements, grouped by kind.</summary>
public sealed class MapUIFactionMenuSettlements : FactionPage
{
    /// <summary>
    /// The rows set the order of the headings. A location whose type stands in none of them is left
    /// out of the page.
    /// </summary>
    private static readonly (string Heading, LocationType[] Types)[] Kinds =
    [
        ("Cities & Towns", [LocationType.Metropolis, LocationType.City, LocationType.Town]),
        ("Castles", [LocationType.Castle]),
        ("Villages", [LocationType.Village]),
        ("Outposts", [LocationType.Camp]),
    ];

    private readonly LocationSummary locationSummary = LocationSummary.Create();
    private readonly SettlementsView view;
    private readonly ListGroup<Location>[] groups;

    private MapUIFactionMenuSettlements(MapManager mapManager) : base(mapManager)
    {
        view = new SettlementsView(locationSummary.View);
        // Built in the order of Kinds, which LoadSettlements relies on when it zips the two.
        groups = [.. Kinds.Select(kind => new ListGroup<Location>(view.List, kind.Heading, SettlementsView.Row, LocationButtonClicked))];
    }

    public static MapUIFactionMenuSettlements Create(MapManager mapManager)
    {
        var page = new MapUIFactionMenuSettlements(mapManager);
        return page.view.Attach(page);
    }

    public override void Open()
    {
        LoadSettlements();
        view.List.ScrollToTop();
        // Find gives null when all groups are empty, so SelectLocation is not asked for a row that
        // does not exist.
        if (Array.Find(groups, group => group.Items.Count > 0) is { } first) SelectLocation(first, 0);
        else locationSummary.InitWithCustomText("You have no settlements.");
    }

    private void LoadSettlements()
    {
        // Sorted once before the split: FindAll keeps the order, so each group comes out by type
        // priority and then by name. The priority tells only where a group mixes types, as cities
        // and towns do.
        var owned = Map.locations.Where(location => location.data.factionId == Faction.id)
            .OrderBy(location => Utilities.GetLocationTypePriority(location.type)).ThenBy(location => location.data.name).ToList();
        foreach (var (group, kind) in groups.Zip(Kinds))
        {
            group.Items = owned.FindAll(location => kind.Types.Contains(location.type));
            group.Show($"{kind.Heading} ({group.Items.Count})",
                (row, location) => (row.Text, row.Icon.Sprite) = (location.data.name, location.GetLocationSprite()));
        }
    }

    private void LocationButtonClicked(ListGroup<Location> group, int index)
    {
        Play(UISound.Click);
        SelectLocation(group, index);
    }

    private void SelectLocation(ListGroup<Location> group, int index)
    {
        // The other groups get -1, which matches no row, so a mark left in one of them does not
        // stay beside the new one.
        foreach (var each in groups) each.Rows.MarkSelected(each == group ? index : -1);
        locationSummary.Init(group.Items[index], Player, showName: true);
    }
}

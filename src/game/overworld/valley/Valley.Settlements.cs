/*
 * Turns the settlement sites into Location components, each on a view under the given parent.
 * CreateLocation makes them one by one with default data, then CreateLocations links each to its
 * holdings and neighbors. Sites and locations are matched by their position in the settlements
 * array, which also becomes the location's index.
 */
namespace Vantrel.Game.Overworld;

// Putting the settlements into a scene.
public sealed partial class Valley
{
    private const float NeighborDistance = 12f;

    // For a settlement that is newer than the save being loaded.
    private const int DefaultProsperity = 50;
    private const int DefaultLoyalty = 60;

    /// <summary>One settlement for each site, in id order, waiting for its saved record.</summary>
    public Location[] CreateLocations(Node parent)
    {
        var locations = Array.ConvertAll(settlements, site => CreateLocation(site, parent));
        Location At(SettlementSite site) => locations[Array.IndexOf(settlements, site)];

        // A second pass, since a holding or neighbor may come later in the array and must already
        // have its Location. A holding that names no site throws in Site.
        foreach (var (index, site) in settlements.Index())
        {
            locations[index].index = index;
            locations[index].holdings = [.. site.holdings.Select(Site).Select(At)];
            locations[index].neighbors = [.. settlements.Where(other => other != site && AreNeighbors(site, other)).Select(At)];
        }
        return locations;
    }

    /// <summary>
    /// Near enough, exactly 12 included, or joined by a road listed in either direction, so
    /// neighbors are always mutual.
    /// </summary>
    private bool AreNeighbors(SettlementSite a, SettlementSite b) =>
        Vector2.Distance(a.position, b.position) <= NeighborDistance
        || plan.roads.Any(road => (road.from == a.name && road.to == b.name) || (road.from == b.name && road.to == a.name));

    private static Location CreateLocation(SettlementSite site, Node parent)
    {
        var view = new LocationView(site.name, site.picture) { LocalPosition = site.position };
        var location = view.Attach(new Location(view)
        {
            description = site.description,
            culture = site.culture,
            type = site.type,
            originalFactionId = site.factionId,
            unitPoolIds = site.unitPoolIds,
            uniqueUnits = site.uniqueUnits,
            data = new LocationData { name = site.name, factionId = site.factionId, prosperity = DefaultProsperity, loyalty = DefaultLoyalty },
        });
        parent.Add(view);
        return location;
    }
}

/*
 * Checks the valley's map against itself, the content it names and the default save. Run goes
 * through ground, zones, settlements, save records and nests in turn, and the passes share nothing
 * but the CheckReport that takes their findings. Ids are looked up in the data managers, and paths
 * in the resources or sprites. The order of the settlements matters beyond this check: a save
 * record belongs to the settlement at the same position, and that position is also the id by which
 * secret settlements are known.
 */
namespace Vantrel.Tool;

/// <summary>Proves that every place on the map can be reached, and that the map, the default save and the records agree.</summary>
internal sealed class ValleyCheck : ICheck
{
    /// <summary>
    /// A lower bound only: 61 settlements or more pass, 60 fail.
    /// </summary>
    private const int LeastSettlements = 61;

    /// <summary>
    /// This class keeps no copy of the valley, so each use of the property calls Load again.
    /// </summary>
    private static Valley Valley => Valley.Load();
    private static FactionDataManager Factions => FactionDataManager.Instance;

    public void Run(CheckReport report)
    {
        report.Count("settlements", Valley.settlements.Length);
        report.Count("nests", Valley.nests.Length);
        CheckGround(report);
        CheckZones(report);
        CheckSettlements(report);
        // The default save must load, since a null here would end the run with an exception
        // instead of a finding.
        CheckRecords(report, MapDataManager.Instance.GetDefaultSaveFile()!.GetCurrentMap().locations);
        foreach (var nest in Valley.nests) CheckNest(report, nest);
    }

    /// <summary>
    /// Being connected on foot works both ways and carries over from place to place, so comparing
    /// each place with one fixed place is enough to show that all of them are linked. That place is
    /// the first settlement. Yorvel is in the list whatever the content holds, so places[0] exists
    /// even when there are no settlements.
    /// </summary>
    private static void CheckGround(CheckReport report)
    {
        (string Name, Vector2 Position)[] places =
        [
            .. Valley.settlements.Select(site => (site.name, site.position)),
            .. Valley.nests.Select(site => (site.name, site.position)),
            .. QuestDataManager.Instance.scenarios.Select(scenario => ($"the start of {scenario.id}", scenario.startPosition)),
            ("Yorvel", NewCampaign.VagrantPosition),
        ];
        // Exactly one area is wanted, so a grid without any walkable ground fails as well. The
        // loop below then tells which places are cut off, which the count alone cannot.
        report.Require(Valley.Grid.AreaCount == 1, "the valley's walkable ground is not all of one piece");
        foreach (var (name, position) in places)
            report.Require(Valley.Grid.AreConnected(position, places[0].Position), $"{name} at {position} cannot be reached on foot");

        // Roads and curves are paired by position, so Valley.Roads must keep the order of the
        // plan's roads, or the message would name the wrong pair of ends.
        foreach (var (road, curve) in Valley.plan.roads.Zip(Valley.Roads))
        {
            var blocked = Array.FindAll(curve.Points, point => !Valley.IsWalkable(point));
            // FirstOrDefault, because the message may be built even when nothing is blocked, and
            // First throws on an empty array.
            report.Require(blocked.Length == 0, $"the road from {road.from} to {road.to} is blocked at {blocked.FirstOrDefault():0.0}");
        }
    }

    private static void CheckZones(CheckReport report)
    {
        foreach (var id in Valley.SettlementAreas.Names.Concat(Valley.Regions.Names))
            report.Require(ActionworldDataManager.Instance.IsBuiltIn(id), $"the map names the missing scenery '{id}'");
        foreach (var id in Valley.MusicZones.Names)
            report.Require(Resources.Exists($"audio/music/{id}.ogg"), $"the map names the missing music '{id}'");
        foreach (var land in Valley.lands)
        {
            // Trees, peaks and fields are bare names that get their folder here, while cover
            // sprites must already carry theirs. A tree called "oak" becomes "trees/oak" and is
            // looked up as "map/trees/oak".
            var pictures = land.trees.Select(tree => $"trees/{tree}").Concat(land.peaks.Select(peak => $"relief/{peak}"))
                .Concat(land.fields.Select(crop => $"ground/field-{crop}")).Concat(land.cover.SelectMany(cover => cover.sprites));
            foreach (var name in pictures) report.Require(Sprites.TryGet($"map/{name}", out _), $"land {land.id} names the missing picture '{name}'");
        }
    }

    private static void CheckSettlements(CheckReport report)
    {
        var sites = Valley.settlements;
        report.Require(sites.Length >= LeastSettlements, $"the valley needs at least {LeastSettlements} settlements");
        // Holdings refer to settlements by name, so a name must lead to one settlement. Three
        // sites of which two share a name leave 2 distinct names against 3 sites, and fail.
        report.Require(sites.DistinctBy(site => site.name).Count() == sites.Length, "two settlements share a name");
        // A value added to LocationType fails here until some settlement has that type.
        foreach (var type in Enum.GetValues<LocationType>()) report.Require(sites.Any(site => site.type == type), $"the valley has no {type}");
        foreach (var site in sites)
        {
            report.Require(site.description.Length > 0, $"{site.name} has no description");
            foreach (var name in site.holdings) report.Require(sites.Any(other => other.name == name), $"{site.name} holds the unknown '{name}'");
            foreach (var id in site.unitPoolIds) report.Require(Factions.GetUnitPool(id) is not null, $"{site.name} names the missing pool '{id}'");
        }
    }

    private static void CheckRecords(CheckReport report, List<LocationData> records)
    {
        // The pairing below stops at the shorter list, so a surplus on either side shows up only
        // through this count.
        report.Require(records.Count == Valley.settlements.Length, "SaveDefault must have one record for each settlement");
        // Index numbers the pairs from 0, and that number is the settlement's id in
        // SecretLocationIds. Moving a settlement in the list therefore changes which ones count as
        // secret.
        foreach (var (id, (site, record)) in Valley.settlements.Zip(records).Index())
        {
            void Require(bool condition, string problem) => report.Require(condition, $"SaveDefault: {record.name} {problem}");

            Require(record.name == site.name, $"stands in the place of {site.name}");
            // Discovered and secret must be opposites. A failure with discovered true means a
            // secret place is already known, and one with discovered false means an ordinary place
            // is hidden, so the flag alone picks the right message.
            Require(record.discovered != LocationCommand.SecretLocationIds.Contains(id), record.discovered ? "must start undiscovered" : "is not a secret settlement");
            // A settlement without an owner passes. Otherwise the owner must be a person of the
            // faction found at the index record.factionId, which has to lie within the list.
            Require(record.ownerGUID is null || Factions.factions[record.factionId].data.personIds.Contains(record.ownerGUID), "is held by a stranger");
            foreach (var tag in record.structureTags) Require(EconomyManager.Instance.GetStructureTag(tag) is not null, $"names the missing structure '{tag}'");
            foreach (var dweller in record.dwellers)
            {
                // A dweller may be drawn from a unit or from a person, so finding the id in either
                // is enough.
                var source = dweller.fallback?.id;
                Require(Factions.GetUnit(source) is not null || Factions.GetPerson(source) is not null, $"names the missing unit '{source}'");
                Require(DialogueDataManager.Instance.GetDialogue(dweller.dialogueId) is not null, $"names the missing dialogue '{dweller.dialogueId}'");
            }
        }
    }

    private static void CheckNest(CheckReport report, NestSite nest)
    {
        // Only the wanderers are required, and a party without a retinue passes.
        report.Require(nest.spawnParty.wandererUnitIds.Length > 0, $"{nest.name} has nothing to lead its parties");
        // The pattern fails on a missing unit as well as on one of another type, so both get the
        // same message.
        foreach (var entry in nest.spawnParty.wandererUnitIds.Concat(nest.spawnParty.retinueUnitIds))
            report.Require(Factions.GetUnit(entry.id) is { type: MapCharacterType.Monster }, $"{nest.name}: '{entry.id}' is no monster unit");
    }
}

/*
 * Answers questions about a faction's parties and settlements without changing anything. Head
 * counts and limits are read from the faction's entry in FactionAIs, while the other queries
 * filter the map's wanderers and locations through WanderersOf and LocationsOf. Those two are
 * lazy, so each query walks the whole collection again and sees its current state. A faction with
 * no settlements gives 0, false or an empty result.
 */
namespace Vantrel.Game.Overworld;

// What a faction has on the map.
public sealed partial class MapManager
{
    private const int ThreatenedFrom = 10;

    public int GetWandererCountInFaction(int factionId) => FactionAIs[factionId].wandererCount;
    public int GetWandererMaxCountInFaction(int factionId) => FactionAIs[factionId].wandererMaxCount;
    public int GetWandererWarriorCountInFaction(int factionId) => FactionAIs[factionId].warriorCount;
    public int GetWandererWarriorMaxCountInFaction(int factionId) => FactionAIs[factionId].warriorMaxCount;
    public int GetWandererCivilianCountInFaction(int factionId) => FactionAIs[factionId].GetCivilianCount();
    public int GetWandererCivilianMaxCountInFaction(int factionId) => FactionAIs[factionId].civilianMaxCount;
    public int GetWandererWorkerCountInFaction(int factionId) => FactionAIs[factionId].workerCount;
    public int GetWandererTraderCountInFaction(int factionId) => FactionAIs[factionId].merchantCount;
    public int GetWandererNobleCountInFaction(int factionId) => FactionAIs[factionId].nobleCount;
    public int GetFactionLocationCount(int factionId) => FactionAIs[factionId].locationCount;

    /// <summary>
    /// A new party must fit under the faction's overall limit and under the limit for its kind.
    /// With 9 of 10 parties, 6 of 6 warriors and 3 of 4 civilians, a trader may still appear but a
    /// warrior may not; at 10 of 10 neither may.
    /// </summary>
    public bool FactionCanSpawnWandererType(int factionId, MapCharacterType type)
    {
        var ai = FactionAIs[factionId];
        if (ai.wandererCount >= ai.wandererMaxCount) return false;
        return Factions.WandererTypeIsWarrior(type) ? ai.warriorCount < ai.warriorMaxCount : ai.GetCivilianCount() < ai.civilianMaxCount;
    }

    public List<Wanderer> GetListOfWarriorWanderersInFaction(int factionId, bool includePlayer) =>
        [.. WanderersOf(factionId).Where(party => party.IsWarrior() && (includePlayer || !party.IsPlayer()))];

    public List<Wanderer> GetListOfCivilianWanderersInFaction(int factionId) => [.. WanderersOf(factionId).Where(party => !party.IsWarrior())];

    public bool FactionHasLocation(int factionId) => GetFactionLocationCount(factionId) > 0;

    public int GetFactionMajorLocationCount(int factionId) => LocationsOf(factionId).Count(IsMajor);

    /// <summary>
    /// Camps count as minor here, so major and minor together make up all the faction's
    /// settlements.
    /// </summary>
    public int GetFactionMinorLocationCount(int factionId) => LocationsOf(factionId).Count(location => !IsMajor(location));

    public bool FactionHasLocationOtherThanCamps(int factionId) => CountLocationsOtherThanCamps(factionId) > 0;

    /// <summary>
    /// One settlement with a threat of exactly 10 is enough.
    /// </summary>
    public bool FactionHasThreatenedLocation(int factionId) => LocationsOf(factionId).Any(location => location.data.threat >= ThreatenedFrom);

    /// <summary>
    /// Only the neighbour lists of a's settlements are searched, so the answer is the same both
    /// ways round only if neighbours list each other.
    /// </summary>
    public bool FactionsAreNeighbors(int a, int b) =>
        LocationsOf(a).Any(location => location.neighbors.Any(neighbor => neighbor.data.factionId == b));

    /// <summary>
    /// Here a is the present owner and b the first one; passing the same id twice counts the
    /// settlements a faction has kept or regained.
    /// </summary>
    public int CountLocationsControlledByOriginallyOwnedBy(int a, int b) => LocationsOf(a).Count(location => location.originalFactionId == b);

    public int CountConquerableLocationsOwnedBy(int factionId) => LocationsOf(factionId).Count(location => location.IsNPCConquerable());

    /// <summary>The owner of one of the nearest settlements hostile to a faction; the wanderers when there is none.</summary>
    public int GetIdOfRandomNearbyHostileFaction(Vector2 position, int factionId, int seed, int randomAmount)
    {
        // The player's current faction is left out even when it is hostile, so it is never the
        // answer by way of a settlement.
        var nearest = Nearest(randomAmount, position, location =>
            location.data.factionId != Factions.currentPlayerFactionId && Factions.FactionIsHostileToFaction(location.data.factionId, factionId));
        // The pick depends on the seed alone, so the same seed over an unchanged map gives the
        // same faction. A randomAmount of 1 means the nearest hostile settlement.
        return nearest.Count == 0 ? Factions.wandererFactionId : nearest[new SeededRandom(seed).Next(nearest.Count)].data.factionId;
    }

    /// <summary>
    /// Pooled slots stay in the wanderers collection and may hold old data, so free ones are
    /// skipped before the faction is compared.
    /// </summary>
    private IEnumerable<Wanderer> WanderersOf(int factionId) => wanderers.Where(party => !IsFree(party) && party.data.factionId == factionId);

    private IEnumerable<Location> LocationsOf(int factionId) => locations.Where(location => location.data.factionId == factionId);

    /// <summary>
    /// This is also the measure of size by which the biggest enemy faction is chosen.
    /// </summary>
    private int CountLocationsOtherThanCamps(int factionId) => LocationsOf(factionId).Count(location => location.type != LocationType.Camp);

    private static bool IsMajor(Location location) => location.type is LocationType.City or LocationType.Town or LocationType.Castle;
}

/*
 * Picks settlements for parties, quests and the like by distance, ownership, relation or need.
 * Most queries build a candidate list and pass it to PickOrNone, which draws one at random or
 * gives null when the list is empty. Nearest supplies the candidates when distance decides, and
 * Neediest when threat, prosperity or loyalty does. The randomAmount argument sets how long that
 * list may be: 1 leaves no choice, and larger values spread the picks.
 */
namespace Vantrel.Game.Overworld;

// Finding settlements. "Random of" picks among the few best, so that a faction's parties do not all go the same way.
public sealed partial class MapManager
{
    /// <summary>
    /// The same margin, in points, serves threat, prosperity and loyalty.
    /// </summary>
    private const int RankingNoise = 5;

    public Location? FindClosestLocationToPosition(Vector2 position) => Closest(locations, position);

    /// <summary>
    /// Neutral means no more than not hostile, so the faction's own settlements qualify as well.
    /// </summary>
    public Location? FindClosestNeutralLocationToPosition(int factionId, Vector2 position) =>
        Closest(locations.Where(location => !IsEnemyOf(factionId, location)), position);

    public Location? GetRandomLocationWithFactionId(int withFactionId) => PickOrNone([.. LocationsOf(withFactionId)]);

    public List<Location> GetAllLocationsWithOwnerGUID(string guid) => [.. locations.Where(location => location.data.ownerGUID == guid)];

    public Location? GetRandomLocationWithOwnerGUID(string guid) => PickOrNone(GetAllLocationsWithOwnerGUID(guid));

    public Location? GetRandomSettlementAtMinimumDistance(Vector2 position, float distance, SeededRandom random)
    {
        // Distances are compared squared, so a minimum of 30 is tested as 900, and a settlement
        // exactly that far away qualifies.
        var farEnough = Array.FindAll(locations, location => HasTownsfolk(location) && DistanceSquared(location, position) >= distance * distance);
        // The draw comes from the caller's generator, not the shared Rng, so a seeded caller can
        // repeat it. With no candidates, nothing is drawn.
        return farEnough.Length == 0 ? null : farEnough[random.Next(farEnough.Length)];
    }

    /// <summary>
    /// Unlike the other searches this one never gives null: First throws if the map has no
    /// settlement with townsfolk. Of two equally far, the earlier wins.
    /// </summary>
    public Location GetFarthestSettlement(Vector2 position) =>
        locations.Where(HasTownsfolk).OrderByDescending(location => DistanceSquared(location, position)).First();

    /// <summary>
    /// With onlyDiscovered false, settlements the player hasn't found are included too.
    /// </summary>
    public List<Location> GetAllLocationsWithRelationCondition(int factionId, FactionRelationCondition condition, bool onlyDiscovered) =>
    [
        .. locations.Where(location =>
            (location.data.discovered || !onlyDiscovered) && Factions.RelationMatches(factionId, location.data.factionId, condition)),
    ];

    public List<Location> GetAllLocationsWithRelationCondition(
        int factionId, FactionRelationCondition condition, Vector2 position, float radius, bool onlyDiscovered) =>
        GetAllLocationsWithRelationCondition(factionId, condition, onlyDiscovered)
            .FindAll(location => DistanceSquared(location, position) <= radius * radius);

    /// <summary>
    /// Undiscovered settlements count here. Leaving excludeLocation null excludes nothing.
    /// </summary>
    public Location? GetRandomLocationWithRelationToFaction(FactionRelationCondition condition, int askingFactionId, Location? excludeLocation = null) =>
        PickOrNone(GetAllLocationsWithRelationCondition(askingFactionId, condition, false).FindAll(location => location != excludeLocation));

    public Location? GetRandomOfClosestNeutralLocationsToPosition(int randomAmount, int factionId, Vector2 position) =>
        PickOrNone(Nearest(randomAmount, position, location => !IsEnemyOf(factionId, location)));

    public Location? GetRandomOfClosestNPCConquerableLocationsToPosition(int randomAmount, int factionId, Vector2 position) =>
        PickOrNone(Nearest(randomAmount, position, location => location.IsNPCConquerable() && IsEnemyOf(factionId, location)));

    public Location? GetRandomOfClosestRaidableLocationsToPosition(int randomAmount, int factionId, Vector2 position) =>
        PickOrNone(Nearest(randomAmount, position, location => location.CanBeRaided() && IsEnemyOf(factionId, location)));

    /// <summary>A faction with land recruits at home; one without, wherever it is let in.</summary>
    public Location? GetRandomOfClosestRecruitableLocationsToPosition(int randomAmount, int factionId, Vector2 position) =>
        PickOrNone(Nearest(randomAmount, position, location =>
            !location.inBattle
            && location.data.recruits.Count > 0
            && (FactionHasLocation(factionId) ? location.data.factionId == factionId : !IsEnemyOf(factionId, location))));

    public Location? GetRandomOfClosestConquerableLocationsOfBiggestEnemyFaction(int randomAmount, Vector2 position, int factionId)
    {
        // The biggest enemy is the hostile faction with the most settlements, camps aside; on a
        // tie the first one wins.
        var enemy = Factions.factions
            .Where(other => Factions.FactionIsHostileToFaction(factionId, other.id))
            .MaxBy(other => CountLocationsOtherThanCamps(other.id));
        // With no hostile faction enemy is null, its id matches no settlement and the result is
        // null. The result is also null if the biggest enemy has nothing conquerable, as no other
        // enemy is tried.
        return PickOrNone(Nearest(randomAmount, position, location => location.data.factionId == enemy?.id && location.IsNPCConquerable()));
    }

    public Location? GetRandomOfMostThreatenedFactionLocations(int randomAmount, int factionId) =>
        PickOrNone(Neediest(randomAmount, factionId, data => data.threat));

    /// <summary>
    /// Neediest ranks high values first, so negating prosperity puts the poorest in front: 20
    /// becomes -20 and outranks -60.
    /// </summary>
    public Location? GetRandomOfLessProsperousFactionLocations(int randomAmount, int factionId) =>
        PickOrNone(Neediest(randomAmount, factionId, data => -data.prosperity));

    public Location? GetRandomOfLessLoyalFactionLocations(int randomAmount, int factionId) =>
        PickOrNone(Neediest(randomAmount, factionId, data => -data.loyalty));

    /// <summary>Nearest first; of two equally near, the later.</summary>
    private List<Location> Nearest(int count, Vector2 position, Func<Location, bool> isCandidate) =>
        [.. locations.Where(isCandidate).Reverse().OrderBy(location => DistanceSquared(location, position)).Take(count)];

    /// <summary>A faction's settlements in greatest need, ranked with a little noise in every comparison.</summary>
    private List<Location> Neediest(int count, int factionId, Func<LocationData, int> need)
    {
        List<Location> ranking = [];
        foreach (var candidate in LocationsOf(factionId).Where(location => !location.inBattle))
        {
            // The candidate goes in front of the first kept settlement whose need doesn't exceed
            // its own plus the noise. A threat of 17 passes a kept 20 on a roll of 3 or more, but
            // 14 never does, as 14 + 5 is only 19.
            var place = ranking.FindIndex(kept => need(kept.data) <= need(candidate.data) + Rng.RangeInclusive(-RankingNoise, RankingNoise));
            // FindIndex gives -1 when the candidate outranks nobody, and it then goes last.
            ranking.Insert(place < 0 ? ranking.Count : place, candidate);
            // Trimming after each insertion keeps the list within count. A settlement pushed out
            // isn't considered again, so the noise also affects who makes the list, not just the
            // order.
            if (ranking.Count > count) ranking.RemoveAt(ranking.Count - 1);
        }
        return ranking;
    }

    private static Location? PickOrNone(List<Location> candidates) => candidates.Count == 0 ? null : Rng.Pick(candidates);

    /// <summary>
    /// Hostility is asked from the given faction towards the settlement's owner; keep that order of
    /// arguments unless the relation is known to be mutual.
    /// </summary>
    private static bool IsEnemyOf(int factionId, Location location) => Factions.FactionIsHostileToFaction(factionId, location.data.factionId);

    private static bool HasTownsfolk(Location location) => location.type is not (LocationType.Camp or LocationType.Castle);
}

/*
 * Reads and changes how factions feel about each other. A pair may have no record yet, in which
 * case GetRelation supplies a default from the faction types. Changes go through
 * SetFactionRelations, which creates both records if needed and writes the same number to each, so
 * either side can be asked. ChangeFactionRelations adds the limits and the check for destroyed
 * factions, and the random drift passes through it.
 */
namespace Vantrel.Game.Data;

// A pair of factions has one relation, kept in a record on each side.
public sealed partial class FactionDataManager
{
    private const float DriftTowardNeutral = 0.02f;
    private const float DriftNoise = 3f;

    /// <summary>
    /// Without a record the relation is the minimum if either side is hostile by default, else 0.
    /// </summary>
    public int GetRelation(int a, int b)
    {
        if (a == b) return Utilities.maxRelation;
        return GetDiplomacy(a, b)?.relation ?? (EitherIsHostileByDefault(a, b) ? Utilities.minRelation : 0);
    }

    public FactionRelation GetFactionRelation(int a, int b) => GetFactionRelationFromValue(GetRelation(a, b));

    /// <summary>
    /// The arms run from each extreme inwards, since a trusted value also passes the respectful and
    /// cordial tests. What no arm catches lies between wary and cordial and is Neutral.
    /// </summary>
    public FactionRelation GetFactionRelationFromValue(int value) => value switch
    {
        >= Utilities.trustedThreshold => FactionRelation.Trusted,
        >= Utilities.respectfulThreshold => FactionRelation.Respectful,
        >= Utilities.cordialThreshold => FactionRelation.Cordial,
        <= Utilities.hostileThreshold => FactionRelation.Hostile,
        <= Utilities.antagonisticThreshold => FactionRelation.Antagonistic,
        <= Utilities.waryThreshold => FactionRelation.Wary,
        _ => FactionRelation.Neutral,
    };

    /// <summary>
    /// Neutral is neither below nor above, so it meets both NeutralOrBelow and NeutralOrAbove.
    /// Cordial meets only the second. A condition without an arm accepts every relation.
    /// </summary>
    public bool FactionRelationMatchesCondition(FactionRelation relation, FactionRelationCondition condition)
    {
        var below = relation is FactionRelation.Hostile or FactionRelation.Antagonistic or FactionRelation.Wary;
        var above = relation is FactionRelation.Cordial or FactionRelation.Respectful or FactionRelation.Trusted;
        return condition switch
        {
            FactionRelationCondition.Hostile => relation == FactionRelation.Hostile,
            FactionRelationCondition.WaryOrBelow => below,
            FactionRelationCondition.NeutralOrBelow => !above,
            FactionRelationCondition.Neutral => relation == FactionRelation.Neutral,
            FactionRelationCondition.NeutralOrAbove => !below,
            FactionRelationCondition.CordialOrAbove => above,
            FactionRelationCondition.Trusted => relation == FactionRelation.Trusted,
            FactionRelationCondition.NonHostile => relation != FactionRelation.Hostile,
            _ => true,
        };
    }

    public bool RelationMatches(int a, int b, FactionRelationCondition condition) =>
        FactionRelationMatchesCondition(GetFactionRelation(a, b), condition);

    public bool FactionIsHostileToFaction(int a, int b) => GetRelation(a, b) <= Utilities.hostileThreshold;

    public bool FactionTypeIsHostileByDefault(FactionType type) => type is FactionType.Bandit or FactionType.Monsters;

    public bool DiplomacyExists(int a, int b) => factions[a].data.diplomacy.ContainsKey(b);

    /// <summary>
    /// A faction toward itself gives null, as does a pair without a record.
    /// </summary>
    public DiplomacyData? GetDiplomacy(int a, int b) =>
        a != b && factions[a].data.diplomacy.TryGetValue(b, out var record) ? record : null;

    /// <summary>Creates the record of <paramref name="a"/> only. A faction has none toward itself.</summary>
    public DiplomacyData? GetOrCreateDiplomacy(int a, int b)
    {
        if (a == b) return null;
        // GetRelation runs before the record is stored, so the new record takes over the default
        // the pair had until now. It starts without any deals.
        return GetDiplomacy(a, b) ?? (factions[a].data.diplomacy[b] = new DiplomacyData(b, GetRelation(a, b))
        {
            currentState = EitherIsHostileByDefault(a, b) ? DiplomaticState.War : DiplomaticState.Peace,
        });
    }

    /// <summary>
    /// The flag tells whether the number really moved: a gain for a pair already at the maximum is
    /// clamped away and reports false.
    /// </summary>
    public void ChangeFactionRelations(int a, int b, int change, out bool changed)
    {
        changed = false;
        if (a == b || IsDestroyedFaction(a) || IsDestroyedFaction(b)) return;

        var before = GetRelation(a, b);
        var after = Calc.Clamp(before + change, Utilities.minRelation, Utilities.maxRelation);
        SetFactionRelations(a, b, after);
        changed = after != before;
    }

    /// <summary>
    /// Stores the number as given, without clamping, and throws if both ids are the same.
    /// </summary>
    public void SetFactionRelations(int a, int b, int relation)
    {
        var (forward, back) = GetOrCreateBothRecords(a, b);
        forward.relation = back.relation = relation;
    }

    /// <summary>
    /// Clears both directions, after which the faction's relations fall back to the defaults.
    /// </summary>
    public void RemoveAllFactionDiplomacy(int factionId)
    {
        foreach (var faction in factions) faction.data.diplomacy.Remove(factionId);
        factions[factionId].data.diplomacy.Clear();
    }

    /// <summary>Lets the relations between the computer's realms drift, a random pair at a time.</summary>
    public void AdjustFactionRelationsRandomly()
    {
        var realms = factions
            .Where(faction => faction.type is FactionType.Major or FactionType.Minor)
            .Select(faction => faction.id)
            .Where(id => IsActive(id) && id != currentPlayerFactionId)
            .ToList();

        // The first of each pair leaves the list but its partner stays and may be drawn again.
        // Four realms thus make three pairs, and the loop stops when one realm has no partner
        // left.
        while (realms.Count > 1)
        {
            var realm = Rng.Pick(realms);
            realms.Remove(realm);
            Drift(realm, Rng.Pick(realms));
        }
    }

    /// <summary>One zero for each faction, in which to add up changes before applying them.</summary>
    public int[] GetFactionRelationChangesArray() => new int[factions.Length];

    /// <summary>
    /// Asks how the others feel about the faction. The same seed and the same hostile factions give
    /// the same choice; with none hostile, the wanderers' id is returned.
    /// </summary>
    public int GetRandomFactionHostileToFaction(int factionId, int seed)
    {
        var hostile = Array.FindAll(factions, other => IsActive(other.id) && FactionIsHostileToFaction(other.id, factionId));
        return hostile.Length == 0 ? wandererFactionId : hostile[new SeededRandom(seed).Next(hostile.Length)].id;
    }

    /// <summary>
    /// A pair without a record does not drift, so none is created here.
    /// </summary>
    private void Drift(int a, int b)
    {
        if (GetDiplomacy(a, b) is not { } record) return;
        // The drift is rounded to a whole number, and a zero is dropped.
        var drift = Calc.Round(Utilities.GetRandomDriftTowardTarget(record.relation, 0, DriftTowardNeutral, DriftNoise));
        if (drift != 0) ChangeFactionRelations(a, b, drift, out _);
    }

    /// <summary>
    /// GetOrCreateDiplomacy gives null only for equal ids, which are refused first, so neither
    /// record can be null.
    /// </summary>
    private (DiplomacyData Forward, DiplomacyData Back) GetOrCreateBothRecords(int a, int b) => a == b
        ? throw new ArgumentException($"Faction {a} cannot deal with itself.")
        : (GetOrCreateDiplomacy(a, b)!, GetOrCreateDiplomacy(b, a)!);

    private bool IsDestroyedFaction(int factionId) => factions[factionId].data.status == FactionStatus.Destroyed;

    private bool EitherIsHostileByDefault(int a, int b) =>
        FactionTypeIsHostileByDefault(factions[a].type) || FactionTypeIsHostileByDefault(factions[b].type);
}

/*
 * Puts a new party on the map for a faction that has room for one. DecideSpawnWanderer picks
 * warriors or civilians, whichever is shorter, then a leader: a named person who isn't on the map
 * if there is one, or else a unit drawn from the pools of the home and the faction. The home is
 * chosen before the unit because its pools supply both commander and retinue. The wanderer faction
 * takes its own branch at nearly each step, since it draws on its faction pools alone and may
 * start from places that others own.
 */
namespace Vantrel.Game.Overworld.Actors;

// Raising a party: its leader, its home and its retinue.
public sealed partial class FactionCampaignAI
{
    private const float MinWarriorFill = 0.25f;
    private const int CommanderShortlist = 6;
    private const int MaxInitiateTier = 2;

    private bool IsWandererFaction => factionId == Factions.wandererFactionId;

    /// <summary>
    /// Gives up without spawning when there is no room, no home or no suitable commander.
    /// </summary>
    public void DecideSpawnWanderer()
    {
        if (!CanRecruitWarrior() && !CanRecruitCivilian()) return;
        // A kind that can't be recruited counts as full, which steers the choice to the other.
        // This also keeps a maximum of zero out of the division.
        float warriorFill = CanRecruitWarrior() ? warriorCount / (float)warriorMaxCount : 1f;
        float civilianFill = CanRecruitCivilian() ? GetCivilianCount() / (float)civilianMaxCount : 1f;
        // Warriors at 0.2 and civilians at 0.1 still give a warrior, as 0.2 is under the minimum
        // of 0.25. At 0.4 and 0.3 a civilian comes next.
        bool warrior = warriorFill < MathF.Max(civilianFill, MinWarriorFill);

        var person = NextPerson(warrior);
        if (ChooseHome(person) is not { } home) return;

        // Only an unnamed leader of the wanderer faction gets a random quality, capped at half for
        // civilians. It serves for the commander here and again for the retinue below.
        float quality = person == null && IsWandererFaction ? Rng.Range(0f, warrior ? 1f : 0.5f) : 1f;
        var unit = person == null ? ChooseCommander(home, warrior, quality) : null;
        if (person == null && unit == null) return;

        var leader = GenerateMapCharacter(unit, person);
        var candidates = RetinueCandidates(home, leader.type, unit?.workerType ?? WorkerType.None);
        // The leader must exist by now, because its own maximum sets the scale for the retinue.
        int size = Calc.Round(RetinueFill(leader, warrior ? warriorFill : civilianFill) * leader.GetMaxRetinueSize());
        // Other factions get a retinue as good as the home's condition allows. The commander has
        // already been chosen by then and isn't affected.
        if (!IsWandererFaction) quality = home.GetLocationConditionMultiplier();
        leader.retinue = Utilities.CreateRetinueFromWeightedUnits(candidates, new WeightedUnitRequestInfo(size, quality));
        SpawnWanderer(leader, home);
    }

    /// <summary>Makes a member of this faction from the person, or from the unit when there is no person.</summary>
    public MapCharacterData GenerateMapCharacter(UnitData? unit, PersonData? person)
    {
        var source = person != null ? new GenUnitData(person.id, 0) : new GenUnitData(unit!.id);
        // The seed that shapes a unit's character is the one kept in its fallback data, so the two
        // stay in step.
        var data = person?.GenerateMapCharacterData() ?? unit!.GenerateMapCharacter(0, source.seed, 0);
        data.fallback = source;
        data.factionId = factionId;
        data.character.itemColorId = faction.data.colorId;
        data.type = person?.type ?? unit!.type;
        data.factionRank = StartingRank(unit, person);
        // Merchants and chirurgeons go by their trade, other nameless leaders by their unit.
        // Persons keep the name they came with.
        if (person == null)
            data.character.name = data.type is MapCharacterType.Merchant or MapCharacterType.Chirurgeon ? $"{data.type}" : unit!.name;
        return data;
    }

    public void SpawnWanderer(MapCharacterData data, Location home)
    {
        // A random spot within half the click radius may be blocked, so it is moved to the nearest
        // walkable point.
        var position = Utilities.GetClosestWalkablePointOnMap(home.Tr.Position + Rng.InsideUnitCircle * (home.clickRadius * 0.5f));
        data.onMapData = new OnMapData(OnMapStatus.Visible, position.X, position.Y);
        mapManager.SpawnWanderer(data, out _, home);
    }

    /// <summary>
    /// Goes by list order and skips those already on the map. A person's type must match the kind
    /// wanted: warriors for a warrior party, anyone else for a civilian one.
    /// </summary>
    private PersonData? NextPerson(bool warrior) => faction.data.personIds?
        .Where(id => mapManager.GetWandererFromGUID(id) == null)
        .Select(Factions.GetPerson)
        .FirstOrDefault(person => person != null && (person.type == MapCharacterType.Warrior) == warrior);

    /// <summary>
    /// A person starts from a place of their own if they have one. Otherwise the wanderer faction
    /// uses places on neutral terms or better, and other factions use their own.
    /// </summary>
    private Location? ChooseHome(PersonData? person)
    {
        if (person != null && mapManager.GetRandomLocationWithOwnerGUID(person.id) is { } seat) return seat;
        return IsWandererFaction
            ? mapManager.GetRandomLocationWithRelationToFaction(FactionRelationCondition.NeutralOrAbove, factionId, null)
            : mapManager.GetRandomLocationWithFactionId(factionId);
    }

    private UnitData? ChooseCommander(Location home, bool warrior, float quality)
    {
        var pools = Pools(home, warrior);
        if (pools.Count == 0)
        {
            Log.Info($"{faction.data.nameShort} found no unit pools...");
            return null;
        }
        var candidates = Utilities.GetWeightedUnitsFromUnitPools(pools, false, MapCharacterType.Warrior, WorkerType.None);
        if (!warrior) KeepTravellingCivilians(candidates, home);
        if (candidates.Count == 0)
        {
            Log.Info($"{faction.data.nameShort} found no commander units... Spawn warrior: {warrior}");
            return null;
        }
        // The wanderer faction draws a commander to match the quality rolled, while others pick at
        // random from a shortlist of their six best.
        string? id = IsWandererFaction
            ? Utilities.CreateRetinueFromWeightedUnits(candidates, new WeightedUnitRequestInfo(1, quality)).FirstOrDefault()?.id
            : Utilities.GetRandomOfBestQualityUnits(candidates, CommanderShortlist)?.id;
        return id == null ? null : Factions.GetUnit(id);
    }

    /// <summary>
    /// Narrows the list in place, which is why the caller counts the candidates afterwards. For
    /// ordinary factions a unit has to pass both filters: one for what the home's structures
    /// support, one for the types that lead parties.
    /// </summary>
    private void KeepTravellingCivilians(List<WeightedUnit> candidates, Location home)
    {
        if (IsWandererFaction)
        {
            Utilities.ApplyMapCharacterTypeFilters(candidates, [MapCharacterType.Merchant, MapCharacterType.Beggar], null);
            return;
        }
        Utilities.ApplyMapCharacterTypeFilters(
            candidates, home.GetCivilianUnitMapCharacterTypesFromStructures(), home.GetCivilianUnitWorkerTypesFromStructures());
        Utilities.ApplyMapCharacterTypeFilters(
            candidates, [MapCharacterType.Worker, MapCharacterType.Merchant, MapCharacterType.Noble], null);
    }

    // Workers and beggars travel with their own kind; everyone else takes warriors.
    private List<WeightedUnit> RetinueCandidates(Location home, MapCharacterType leaderType, WorkerType workerType)
    {
        // Picks the pools as well as the filter: civilian pools for workers and beggars, warrior
        // pools for all other leaders, merchants and nobles included.
        bool ownKind = leaderType is MapCharacterType.Worker or MapCharacterType.Beggar;
        return Utilities.GetWeightedUnitsFromUnitPools(Pools(home, !ownKind), ownKind, leaderType, workerType);
    }

    /// <summary>
    /// For ordinary factions the share runs from 0.25 to 0.75. With its kind 0.2 full and strength
    /// 0.6 it is 0.25 + 0.2 + 0.15 = 0.6. Half of the wandering beggars go alone, and the rest may
    /// bring anything up to a full retinue.
    /// </summary>
    private float RetinueFill(MapCharacterData leader, float fillOfItsKind)
    {
        if (!IsWandererFaction)
            return 0.25f + 0.25f * (1f - fillOfItsKind) + 0.25f * FactionCampaignAIManager.Instance.CalculateStrengthNormalized(factionId);
        if (leader.type != MapCharacterType.Beggar) return Rng.Range(0.1f, 0.5f);
        return Rng.Value < 0.5f ? Rng.Value : 0f;
    }

    private List<UnitPoolData> Pools(Location home, bool warriors)
    {
        var pools = IsWandererFaction ? [] : warriors ? home.GetWarriorUnitPools() : home.GetCivilianUnitPools();
        pools.AddRange(warriors ? Factions.GetWarriorUnitPoolsFromFaction(factionId) : Factions.GetCivilianUnitPoolsFromFaction(factionId));
        return pools;
    }

    /// <summary>
    /// The order of the tests sets the rank. A faction without diplomacy has only mercenaries, even
    /// among named persons, and past the person test a unit must be present.
    /// </summary>
    private FactionRank StartingRank(UnitData? unit, PersonData? person)
    {
        if (Factions.FactionCanHaveNoDiplomacy(factionId)) return FactionRank.Mercenary;
        if (person != null) return person.id == faction.data.leaderGuid ? FactionRank.Leader : FactionRank.Lord;
        if (unit!.type == MapCharacterType.Noble) return FactionRank.Officer;
        return (int)unit.tier <= MaxInitiateTier ? FactionRank.Initiate : FactionRank.Veteran;
    }
}

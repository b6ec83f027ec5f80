/*
 * Recruits are generated in bulk or one at a time, and both ways end in AddRecruits, which appends
 * them to the list. The settlement's structures decide which civilians may appear, while the
 * type's warrior ratio steers single additions. Because new arrivals go to the end, the list stays
 * in order of arrival, and the garrison draws its reinforcements from the front.
 */
namespace Vantrel.Game.Overworld.Actors;

// The units waiting to be hired, and the pools and structures they come from.
public sealed partial class Location
{
    private const int MinRecruitsToReinforce = 4;

    private int RecruitRoom => GetMaxRecruits() - data.recruits.Count;

    public int GetMaxRecruits() => Rules.MaxRecruits;
    public float GetTargetWarriorRatioForRecruits() => Rules.WarriorRatio;
    public List<UnitPoolData> GetWarriorUnitPools() => UnitPools(warriors: true);
    public List<UnitPoolData> GetCivilianUnitPools() => UnitPools(warriors: false);

    public MapCharacterType[]? GetCivilianUnitMapCharacterTypesFromStructures() =>
        Structures()?.Where(s => s.spawnUnit && s.unitType != MapCharacterType.Warrior).Select(s => s.unitType).ToArray();

    public WorkerType[]? GetCivilianUnitWorkerTypesFromStructures() =>
        Structures()?.Where(s => s.spawnUnit && s.unitType == MapCharacterType.Worker).Select(s => s.unitWorkerType).ToArray();

    /// <summary>
    /// An empty list counts as 0 rather than dividing by zero, so the first single recruit is a
    /// warrior.
    /// </summary>
    public float CalculateWarriorRatioInRecruits() =>
        data.recruits.Count == 0 ? 0f : data.recruits.Count(IsWarrior) / (float)data.recruits.Count;

    public void GenerateNewRecruits(int count, float? qualityOverride = null)
    {
        var request = UnitRequest(count, RecruitRoom, qualityOverride);
        // UnitRequest allows warriors only; this widens it with what the structures offer, or
        // leaves it unchanged in effect when there are none.
        request.allowedMapCharacterTypes = [MapCharacterType.Warrior, .. GetCivilianUnitMapCharacterTypesFromStructures() ?? []];
        if (GetCivilianUnitWorkerTypesFromStructures() is { } workers) request.allowedWorkerTypes = [.. workers, WorkerType.None];
        AddRecruits(request);
    }

    public void GenerateRecruitIfNeeded()
    {
        if (RecruitRoom <= 0) return;
        var request = UnitRequest(1, RecruitRoom);
        // With a target of 0.7, 3 warriors among 4 recruits (0.75) call for a civilian, and 2
        // among 3 for a warrior. A target of 1 cannot be exceeded, so camps and castles add only
        // warriors this way.
        if (CalculateWarriorRatioInRecruits() > GetTargetWarriorRatioForRecruits()
            && GetCivilianUnitMapCharacterTypesFromStructures() is { Length: > 0 } civilians)
        {
            request.allowedMapCharacterTypes = [.. civilians];
            // Both lists are null only when there are no structure tags, and the check above has
            // ruled that out.
            request.allowedWorkerTypes = [.. GetCivilianUnitWorkerTypesFromStructures()!];
        }
        AddRecruits(request);
    }

    /// <summary>The emptier the garrison, the likelier a recruit joins it.</summary>
    public void TryReinforceGarrisonFromRecruits()
    {
        if (GarrisonIsAtMax() || data.recruits.Count < MinRecruitsToReinforce) return;
        int max = GetMaxGarrison();
        // A garrison of 5 out of 20 gives a chance of 15 / 20 = 0.75.
        if (Rng.Value <= (max - data.garrison.Count) / (float)max) MoveOldestWarriorRecruitToGarrison();
    }

    public void MoveOldestWarriorRecruitToGarrison()
    {
        // Civilians are passed over, and nothing moves if no warrior is waiting. Room in the
        // garrison is not checked here; TryReinforceGarrisonFromRecruits does that first.
        int oldest = data.recruits.FindIndex(IsWarrior);
        if (oldest < 0) return;
        data.garrison.Add(data.recruits[oldest]);
        data.recruits.RemoveAt(oldest);
    }

    private void AddRecruits(GenUnitGenerationRequest request)
    {
        request.locationStructureTags = data.structureTags;
        var units = GenUnitGenerationService.GenerateUnits(request);
        data.recruits.AddRange(units);
        if (units.Count > 0) PopupIfVisible(units.Count == 1 ? "+1 recruit" : $"+{units.Count} recruits", Color.White);
    }

    private static bool IsWarrior(GenUnitData unit) => Factions.IsUnitIDWarrior(unit.id);

    /// <summary>
    /// OfType drops the nulls left by ids that match no pool.
    /// </summary>
    private List<UnitPoolData> UnitPools(bool warriors) =>
        [.. unitPoolIds.Select(Factions.GetUnitPool).OfType<UnitPoolData>().Where(pool => pool.warriors == warriors)];

    /// <summary>
    /// Null means the place has no tag list at all, which callers handle apart from an empty one.
    /// The query is lazy, so tags are looked up afresh on each enumeration.
    /// </summary>
    private IEnumerable<StructureTagData>? Structures() =>
        data.structureTags?.Select(EconomyManager.Instance.GetStructureTag).OfType<StructureTagData>();
}

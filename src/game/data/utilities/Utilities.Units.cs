namespace Vantrel.Game.Data;

public static partial class Utilities
{
    /// <summary>The entries of each distinct pool, in order, optionally of one type only.</summary>
    public static List<WeightedUnit> GetWeightedUnitsFromUnitPools(
        IEnumerable<UnitPoolData?> unitPools,
        bool enforceUnitType = false,
        MapCharacterType enforcedMapCharacterType = MapCharacterType.Warrior,
        WorkerType enforcedWorkerType = WorkerType.None)
    {
        var units = unitPools.OfType<UnitPoolData>().Distinct().SelectMany(pool => pool.weightedUnitIds).ToList();
        if (enforceUnitType) ApplyMapCharacterTypeFilters(units, [enforcedMapCharacterType], [enforcedWorkerType]);
        return units;
    }

    /// <summary>Removes the entries of other types, and workers of other trades. A missing set filters nothing.</summary>
    public static void ApplyMapCharacterTypeFilters(
        List<WeightedUnit> units,
        ICollection<MapCharacterType>? allowedMapCharacterTypes,
        ICollection<WorkerType>? allowedWorkerTypes = null)
    {
        if (allowedMapCharacterTypes is not { Count: > 0 }) return;

        units.RemoveAll(unit => !allowedMapCharacterTypes.Contains(unit.type));
        if (allowedWorkerTypes is { Count: > 0 })
            units.RemoveAll(unit => unit.type == MapCharacterType.Worker && !allowedWorkerTypes.Contains(unit.workerType));
    }

    /// <summary>Draws new units, favouring those nearest the quality asked for.</summary>
    public static List<GenUnitData> CreateRetinueFromWeightedUnits(List<WeightedUnit> weightedUnits, WeightedUnitRequestInfo info)
    {
        float WeightOf(WeightedUnit unit) => unit.spawnWeight * (1f - MathF.Abs(unit.quality - info.quality));

        var candidates = weightedUnits.FindAll(unit => WeightOf(unit) > 0f);
        var retinue = new List<GenUnitData>();
        while (retinue.Count < info.count && candidates.RandomByWeight(WeightOf) is { } drawn) retinue.Add(new GenUnitData(drawn.id));
        return retinue;
    }

    /// <summary>Any of the <paramref name="count"/> best entries.</summary>
    public static WeightedUnit? GetRandomOfBestQualityUnits(List<WeightedUnit>? units, int count) =>
        units?.OrderByDescending(unit => unit.quality).Take(Math.Max(count, 1)).ToList().RandomElement();
}

namespace Vantrel.Game.Data;

/// <summary>Raises new units from the pools of a settlement and its faction.</summary>
public static class GenUnitGenerationService
{
    public static List<GenUnitData> GenerateUnits(GenUnitGenerationRequest request)
    {
        var units = Utilities.GetWeightedUnitsFromUnitPools(ResolveCandidatePools(request));
        units.AddRange(request.uniqueUnits ?? []);
        ApplyChangesFromStructureTags(units, request.locationStructureTags);
        Utilities.ApplyMapCharacterTypeFilters(units, request.allowedMapCharacterTypes, request.allowedWorkerTypes);
        return Utilities.CreateRetinueFromWeightedUnits(units, new WeightedUnitRequestInfo(request.count, request.quality));
    }

    /// <summary>The settlement's pools and the faction's. Only when neither names any do the wanderers' stand in.</summary>
    public static List<UnitPoolData> ResolveCandidatePools(GenUnitGenerationRequest request)
    {
        var factions = FactionDataManager.Instance;
        var pools = factions.GetUnitPools(request.locationUnitPoolIds);
        if (factions.factions[request.factionId].data.unitPoolIds is { } factionPoolIds) return [.. pools, .. factions.GetUnitPools(factionPoolIds)];
        return pools.Count > 0 ? pools : factions.WandererFaction().GetUnitPools();
    }

    /// <summary>Keeps the warriors, and any other unit that one of the structures allows.</summary>
    public static void ApplyChangesFromStructureTags(List<WeightedUnit> units, List<string>? structureTagsIds)
    {
        if (structureTagsIds is null) return;

        var structures = structureTagsIds.ConvertAll(EconomyManager.Instance.GetStructureTag);
        units.RemoveAll(unit => unit.type != MapCharacterType.Warrior && !structures.Exists(tag => tag?.Allows(unit) == true));
    }
}

namespace Vantrel.Game.DevTools;

/// <summary>A character to be made for the console, from a unit or a person. All but the type may be left out.</summary>
internal sealed record SpawnRequest(MapCharacterType Type, string? GivenId, string? LootTableId, string? DialogueId, int? LevelOverride)
{
    private const string DefaultId = "br-peasant";

    public string Id => GivenId ?? DefaultId;

    /// <summary>Null when the id is neither a unit's nor a person's.</summary>
    public MapCharacterData? Generate(int factionId)
    {
        var factions = FactionDataManager.Instance;
        var (unit, person) = (factions.GetUnit(Id), factions.GetPerson(Id));
        var fallback = unit is null ? new GenUnitData(Id, 0) : new GenUnitData(Id);
        var level = Calc.Clamp(LevelOverride ?? 0, 0, Utilities.maxLevel);
        if ((unit?.GenerateMapCharacter(level, fallback.seed) ?? person?.GenerateMapCharacterData()) is not { } data) return null;

        ContentDataManager.Instance.GetLootTable(LootTableId)?.ReplaceBagWithLootTableInInventory(data.inventory, Utilities.maxInventorySize, 1f);
        (data.type, data.factionId, data.fallback) = (Type, factionId, fallback);
        data.dialogueId = DialogueId ?? person?.dialogueId ?? data.dialogueId;
        data.character.itemColorId = factions.factions[factionId].data.colorId;
        return data;
    }
}

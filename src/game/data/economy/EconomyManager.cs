namespace Vantrel.Game.Data;

/// <summary>Holds the tags that describe a settlement: its buildings and everything else about it.</summary>
public sealed class EconomyManager : PersistentSingleton<EconomyManager>
{
    private readonly Registry<EconomyTagData> economyTable = new("tags/economy");
    private readonly Registry<StructureTagData> structureTable = new("tags/structures");

    public List<EconomyTagData> economyTags => economyTable.All;
    public List<StructureTagData> structureTags => structureTable.All;

    protected override bool Ticks => false;

    public EconomyTagData? GetEconomyTag(string? id) => economyTable.Get(id);

    public StructureTagData? GetStructureTag(string? id) => structureTable.Get(id);
}

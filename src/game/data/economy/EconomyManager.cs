namespace Vantrel.Game.Data;

/// <summary>Holds the tags that describe a settlement: its buildings and everything else about it.</summary>
public sealed class EconomyManager : PersistentSingleton<EconomyManager>
{
    private readonly Registry<EconomyTagData> economyTagsD = new("tags/economy");
    private readonly Registry<StructureTagData> structureTagsD = new("tags/structures");

    public List<EconomyTagData> economyTags => economyTagsD.All;
    public List<StructureTagData> structureTags => structureTagsD.All;

    protected override bool Ticks => false;

    public EconomyTagData? GetEconomyTag(string? id) => economyTagsD.Get(id);

    public StructureTagData? GetStructureTag(string? id) => structureTagsD.Get(id);
}

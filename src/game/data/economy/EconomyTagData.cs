namespace Vantrel.Game.Data;

/// <summary>A named feature of a settlement: its biome, region, terrain, culture, a resource or a status.</summary>
public sealed class EconomyTagData : ContentRecord
{
    public string name = "";
    public List<EconomyModifier> modifiers = [];
}

namespace Vantrel.Game.Data;

/// <summary>What a fighter share code carries.</summary>
public sealed class ShareCharacterData
{
    public CharacterData? character;
    public InventoryData? inventory;
    public List<GenUnitData>? retinue;
}

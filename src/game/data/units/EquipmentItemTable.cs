namespace Vantrel.Game.Data;

/// <summary>What a unit may wear in each slot. Probabilities are chances: a sum below 1 leaves the slot empty at times.</summary>
public sealed class EquipmentItemTable
{
    public List<ItemTableEntry> weapon = [];
    public List<ItemTableEntry> offWeapon = [];
    public List<ItemTableEntry> shield = [];
    public List<ItemTableEntry> helmet = [];
    public List<ItemTableEntry> armor = [];
    public List<ItemTableEntry> pauldrons = [];
    public List<ItemTableEntry> gauntlets = [];
    public List<ItemTableEntry> chausses = [];
    public List<ItemTableEntry> boots = [];
    public List<ItemTableEntry> missiles = [];
}

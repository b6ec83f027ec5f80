namespace Vantrel.Game.Data;

/// <summary>A weighted group of items of one type within a loot table.</summary>
public sealed class LootItemTable(ItemType type)
{
    public ItemType type = type;
    public float probability = 1f;
    public List<ItemTableEntry> items = [];

    public LootItemTable() : this(ItemType.Weapon) { }
}

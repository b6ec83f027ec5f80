namespace Vantrel.Game.Data;

/// <summary>One entry of a bag: so many units of one item.</summary>
public sealed class InventoryItem
{
    public string id = "";
    public ItemType type;
    public int count;
    public bool locked;

    public InventoryItem() { }

    public InventoryItem(ItemType type, string? id, int count = 1, bool locked = false)
    {
        this.type = type;
        this.id = id ?? "";
        this.count = count;
        this.locked = locked;
    }

    public InventoryItem Copy() => new(type, id, count, locked);

    public bool IsSameItemAs(InventoryItem other) => type == other.type && id == other.id;

    /// <summary>The item's record; null for an unknown id or a mount.</summary>
    public ItemData? GetRecord() => ContentDataManager.Instance.GetItem(id, type);
}

namespace Vantrel.Game.Data;

/// <summary>What every kind of item has. Inventories hold only an item's type and id.</summary>
public abstract class ItemData : ContentRecord
{
    public string name = "";
    public string description = "";

    /// <summary>Never looted, and never dropped when a bag is cut down.</summary>
    public bool questItem;

    /// <summary>Looted only on request, and never dropped when a bag is cut down.</summary>
    public bool uniqueItem;

    public bool stackable;
    public int maxStackAmount;

    /// <summary>The base price in gold.</summary>
    public int value;

    public int StackSize => Math.Max(maxStackAmount, 1);
}

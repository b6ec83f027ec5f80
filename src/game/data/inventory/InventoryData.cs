namespace Vantrel.Game.Data;

/// <summary>What a character wears and carries. An empty or missing id is an empty slot.</summary>
public sealed partial class InventoryData
{
    public string? weaponId = "";
    public string? offWeaponId = "";
    public string? shieldId = "";
    public string? helmetId = "";
    public string? armorId = "";
    public string? pauldronsId = "";
    public string? gauntletsId = "";
    public string? chaussesId = "";
    public string? bootsId = "";
    public string? missilesId = "";
    public string? mountId = "";
    public List<InventoryItem> bag = [];

    private static ContentDataManager Content => ContentDataManager.Instance;

    /// <summary>A new inventory with the same gear and bag, sharing nothing with this one.</summary>
    public InventoryData Copy()
    {
        var copy = new InventoryData();
        Clone(this, copy);
        return copy;
    }

    /// <summary>Overwrites the gear and bag of <paramref name="to"/>, which keeps its own capacity.</summary>
    public static void Clone(InventoryData? from, InventoryData? to)
    {
        if (to is null) return;

        from ??= new InventoryData();
        to.offWeaponId = from.offWeaponId;
        foreach (var type in WornTypes) to.Slot(type) = from.Slot(type);
        to.bag = from.bag?.ConvertAll(item => item.Copy()) ?? [];
    }

    /// <summary>Rolls for one unit of each thing another character wears and carries.</summary>
    public void CreateLootBagFromInventory(
        InventoryData inventoryToLoot, float lootChance, bool onlyBag, bool sortBag, bool includeUniqueItems)
    {
        List<InventoryItem> candidates = onlyBag ? [.. inventoryToLoot.bag] : [.. inventoryToLoot.Worn(), .. inventoryToLoot.bag];
        foreach (var item in candidates)
        {
            if (item.GetRecord() is { } record && LootBagRollForItem(record, lootChance, includeUniqueItems))
                ForceIntoBag(item.type, item.id);
        }
        if (sortBag) SortBag();
    }

    public static bool LootBagRollForItem(ItemData item, float lootChance, bool includeUniqueItems) =>
        !item.questItem && (includeUniqueItems || !item.uniqueItem) && lootChance >= Rng.Value;
}

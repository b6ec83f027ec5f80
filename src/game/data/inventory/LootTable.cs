/*
 * Builds a bag from fixed items plus weighted draws: each roll picks a group, then one entry in
 * it, then a unit count. Filling an inventory discards its old bag, then merges stacks and sorts.
 */
namespace Vantrel.Game.Data;

/// <summary>A recipe for the contents of a bag or a merchant's stall.</summary>
public sealed class LootTable : ContentRecord
{
    public List<InventoryItem> guaranteedItems = [];
    public int minLootItemCount;
    public int maxLootItemCount;
    public List<LootItemTable> loot = [];

    /// <summary>Rolls a bag. <paramref name="quality"/> scales both the number of rolls and the units of each.</summary>
    public List<InventoryItem> GetBagFromLootTable(int maxItems, float quality = 1f)
    {
        // Copies, because restacking changes counts in place and would otherwise alter this table.
        var bag = guaranteedItems.ConvertAll(item => new InventoryItem(item.type, item.id, item.count));
        // The upper bound is exclusive, hence the + 1: limits 2 and 4 at quality 1.5 give 3 to 6
        // rolls. The cap ignores guaranteed items.
        int rolls = Math.Min(Rng.Range(Calc.Round(minLootItemCount * quality), Calc.Round(maxLootItemCount * quality) + 1), maxItems);

        var drawn = new List<LootItemTable?>();
        for (int roll = 0; roll < rolls; roll++) drawn.Add(loot.RandomByWeight(group => group.probability));

        foreach (var group in drawn.OfType<LootItemTable>().OrderBy(loot.IndexOf))
        {
            if (group.items.RandomByWeight(entry => entry.probability) is { } entry)
                bag.Add(new InventoryItem(group.type, entry.id, RollUnits(entry, quality)));
        }
        return bag;
    }

    public void ReplaceBagWithLootTableInInventory(InventoryData inventory, int maxItems, float quality = 1f)
    {
        inventory.bag = GetBagFromLootTable(maxItems, quality);
        inventory.RestackBag();
        inventory.SortBag();
    }

    /// <summary>
    /// The inner minimum of 1 keeps the range valid at low quality; maxCount 4 at 0.5 gives 1 or 2.
    /// </summary>
    private static int RollUnits(ItemTableEntry entry, float quality) =>
        entry.maxCount < 2 ? 1 : Rng.Range(1, Math.Max(Calc.Round(entry.maxCount * quality), 1) + 1);
}

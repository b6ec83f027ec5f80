namespace Vantrel.Game.Data;

public sealed partial class InventoryData
{
    // Counts entries, not units. Whoever lets items be added sets it first, so it is not saved.
    private int bagCapacity;

    public void SetBagCapacity(int capacity) => bagCapacity = capacity;

    public bool HasEmptyNewSlotInBag(int count = 1) => bagCapacity >= bag.Count + count;

    /// <summary>Tops up the stacks already there, then opens new entries while there is room.</summary>
    public void AddItemToBag(InventoryItem? item, out int countAdded, bool forceAddWhenNoSpace = false)
    {
        countAdded = 0;
        if (string.IsNullOrEmpty(item?.id)) return;

        int wanted = item.count;
        foreach (var (entry, room) in OpenStacks(item))
        {
            int moved = Math.Clamp(wanted - countAdded, 0, room);
            entry.count += moved;
            countAdded += moved;
        }

        int perEntry = item.GetRecord() is { stackable: true } record ? record.StackSize : wanted;
        while (countAdded < wanted && (forceAddWhenNoSpace || HasEmptyNewSlotInBag()))
        {
            int moved = Math.Min(wanted - countAdded, perEntry);
            bag.Add(new InventoryItem(item.type, item.id, moved));
            countAdded += moved;
        }
    }

    /// <summary>Adds one unit, which is lost when the bag is full.</summary>
    public void AddItemToBag(ItemType type, string? id) => AddItemToBag(new InventoryItem(type, id), out _);

    public void RemoveItemFromBagAtIndex(int index, int amount = 1)
    {
        if (!IsInBag(index)) return;

        bag[index].count -= amount;
        if (bag[index].count <= 0) bag.RemoveAt(index);
    }

    /// <summary>Takes units front to back. What was found stays taken even when some are missing.</summary>
    public bool TryRemoveItemFromBag(InventoryItem item, out int remaining)
    {
        remaining = Math.Max(item.count, 0);
        while (remaining > 0 && bag.FindIndex(item.IsSameItemAs) is >= 0 and var index)
        {
            int taken = Math.Min(remaining, bag[index].count);
            RemoveItemFromBagAtIndex(index, taken);
            remaining -= taken;
        }
        return remaining == 0;
    }

    /// <summary>Whether a single entry holds that many.</summary>
    public bool HasItemInBagWithCount(InventoryItem item) =>
        bag.Exists(entry => entry.IsSameItemAs(item) && entry.count >= item.count);

    public int CountOfItemInBag(InventoryItem item) => bag
        .Where(entry => entry.type == item.type && string.Equals(entry.id, item.id, StringComparison.OrdinalIgnoreCase))
        .Sum(entry => entry.count);

    public bool HasSpaceInBagForItem(InventoryItem item, bool partialSpaceIsSuccess = false)
    {
        int room = OpenStacks(item).Sum(stack => stack.Room);
        return (room > 0 && (partialSpaceIsSuccess || room >= item.count)) || HasEmptyNewSlotInBag();
    }

    public void CleanBagOfEmpties() => bag.RemoveAll(entry => string.IsNullOrEmpty(entry?.id));

    /// <summary>Orders by type, keeping the order within a type, with missiles next to the weapons.</summary>
    public void SortBag()
    {
        var sorted = bag.OrderBy(entry => entry.type != ItemType.Weapon).ThenBy(entry => entry.type != ItemType.Missiles)
            .ThenBy(entry => entry.type).ToList();
        bag.Clear();
        bag.AddRange(sorted);
    }

    /// <summary>Fills the front stacks from the back ones.</summary>
    public void RestackBag()
    {
        for (int front = 0; front < bag.Count; front++)
        {
            var stack = bag[front];
            if (StackLimit(stack) is not { } limit) continue;

            for (int back = bag.Count - 1; back > front; back--)
            {
                if (!bag[back].IsSameItemAs(stack)) continue;

                int moved = Math.Max(Math.Min(limit - stack.count, bag[back].count), 0);
                stack.count += moved;
                RemoveItemFromBagAtIndex(back, moved);
            }
        }
    }

    /// <summary>Drops entries at random down to a size, but never a quest item or a unique one.</summary>
    public void TruncateBag(int maxBagSize)
    {
        if (bag.Count <= maxBagSize) return;

        bag.Shuffle();
        for (int index = bag.Count - 1; index >= 0 && bag.Count > maxBagSize; index--)
        {
            if (bag[index].GetRecord() is not ({ questItem: true } or { uniqueItem: true })) bag.RemoveAt(index);
        }
    }

    private bool IsInBag(int index) => index >= 0 && index < bag.Count;

    private void ForceIntoBag(ItemType type, string? id) => AddItemToBag(new InventoryItem(type, id), out _, true);

    private static int? StackLimit(InventoryItem item) =>
        item.type is ItemType.Consumable or ItemType.Goods && item.GetRecord() is { stackable: true } record
            ? record.StackSize
            : null;

    private IEnumerable<(InventoryItem Entry, int Room)> OpenStacks(InventoryItem item) => StackLimit(item) is { } limit
        ? bag.Where(entry => entry.IsSameItemAs(item) && entry.count < limit).Select(entry => (entry, limit - entry.count))
        : [];
}

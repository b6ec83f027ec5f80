/*
 * Checks that moving items between bag and body neither loses nor invents any, and how worn items
 * are looked up and counted. The main test is a CsCheck property: it builds random bags and
 * scripts, runs each script through Perform, and compares Owned before and after. The other tests
 * pin single cases with fixed items, among them a bag that holds more than its capacity.
 */
using CsCheck;

namespace Vantrel.Tests.Game;

public class InventoryTests : GameTest
{
    private static ContentDataManager Content => ContentDataManager.Instance;

    [Fact]
    public void NoEquippingOrStackingCreatesOrDestroysAnItem()
    {
        var items = Enum.GetValues<ItemType>().SelectMany(type => Content.GetItems(type).Select(item => (type, item.id))).ToArray();
        var entry = Gen.Select(Gen.Int[0, items.Length - 1].Select(i => items[i]), Gen.Int[1, 3], (item, count) => new InventoryItem(item.type, item.id, count));
        // Steps 3 to 5 have no branch of their own in Perform and end in equipping, which makes
        // that the most frequent action.
        var steps = Gen.Select(Gen.Int[0, 5], Gen.Int[0, 99]).List[0, 40];

        // The number of entries and the capacity are drawn independently, so a bag may start out
        // overfull.
        Gen.Select(entry.List[1, 16], Gen.Int[1, 16], steps).Sample((start, capacity, script) =>
        {
            // Works on copies, since the script changes counts and the generated items have to
            // stay as drawn for a rerun or a report.
            var inventory = new InventoryData { bag = start.ConvertAll(item => item.Copy()) };
            inventory.SetBagCapacity(capacity);
            var owned = Owned(inventory);
            foreach (var (step, pick) in script) Perform(inventory, step, pick);
            Assert.Equal(owned, Owned(inventory));
        }, iter: 2000, threads: 1);
    }

    [Fact]
    public void SwappingAHelmetInAnOverfullBagKeepsTheOldOne()
    {
        var (worn, spare) = (Content.GetItems(ItemType.Helmet)[0].id, Content.GetItems(ItemType.Helmet)[1].id);
        // Two spares with a capacity of 1 make the bag overfull. The worn helmet must still go
        // back into it, although there is by count no room.
        var inventory = new InventoryData { helmetId = worn, bag = [new(ItemType.Helmet, spare), new(ItemType.Helmet, spare)] };
        inventory.SetBagCapacity(1);
        inventory.EquipItemFromBag(0);
        Assert.Equal([spare, spare, worn], inventory.bag.Select(item => item.id).Prepend(inventory.helmetId));
    }

    [Fact]
    public void StacksAreToppedUpFirstAndWhatDoesNotFitStaysOut()
    {
        var goods = Content.GetItems(ItemType.Goods).First(item => item is { stackable: true, StackSize: > 3 });
        var full = goods.StackSize;
        var inventory = new InventoryData { bag = [new(ItemType.Goods, goods.id, full - 3)] };
        inventory.SetBagCapacity(3);
        // The first stack takes 3 to become full, and the two free slots take a full stack each.
        // So 2 * full + 3 are added and the remaining 2 are reported as left out by the lower
        // count.
        inventory.AddItemToBag(new InventoryItem(ItemType.Goods, goods.id, 2 * full + 5), out var added);
        Assert.Equal([2 * full + 3, full, full, full], inventory.bag.Select(item => item.count).Prepend(added));
    }

    /// <summary>
    /// The search skips empty slots: from 1 it finds the shield, from 2 it passes the missing
    /// helmet to the armour, and from 4 it goes on to the boots. From 8 it finds nothing, although
    /// missiles and a mount are worn.
    /// </summary>
    [Theory]
    [InlineData(-1, "seax")]
    [InlineData(0, "seax")]
    [InlineData(1, "buckler")]
    [InlineData(2, "gambeson")]
    [InlineData(4, "boots")]
    [InlineData(7, "boots")]
    [InlineData(8, null)]
    public void TheNextWornItemIsLookedForFromASlotOnUpToTheBoots(int start, string? found)
    {
        var inventory = PartlyDressed();
        Assert.Equal(found, inventory.GetNextValidInventoryItem(start)?.id);
        // The count does include the missiles and the mount that the search does not reach.
        Assert.Equal(6, inventory.GetItemsEquippedCount());
    }

    [Fact]
    public void AnOffHandWeaponStandsInTheSecondHandBeforeAShieldAndEverySlotCounts()
    {
        var inventory = PartlyDressed();
        (inventory.offWeaponId, inventory.helmetId, inventory.pauldronsId, inventory.gauntletsId, inventory.chaussesId) = ("dagger", "hood", "pads", "mitts", "hose");
        // Dagger and buckler are both set, and the dagger wins the second hand. The count still
        // includes both: six items from PartlyDressed plus the five added here.
        Assert.Equal((ItemType.Weapon, "dagger"), inventory.GetNextValidInventoryItem(1) is { } item ? (item.type, item.id) : default);
        Assert.Equal(11, inventory.GetItemsEquippedCount());
    }

    // Only the records' ids matter to these lookups.
    private static InventoryData PartlyDressed() =>
        new() { weaponId = "seax", shieldId = "buckler", armorId = "gambeson", bootsId = "boots", missilesId = "darts", mountId = "pony" };

    /// <summary>
    /// Writes one line for each single item and sorts them, so splitting, merging or reordering
    /// stacks makes no difference and only a real loss or gain does.
    /// </summary>
    private static List<string> Owned(InventoryData inventory) =>
        [.. inventory.Worn().Concat(inventory.bag).SelectMany(item => Enumerable.Repeat($"{item.type} {item.id}", item.count)).Order()];

    // Only what the inventory screens would allow.
    private static void Perform(InventoryData inventory, int step, int pick)
    {
        // Max keeps the remainder from dividing by zero when the bag is empty. The index is then
        // 0, and the last branch checks the count before using it.
        var (index, slot) = (pick % Math.Max(inventory.bag.Count, 1), (ItemSlot)(pick % Enum.GetValues<ItemSlot>().Length));
        // An unequip that is not possible falls through to the equip attempt, so such a step may
        // still do something.
        if (step == 0) inventory.RestackBag();
        else if (step == 1) inventory.SortBag();
        else if (step == 2 && inventory.GetInventoryItemInItemSlot(slot) is { id.Length: > 0 } worn && Utilities.CanMoveEquippedItemIntoBag(worn, slot, inventory))
            inventory.UnequipItem(worn, slot == ItemSlot.SecondaryHand);
        else if (inventory.bag.Count > 0 && Utilities.CanEquipItemFromBag(inventory.bag[index], inventory)) inventory.EquipItemFromBag(index);
    }
}

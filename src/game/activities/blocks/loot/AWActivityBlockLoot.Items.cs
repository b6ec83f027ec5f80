/*
 * Carries out the player's choices between the loot and the player's own bag. Picking an item in
 * one list deselects the other, so lootItemSelected alone decides which way LootOrDiscard moves
 * it. Both commands go through Move, then Refresh redraws the lists and the buttons.
 */
namespace Vantrel.Game.Activities;

// Moving items between the two bags.
public sealed partial class AWActivityBlockLoot
{
    private bool lootItemSelected => view.Loot.AnyItemIsSelected();

    /// <summary>Moves as much of a stack as fits, and says whether all of it did.</summary>
    private static bool Move(InventoryData from, int index, InventoryData to)
    {
        // The count is read before the add, and a copy is handed over, so the source stack loses
        // only what was reported as added.
        var item = from.bag[index].Copy();
        int count = item.count;
        to.AddItemToBag(item, out int added);
        if (added > 0) from.RemoveItemFromBagAtIndex(index, added);
        return added == count;
    }

    private void ItemSelected(InventoryDisplay display, ItemType type, string id)
    {
        bool isLoot = display == view.Loot;
        (isLoot ? view.Bag : view.Loot).DeselectInventoryItem();
        view.Item.SetEquipmentColor(ContentDataManager.Instance.GetItemColor((isLoot ? enemy : player).character.itemColorId));
        view.Item.SetItemToDisplay(type, id);
        (view.LootOrDiscard.Text, view.LootOrDiscard.IsDeliberate) = (isLoot ? "Loot" : "Discard", !isLoot);
        // Loot can be taken whatever it is, but a quest item in the player's bag cannot be
        // discarded.
        view.LootOrDiscard.Interactable = isLoot || ContentDataManager.Instance.GetItem(id, type) is not GoodsData { questItem: true };
        view.Refusal.ExplainFor(player.character.race, type);
        UpdateButtons();
    }

    private void Deselect()
    {
        view.Loot.DeselectInventoryItem();
        view.Bag.DeselectInventoryItem();
        UpdateButtons();
    }

    private void UpdateButtons()
    {
        view.Preview.Active = lootItemSelected || view.Bag.AnyItemIsSelected();
        view.Hint.Active = !view.Preview.Active;
        view.LootAll.Interactable = spoils.Bag.bag.Count > 0;
    }

    private void Refresh()
    {
        Sounds.UI(UISound.Click);
        view.Loot.UpdateInventory(resetScroll: false);
        view.Bag.UpdateInventory(resetScroll: false);
        UpdateButtons();
    }

    private void LootAll()
    {
        // The index moves on only past a stack that stayed, wholly or in part. One that moved
        // whole leaves the list and the next takes its index: if A and C fit but B does not, A
        // goes at 0, B stays at 0, and C goes at 1.
        for (var index = 0; index < spoils.Bag.bag.Count;)
        {
            if (!Move(spoils.Bag, index, player.inventory)) index++;
        }
        if (spoils.Bag.bag.Count > 0) NotificationManager.Instance.NoInventorySpace(player);
        Refresh();
    }

    private void LootOrDiscard()
    {
        var (display, from, to) = lootItemSelected ? (view.Loot, spoils.Bag, player.inventory) : (view.Bag, player.inventory, spoils.Bag);
        int index = display.GetItemSelectedInventoryIndex();
        if (!to.HasSpaceInBagForItem(from.bag[index], partialSpaceIsSuccess: true))
        {
            Sounds.UI(UISound.Decline);
            if (lootItemSelected) NotificationManager.Instance.NoInventorySpace(player);
            else NotificationManager.Instance.NoInventorySpace(toDiscard: true);
            return;
        }
        Move(from, index, to);
        Refresh();
        // Keeps a selection near the old place, so the player can press again. After the last of
        // five stacks moves from index 4, four remain and index 3 is selected.
        if (from.bag.Count > 0) display.SelectClosestInventoryItemToIndex(Math.Min(index, from.bag.Count - 1));
    }
}

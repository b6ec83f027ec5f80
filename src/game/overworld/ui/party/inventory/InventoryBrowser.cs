namespace Vantrel.Game.Overworld.UI;

/// <summary>What the inventory and trade pages share: picking an item, looking it over, and using or wearing one's own.</summary>
internal sealed partial class InventoryBrowser
{
    private readonly ItemDisplay itemDisplay = ItemDisplay.Create();
    private Wanderer party = null!;

    // The item picked as pieces of it were taken away, which is all that a redraw may pick again.
    private (InventoryItem Item, bool Worn)? picked;

    /// <param name="action">The page's own button, which stands beside that for using the item.</param>
    public InventoryBrowser(Widget summary, Button action)
    {
        View = new InventoryBrowserView(inventoryDisplay.View, itemDisplay.View, summary, action.Padded(10f, 4f));
        View.Use.OnClick(Use);
        inventoryDisplay.itemSelected += OnItemSelected;
        inventoryDisplay.itemDeselected += OnItemDeselected;
    }

    /// <summary>The page should answer with <see cref="Offer"/>.</summary>
    public event Action? ItemSelected;

    /// <summary>The summary has come into view, and should be filled.</summary>
    public event Action? SummaryShown;

    /// <summary>The party's gear or health has changed.</summary>
    public event Action? PartyChanged;

    public InventoryBrowserView View { get; }
    public InventoryDisplay inventoryDisplay { get; } = InventoryDisplay.Create();
    public InventoryItem Selected => inventoryDisplay.GetItemSelectedInventoryItem();
    public Vector2 SoundPosition => party.mapManager.mapCamera.Node.Position;

    private ItemSlot SelectedSlot => inventoryDisplay.GetItemSelectedInventoryItemSlot();
    private InventoryData Listed => inventoryDisplay.inventoryData;

    private bool ShowsOwnItems => Listed == party.Inventory;

    /// <summary>Whose gear the cards compare with, and who uses the items.</summary>
    public void SetParty(Wanderer party)
    {
        this.party = party;
        party.Inventory.SetBagCapacity(party.Leader.GetBagCapacity());
        itemDisplay.displayAsMale = party.Leader.male;
        itemDisplay.SetCharacterSkills(party.Leader.skills);
        itemDisplay.SetComparisonInventory(party.Inventory);
        itemDisplay.SetViewerRace(party.Leader.race);
        itemDisplay.SetEquipmentColor(ContentDataManager.Instance.GetItemColor(party.Leader.itemColorId));
    }

    public void ShowOwnItems(float valueMultiplier = 1f) => Show(party.data, "Bag", isStore: false, valueMultiplier);

    public void ShowStore(MapCharacterData trader, float valueMultiplier) => Show(trader, "Store", isStore: true, valueMultiplier);

    /// <summary>Sets the buttons for the item selected.</summary>
    public void Offer(ActionOffer action)
    {
        // A piece in a store is looked over as the party's own would be, so what the party's kind can wear counts there too.
        var use = ShowsOwnItems ? UseOffer() : ActionOffer.Locked("");
        View.Use.Active = ShowsOwnItems;
        use.ShowOn(View.Use);
        action.ShowOn(View.Action);
        View.Refusal.ExplainFor(party.Leader.race, Selected.type, action, use);
    }

    /// <summary>An offer to be rid of the party's selected item.</summary>
    public ActionOffer PartingOffer(string text) => ActionOffer.Open(text)
        .Requiring(Selected.type != ItemType.Goods || Selected.GetRecord() is not { questItem: true }, "A quest needs this item.")
        .Requiring(SelectedSlot != ItemSlot.PrimaryHand || !party.Inventory.Wears(ItemType.Shield), "Unequip your shield first.");

    /// <summary>Takes pieces of the selected entry out of the inventory shown.</summary>
    public void RemoveSelected(int count)
    {
        picked = PickedNow();
        if (inventoryDisplay.ItemSelectedIsInBag()) Listed.RemoveItemFromBagAtIndex(inventoryDisplay.GetItemSelectedInventoryIndex(), count);
        else Listed.DisposeOfItem(SelectedSlot, 0);
    }

    /// <summary>
    /// Redraws the list after pieces have gone. The item picked stays picked while any of it is left, and nothing else is
    /// picked in its place, so that a second click on the button that sold, bought, used or dropped it does nothing the
    /// player did not choose. Once the list is empty, neither the card nor the summary is shown.
    /// </summary>
    public void Refresh() => Refresh(moved: null, summaryWhenEmpty: false);

    /// <param name="moved">Gear just put on or taken off: the selection goes with it, not to whatever took its place.</param>
    private void Refresh((InventoryItem Item, bool Worn)? moved, bool summaryWhenEmpty)
    {
        var kept = moved ?? picked ?? PickedNow();
        picked = null;
        inventoryDisplay.UpdateInventoryEquipment();
        Listed.SortBag();
        inventoryDisplay.UpdateInventory(resetScroll: false);
        if (inventoryDisplay.GetInventoryTotalItemsLength() == 0)
        {
            if (summaryWhenEmpty) OnItemDeselected();
            else View.PreviewBox.Active = false;
        }
        else if (RowOf(kept) is { } row) inventoryDisplay.SelectClosestInventoryItemToIndex(row);
        else OnItemDeselected();

        if (ShowsOwnItems) PartyChanged?.Invoke();
    }

    private (InventoryItem Item, bool Worn)? PickedNow() =>
        inventoryDisplay.AnyItemIsSelected() ? (Selected, !inventoryDisplay.ItemSelectedIsInBag()) : null;

    // The bag keeps its order and the worn list its slots, so of two alike the later is the one just moved. None is left of
    // an item sold, bought or used up whole.
    private int? RowOf((InventoryItem Item, bool Worn)? moved)
    {
        if (moved is not var (item, worn)) return null;
        int at = worn ? Listed.Worn().ToList().FindLastIndex(item.IsSameItemAs) : Listed.bag.FindLastIndex(item.IsSameItemAs);
        return at < 0 ? null : at + (worn ? 0 : inventoryDisplay.GetInventoryEquipmentItemsLength());
    }

    private void Show(MapCharacterData owner, string title, bool isStore, float valueMultiplier)
    {
        owner.inventory.SortBag();
        inventoryDisplay.Init(owner.inventory, displayBagOnly: isStore, title, owner.character.GetBagCapacity(), valueMultiplier, colorValueText: isStore);
        OnItemDeselected();
    }

    private void OnItemDeselected()
    {
        (View.Summary.Active, View.PreviewBox.Active) = (true, false);
        SummaryShown?.Invoke();
    }

    private void OnItemSelected(ItemType type, string id)
    {
        (View.Summary.Active, View.PreviewBox.Active) = (false, true);
        itemDisplay.SetItemToDisplay(type, id);
        ItemSelected?.Invoke();
    }
}

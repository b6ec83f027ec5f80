namespace Vantrel.Game.Overworld.UI;

/// <summary>What the inventory and trade pages share: picking an item, looking it over, and using or wearing one's own.</summary>
internal sealed partial class InventoryBrowser
{
    private readonly ItemDisplay itemDisplay = ItemDisplay.Create();
    private Wanderer party = null!;

    /// <param name="action">The page's own button, which stands beside that for using the item.</param>
    public InventoryBrowser(Widget summary, Button action)
    {
        View = new InventoryBrowserView(List.View, itemDisplay.View, summary, action.Padded(10f, 4f));
        View.Use.OnClick(Use);
        List.itemSelected += OnItemSelected;
        List.itemDeselected += ShowSummary;
    }

    /// <summary>The page should answer with <see cref="Offer"/>.</summary>
    public event Action? ItemSelected;

    /// <summary>The summary has come into view, and should be filled.</summary>
    public event Action? SummaryShown;

    /// <summary>The party's gear or health has changed.</summary>
    public event Action? PartyChanged;

    public InventoryBrowserView View { get; }
    public InventoryDisplay List { get; } = InventoryDisplay.Create();
    public InventoryItem Selected => List.GetItemSelectedInventoryItem();
    public Vector2 SoundPosition => party.mapManager.mapCamera.Node.Position;

    private ItemSlot SelectedSlot => List.GetItemSelectedInventoryItemSlot();
    private bool ShowsOwnItems => List.inventoryData == party.Inventory;

    /// <summary>Whose gear the cards compare with, and who uses the items.</summary>
    public void SetParty(Wanderer party)
    {
        this.party = party;
        party.Inventory.SetBagCapacity(party.Leader.GetBagCapacity());
        (itemDisplay.displayAsMale, itemDisplay.skills, itemDisplay.comparisonInventory) = (party.Leader.male, party.Leader.skills, party.Inventory);
        itemDisplay.SetEquipmentColor(ContentDataManager.Instance.GetItemColor(party.Leader.itemColorId));
    }

    public void ShowOwnItems(float valueMultiplier = 1f) => Show(party.data, "Bag", isStore: false, valueMultiplier);

    public void ShowStore(MapCharacterData trader, float valueMultiplier) => Show(trader, "Store", isStore: true, valueMultiplier);

    /// <summary>Sets the buttons for the item selected.</summary>
    public void Offer(ActionOffer action)
    {
        var use = ShowsOwnItems ? UseOffer() : ActionOffer.Locked("");
        View.Use.Active = ShowsOwnItems;
        use.ShowOn(View.Use);
        action.ShowOn(View.Action);
        View.Refusal.Explain(action, use);
    }

    /// <summary>An offer to be rid of the party's selected item.</summary>
    public ActionOffer PartingOffer(string text) => ActionOffer.Open(text)
        .Requiring(Selected.type != ItemType.Goods || Selected.GetRecord() is not { questItem: true }, "A quest needs this item.")
        .Requiring(SelectedSlot != ItemSlot.PrimaryHand || !party.Inventory.Wears(ItemType.Shield), "Unequip your shield first.");

    /// <summary>Takes pieces of the selected entry out of the inventory shown.</summary>
    public void RemoveSelected(int count)
    {
        if (List.ItemSelectedIsInBag()) List.inventoryData.RemoveItemFromBagAtIndex(List.GetItemSelectedInventoryIndex(), count);
        else List.inventoryData.DisposeOfItem(SelectedSlot, 0);
    }

    /// <summary>Redraws the list after a change, and selects whatever now stands where the selection was.</summary>
    public void Refresh()
    {
        var (wasInBag, index) = (List.ItemSelectedIsInBag(), List.GetItemSelectedInventoryIndex());
        List.UpdateInventoryEquipment();
        List.inventoryData.SortBag();
        List.UpdateInventory(resetScroll: false);
        if (List.GetInventoryTotalItemsLength() == 0) ShowSummary();
        else List.SelectClosestInventoryItemToIndex(index + (wasInBag ? List.GetInventoryEquipmentItemsLength() : 0));
        if (ShowsOwnItems) PartyChanged?.Invoke();
    }

    private void Show(MapCharacterData owner, string title, bool isStore, float valueMultiplier)
    {
        owner.inventory.SortBag();
        List.Init(owner.inventory, displayBagOnly: isStore, title, owner.character.GetBagCapacity(), valueMultiplier, colorValueText: isStore);
        ShowSummary();
    }

    private void ShowSummary()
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

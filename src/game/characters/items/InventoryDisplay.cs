/*
 * Keeps one selection across two lists by numbering the worn rows from 0 and the bag rows after
 * them. A tap goes through SelectInventoryItem, which adds the sound, to
 * SelectClosestInventoryItemToIndex, which moves or clears the mark and raises the event. The
 * getters for the selected item translate the row number back into a list and a place in it.
 */
namespace Vantrel.Game.Characters;

/// <summary>A list of an inventory's items, one of which can be selected. Rows count the worn items first, then the bag.</summary>
public sealed partial class InventoryDisplay : Component
{
    private const int NoRow = -1;

    private readonly InventoryDisplayView view;
    private readonly RowList<Button> equippedRows, bagRows;
    /// <summary>
    /// Empty when only the bag is displayed, which makes the bag's rows start at 0.
    /// </summary>
    private List<InventoryItem> inventoryEquipmentItems = [];

    private InventoryDisplay(InventoryDisplayView view)
    {
        this.view = view;
        equippedRows = view.Equipped.Rows(i => InventoryDisplayView.Row($"Worn_{i}").OnClick(() => SelectInventoryItem(i)));
        // The offset is read at the tap, not when the row is made, so it follows changes in the
        // worn gear. With four worn rows, bag row 2 is row 6.
        bagRows = view.Bag.Rows(i => InventoryDisplayView.Row($"Item_{i}").OnClick(() => SelectInventoryItem(equippedRows.Count + i)));
    }

    public event Action<ItemType, string>? itemSelected;

    /// <summary>Not raised when a rebuild clears the selection.</summary>
    public event Action? itemDeselected;

    public Widget View => view;
    public InventoryData inventoryData { get; private set; } = new();

    /// <summary>The selected row, or -1.</summary>
    public int itemBtnSelected { get; private set; } = NoRow;

    protected override bool Ticks => false;

    public static InventoryDisplay Create()
    {
        var view = new InventoryDisplayView();
        return view.Attach(new InventoryDisplay(view));
    }

    /// <summary>As a tap: the selected row is let go of, any other selected.</summary>
    public void SelectInventoryItem(int row)
    {
        SoundManager.Instance.UI(UISound.Select);
        SelectClosestInventoryItemToIndex(row);
    }

    /// <summary>
    /// Asking for the selected row again, or for anything in an empty list, deselects. Otherwise
    /// the row is brought into range: with five rows, 7 selects row 4. The comparison uses the
    /// number as given, before it is clamped.
    /// </summary>
    public void SelectClosestInventoryItemToIndex(int row)
    {
        if (row == itemBtnSelected || GetInventoryTotalItemsLength() == 0)
        {
            DeselectInventoryItem();
            return;
        }

        Mark(Math.Clamp(row, 0, GetInventoryTotalItemsLength() - 1));
        var item = GetItemSelectedInventoryItem();
        itemSelected?.Invoke(item.type, item.id);
    }

    public void DeselectInventoryItem()
    {
        if (!AnyItemIsSelected()) return;
        // The mark is cleared before the event, so handlers already see that nothing is selected.
        Mark(NoRow);
        itemDeselected?.Invoke();
    }

    public int GetInventoryEquipmentItemsLength() => inventoryEquipmentItems.Count;

    public int GetInventoryTotalItemsLength() => inventoryEquipmentItems.Count + inventoryData.bag.Count;

    public bool AnyItemIsSelected() => itemBtnSelected >= 0;

    /// <summary>
    /// Also false when nothing is selected, since -1 is below any count.
    /// </summary>
    public bool ItemSelectedIsInBag() => itemBtnSelected >= inventoryEquipmentItems.Count;

    /// <summary>The selection's place among the worn items, or in the bag.</summary>
    public int GetItemSelectedInventoryIndex() => itemBtnSelected - (ItemSelectedIsInBag() ? inventoryEquipmentItems.Count : 0);

    /// <summary>
    /// Needs a selection: without one the index is -1 and the lookup throws. Check
    /// AnyItemIsSelected first.
    /// </summary>
    public InventoryItem GetItemSelectedInventoryItem() =>
        (ItemSelectedIsInBag() ? inventoryData.bag : inventoryEquipmentItems)[GetItemSelectedInventoryIndex()];

    /// <summary>
    /// A weapon's hand is told by its row, so the list must put the main weapon at row 0. Types
    /// without a case of their own need an ItemSlot member of the same name, or the parse throws.
    /// </summary>
    public ItemSlot GetItemSelectedInventoryItemSlot() => ItemSelectedIsInBag() ? ItemSlot.InBag : GetItemSelectedInventoryItem().type switch
    {
        ItemType.Weapon => itemBtnSelected == 0 ? ItemSlot.PrimaryHand : ItemSlot.SecondaryHand,
        ItemType.Shield => ItemSlot.SecondaryHand,
        var type => Enum.Parse<ItemSlot>(type.ToString()),
    };

    /// <summary>
    /// The two lists are joined in the same order as the row numbers, so one index marks the right
    /// button in either.
    /// </summary>
    private void Mark(int selected)
    {
        itemBtnSelected = selected;
        equippedRows.Concat(bagRows).MarkSelected(selected);
    }
}

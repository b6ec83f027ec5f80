/*
 * Lists the items of one equipment category and puts the chosen one into the inventory. Open must
 * come first: it sets the inventory, the slots the race can use and the first usable category. A
 * click on a category redraws the list, while a click on an option writes the slot and then raises
 * inventoryCategoryUpdated, upon which the owner frees hands and redraws the fighter. Categories
 * are known by their index in EquipmentCategory.All, which the buttons and canUseEquipment share.
 */
namespace Vantrel.Game.Characters;

/// <summary>The fighter editor's inventory tab: any item there is goes straight into its slot, with no bag and no price.</summary>
public sealed class CustomizeInventoryMenu : Component
{
    /// <summary>A list opens with this many rows above the item that is worn.</summary>
    private const int RowsAboveMarked = 2;

    private readonly CustomizeInventoryMenuView view;
    private readonly RowList<Button> rows;
    private InventoryData inventory = new();
    private bool[] canUseEquipment = [];
    /// <summary>
    /// -1 means no category, and Category must not be read then.
    /// </summary>
    private int inventoryCategorySelected = -1;

    private CustomizeInventoryMenu(CustomizeInventoryMenuView view)
    {
        this.view = view;
        rows = view.Options.Rows(i => Kit.ListButton($"Btn_{i}").OnClick(() => SelectInventoryOption(i)));
        foreach (var (category, button) in view.Categories.Index()) button.Clicked += () => OpenInventoryCategory(category);
    }

    /// <summary>An option was picked in that category.</summary>
    public event Action<int>? inventoryCategoryUpdated;

    public Widget View => view;

    protected override bool Ticks => false;

    private EquipmentCategory Category => EquipmentCategory.All[inventoryCategorySelected];

    public static CustomizeInventoryMenu Create()
    {
        var view = new CustomizeInventoryMenuView();
        return view.Attach(new CustomizeInventoryMenu(view));
    }

    public void Open(InventoryData inventory, CharacterData? character)
    {
        this.inventory = inventory;
        // Without a character, the slots of a human apply.
        canUseEquipment = ContentDataManager.Instance.GetRace(character?.race ?? Race.Human).canUseEquipment;
        // Gives -1 for a race that can use no slot, in which case the list is left empty.
        inventoryCategorySelected = Array.IndexOf(canUseEquipment, true);
        ShowCategories();
        if (inventoryCategorySelected >= 0) ShowOptions();
        else rows.Clear();
    }

    public void OpenInventoryCategory(int category)
    {
        inventoryCategorySelected = category;
        ShowCategories();
        ShowOptions();
        SoundManager.Instance.UI(UISound.Tab);
    }

    /// <param name="index">0 for nothing, then the category's items.</param>
    public void SelectInventoryOption(int index)
    {
        // Row 0 is "(None)", so items are shifted by one: row 3 is Options[2].
        Category.Set(inventory, index == 0 ? null : Category.Options[index - 1].id);
        rows.MarkSelected(index);
        // The choice may change which other categories still have room, so their buttons are
        // worked out again.
        ShowCategories();
        inventoryCategoryUpdated?.Invoke(inventoryCategorySelected);
        SoundManager.Instance.UI(UISound.Click);
    }

    private void ShowCategories()
    {
        foreach (var (i, button) in view.Categories.Index())
            (button.Interactable, button.Selected) = (canUseEquipment[i] && EquipmentCategory.All[i].HasRoomIn(inventory), i == inventoryCategorySelected);
    }

    private void ShowOptions()
    {
        List<string> ids = ["(None)", .. Category.Options.Select(item => item.id)];
        view.Title.Text = Category.Title;
        rows.Show(ids, (row, id) => row.Text = id);
        MakeInventoryOptionButtonSelected(ids);
    }

    private void MakeInventoryOptionButtonSelected(List<string> ids)
    {
        // An empty slot, or an id that is not in the list, marks "(None)".
        int worn = Math.Max(ids.IndexOf(Category.IdIn(inventory) ?? ""), 0);
        rows.MarkSelected(worn);
        // If row 5 is worn, the list scrolls down by three rows with their gaps, which leaves rows
        // 3 and 4 above it.
        view.Options.ScrollY = (worn - RowsAboveMarked) * (Theme.RowHeight + view.Options.Content.Gap);
    }
}

namespace Vantrel.Game.Characters;

/// <summary>The fighter editor. Every change goes straight into the fighter's own records and shows on the fighter at once.</summary>
public sealed partial class CustomizationMenu : Component
{
    private const int CharacterTab = 0, InventoryTab = 1;

    private readonly CustomizationMenuView view;
    private Hopper hopper = null!;
    private List<GenUnitData> retinue = [];

    private CustomizationMenu(CustomizationMenuView view)
    {
        this.view = view;
        view.Tabs.Chosen += OnTabChosen;
        view.Character.characterNameUpdated += OnCharacterNameUpdated;
        view.Character.characterCategoryUpdated += OnCharacterCategoryUpdate;
        view.Character.skillsCategoryUpdated += OnSkillsCategoryUpdated;
        view.Inventory.inventoryCategoryUpdated += OnInventoryCategoryUpdated;
        view.Randomize.Clicked += RandomizeAll;
        view.Reset.Clicked += ResetAll;
        view.Copy.Clicked += CopyEncodedDataToClipboard;
        view.Paste.Clicked += PasteEncodedDataFromClipboard;
        view.Close.Clicked += Close;
    }

    /// <summary>Hiding the menu is left to whoever listens.</summary>
    public event Action? closed;

    /// <summary>The row of the close button, where the host may add a control of its own.</summary>
    public Widget Footer => view.Footer;

    protected override bool Ticks => false;

    private static ContentDataManager Content => ContentDataManager.Instance;

    private CharacterData character => hopper.character;
    private InventoryData inventory => hopper.inventory;

    public static CustomizationMenu Create()
    {
        var view = new CustomizationMenuView();
        return view.Attach(new CustomizationMenu(view));
    }

    public void Init(Hopper hopper, List<GenUnitData>? retinue)
    {
        (this.hopper, this.retinue) = (hopper, retinue ?? []);
        Rebuild(CharacterTab);
    }

    /// <summary>The list it was given, unless a pasted code has replaced it.</summary>
    public List<GenUnitData> GetRetinue() => retinue;

    public void Close() => closed?.Invoke();

    private void OnTabChosen(int tab)
    {
        if (tab == CharacterTab) OpenCharacterCustomization();
        else OpenInventoryCustomization();
        SoundManager.Instance.UI(UISound.Tab);
    }

    private void OpenCharacterCustomization()
    {
        ShowTab(CharacterTab);
        view.Character.Open(character);
    }

    private void OpenInventoryCustomization()
    {
        ShowTab(InventoryTab);
        view.Inventory.Open(inventory, character);
    }

    private void ShowTab(int tab) =>
        (view.Tabs.Index, view.Character.View.Active, view.Inventory.View.Active) = (tab, tab == CharacterTab, tab == InventoryTab);

    // The character tab brings stray values into range before they are drawn; dressing takes off gear before it is listed.
    private void Rebuild(int tab)
    {
        if (tab == CharacterTab) OpenCharacterCustomization();
        RebuildFighter();
        if (tab == InventoryTab) OpenInventoryCustomization();
    }

    private void RebuildFighter()
    {
        hopper.Init(character, inventory, null);
        UpdateInventoryButtonInteractable();
        view.Info.Init(character, inventory);
    }

    private void UpdateInventoryButtonInteractable() =>
        view.Tabs[InventoryTab].Interactable = Content.GetRace(character.race).canUseEquipment.Contains(true);

    private void OnCharacterNameUpdated() => view.Info.Refresh();

    private void OnSkillsCategoryUpdated(int category, int index) => view.Info.Refresh();

    private void OnCharacterCategoryUpdate(LookRow row, int index)
    {
        if (row == LookRow.Race)
        {
            character.RollSheet(character.level);
            RebuildFighter();
            return;
        }

        hopper.appearance.SetAppearance(character, inventory);
        hopper.SetEquipmentColor(Content.GetItemColor(character.itemColorId));
        hopper.ResizeWeapons();
    }

    private void OnInventoryCategoryUpdated(int category)
    {
        FreeHands(keepShield: category == Utilities.shieldCategoryId);
        RebuildFighter();
    }

    /// <summary>Takes away what the main weapon leaves no hand for, and one of a shield and a second weapon.</summary>
    private void FreeHands(bool keepShield)
    {
        foreach (var slot in EquipmentCategory.All.Where(slot => !slot.HasRoomIn(inventory))) slot.Set(inventory, null);
        if (!inventory.HasOffWeapon() || !inventory.Wears(ItemType.Shield)) return;
        if (keepShield) inventory.offWeaponId = null;
        else inventory.shieldId = null;
    }
}

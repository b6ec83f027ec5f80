/*
 * Runs the party menu. Open stores the party, and OpenCategory then switches one page on, puts the
 * leader in the character pane and lets the page fill itself. The pages are built once, in the
 * constructor, and read the party through this menu, so the wanderer has to be set before a page
 * opens. They call back here to refresh the avatar and the notice dots, which are passed on to the
 * HUD as well. Close itself only plays a sound and raises closed.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>The menu of the player's party. It reopens on the page it was left on.</summary>
public sealed class MapUIWandererMenu : Component
{
    public const int InventoryPage = 0, CharacterPage = 1, RetinuePage = 2;

    private const int ShortestName = 2, LongestName = 24;

    public readonly MapManager mapManager;

    private readonly MapUICharacterInfoCanvas characterInfoCanvas = MapUICharacterInfoCanvas.Create();
    private readonly MapUIWandererMenuRetinue retinueCanvas;
    private readonly MapUIWandererMenuView view;
    private readonly PartyPage[] pages;
    private int selectedCategory;

    private MapUIWandererMenu(MapManager mapManager)
    {
        this.mapManager = mapManager;
        view = new MapUIWandererMenuView(characterInfoCanvas.View);
        retinueCanvas = MapUIWandererMenuRetinue.Create(this);
        // The array is indexed by the page constants and by the tab clicked, so its order has to
        // stay inventory 0, character 1, retinue 2.
        pages = [MapUIWandererMenuInventory.Create(this), MapUIWandererMenuCharacter.Create(this), retinueCanvas];
        foreach (var page in pages) view.Pages.Add(page.Node).Active = false;
        view.Categories.Chosen += OpenCategoryButtonClicked;
        view.Rename.OnClick(RenameUnit);
        view.Frame.Close.OnClick(Close);
    }

    public event Action? closed;

    /// <summary>
    /// Null until the first Open, and read without a check by the notices, the renaming and the
    /// pages.
    /// </summary>
    public Wanderer wanderer { get; private set; } = null!;

    protected override bool Ticks => false;

    public static MapUIWandererMenu Create(MapManager mapManager)
    {
        var menu = new MapUIWandererMenu(mapManager);
        return menu.view.Attach(menu);
    }

    public void Open(Wanderer wanderer)
    {
        this.wanderer = wanderer;
        view.Categories[RetinuePage].Interactable = !RetinueIsBlocked();
        // A prisoner's retinue tab is locked, so a menu left on page 2 opens on page 0 instead.
        // OpenCategory stores that choice, so the next Open starts from the inventory too.
        OpenCategory(selectedCategory == RetinuePage && RetinueIsBlocked() ? InventoryPage : selectedCategory);
        UpdateCharacterButtonNotice();
        UpdateRetinueButtonNotice();
    }

    /// <summary>The dot that tells of points to spend, here and on the HUD.</summary>
    public void UpdateCharacterButtonNotice()
    {
        view.CharacterNotice.Active = wanderer.Leader.attributePoints > 0;
        mapManager.ui.hud.UpdateCharacterButtonNotice(wanderer);
    }

    /// <summary>The dot that tells of units ready for an upgrade, here and on the HUD.</summary>
    public void UpdateRetinueButtonNotice()
    {
        view.RetinueNotice.Active = !RetinueIsBlocked() && wanderer.Retinue.Exists(unit => unit.xp >= GenUnitData.ReadyToUpgrade);
        mapManager.ui.hud.UpdateCharacterButtonNotice(wanderer);
    }

    public void UpdateAvatar(MapCharacterData data)
    {
        characterInfoCanvas.UpdateAvatar(data);
        characterInfoCanvas.SetEquipmentDrawn(true);
    }

    public void Close()
    {
        SoundManager.Instance.UI(UISound.Close);
        closed?.Invoke();
    }

    private bool RetinueIsBlocked() => wanderer.IsPrisoner();

    /// <summary>
    /// Kept apart from OpenCategory so that Open, which goes the same way, plays no tab sound.
    /// </summary>
    private void OpenCategoryButtonClicked(int category)
    {
        OpenCategory(category);
        SoundManager.Instance.UI(UISound.Tab);
    }

    private void OpenCategory(int category)
    {
        view.Categories.Index = selectedCategory = category;
        foreach (var page in pages) page.Node.Active = page == pages[category];
        // The leader is put back before the page's own Open, so a page that wants to show someone
        // else can still do so there.
        UpdateAvatar(wanderer.data);
        pages[category].Open();
    }

    private void RenameUnit()
    {
        // A null unit stands for the leader. The unit is caught here, when the question is asked,
        // so the answer reaches it even if another has been selected since.
        var unit = selectedCategory == RetinuePage ? retinueCanvas.GetSelectedRetinueUnit() : null;
        GameManager.Instance.textInputModal.Ask(
            "Rename Unit", unit?.GetName() ?? wanderer.name, LongestName, ShortestName, regexValidation: true, name => RenameUnitConfirmed(unit, name));
        SoundManager.Instance.UI(UISound.Click);
    }

    /// <param name="unit">Null for the leader.</param>
    private void RenameUnitConfirmed(GenUnitData? unit, string name)
    {
        // The leader's name is held by the party and by its leader, and both are written together
        // so that they stay the same.
        if (unit is null) wanderer.name = wanderer.Leader.name = name;
        else unit.name = name;

        if (selectedCategory == RetinuePage) retinueCanvas.Refresh();
        else UpdateAvatar(wanderer.data);
    }
}

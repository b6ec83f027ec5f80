namespace Vantrel.Game.Characters;

/// <summary>The card of one item: its picture, description and figures, set against what the viewer wears.</summary>
public sealed class ItemDisplay : Component
{
    public bool displayAsMale = true;

    /// <summary>The viewer's sheet, whose medicine adds to a potion.</summary>
    public CharacterSkillsData? skills;

    /// <summary>Null to show plain figures.</summary>
    public InventoryData? comparisonInventory;

    /// <summary>
    /// The viewer's kind, for whom a piece that it cannot wear would change nothing: its figures are shown plain, whatever
    /// is worn. Null for a viewer of no kind in particular.
    /// </summary>
    public Race? viewerRace;

    private readonly ItemDisplayView view;

    private ItemDisplay(ItemDisplayView view) => this.view = view;

    public Widget View => view;

    protected override bool Ticks => false;

    public static ItemDisplay Create()
    {
        var view = new ItemDisplayView();
        return view.Attach(new ItemDisplay(view));
    }

    public void SetCharacterSkills(CharacterSkillsData? skills) => this.skills = skills;

    public void SetComparisonInventory(InventoryData? inventory) => comparisonInventory = inventory;

    public void SetViewerRace(Race? race) => viewerRace = race;

    public void SetEquipmentColor(Color color) => view.Picture.SetEquipmentColor(color);

    /// <summary>An item without a record leaves the card empty.</summary>
    public void SetItemToDisplay(ItemType type, string? id)
    {
        var item = ContentDataManager.Instance.GetItem(id, type);
        view.Picture.SetItem(item, displayAsMale);
        bool reckoned = viewerRace is not { } race || !Utilities.IsUnwearableBy(race, type);
        view.Stats.Text = item is null ? "" : new ItemText(type, item, comparisonInventory, skills, reckoned).Write();
        view.Scroll.ScrollToTop();
    }
}

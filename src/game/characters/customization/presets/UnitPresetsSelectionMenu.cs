/*
 * Overwrites the fighter held by a Hopper with a chosen person, or with a freshly generated unit,
 * and shows the outcome in the info panel. Init has to come first, because it supplies the Hopper
 * that each pick writes into. OnFactionSelected changes nothing on screen; it stores the id that
 * the next warrior or civilian pick reads for its colour.
 */
namespace Vantrel.Game.Characters;

/// <summary>Turns a fighter into whichever person or unit is picked in the list beside it.</summary>
public sealed class UnitPresetsSelectionMenu : Component
{
    private readonly UnitPresetsSelectionMenuView view;
    private Hopper hopper = null!;
    private int factionId;

    private UnitPresetsSelectionMenu(UnitPresetsSelectionMenuView view)
    {
        this.view = view;
        view.Close.Clicked += Close;
    }

    public event Action? closed;

    protected override bool Ticks => false;

    private static FactionDataManager Factions => FactionDataManager.Instance;

    public static UnitPresetsSelectionMenu Create()
    {
        var view = new UnitPresetsSelectionMenuView();
        return view.Attach(new UnitPresetsSelectionMenu(view));
    }

    public void Init(Hopper hopper)
    {
        this.hopper = hopper;
        view.Info.Init(hopper.character, hopper.inventory);
    }

    public void Close() => closed?.Invoke();

    public void OnFactionSelected(int factionId) => this.factionId = factionId;

    public void OnPersonSelected(string id)
    {
        if (Factions.GetPerson(id) is { } person) Become(person.character, person.inventory);
    }

    public void OnWarriorSelected(string id)
    {
        if (Factions.GetUnit(id) is not { } unit) return;
        var character = unit.GenerateCharacter();
        // Until a faction has been selected the id is 0, so the colour comes from the entry at 0.
        character.itemColorId = Factions.factions[factionId].data.colorId;
        Become(character, unit.GenerateInventory(includeLootTable: false, male: character.male));
    }

    public void OnCivilianSelected(string id) => OnWarriorSelected(id);

    private void Become(CharacterData character, InventoryData inventory)
    {
        // The data is copied into the hopper's own objects, not swapped for them. The info panel
        // was given those same objects in Init, so Refresh is enough to show the new figures.
        CharacterData.Clone(character, hopper.character);
        InventoryData.Clone(inventory, hopper.inventory);
        // A preset starts at full health, whatever health its record carried.
        hopper.character.health = character.skills.maxHealth;
        hopper.Init(hopper.character, hopper.inventory, null);
        view.Info.Refresh();
        SoundManager.Instance.UI(UISound.Click);
    }
}

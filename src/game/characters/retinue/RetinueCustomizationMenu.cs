/*
 * Joins a RetinueDisplay to outside pickers in order to edit one fighter's retinue. Open must come
 * first, as it loads the list and the commander's rating; after that the three On...Selected
 * methods add units, while a tap on a row arrives through retinueUnitSelected and removes one.
 * Each change redraws the list and the total rating. Close only raises the closed event, and the
 * result is read with GetRetinue.
 */
namespace Vantrel.Game.Characters;

/// <summary>Edits a fighter's retinue: whoever is picked in the list beside it joins, and whoever is tapped here leaves.</summary>
public sealed class RetinueCustomizationMenu : Component
{
    private const int FontSize = 24;

    private readonly RetinueCustomizationMenuView view;
    private int commanderRating;

    private RetinueCustomizationMenu(RetinueCustomizationMenuView view)
    {
        this.view = view;
        view.List.SetFontSize(FontSize);
        view.List.SetTextAlignment(TextAlign.Center);
        view.List.commanderSelected += OnCommanderSelected;
        view.List.retinueUnitSelected += OnRetinueUnitSelected;
        view.Close.Clicked += Close;
    }

    public event Action? closed;

    protected override bool Ticks => false;

    public static RetinueCustomizationMenu Create()
    {
        var view = new RetinueCustomizationMenuView();
        return view.Attach(new RetinueCustomizationMenu(view));
    }

    public void Open(ActionCharacterData fighter)
    {
        var skills = fighter.character.skills;
        // Kept for as long as the menu shows this fighter, so that UpdateTitleText only has to
        // rate the retinue again.
        commanderRating = Utilities.GetAttackRating(skills, fighter.inventory) + Utilities.GetDefenseRating(skills, fighter.inventory);
        // The list's own click sounds are off because this menu answers each tap with Click or
        // Decline itself.
        view.List.Init(
            fighter.character.name, "Retinue", fighter.retinue, Utilities.maxRetinueUnitSize, shouldDisplayPartySize: true, shouldPlayClickSounds: false);
        UpdateTitleText();
        // A click on a row takes the unit out, so the list readies the way back rather than its commander.
        Focus.Ready(view.Close);
    }

    /// <summary>The fighter's own list, or a new one if it had none.</summary>
    public List<GenUnitData> GetRetinue() => view.List.retinue;

    public void Close() => closed?.Invoke();

    public void OnPersonSelected(string personId) => Enlist(personId);

    public void OnWarriorSelected(string unitId) => Enlist(unitId);

    public void OnCivilianSelected(string unitId) => Enlist(unitId);

    private void Enlist(string id)
    {
        var unit = new GenUnitData(id);
        // The added one counts towards the limit: if it were 10, a ninth unit would join (8 + 1 =
        // 9) and a tenth would be refused (9 + 1 = 10).
        if (GetRetinue().Count + 1 >= Utilities.maxPartyUnitSize || !unit.IsKnown())
        {
            SoundManager.Instance.UI(UISound.Decline);
            return;
        }

        view.List.AddRetinueUnit(unit);
        ShowChange();
    }

    private void OnCommanderSelected()
    {
        // The commander cannot leave, so the tap is undone; deselecting raises no event.
        view.List.DeselectSelectedButton();
        SoundManager.Instance.UI(UISound.Decline);
    }

    private void OnRetinueUnitSelected(GenUnitData unit)
    {
        // Removal reads the selected index, so it has to come before the deselection that clears
        // it.
        view.List.RemoveSelectedRetinueUnit();
        view.List.DeselectSelectedButton();
        ShowChange();
    }

    private void ShowChange()
    {
        view.List.Refresh();
        UpdateTitleText();
        SoundManager.Instance.UI(UISound.Click);
    }

    private void UpdateTitleText() => view.Title.Text = $"Rating: {commanderRating + Utilities.GetMaxTotalRatingFromRetinue(GetRetinue()):n0}";
}

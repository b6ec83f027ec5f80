/*
 * Shows a list of factions and, after a click on one, the persons, warriors and civilians of that
 * faction. Rows are tied to their data by index alone: a click handler looks up the list last
 * shown, so lists and rows must be filled together. SelectFaction fills the unit page and then
 * raises factionSelected, while a click on a person or unit raises the event of its kind with the
 * id. Open returns to the faction page, and the Back button goes through it too.
 */
namespace Vantrel.Game.Activities;

/// <summary>Picks a faction, then one of its persons or units. What a pick does is up to whoever listens.</summary>
public sealed class FactionUnitSelector : Component
{
    private readonly FactionUnitSelectorView view;
    private readonly RowList<Button> factionBtns, personBtns, warriorBtns, civilianBtns;
    private List<PersonData> persons = [];
    private List<UnitData> warriors = [], civilians = [];
    /// <summary>
    /// Index into Factions.factions of the faction last opened, or -1 before the first pick. Back
    /// uses it to restore the focus.
    /// </summary>
    private int openedFaction = -1;

    private FactionUnitSelector(FactionUnitSelectorView view)
    {
        this.view = view;
        factionBtns = view.Factions.Rows(i => FactionUnitSelectorView.FactionRow($"Faction_{i}").OnClick(() => SelectFaction(i)));
        // The index is resolved at click time, so the handlers read whichever list OpenUnits
        // assigned last.
        personBtns = UnitRows(view.Persons, i => personSelected?.Invoke(persons[i].id));
        warriorBtns = UnitRows(view.Warriors, i => warriorSelected?.Invoke(warriors[i].id));
        civilianBtns = UnitRows(view.Civilians, i => civilianSelected?.Invoke(civilians[i].id));
        view.Back.Clicked += BackFromUnitSelection;
    }

    public event Action<int>? factionSelected;
    public event Action<string>? personSelected, warriorSelected, civilianSelected;

    protected override bool Ticks => false;

    private static FactionDataManager Factions => FactionDataManager.Instance;

    public static FactionUnitSelector Create()
    {
        var view = new FactionUnitSelectorView();
        return view.Attach(new FactionUnitSelector(view));
    }

    public void Open()
    {
        view.ShowFactions();
        factionBtns.Show(Factions.factions, (button, faction) =>
        {
            (button.Active, button.Text) = (Factions.IsActive(faction.id), faction.data.name);
            button.Icon.Sprite = Factions.GetFactionEmblem(faction.id).emblemSmall;
            GameManager.Instance.SetImageReplaceColors(button.Icon, Factions.GetFactionColor(faction.id));
        });
    }

    private static RowList<Button> UnitRows(ListSection section, Action<int> select) =>
        section.Rows(i => Kit.ListButton($"{section.Name}_{i}").Set(row => row.Label.OneLine()).OnClick(() => select(i)));

    private static void ShowUnit(Button button, UnitData unit) =>
        button.Text = unit.GetNameWithTier();

    private void SelectFaction(int index)
    {
        // Recorded before anything else, and the page is filled before listeners hear of the pick.
        openedFaction = index;
        OpenUnits(Factions.factions[index]);
        factionSelected?.Invoke(index);
        SoundManager.Instance.UI(UISound.Click);
    }

    private void OpenUnits(Faction faction)
    {
        // OfType drops the nulls of ids that find no person or unit, so the lists hold no gaps and
        // row i matches entry i.
        persons = [.. faction.data.personIds.Select(Factions.GetPerson).OfType<PersonData>()];
        warriors = [.. faction.GetWarriorUnitIds().Select(Factions.GetUnit).OfType<UnitData>()];
        civilians = [.. faction.GetCivilianUnitIds().Select(Factions.GetUnit).OfType<UnitData>()];
        personBtns.Show(persons, (button, person) => button.Text = person.character.name);
        warriorBtns.Show(warriors, ShowUnit);
        civilianBtns.Show(civilians, ShowUnit);
        (view.Persons.Active, view.Warriors.Active, view.Civilians.Active) = (persons.Count > 0, warriors.Count > 0, civilians.Count > 0);
        view.ShowUnits(faction.data.name);
        // The faction's first person or unit is ready, so that the keys go on choosing where the click or Enter went.
        Focus.Ready(personBtns.Count > 0 ? personBtns[0] : warriorBtns.Count > 0 ? warriorBtns[0] : civilianBtns.Count > 0 ? civilianBtns[0] : null);
    }

    // Back at all the factions, the one that was opened has the keyboard again.
    private void BackFromUnitSelection()
    {
        Open();
        // Open has to come first, since it brings back the faction rows that are to take the
        // focus. The range check covers -1 and a list that has become shorter.
        if (openedFaction >= 0 && openedFaction < factionBtns.Count) Focus.Ready(factionBtns[openedFaction]);
        SoundManager.Instance.UI(UISound.Decline);
    }
}

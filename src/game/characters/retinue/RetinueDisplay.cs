/*
 * Keeps the selection over a party list and reports it through two events. A click plays its
 * sound, then goes through a Select method, which marks the choice before raising the event, so
 * handlers can already read it. Rows are matched to units by index alone, so Refresh has to follow
 * a change to the list before the rows are right again.
 */
namespace Vantrel.Game.Characters;

/// <summary>A list of a party, with the commander or one unit selected. It edits the list it is given in place.</summary>
public sealed partial class RetinueDisplay : Component
{
    private const int NoUnit = -1;

    private readonly RetinueDisplayView view;
    private readonly RowList<Button> rows;
    /// <summary>
    /// Stays as it is when its unit is removed, so it may then point at the next unit or past the
    /// end.
    /// </summary>
    private int retinueBtnSelected = NoUnit;
    private bool shouldPlayClickSounds;

    private RetinueDisplay(RetinueDisplayView view)
    {
        this.view = view;
        // The handler captures the row's index, not a unit, so a row selects whoever stands at
        // that index when it is clicked.
        rows = view.Retinue.Rows(i => RetinueDisplayView.Row($"Unit_{i}").OnClick(() => RetinueUnitButtonClicked(i)));
        view.Commander.Clicked += CommanderButtonClicked;
    }

    public event Action? commanderSelected;
    public event Action<GenUnitData>? retinueUnitSelected;

    public Widget View => view;
    public List<GenUnitData> retinue { get; private set; } = [];

    protected override bool Ticks => false;

    public static RetinueDisplay Create()
    {
        var view = new RetinueDisplayView();
        return view.Attach(new RetinueDisplay(view));
    }

    /// <summary>Does not redraw.</summary>
    public void AddRetinueUnit(GenUnitData unit) => retinue.Add(unit);

    /// <summary>Neither redraws nor moves the selection.</summary>
    public void RemoveSelectedRetinueUnit()
    {
        if (GetSelectedRetinueUnit() is not null) retinue.RemoveAt(retinueBtnSelected);
    }

    /// <summary>Removes it, redraws, and selects whoever now stands in its place.</summary>
    public void DropSelectedRetinueUnit()
    {
        RemoveSelectedRetinueUnit();
        Refresh();
        // Of three units, dropping index 2 selects index 1, dropping index 0 selects the unit that
        // moved up, and dropping the last one left selects the commander.
        SelectRetinueUnitButton(retinueBtnSelected);
    }

    /// <summary>
    /// Null for NoUnit and for an index past the end alike.
    /// </summary>
    public GenUnitData? GetSelectedRetinueUnit() => retinue.ElementAtOrDefault(retinueBtnSelected);

    public int GetSelectedRetinueUnitIndex() => retinueBtnSelected;

    public bool CommanderIsSelected() => view.Commander.Selected;

    public void CommanderButtonClicked()
    {
        if (shouldPlayClickSounds) SoundManager.Instance.UI(UISound.Select);
        SelectCommanderButton();
    }

    public void RetinueUnitButtonClicked(int index)
    {
        if (shouldPlayClickSounds) SoundManager.Instance.UI(UISound.Select);
        SelectRetinueUnitButton(index);
    }

    public void SelectCommanderButton()
    {
        Mark(commander: true, NoUnit);
        commanderSelected?.Invoke();
    }

    /// <summary>The nearest unit there is; the commander when there is none.</summary>
    public void SelectRetinueUnitButton(int index)
    {
        // Has to be caught here, since Math.Clamp throws when its upper bound, then -1, is below
        // the lower.
        if (retinue.Count == 0)
        {
            SelectCommanderButton();
            return;
        }

        Mark(commander: false, Math.Clamp(index, 0, retinue.Count - 1));
        retinueUnitSelected?.Invoke(retinue[retinueBtnSelected]);
    }

    public void SelectLastRetinueUnitButton()
    {
        // An empty list gives -1, which falls to the commander.
        SelectRetinueUnitButton(retinue.Count - 1);
        if (rows.Count > 0) view.Scroll.Reveal(rows[rows.Count - 1]);
    }

    public void DeselectSelectedButton() => Mark(commander: false, NoUnit);

    public void MoveUp() => Move(-1);

    public void MoveDown() => Move(1);

    private void Move(int step)
    {
        int from = retinueBtnSelected, to = from + step;
        // The bounds alone are not enough: with nothing selected, a step down from -1 leads to 0,
        // which is in range, and the swap would then read index -1.
        bool canMove = GetSelectedRetinueUnit() is not null && to >= 0 && to < retinue.Count;
        SoundManager.Instance.UI(canMove ? UISound.Click : UISound.Decline);
        if (!canMove) return;

        (retinue[from], retinue[to]) = (retinue[to], retinue[from]);
        // The selection follows the moved unit, and retinueUnitSelected is raised again for it.
        SelectRetinueUnitButton(to);
        Refresh();
        view.Scroll.Reveal(rows[to]);
    }

    /// <summary>
    /// Sets both halves of the selection together, so that the commander and a unit are not marked
    /// at once. It raises no event.
    /// </summary>
    private void Mark(bool commander, int unit)
    {
        (view.Commander.Selected, retinueBtnSelected) = (commander, unit);
        rows.MarkSelected(unit);
    }
}

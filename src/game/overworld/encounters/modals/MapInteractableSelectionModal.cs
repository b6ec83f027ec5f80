/*
 * Lists map targets and answers with the one picked, or with false and null when the player goes
 * back. Open fills the rows in the order of the given list, so a row's index is also the target's
 * index. With instantSelection a click answers straight away; otherwise it only marks the row, and
 * Confirm answers with the marked target.
 */
namespace Vantrel.Game.Overworld.Encounters;

/// <summary>The box for picking one of several parties and settlements.</summary>
public sealed class MapInteractableSelectionModal : AnswerModal<IMapInteractable?>
{
    private readonly ListModalView view = new("MapInteractableSelection", "MapInteractableBtn");
    private IReadOnlyList<IMapInteractable> mapInteractables = [];
    /// <summary>
    /// -1 while nothing is picked; Open returns to it each time.
    /// </summary>
    private int mapInteractableSelected = -1;
    private bool instantSelection;

    private MapInteractableSelectionModal()
    {
        view.RowClicked += MapInteractableButtonClicked;
        // Its confirm only ever gives a faction's order, which spends power.
        view.Confirm.Deliberate().OnClick(Confirm);
        view.Back.OnClick(Close);
    }

    public event Action<bool, IMapInteractable?>? confirmed { add => Answered += value; remove => Answered -= value; }

    public static MapInteractableSelectionModal Create()
    {
        var modal = new MapInteractableSelectionModal();
        return modal.view.Hidden().Attach(modal);
    }

    /// <param name="instantSelection">A tap on a row answers at once.</param>
    public MapInteractableSelectionModal Open(
        IReadOnlyList<IMapInteractable> mapInteractables, string title, string noResultsText, bool instantSelection)
    {
        (this.mapInteractables, this.instantSelection, mapInteractableSelected) = (mapInteractables, instantSelection, -1);
        view.Open(title, mapInteractables.Count, needsConfirming: !instantSelection);
        view.NothingToSelect.Text = noResultsText;
        foreach (var (row, target) in view.Rows.Zip(mapInteractables))
        {
            row.ShowTarget(target).Interactable = target.IsPlayerApproachable();
            // A target without a location is taken to be a wanderer, so one of the two must be
            // present.
            if (target.GetLocation()?.inBattle ?? target.GetWanderer()!.IsInBattle()) row.Text = "<sprite name=battle> " + row.Text;
        }
        // Comes after the loop because it looks for the first row left interactable.
        view.ReadyFirstChoice();
        return this;
    }

    public void MapInteractableButtonClicked(int index)
    {
        SoundManager.Instance.UI(UISound.Click);
        SelectMapInteractable(index);
    }

    public void SelectMapInteractable(int index)
    {
        if (instantSelection) Answer(true, mapInteractables[index]);
        else view.Pick(mapInteractableSelected = index);
    }

    /// <summary>
    /// Needs a picked row, since -1 would index outside the list; the view keeps the button locked
    /// until then.
    /// </summary>
    public void Confirm() => Answer(true, mapInteractables[mapInteractableSelected], UISound.Confirm);

    public void Close() => Answer(false, null, UISound.Decline);
}

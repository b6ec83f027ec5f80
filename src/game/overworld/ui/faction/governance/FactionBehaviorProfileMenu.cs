/*
 * Shows a row for each entry of Policy.All and lets the player step its weight up or down. Rows
 * and policies share their order, so one index names both. Open takes the profile to edit; Move
 * writes to that same object, redraws the rows and raises behaviorUpdated, while Highlight keeps
 * at most one row marked and reports it through behaviorSelected.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>The sliders that edit a faction's behaviour profile.</summary>
public sealed class FactionBehaviorProfileMenu : Component
{
    private readonly PolicyRow[] rows = [.. Policy.All.Select((policy, i) => new PolicyRow(i, policy))];
    private FactionBehaviorProfile behavior = new();
    /// <summary>
    /// The highlighted row, or -1 for none.
    /// </summary>
    private int behaviorBtnSelected = -1;
    private bool canMakeChanges;

    private FactionBehaviorProfileMenu()
    {
        View = Kit.Column(rows).Named("Behaviors").Spaced(4f);
        foreach (var (i, row) in rows.Index())
        {
            row.Grow().Gauge.OnClick(() => SelectBehaviorButtonClicked(i));
            row.Decrease.OnClick(() => DecreaseBehavior(i));
            row.Increase.OnClick(() => IncreaseBehavior(i));
        }
    }

    /// <summary>With the highlighted row, or -1.</summary>
    public event Action<int>? behaviorSelected;

    public event Action? behaviorUpdated;

    public Widget View { get; }

    protected override bool Ticks => false;

    public static FactionBehaviorProfileMenu Create()
    {
        var menu = new FactionBehaviorProfileMenu();
        return menu.View.Attach(menu);
    }

    /// <param name="behavior">Edited in place.</param>
    public void Open(FactionBehaviorProfile behavior, bool canMakeChanges)
    {
        (this.behavior, this.canMakeChanges) = (behavior, canMakeChanges);
        Redraw();
        // Also raises behaviorSelected with -1, so a listener drops the policy it was describing.
        Highlight(-1);
    }

    public void SelectBehaviorButtonClicked(int row)
    {
        SoundManager.Instance.UI(UISound.Click);
        // A click on the row already highlighted clears it.
        Highlight(row == behaviorBtnSelected ? -1 : row);
    }

    public void IncreaseBehavior(int row) => Move(row, +1);

    public void DecreaseBehavior(int row) => Move(row, -1);

    // The other weights snap to their steps too, so that the profile is exactly what the sliders show.
    private void Move(int row, int direction)
    {
        SoundManager.Instance.UI(UISound.Click);
        // Raising row 2 from step 3 sets that policy to step 4, and each other policy to the step
        // it already reads as.
        foreach (var (i, policy) in Policy.All.Index()) policy.SetStep(behavior, policy.StepIn(behavior) + (i == row ? direction : 0));
        // Unlike a click on the gauge this does not toggle, so repeated steps keep the row
        // highlighted.
        Highlight(row);
        Redraw();
        behaviorUpdated?.Invoke();
    }

    private void Redraw()
    {
        foreach (var (row, policy) in rows.Zip(Policy.All)) row.Show(policy.StepIn(behavior), canMakeChanges);
    }

    private void Highlight(int row)
    {
        // The field is assigned within the call, so it is up to date before the event goes out.
        rows.Select(each => each.Gauge).MarkSelected(behaviorBtnSelected = row);
        behaviorSelected?.Invoke(row);
    }
}

/*
 * Binds the control rows straight to the stored settings, so a change counts at once. The base
 * page redraws the bound rows after each change. The key reminder is not bound, so this class sets
 * it itself, on enabling and whenever the control scheme flips.
 */
namespace Vantrel.Game.App;

/// <summary>The choice between buttons and swiping, the two inversions, and the way to the layout editor.</summary>
internal sealed class OptionsMenuControls : OptionsPage
{
    private readonly OptionsMenuControlsView view;

    public OptionsMenuControls(OptionsMenuControlsView view, Action editButtons)
    {
        this.view = view;
        Bind(view.ButtonControls, () => Settings.buttonControls ? "Buttons" : "Swiping", _ => ChangeButtonControls());
        Bind(view.InvertedAiming, () => Settings.invertedAiming, ToggleInvertedAiming);
        Bind(view.InvertedMapScrolling, () => Settings.invertedMapScrolling, ToggleInvertedMapScrolling);

        view.EditButtons.OnClick(() =>
        {
            SoundManager.Instance.UI(UISound.Click);
            editButtons();
        });
    }

    protected override void OnEnable() => view.ShowKeys(Settings.buttonControls);

    private static void ToggleInvertedAiming(bool toggle) => Settings.invertedAiming = toggle;

    private static void ToggleInvertedMapScrolling(bool toggle) => Settings.invertedMapScrolling = toggle;

    /// <summary>
    /// Ignores the stepper's direction, as there are just two choices. The assignment yields the
    /// new value, so the reminder follows the state after the flip.
    /// </summary>
    private void ChangeButtonControls() => view.ShowKeys(Settings.buttonControls = !Settings.buttonControls);
}

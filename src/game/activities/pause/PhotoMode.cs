/*
 * Drives the photo page, whose buttons pan the ActionCamera, bring it back to its saved position,
 * toggle the HUD and hide the controls. OpenAsPhotoMode puts the camera into photo mode and Close
 * takes it out again, so each opening has to end in Close. The HUD is not touched directly:
 * hudSetVisible announces the wanted state, which ActionPauseMenu passes on to its own listeners.
 */
namespace Vantrel.Game.Activities;

/// <summary>Lets the player pan over the paused scene, and clear the screen for a picture.</summary>
public sealed class PhotoMode : Component
{
    private readonly PhotoModeView view;
    private readonly ActionCamera actionCam;
    private bool hudVisible;

    private PhotoMode(PhotoModeView view, ActionCamera actionCam)
    {
        (this.view, this.actionCam) = (view, actionCam);
        PanWith(view.MoveLeft, -1);
        PanWith(view.MoveRight, 1);
        OnClick(view.Center, actionCam.RestoreToSavedPosition);
        OnClick(view.HideUi, () => ToggleUI(false));
        OnClick(view.ShowUi, () => ToggleUI(true));
        OnClick(view.ToggleHud, () => SetHUDVisible(!hudVisible));
        view.Menu.Clicked += Close;
    }

    public event Action<bool>? hudSetVisible;
    public event Action? closed;

    public static PhotoMode Create(ActionCamera actionCam)
    {
        var view = new PhotoModeView().Hidden();
        return view.Attach(new PhotoMode(view, actionCam));
    }

    public void OpenAsPhotoMode(bool hudCanBeToggled)
    {
        actionCam.TogglePhotoMode(true);
        float opacity = Utilities.GetButtonOpacityFromSetting(SettingsManager.Instance.settingsData.buttonsLayout.transparency);
        foreach (var button in view.Controls.ShownTree().OfType<Button>()) button.Color = Color.White.WithAlpha(opacity);
        ToggleUI(true);

        view.ToggleHud.Interactable = hudCanBeToggled;
        // The HUD starts hidden, with the button reading "Show HUD". Without a HUD no event is
        // raised and only the label changes.
        if (hudCanBeToggled) SetHUDVisible(false);
        else view.ToggleHud.Text = "HUD N/A";
    }

    private static void OnClick(Button button, Action action) => button.OnClick(() => SoundManager.Instance.UI(UISound.Click)).OnClick(action);

    private void PanWith(Button button, int direction)
    {
        button.Pressed += () => actionCam.StartMovingTargetPosition(direction);
        button.Released += actionCam.StopMovingTargetPosition;
    }

    /// <summary>
    /// The two are always opposites, so while the controls are hidden ShowUi is there to bring them
    /// back.
    /// </summary>
    private void ToggleUI(bool toggle) => (view.Controls.Active, view.ShowUi.Active) = (toggle, !toggle);

    private void SetHUDVisible(bool visible)
    {
        (hudVisible, view.ToggleHud.Text) = (visible, visible ? "Hide HUD" : "Show HUD");
        hudSetVisible?.Invoke(visible);
    }

    private void Close()
    {
        SoundManager.Instance.UI(UISound.Close);
        // A pan may still be running if Escape closes the page while a move button is held.
        actionCam.StopMovingTargetPosition();
        actionCam.TogglePhotoMode(false);
        closed?.Invoke();
    }
}

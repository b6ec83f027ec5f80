/*
 * Switches between the play mode and the menus, and between the editor and the pause menu. SetMode
 * swaps the visible section and hands the camera and input to the fighter or to the camera target.
 * Pausing hides the current section without changing mode, so that resuming can show the same one
 * again.
 */
namespace Vantrel.Game.Editor;

public sealed partial class ActionworldEditorMenu
{
    private const string UnsavedQuitMessage = "You have unsaved changes in the actionworld editor that will be lost. Quit anyway?";

    public void OpenPauseMenu()
    {
        if (!scene.TryPause()) return;
        // The autosave writes only the recovery copy and leaves HasUnsavedChanges set, so the quit
        // warning below still appears.
        AutosaveIfNeeded();
        ShowWorkspace(false);
        scene.pauseMenu.customQuitMessage = HasUnsavedChanges ? UnsavedQuitMessage : null;
        scene.pauseMenu.Open();
    }

    private void ResumedFromPauseMenu()
    {
        scene.Resume();
        ShowWorkspace(true);
    }

    private void QuitFromPauseMenu()
    {
        // This must come first, because it sets autosavedJson to null and would undo the
        // assignment below.
        DiscardRecovery();
        // The player gave the work up, so it must not be written again while the scene fades.
        autosavedJson = history.committedJson;
        GameManager.Instance.ToMainMenu();
    }

    private void ShowWorkspace(bool shown)
    {
        view.TopBar.Active = shown;
        ToggleSection(mode, shown);
        // Input goes back to the fighter only when the workspace returns in the play mode; in a
        // menu, resuming leaves it off.
        HandInputToFighter(shown && mode == Mode.PlayMode);
    }

    internal void SetMode(Mode newMode)
    {
        if (newMode == mode) return;
        if (newMode == Mode.PlayMode) AutosaveIfNeeded();
        var oldMode = mode;
        // The old section goes off before the new one comes on. Both set CloseMenu, so in the
        // other order a switch from one menu to another would leave it hidden.
        ToggleSection(oldMode, false);
        ToggleSection(mode = newMode, true);

        if (oldMode == Mode.PlayMode) TakeControlOfCamera();
        else if (newMode == Mode.PlayMode) TakeControlOfFighter(positionInstantly: false);

        pointerAction = PointerAction.None;
        // A camera button still held during the switch would otherwise leave its direction set,
        // and the view would drift in the next menu.
        StopMovingCameraTarget();
        UpdateGuideLines();
        SoundManager.Instance.UI(newMode == Mode.PlayMode ? UISound.Click : UISound.Open);
    }

    private void ToggleSection(Mode section, bool on)
    {
        var node = section switch
        {
            Mode.StartMenu => StartMenu.Node,
            Mode.PropertiesMenu => PropertiesMenu.Node,
            Mode.Editor => EditMenu.Node,
            _ => view.PlayMode,
        };
        node.Active = on;
        // The play mode has no menu to close, so it leaves the close button alone.
        if (section == Mode.PlayMode) return;
        view.CloseMenu.Active = on;
    }

    private void TakeControlOfCamera()
    {
        HandInputToFighter(false);
        view.CameraButtons.Active = true;
        // The target starts where the camera stands, so the view does not jump when it begins to
        // follow it.
        SetCameraXPosition(actionCamera.tr.Position.X);
        actionCamera.RemoveXOffset();
        actionCamera.SetTargetTransforms([cameraTarget]);
    }

    private void TakeControlOfFighter(bool positionInstantly)
    {
        HandInputToFighter(true);
        view.CameraButtons.Active = false;
        actionCamera.SetTargetHopper(TestFighter, positionInstantly, slowFollow: true, useOffset: true);
    }

    private void HandInputToFighter(bool on)
    {
        if (on) hopperManager.ToggleInput(true);
        else hopperManager.HideControls();
    }
}

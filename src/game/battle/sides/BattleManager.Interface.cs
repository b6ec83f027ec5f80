namespace Vantrel.Game.Battle;

// What is on screen: the HUD, the controls and the pause menu.
public sealed partial class BattleManager
{
    public void ToggleHUD(bool toggle) => ui.ToggleHUD(toggle);

    public void ToggleMenuButton(bool toggle) => ui.ToggleMenuButton(toggle);

    public void HideAllUI()
    {
        ToggleControls(false);
        hopperManager.HideControls();
    }

    /// <summary>The player has left the battlefield for the reports.</summary>
    public void ContinuedFromEndOverlay() => HideAllUI();

    /// <summary>The player has come back to walk the battlefield.</summary>
    public void RevertToEndOverlay() => ToggleControls(true);

    public void OpenPauseMenu()
    {
        if (!activityManager.TryPause()) return;
        activityManager.activity?.ToggleCurrentOutroBlock(false);
        ui.OpenPauseMenu();
    }

    internal void PauseMenuClosed()
    {
        activityManager.Resume();
        activityManager.activity?.ToggleCurrentOutroBlock(true);
    }

    private void ToggleControls(bool toggle)
    {
        hopperManager.ToggleInput(toggle);
        ToggleHUD(toggle);
        ToggleMenuButton(toggle);
    }
}

/*
 * Links the tutorial's view, the pause menu and the battle. Create adds the view to the HUD canvas
 * and attaches this component to it, and the constructor subscribes to the buttons and the pause
 * menu. The battle calls in to show texts, toggle the HUD and open the controls choice. Confirming
 * that choice calls back to MadeControlsChoice, which carries the tutorial on.
 */
namespace Vantrel.Game.Activities;

/// <summary>What the tutorial shows over the yard: the objective, the choice of controls and the way to the pause menu.</summary>
internal sealed class TutorialBattleUI : Component
{
    private const float ActionTextSize = 84f;

    private readonly TutorialBattleView view;
    private readonly AWActivityManager activityManager;
    private readonly TutorialBattle tutorialBattle;

    private TutorialBattleUI(TutorialBattleView view, AWActivityManager scene, TutorialBattle tutorialBattle)
    {
        (this.view, activityManager, this.tutorialBattle) = (view, scene, tutorialBattle);
        view.Menu.Clicked += OpenPauseMenu;
        view.Choice.Buttons.Clicked += () => ControlsButtonClicked(buttons: true);
        view.Choice.Swiping.Clicked += () => ControlsButtonClicked(buttons: false);
        view.Choice.Confirm.Clicked += CloseControlsChoice;
        scene.pauseMenu.resumed += ResumedFromPauseMenu;
        // Restarting does not go through FirstPlay.End, so a first play remains one after it.
        scene.pauseMenu.restarted += GameManager.Instance.ToTutorialBattle;
        scene.pauseMenu.quit += QuitFromPauseMenu;
        PopupManager.Instance.KeepOffWhileShown(view.ActionText);
        PopupManager.Instance.KeepOffWhileShown(view.Objectives);
    }

    protected override bool Ticks => false;

    private static SettingsData Settings => SettingsManager.Instance.settingsData;

    public static TutorialBattleUI Create(AWActivityManager scene, TutorialBattle tutorialBattle)
    {
        var view = scene.HudCanvas.Add(new TutorialBattleView());
        // As in a fight, the notices keep off the controls; nothing the tutorial shows at the top lies in the middle.
        scene.HudCanvas.Attach(ToastLane.AmongTheControls(scene.ControlsDrawn, () => null));
        return view.Attach(new TutorialBattleUI(view, scene, tutorialBattle));
    }

    /// <summary>
    /// Leaves the title card alone, so "Success!" can still be read while the HUD is hidden for a
    /// cutscene.
    /// </summary>
    public void ToggleHUD(bool toggle)
    {
        view.Menu.Active = view.Objectives.Active = toggle;
        // The setting is read on each toggle, so a scheme changed during a pause shows as soon as
        // the HUD returns.
        view.Objectives.ShowScheme(Settings.buttonControls);
    }

    public void ActionText(string text, float duration) => view.ActionText.Flash(text, duration, ActionTextSize);

    public void SetObjective(string title, string text) => view.Objectives.SetObjective(title, text);

    public void ShowFightingKeys() => view.Objectives.ShowFightingKeys();

    public void OpenControlsChoice()
    {
        view.Choice.Active = true;
        // One scheme is selected from the start, so Confirm has a choice to store even if neither
        // was clicked.
        view.Choice.Select(buttons: true);
    }

    // Confirming loses nothing, so it is the choice made ready once a scheme is picked.
    private void ControlsButtonClicked(bool buttons)
    {
        view.Choice.Select(buttons);
        Focus.Ready(view.Choice.Confirm);
        SoundManager.Instance.UI(UISound.Click);
    }

    /// <summary>
    /// The setting is stored before MadeControlsChoice runs, since that shows the matching keys and
    /// records the choice from it.
    /// </summary>
    private void CloseControlsChoice()
    {
        (view.Choice.Active, Settings.buttonControls) = (false, view.Choice.Buttons.Selected);
        tutorialBattle.MadeControlsChoice();
        SoundManager.Instance.UI(UISound.Confirm);
    }

    private void OpenPauseMenu()
    {
        // If the pause is refused, the HUD stays as it was and the menu does not open.
        if (!activityManager.TryPause()) return;
        ToggleHUD(false);
        activityManager.pauseMenu.Open();
    }

    private void ResumedFromPauseMenu()
    {
        ToggleHUD(true);
        activityManager.Resume();
    }

    /// <summary>
    /// Leaving from the menu counts as the end of the first play, under an event of its own.
    /// </summary>
    private static void QuitFromPauseMenu()
    {
        FirstPlay.End("tutorialSkippedLater");
        GameManager.Instance.ToMainMenu();
    }
}

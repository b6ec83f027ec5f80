/*
 * Builds the battle's screen controls and routes the pause menu's events. The constructor puts the
 * HUD, menu button and announcement on the scene's canvas and subscribes to the pause menu.
 * Opening that menu hides the button and resuming brings it back. Restarting or quitting leaves
 * for another screen, chosen by game mode and, when quitting a campaign fight, by activity as
 * well.
 */
namespace Vantrel.Game.Activities;

/// <summary>The battle's one front to the screen: HUD, announcements and menu button, and where the pause menu's choices lead.</summary>
public sealed class BattleUIManager
{
    public readonly BattleHUD hud;

    private readonly BattleManager battleManager;
    private readonly ActionPauseMenu pauseMenu;
    private readonly Button menuBtn = ActionPauseMenu.CreateMenuButton().Hidden();
    private readonly TitleCard actionText;

    internal BattleUIManager(AWActivityManager scene, BattleManager battleManager)
    {
        (this.battleManager, pauseMenu, hud) = (battleManager, scene.pauseMenu, BattleHUD.Create(scene.Node));
        // Needs the HUD to exist already, as the card keeps itself below the feed's lines.
        actionText = new TitleCard("ActionText").Below(hud.Feed);
        scene.HudCanvas.Add(hud.Node);
        // The click goes to BattleManager, not to OpenPauseMenu in this class, which only deals
        // with the button and the menu.
        scene.HudCanvas.With(menuBtn.OnClick(battleManager.OpenPauseMenu), actionText);
        foreach (var cover in hud.Covers.Append(actionText)) PopupManager.Instance.KeepOffWhileShown(cover);
        // Hands over the method rather than a rectangle, since the space taken changes as the HUD
        // and the announcement come and go.
        scene.HudCanvas.Attach(ToastLane.AmongTheControls(scene.ControlsDrawn, AboveTheNotices));
        pauseMenu.HasHUD = true;
        pauseMenu.resumed += ResumedFromPauseMenu;
        pauseMenu.restarted += RestartedFromPauseMenu;
        pauseMenu.quit += QuitFromPauseMenu;
        pauseMenu.hudShouldBeVisible += ToggleHUD;
    }

    private static GameManager Game => GameManager.Instance;

    // Where the notices stand at the top, they keep under the tallies and the feed, and under the announcement while it shows.
    private Rect? AboveTheNotices() =>
        hud.FeedAtRest is { } feed && actionText.ActiveInHierarchy ? feed.Union(actionText.CanvasRect) : hud.FeedAtRest;

    /// <summary>
    /// Hiding the HUD also hides the markers over the fighters, and event lines sent meanwhile are
    /// lost.
    /// </summary>
    public void ToggleHUD(bool toggle) => hud.Node.Active = toggle;

    public void ToggleMenuButton(bool toggle) => menuBtn.Active = toggle;

    /// <summary>
    /// Unscaled, so it plays out even while the game is paused. A new text cuts off the one before.
    /// </summary>
    public void ActionText(string text, float duration) => actionText.Flash(text, duration).Unscaled();

    public void HideActionText() => actionText.Hide();

    internal void OpenPauseMenu()
    {
        ToggleMenuButton(false);
        pauseMenu.Open();
    }

    private static void RestartedFromPauseMenu()
    {
        if (Game.gameMode == GameMode.QuickBattle) Game.ToQuickBattle();
        else if (Game.gameMode == GameMode.Campaign) Game.ToCampaignModeGame();
        else Game.ToMainMenu();
    }

    private static void QuitFromPauseMenu()
    {
        if (Game.gameMode == GameMode.QuickBattle) Game.ToQuickBattleMenu();
        else if (Game.gameMode == GameMode.Campaign) QuitCampaignFight(Game.actionData);
        else Game.ToMainMenu();
    }

    /// <summary>
    /// What is put right before leaving depends on the activity, and must be done before the screen
    /// changes.
    /// </summary>
    private static void QuitCampaignFight(ActionData data)
    {
        switch (data.awActivity)
        {
            case ActionworldActivity.ArenaTournament:
                // Marks the fight as quit before the tournament screen takes over.
                data.outcome = ActionData.OutcomeQuit;
                Game.ToArenaTournament();
                break;
            case ActionworldActivity.Battle:
                // A battle is left for the campaign's menu, not its map, so the temporary save is
                // first kept as the autosave.
                Log.Guard(() => MapDataManager.Instance.KeepTempSaveAsAutoSave());
                Game.inAW = false;
                Game.ToCampaignModeMenu();
                break;
            case ActionworldActivity.ArenaPractice:
                (data.p1.character.health, data.p2.character.health) = (data.p1StartHealth, data.p2StartHealth);
                Game.ToCampaignModeGame();
                break;
            default:
                Game.ToCampaignModeGame();
                break;
        }
    }

    private void ResumedFromPauseMenu()
    {
        ToggleMenuButton(true);
        battleManager.PauseMenuClosed();
    }
}

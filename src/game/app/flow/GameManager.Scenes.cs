namespace Vantrel.Game.App;

public sealed partial class GameManager
{
    // What a load does to the time scale once the scene is up.
    private const int Paused = 0, Running = 1, Unchanged = -1;

    private const string LoadingText = "Loading...";
    private const float OverlayFadeSeconds = 0.15f;
    private const float OverlaySettleSeconds = OverlayFadeSeconds + 0.1f;
    private const float SceneSettleSeconds = 0.2f;

    private readonly LoadSceneCanvas loadSceneCanvas = LoadSceneCanvas.Create();
    private Routine? loadSceneEnum;

    /// <summary>The loading overlay is up.</summary>
    public bool IsLoading => loadSceneCanvas.Node.Active;

    public void ToTutorialBattle()
    {
        (gameMode, inAW) = (GameMode.Tutorial, true);
        LoadScene(SceneNames.Tutorial, Paused);
    }

    /// <summary>The scene that the player last left for the main menu, which readies the way back into it.</summary>
    public string MainMenuFrom { get; private set; } = "";

    public void ToMainMenu()
    {
        MainMenuFrom = SceneLoader.CurrentName;
        (gameMode, inAW) = (GameMode.None, false);
        LoadScene(SceneNames.MainMenu, Running);
    }

    public void ToQuickBattleMenu()
    {
        gameMode = GameMode.QuickBattle;
        LoadScene(SceneNames.QuickBattleMenu, Running);
    }

    public void ToQuickBattle()
    {
        inAW = true;
        LoadScene(SceneNames.QuickBattle, Running);
    }

    public void ToCampaignModeMenu()
    {
        gameMode = GameMode.Campaign;
        LoadScene(SceneNames.CampaignMenu, Running);
    }

    /// <summary>Opens the map on a save, with no fight to return from.</summary>
    public void OpenCampaign(string? saveFileName)
    {
        (currentCampaignSaveFileName, inAW) = (saveFileName, false);
        ToCampaignModeGame();
    }

    /// <summary>For when a load menu has just named the save.</summary>
    public void OpenChosenCampaign() => OpenCampaign(currentCampaignSaveFileName);

    public void ToCampaignModeGame() => LoadScene(SceneNames.CampaignMap, Unchanged);
    public void ToArenaTournament() => LoadScene(SceneNames.ArenaTournament, Running);
    public void ToArenaPractice() => LoadScene(SceneNames.ArenaPractice, Running);
    public void ToExecuteCharacter() => LoadScene(SceneNames.Execution, Running);
    public void ToStoryQuestsMenu() => LoadScene(SceneNames.Tutorial, Running);

    public void ToActionworldEditor()
    {
        // A quick battle leaves this set, and the editor has nothing to restart.
        actionData.canRestart = false;
        LoadScene(SceneNames.Editor, Running);
    }

    /// <summary>Changes scene behind the loading overlay. Of several requests, the latest holds.</summary>
    /// <param name="timeScaleMode">0 pauses the new scene, 1 runs it, -1 leaves the time scale as it is.</param>
    public void LoadScene(string sceneName, int timeScaleMode)
    {
        loadSceneEnum?.Stop();
        loadSceneEnum = StartRoutine(LoadBehindOverlay(sceneName, timeScaleMode));
    }

    private IEnumerator<Wait> LoadBehindOverlay(string sceneName, int timeScaleMode)
    {
        var wasLoading = IsLoading;
        loadSceneCanvas.Node.Active = true;
        // A load that comes while the last one's overlay is on its way out turns it back.
        if (!wasLoading || !loadSceneCanvas.IsShowing) loadSceneCanvas.Toggle(true, OverlayFadeSeconds);
        loadSceneCanvas.SetText(LoadingText);
        if (!wasLoading) yield return Wait.RealSeconds(OverlaySettleSeconds);

        binaryChoiceModal.Dismiss();
        textInputModal.Dismiss();
        foreach (var wait in FinalizeLoadScene(sceneName, timeScaleMode)) yield return wait;
    }

    private IEnumerable<Wait> FinalizeLoadScene(string sceneName, int timeScaleMode)
    {
        if (sceneName is not (SceneNames.MainMenu or SceneNames.CampaignMap)) Log.Guard(FightArt.Preload);
        var load = SceneLoader.Load(sceneName);
        yield return Wait.Until(() => load.IsDone);
        yield return Wait.RealSeconds(SceneSettleSeconds);

        if (timeScaleMode is Paused or Running) Time.Scale = timeScaleMode;
        loadSceneCanvas.Toggle(false, OverlayFadeSeconds);
        yield return Wait.RealSeconds(OverlaySettleSeconds);
        loadSceneCanvas.Node.Active = false;
    }
}

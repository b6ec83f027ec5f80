namespace Vantrel.Game.Activities;

/// <summary>
/// The pause menu of every side-view scene. Its owner stops time before opening it, and decides what resuming,
/// restarting and quitting mean.
/// </summary>
public sealed class ActionPauseMenu : Component
{
    /// <summary>Replaces the usual question before quitting, unless it is empty.</summary>
    public string? customQuitMessage;

    private readonly ActionPauseMenuView view;
    private readonly LoadGameMenu loadGameMenu = LoadGameMenu.Create(leavesPlay: true);
    private readonly OptionsMenu optionsMenu = OptionsMenu.Create();
    private readonly PhotoMode photoMode;
    private readonly Node[] pages;

    private ActionPauseMenu(ActionPauseMenuView view, PhotoMode photoMode)
    {
        (this.view, this.photoMode) = (view, photoMode);
        pages = [view.Root, view.Add(loadGameMenu.Node), view.Add(optionsMenu.Node), photoMode.Node];
        view.Resume.Clicked += Resume;
        view.Restart.Clicked += Restart;
        view.Load.Clicked += OpenLoadGameMenu;
        view.Options.Clicked += OpenOptionsMenu;
        view.PhotoMode.Clicked += OpenPhotoMode;
        view.Quit.Clicked += Quit;
        loadGameMenu.gameLoaded += Game.OpenChosenCampaign;
        loadGameMenu.closed += ShowRoot;
        optionsMenu.closed += ShowRoot;
        photoMode.closed += ShowRoot;
        photoMode.hudSetVisible += visible => hudShouldBeVisible?.Invoke(visible);
    }

    /// <summary>The menu has hidden itself.</summary>
    public event Action? resumed;
    public event Action? restarted, quit;
    public event Action<bool>? hudShouldBeVisible;

    /// <summary>The scene has a HUD that photo mode may offer to show.</summary>
    public bool HasHUD { get; set; }

    private static GameManager Game => GameManager.Instance;

    private string QuitQuestion => (Game.gameMode, Game.actionData.awActivity) switch
    {
        _ when !string.IsNullOrEmpty(customQuitMessage) => customQuitMessage,
        (GameMode.Campaign, ActionworldActivity.ArenaTournament) => Game.actionData.PlayerSide == HopperManager.NoSide
            ? "If you quit, the rest of the fight will be simulated and you will lose any bets. Are you sure?"
            : "If you quit, you will be eliminated from the tournament. Are you sure?",
        (GameMode.Campaign, ActionworldActivity.Battle) => "If you quit, this battle won't count and you will return to the main menu. "
            + "Continue will pick up from just before the battle. Are you sure?",
        (GameMode.Tutorial, _) => "You can always replay the tutorial later. Do you want to quit?",
        _ => "Are you sure you want to quit?",
    };

    public static ActionPauseMenu Create(PhotoMode photoMode)
    {
        var view = new ActionPauseMenuView().Hidden();
        return view.Attach(new ActionPauseMenu(view, photoMode));
    }

    /// <summary>
    /// The button that leads here, at the top of the screen. Esc presses it when nothing else wants the key. The arrows never
    /// rest on it: in a fight they are the fighter's, and one pressed after a fall must not carry Enter from Continue to here.
    /// </summary>
    public static Button CreateMenuButton() => Kit.IconButton("MenuBtn", "pause", BattleHUDView.MenuButtonSize)
        .OnKey(Key.Escape, showCap: false, lastResort: true).At(Anchors.Top, y: -BattleHUDView.EdgeGap - 5f)
        .Set(button => button.Navigable = false);

    public void Open()
    {
        SoundManager.Instance.UI(UISound.Open);
        (view.Restart.Active, view.Load.Active) = (Game.actionData.canRestart, Game.gameMode == GameMode.Campaign);
        foreach (var page in pages) page.Active = page == view.Root;
        view.Active = true;
        Focus.Ready(view.Resume);
    }

    private void ShowRoot() => ShowPage(view.Root);

    private void ShowPage(Node shown)
    {
        foreach (var page in pages) page.Active = page == shown;
        hudShouldBeVisible?.Invoke(shown == view.Root);
    }

    private void Resume()
    {
        SoundManager.Instance.UI(UISound.Close);
        view.Active = false;
        resumed?.Invoke();
    }

    private void OpenLoadGameMenu()
    {
        SoundManager.Instance.UI(UISound.Open);
        ShowPage(loadGameMenu.Node);
        loadGameMenu.Open();
    }

    private void OpenOptionsMenu()
    {
        ShowPage(optionsMenu.Node);
        optionsMenu.Open();
    }

    private void OpenPhotoMode()
    {
        SoundManager.Instance.UI(UISound.Open);
        ShowPage(photoMode.Node);
        photoMode.OpenAsPhotoMode(HasHUD);
    }

    private void Restart()
    {
        SoundManager.Instance.UI(UISound.Click);
        Game.binaryChoiceModal.Confirm("Are you sure you want to restart?", "Yes, restart", "No, continue", () =>
        {
            Game.actionData.hasRestarted = true;
            restarted?.Invoke();
        }, leadsToAnotherScene: true);
    }

    private void Quit()
    {
        SoundManager.Instance.UI(UISound.Click);
        Game.binaryChoiceModal.Confirm(QuitQuestion, "Yes, quit", "No, go back", () => quit?.Invoke(), leadsToAnotherScene: true);
    }
}

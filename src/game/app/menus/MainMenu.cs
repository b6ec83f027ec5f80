/*
 * Opens the game's modes from the main menu and swaps its root page with the options. Build sets
 * the scenery and puts the view and the options side by side on one canvas; the constructor wires
 * the buttons, and OnStart readies the page. Each mode button goes through Enter to a method of
 * GameManager, which loads the scene.
 */
namespace Vantrel.Game.App;

/// <summary>The front door: the game's modes, its options and its achievements.</summary>
public sealed class MainMenu : Component
{
    private const float LogoPulseScale = 1.02f;
    private const float LogoPulseSeconds = 2f;

    private readonly MainMenuView view;
    private readonly OptionsMenu optionsMenu;

    private MainMenu(MainMenuView view, OptionsMenu optionsMenu)
    {
        (this.view, this.optionsMenu) = (view, optionsMenu);
        view.Campaign.Clicked += CampaignMode;
        view.QuickFight.Clicked += QuickFight;
        view.Tutorial.Clicked += StoryQuests;
        view.Editor.Clicked += ActionworldEditor;
        view.Options.Clicked += OpenOptionsMenu;
        view.Achievements.Clicked += AchievementsButtonClicked;
        optionsMenu.closed += OptionsMenuClosed;
    }

    private static GameManager Game => GameManager.Instance;

    public static void Build(Node root)
    {
        MenuStage.Create(root, "Deserters-Glade");
        root.Add(nameof(MenuStandoff), new MenuStandoff());
        var canvas = root.Add(new Canvas());
        var view = canvas.Add(new MainMenuView());
        var options = OptionsMenu.Create();
        canvas.Add(options.Node);
        view.Attach(new MainMenu(view, options));
    }

    protected override void OnStart()
    {
        // The store is a shared instance that other menus use too, so its factions are put back to
        // their defaults whenever this menu starts.
        MapDataManager.Instance.ResetFactionsToDefault();
        ShowOptions(false);
        view.Logo.TweenScale(LogoPulseScale, LogoPulseSeconds).Eased(Ease.InOutSine).Looped(Tween.Forever, yoyo: true);
        view.Version.Text = $"{Game.currentUpdateName}\n(version {VantrelGame.Version})";
        // ToMainMenu records the scene being left before it starts the load, so the name is
        // already there. Coming from "Quick-Battle-AW-Battle" readies Quick Fight; coming from
        // "Intro" matches no case and readies Campaign.
        Focus.Ready(CameBackFrom(Game.MainMenuFrom));
    }

    // Back from a quick fight or the scenery editor, the way back in; else, and after the tutorial, the campaign.
    private Button CameBackFrom(string scene) => scene switch
    {
        SceneNames.QuickBattleMenu or SceneNames.QuickBattle => view.QuickFight,
        SceneNames.Editor => view.Editor,
        _ => view.Campaign,
    };

    private static void CampaignMode() => Enter(Game.ToCampaignModeMenu);
    private static void QuickFight() => Enter(Game.ToQuickBattleMenu);
    private static void StoryQuests() => Enter(Game.ToStoryQuestsMenu);
    private static void ActionworldEditor() => Enter(Game.ToActionworldEditor);

    /// <summary>
    /// Gives the mode buttons the same confirming sound before their scene begins to load.
    /// </summary>
    private static void Enter(Action openMode)
    {
        SoundManager.Instance.UI(UISound.Confirm);
        openMode();
    }

    private static void AchievementsButtonClicked()
    {
        SoundManager.Instance.UI(UISound.Click);
        ServicesManager.Instance.ShowAchievements();
    }

    private void OpenOptionsMenu()
    {
        ShowOptions(true);
        optionsMenu.Open();
    }

    private void OptionsMenuClosed() => ShowOptions(false);

    /// <summary>
    /// Sets both from one flag, so the root page and the options are never both up or both hidden.
    /// The options are not a child of Root, and so stay visible when it goes.
    /// </summary>
    private void ShowOptions(bool shown) => (view.Root.Active, optionsMenu.Node.Active) = (!shown, shown);
}

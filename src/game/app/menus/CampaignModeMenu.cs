/*
 * Runs the campaign menu as three pages, the root, the new game page and the load list, of which
 * one is active at a time. The constructor builds the two subpages and subscribes to their events;
 * a button on the root opens a subpage, and its closed event brings the root back. A campaign
 * starts through GameManager, which loads the map scene.
 */
namespace Vantrel.Game.App;

/// <summary>Continues the newest campaign, starts a new one or loads another.</summary>
public sealed class CampaignModeMenu : Component
{
    private readonly CampaignModeMenuView view;
    private readonly MenuStage stage;
    private readonly CampaignModeNewGameMenu newGameMenu;
    private readonly LoadGameMenu loadGameMenu = LoadGameMenu.Create(leavesPlay: false);
    private readonly Node[] pages;

    private CampaignModeMenu(CampaignModeMenuView view, MenuStage stage)
    {
        (this.view, this.stage) = (view, stage);
        // The page takes the stage because its preview of the hero stands in that scenery, not in
        // the view.
        newGameMenu = CampaignModeNewGameMenu.Create(stage);
        pages = [view.Root, view.Add(newGameMenu.Node), view.Add(loadGameMenu.Node)];

        view.Continue.Clicked += ContinueGame;
        view.NewGame.Clicked += NewGame;
        view.LoadGame.Clicked += OpenLoadGameMenu;
        view.Back.Clicked += BackToMainMenu;
        newGameMenu.closed += NewGameMenuClosed;
        loadGameMenu.closed += LoadGameMenuClosed;
        // OpenChosenCampaign takes the save's name from GameManager, so the name must be set there
        // before this event is raised.
        loadGameMenu.gameLoaded += GameManager.Instance.OpenChosenCampaign;
        ShowPage(view.Root);
        UpdateContinueButton();
    }

    protected override bool Ticks => false;
    private static MapDataManager Store => MapDataManager.Instance;

    public static void Build(Node root)
    {
        var stage = MenuStage.Create(root, "Peryss-Forest");
        var view = root.Add(new Canvas()).Add(new CampaignModeMenuView());
        view.Attach(new CampaignModeMenu(view, stage));
    }

    /// <summary>
    /// The sound and the load sit in the callback, so they happen only once ConfirmIfNewer runs it.
    /// The newest save's name is looked up at that point.
    /// </summary>
    private static void ContinueGame() => LoadGameMenu.ConfirmIfNewer(Store.GetLatestSaveFileMetaData(), () =>
    {
        SoundManager.Instance.UI(UISound.Confirm);
        GameManager.Instance.OpenCampaign(Store.GetLatestSaveFileName());
    });

    private static void BackToMainMenu()
    {
        SoundManager.Instance.UI(UISound.Decline);
        GameManager.Instance.ToMainMenu();
    }

    private void NewGame()
    {
        SoundManager.Instance.UI(UISound.Confirm);
        ShowPage(newGameMenu.Node);
        newGameMenu.Open();
        stage.ToggleZoom(true);
    }

    /// <summary>
    /// The new game page hides its own hero preview before it raises closed, so only the page and
    /// the zoom are left to undo.
    /// </summary>
    private void NewGameMenuClosed()
    {
        ShowPage(view.Root);
        stage.ToggleZoom(false);
    }

    private void OpenLoadGameMenu()
    {
        SoundManager.Instance.UI(UISound.Open);
        ShowPage(loadGameMenu.Node);
        loadGameMenu.Open();
    }

    // The keyboard goes back to Load Game, which opened the list; a save deleted there may have taken Continue away.
    private void LoadGameMenuClosed()
    {
        ShowPage(view.Root);
        view.ShowCanContinue(Store.GetLatestSaveFileName() is not null);
    }

    // Enter continues the newest campaign, or where there is none, starts one.
    private void UpdateContinueButton()
    {
        bool canContinue = Store.GetLatestSaveFileName() is not null;
        view.ShowCanContinue(canContinue);
        Focus.Ready(canContinue ? view.Continue : view.NewGame);
    }

    /// <summary>
    /// Switches off every page but the given one, which must be in the list, or nothing would be
    /// left showing.
    /// </summary>
    private void ShowPage(Node shown)
    {
        foreach (var page in pages) page.Active = page == shown;
    }
}

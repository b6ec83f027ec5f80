/*
 * Switches between four pages, the root and the save, load and options menus, of which ShowPage
 * leaves one active. Each submenu is opened from the root and returns to it through its closed
 * event. Open must be called on each visit, since it goes back to the root and clears gameSaved,
 * by which Quit decides whether to ask. Resuming and quitting are only announced by events, and
 * the subscriber carries them out.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>Resume, save, load, options and quit. Quitting asks first, unless the game was saved on this visit.</summary>
public sealed class MapUIPauseMenu : Component
{
    private const string QuitQuestion = "You will lose progress not saved. Proceed?";

    private readonly MapUIPauseMenuView view;
    private readonly SaveGameMenu saveGameMenu = SaveGameMenu.Create();
    private readonly LoadGameMenu loadGameMenu = LoadGameMenu.Create(leavesPlay: true);
    private readonly OptionsMenu optionsMenu = OptionsMenu.Create();
    private readonly Node[] pages;
    private bool gameSaved;

    private MapUIPauseMenu(MapUIPauseMenuView view)
    {
        this.view = view;
        pages = [view.Root, view.Add(saveGameMenu.Node), view.Add(loadGameMenu.Node), view.Add(optionsMenu.Node)];
        // Needs pages to be filled already, and hides the three submenus from the start.
        ShowRoot();

        view.Resume.Clicked += Resume;
        view.Save.Clicked += OpenSaveGameMenu;
        view.Load.Clicked += OpenLoadGameMenu;
        view.Options.Clicked += OpenOptionsMenu;
        view.Quit.Clicked += Quit;
        saveGameMenu.closed += ShowRoot;
        saveGameMenu.gameSaved += SaveGame;
        loadGameMenu.closed += ShowRoot;
        loadGameMenu.gameLoaded += GameManager.Instance.OpenChosenCampaign;
        optionsMenu.closed += ShowRoot;
    }

    public event Action? resumed;
    public event Action? quit;

    public static MapUIPauseMenu Create()
    {
        var view = new MapUIPauseMenuView();
        return view.Attach(new MapUIPauseMenu(view));
    }

    public void Open(bool canSaveGame)
    {
        ShowRoot();
        gameSaved = false;
        view.Save.Interactable = canSaveGame;
        // Comes after ShowRoot, so the button's page is active when it takes the focus.
        Focus.Ready(view.Resume);
    }

    private void ShowRoot() => ShowPage(view.Root);

    private void ShowPage(Node shown)
    {
        // The node shown has to be one of the pages; any other would leave them all hidden.
        foreach (var page in pages) page.Active = page == shown;
    }

    private void OpenSaveGameMenu()
    {
        SoundManager.Instance.UI(UISound.Open);
        ShowPage(saveGameMenu.Node);
        saveGameMenu.Open();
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

    /// <summary>
    /// Runs when the save menu reports a save. It writes nothing itself, but notes the save for
    /// Quit and returns to the root.
    /// </summary>
    private void SaveGame()
    {
        gameSaved = true;
        ShowRoot();
    }

    private void Resume()
    {
        SoundManager.Instance.UI(UISound.Click);
        resumed?.Invoke();
    }

    private void Quit()
    {
        SoundManager.Instance.UI(UISound.Click);
        // Only the "yes" answer is given a handler, so going back raises nothing and leaves this
        // menu as it was.
        if (gameSaved) quit?.Invoke();
        else GameManager.Instance.binaryChoiceModal.Confirm(QuitQuestion, "Yes, quit", "No, go back", () => quit?.Invoke(), leadsToAnotherScene: true);
    }
}

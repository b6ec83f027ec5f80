/*
 * Ties the developer menu's two pages, the command line and the faction inspector, to one frame.
 * The constructor builds both pages and puts them in the frame's body; after that OpenCategory
 * shows one, hides the other and opens the one shown.
 */
namespace Vantrel.Game.DevTools;

/// <summary>The map's developer menu: the console's command line, and an inspector of the factions.</summary>
public sealed class MapUIDevMenu : Component
{
    /// <summary>
    /// The index of the command page among the categories; any other index shows the factions.
    /// </summary>
    private const int CommandsPage = 0;

    private readonly MapUIDevMenuView view;
    private readonly MapUIDevMenuCommands commandsMenu;
    private readonly MapUIDevMenuFactions factionsMenu;

    private MapUIDevMenu(MapUIDevMenuView view, MapManager mapManager)
    {
        (this.view, commandsMenu, factionsMenu) = (view, MapUIDevMenuCommands.Create(mapManager), MapUIDevMenuFactions.Create(mapManager));
        view.Frame.Body.Add(commandsMenu.Node);
        view.Frame.Body.Add(factionsMenu.Node);
        view.Categories.Chosen += OpenCategoryButtonClicked;
        view.Frame.Close.OnClick(Close);
    }

    /// <summary>
    /// Raised by Close, which does not hide the menu itself.
    /// </summary>
    public event Action? closed;

    public static MapUIDevMenu Create(MapManager mapManager)
    {
        var view = new MapUIDevMenuView();
        return view.Attach(new MapUIDevMenu(view, mapManager));
    }

    public void Open() => OpenCategory(CommandsPage);

    public void Close()
    {
        SoundManager.Instance.UI(UISound.Close);
        closed?.Invoke();
    }

    /// <summary>
    /// Only a click on a category plays the tab sound; Open goes straight to OpenCategory.
    /// </summary>
    private void OpenCategoryButtonClicked(int category)
    {
        SoundManager.Instance.UI(UISound.Tab);
        OpenCategory(category);
    }

    private void OpenCategory(int category)
    {
        view.Categories.Index = category;
        (commandsMenu.Node.Active, factionsMenu.Node.Active) = (category == CommandsPage, category != CommandsPage);
        // The page is made active first and opened second, so its Open works on a page that is
        // shown.
        if (category == CommandsPage) commandsMenu.Open();
        else factionsMenu.Open();
    }
}

/*
 * Joins the quest journal page to its frame and tabs, and passes opening on to the page. Create
 * builds the page, then the view around it, and attaches the menu; Open then shows the category
 * chosen last. Close only plays a sound and raises closed, so hiding the menu is up to the
 * subscribers.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>The menu beside the world map. Its one page is the quest journal.</summary>
public sealed class MapUIWorldMenu : Component
{
    public const int QuestsCategory = 0;

    public readonly MapDisplay map;
    public readonly MapUIWorldMenuQuests questsMenu;

    private readonly MapUIWorldMenuView view;
    private int selectedCategory = QuestsCategory;

    private MapUIWorldMenu(MapManager mapManager, MapDisplay map)
    {
        this.map = map;
        // The page gets this menu before view is set, so it may only store the reference while it
        // is being built.
        questsMenu = MapUIWorldMenuQuests.Create(mapManager, this);
        view = new MapUIWorldMenuView((Widget)questsMenu.Node);
        view.Categories.Chosen += OpenCategoryButtonClicked;
        view.Frame.Close.OnClick(Close);
    }

    public event Action? closed;

    protected override bool Ticks => false;

    public static MapUIWorldMenu Create(MapManager mapManager, MapDisplay map)
    {
        var menu = new MapUIWorldMenu(mapManager, map);
        return menu.view.Attach(menu);
    }

    public void Open() => OpenCategory(selectedCategory);

    public void OpenCategory(int category)
    {
        view.Categories.Index = selectedCategory = category;
        if (category == QuestsCategory) questsMenu.Open();
    }

    public void OpenCategoryButtonClicked(int category)
    {
        SoundManager.Instance.UI(UISound.Tab);
        OpenCategory(category);
    }

    public void Close()
    {
        SoundManager.Instance.UI(UISound.Close);
        closed?.Invoke();
    }
}

/*
 * Holds the four faction pages behind tabs and shows one at a time. The constructor builds the
 * pages and parks them inactive; Open refreshes the title and emblem, then goes through
 * OpenCategory, as a click on a tab does. OpenCategory activates the page and calls its Open, so a
 * page reads the campaign again each time it is shown. The tab index is the only memory of the
 * last page.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>The menu of the player's faction. It reopens on the page last shown.</summary>
public sealed class MapUIFactionMenu : Component
{
    public readonly MapUIFactionMenuGovernance governanceMenu;
    public readonly MapUIFactionMenuDiplomacy diplomacyMenu;
    public readonly MapUIFactionMenuUnits unitsMenu;
    public readonly MapUIFactionMenuSettlements settlementsMenu;

    private readonly MapUIFactionMenuView view = new();
    private readonly FactionPage[] pages;

    private MapUIFactionMenu(MapManager mapManager)
    {
        // The order must match the tab captions in MapUIFactionMenuView, since a tab's index is
        // used directly as an index here: tab 2, "Units", opens pages[2].
        pages =
        [
            governanceMenu = MapUIFactionMenuGovernance.Create(mapManager),
            diplomacyMenu = MapUIFactionMenuDiplomacy.Create(mapManager),
            unitsMenu = MapUIFactionMenuUnits.Create(mapManager),
            settlementsMenu = MapUIFactionMenuSettlements.Create(mapManager),
        ];
        foreach (var page in pages) view.Pages.Add(page.Node).Active = false;

        view.Categories.Chosen += OpenCategoryButtonClicked;
        view.Frame.Close.OnClick(Close);
    }

    public event Action? closed;

    protected override bool Ticks => false;

    public static MapUIFactionMenu Create(MapManager mapManager)
    {
        var menu = new MapUIFactionMenu(mapManager);
        return menu.view.Attach(menu);
    }

    public void Open()
    {
        var faction = FactionDataManager.Instance.CurrentPlayerFaction();
        view.Frame.Title.Text = faction.data.name;
        view.Emblem.ShowEmblem(faction.id);
        OpenCategory(view.Categories.Index);
    }

    public void OpenCategory(int category)
    {
        // Callers other than the tabs come here too, so the index is set to keep the highlighted
        // tab, and the page for the next Open, in step.
        view.Categories.Index = category;
        SetActiveCanvas(pages[category]);
        pages[category].Open();
    }

    /// <summary>
    /// Hides nothing itself; whoever listens to closed has to put the menu away.
    /// </summary>
    public void Close()
    {
        SoundManager.Instance.UI(UISound.Close);
        closed?.Invoke();
    }

    private void OpenCategoryButtonClicked(int category)
    {
        SoundManager.Instance.UI(UISound.Tab);
        OpenCategory(category);
    }

    private void SetActiveCanvas(FactionPage shown)
    {
        foreach (var page in pages) page.Node.Active = page == shown;
    }
}

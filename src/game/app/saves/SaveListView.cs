/*
 * Holds both the list and the "No saved games" label in one menu frame; SaveListMenu shows one or
 * the other each time it fills the list.
 */
namespace Vantrel.Game.App;

/// <summary>The panel of the save and load menus.</summary>
internal sealed class SaveListView : View
{
    public SaveListView(string title)
    {
        Frame = Kit.Menu(title, width: 1160f);
        Add(Frame.Holding(List, NoSavedGames));
        Frame.Backdrop.FreesNoticeBand();
    }

    public MenuFrame Frame { get; }
    public ScrollView List { get; } = Kit.ScrollList();
    public Label NoSavedGames { get; } = Kit.Label("NoSavedGamesText", TextStyle.Muted, TextAlign.Center).Says("No saved games").Grow().Hidden();
}

/*
 * Shows the event with a given id and takes at most one answer to it. Open fills the view and
 * clears the last choice, SelectOption marks an answer, and Confirm applies its effect before
 * raising closed. Choose keeps optionSelected, the marked button and the state of Confirm in step.
 */
namespace Vantrel.Game.Overworld.Encounters;

/// <summary>Interrupts the map with an event, and waits for the player's answer.</summary>
public sealed class MapUIEventMenu : Component
{
    public const string ContentKind = "map-events";
    public const int MaxOptions = 3;

    public readonly Registry<MapEventData> mapEvents = new(ContentKind);

    private readonly MapUIEventMenuView view = new();
    private readonly MapManager mapManager;
    private readonly RowList<Button> optionBtns;
    private MapEventData mapEvent = new();
    /// <summary>
    /// An index into the event's options, or -1 while none is chosen.
    /// </summary>
    private int optionSelected = -1;

    private MapUIEventMenu(MapManager mapManager)
    {
        this.mapManager = mapManager;
        optionBtns = view.Options.Rows(i => MapUIEventMenuView.Option($"Option_{i}").OnClick(() => SelectOption(i)));
        view.Confirm.OnClick(Confirm);
    }

    public event Action? closed;

    protected override bool Ticks => false;

    public static MapUIEventMenu Create(MapManager mapManager)
    {
        var menu = new MapUIEventMenu(mapManager);
        return menu.view.Attach(menu);
    }

    public void Open(string id)
    {
        // With an unknown id nothing changes, and closed is not raised.
        if (mapEvents.Get(id) is not { } found) return;

        mapEvent = found;
        (view.Title.Text, view.Story.Text) = (found.title, Utilities.FormatText(found.text));
        view.Sheet.ScrollToTop();
        // Options past the third are not shown. Since they are taken from the front, a button's
        // index is also its index in mapEvent.options, as HandleChoice expects.
        optionBtns.Show([.. found.options.Take(MaxOptions)], (button, option) => button.Text = option.text);
        view.Options.Active = optionBtns.Count > 0;
        // Must follow Show, because Choose counts the buttons to decide whether Confirm may be
        // pressed without an answer.
        Choose(-1);
        // A tale without answers closes with Enter at once; one with answers has the first ready to be picked.
        Focus.Ready(optionBtns.Count > 0 ? optionBtns[0] : view.Confirm);
    }

    public void SelectOption(int index)
    {
        Choose(index);
        Focus.Ready(view.Confirm);
        SoundManager.Instance.UI(UISound.Select);
    }

    public void Confirm()
    {
        SoundManager.Instance.UI(UISound.Confirm);
        HandleChoice();
        // Raised last, so that listeners find the effect already applied.
        closed?.Invoke();
    }

    private void Choose(int index)
    {
        optionSelected = index;
        for (int i = 0; i < optionBtns.Count; i++) optionBtns[i].Selected = i == index;
        view.Confirm.Interactable = index >= 0 || optionBtns.Count == 0;
    }

    private void HandleChoice()
    {
        // The test for -1 comes first because an event without answers is confirmed with nothing
        // chosen, and the lookup would throw. CreateFaction is the only effect acted on here.
        if (optionSelected < 0 || mapEvent.options[optionSelected].effect != MapEventEffect.CreateFaction) return;
        FactionDataManager.Instance.factions[mapManager.ActivePlayerWanderer.data.factionId].data.status = FactionStatus.Active;
    }
}

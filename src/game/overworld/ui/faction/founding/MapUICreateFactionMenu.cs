/*
 * Edits the player's faction in place, both to found it and to restyle it later. Open loads the
 * fields and steppers from Realm; from then on names and emblem are written to it at each change,
 * while the dye is only previewed and waits in colorIndex. Close founds the faction if Open was
 * given a settlement, then repaints the world and raises closed.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>Names and dresses the player's own faction, and founds it after its first conquest. There is no cancelling.</summary>
public sealed partial class MapUICreateFactionMenu : Component
{
    /// <summary>
    /// The faction stores the id, not the place, so reordering changes the order of stepping but
    /// not an emblem already chosen.
    /// </summary>
    private static readonly string[] emblemIds =
    [
        "player-a", "player-b", "player-c", "player-d", "player-e", "player-f", "player-g", "player-h", "player-i", "player-j",
        "azivnia", "bandits", "bastilon", "black-cloaks", "braryrian", "brigands", "cirdyna", "crows", "driftclaws", "elukhis",
        "havenhorn", "idos", "looters", "marauders", "reavers", "tidebringers", "valthir", "wanderers", "zanna",
    ];

    private readonly MapUICreateFactionMenuView view = new();
    private readonly MapManager mapManager;
    private Location? locationConquered;
    private int emblemIndex, colorIndex;

    private MapUICreateFactionMenu(MapManager mapManager)
    {
        this.mapManager = mapManager;
        // Realm is looked up at each change rather than captured, so the handlers write to
        // whichever faction data is current.
        view.NameField.Changed += name => Realm.name = name;
        view.ShortNameField.Changed += nameShort => Realm.nameShort = nameShort;
        view.DemonymField.Changed += demonym => Realm.demonym = demonym;
        view.Emblem.Stepped += ChangeEmblem;
        view.Dye.Stepped += ChangeColor;
        view.Confirm.OnClick(Close);
    }

    public event Action? closed;

    protected override bool Ticks => false;

    private static FactionDataManager Factions => FactionDataManager.Instance;
    private static FactionData Realm => Factions.PlayerFaction().data;
    private static List<Color> Palette => ContentDataManager.Instance.itemColors;
    private Wanderer Player => mapManager.ActivePlayerWanderer;

    public static MapUICreateFactionMenu Create(MapManager mapManager)
    {
        var menu = new MapUICreateFactionMenu(mapManager);
        return menu.view.Attach(menu);
    }

    /// <param name="locationConquered">The new faction's first settlement; null to restyle one that exists.</param>
    public void Open(Location? locationConquered)
    {
        this.locationConquered = locationConquered;
        // This has to come before the fields are filled, so that they show the proposal. Restyling
        // keeps the existing names.
        if (locationConquered is not null) ProposeNames(Player.Leader.name);

        view.Title.Text = locationConquered is null ? "Change Emblem" : "Found Your Faction";
        // Filled silently, since these values come from Realm and need not be reported back to it
        // as edits.
        view.NameField.SetSilently(Realm.name);
        view.ShortNameField.SetSilently(Realm.nameShort);
        view.DemonymField.SetSilently(Realm.demonym);

        (emblemIndex, colorIndex) = (Math.Max(Array.IndexOf(emblemIds, Realm.emblemId), 0), Player.Leader.itemColorId);
        // An emblem id missing from the list gives -1 from IndexOf, which was raised to 0, the
        // first emblem. A step of 0 then draws the current choice without moving on or playing a
        // click.
        ChangeEmblem(0);
        ChangeColor(0);
    }

    public void ChangeEmblem(int direction)
    {
        // Step moves and wraps the index through the ref, so it must run before the index is used
        // below.
        view.Emblem.Text = Step(ref emblemIndex, direction, emblemIds.Length);
        Realm.emblemId = emblemIds[emblemIndex];
        view.ShowEmblem(Factions.GetEmblem(Realm.emblemId));
    }

    public void ChangeColor(int direction)
    {
        view.Dye.Text = Step(ref colorIndex, direction, Palette.Count);
        // Only the preview changes here; the faction, its parties and its settlements get the
        // colour in RepaintFaction.
        view.SetEmblemColor(view.Swatch.Color = Palette[colorIndex]);
    }

    public void Close()
    {
        SoundManager.Instance.UI(UISound.Confirm);
        if (locationConquered is not null) FoundFaction();
        RepaintFaction();
        // Raised last, so that listeners find the faction founded and painted.
        closed?.Invoke();
    }

    /// <summary>
    /// A founder called Bran gives "Kingdom of Brania", "Brania" and "Branian".
    /// </summary>
    private static void ProposeNames(string founder) =>
        (Realm.name, Realm.nameShort, Realm.demonym) = ($"Kingdom of {founder}ia", $"{founder}ia", $"{founder}ian");

    /// <returns>The new place among the choices, as a caption.</returns>
    private static string Step(ref int index, int direction, int count)
    {
        if (direction != 0) SoundManager.Instance.UI(UISound.Click);
        // Past the end is the first, before the start the last: a stored place beyond the choices starts over.
        index += direction;
        // With 29 emblems, a step on from index 28 makes 29 and wraps to 0, captioned "1 / 29"; a
        // step back from 0 makes -1 and wraps to 28, "29 / 29".
        index = index >= count ? 0 : index < 0 ? count - 1 : index;
        return $"{index + 1} / {count}";
    }
}

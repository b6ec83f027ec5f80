namespace Vantrel.Game.Overworld.UI;

// The tracked quest's panel stands under the buttons at the top right unless it would hide what the player must see or click
// there: the quest's sign, the place it leads to, the party, or a settlement or lair with its name. Then it steps aside, down
// or to the left, to the nearest place in the right half of the screen above the map's buttons where it hides none of them;
// where it finds none at its full size it folds to the quest's name and looks again, and where it still finds none it stays
// at home, whole. It glides there and back.
public sealed partial class MapUIHUD
{
    // How fast the panel glides, and the air it leaves beside what it keeps clear of, in canvas units.
    private const float TrackerGlidePerSecond = 1800f, TrackerGap = 10f;

    private readonly RoomFinder keptClearOfTracker = new();
    private readonly List<Rect> keptClear = [];
    private readonly Vector2 trackerHome;
    private Vector2 trackerAside, unfoldedSize;

    /// <summary>How far the tracked quest's panel stands from its usual place, in canvas units.</summary>
    internal Vector2 TrackerAside => trackerAside;

    /// <summary>Whether the panel shows only the quest's name, to keep out of the way.</summary>
    internal bool TrackerFolded => !view.QuestObjective.Active;

    private void PlaceTracker()
    {
        var quest = view.Quest;
        var (wanted, folded) = quest.ActiveInHierarchy ? WhereTheTrackerHidesNothing(quest) : (Vector2.Zero, false);
        view.QuestObjective.Active = !folded;
        trackerAside = Calc.MoveTowards(trackerAside, wanted, TrackerGlidePerSecond * Time.UnscaledDelta);
        quest.AnchoredPosition = trackerHome + trackerAside;
    }

    private (Vector2 Aside, bool Folded) WhereTheTrackerHidesNothing(Widget quest)
    {
        if (!TrackerFolded) unfoldedSize = quest.Size;
        // Its top right corner stays where it is pinned.
        var corner = quest.CanvasRect.Max - trackerAside;
        var home = new Rect(corner - unfoldedSize, unfoldedSize);
        GatherKeptClearOfTracker();
        if (keptClearOfTracker.IsFree(home)) return (Vector2.Zero, false);
        var room = Rect.FromCorners(new Vector2(0f, view.MapControls.CanvasRect.Top + TrackerGap), corner);
        if (keptClearOfTracker.NearestMove(home, room, TrackerGap) is { } aside) return (aside, false);
        var titleOnly = new Vector2(unfoldedSize.X, view.QuestTitle.Size.Y + quest.Padding.Top + quest.Padding.Bottom);
        var folded = new Rect(corner - titleOnly, titleOnly);
        if (keptClearOfTracker.IsFree(folded)) return (Vector2.Zero, true);
        return keptClearOfTracker.NearestMove(folded, room, TrackerGap) is { } move ? (move, true) : (Vector2.Zero, false);
    }

    private void GatherKeptClearOfTracker()
    {
        keptClearOfTracker.Clear();
        keptClear.Clear();
        map.InSight.GatherOnCanvas(MapInSight.KeptClearBy(MapInSight.Asker.Tracker), keptClear);
        foreach (var area in keptClear) keptClearOfTracker.Add(area);
    }
}

using System.Diagnostics;

namespace Vantrel.Game.App;

/// <summary>
/// The notices on screen, oldest first, each in its slot of the lane that the screen shown last gives them. They are placed
/// when one comes or goes, when a screen with a lane opens or closes, when the window changes size, and on the map when what
/// it keeps in sight comes under them or leaves; in between the map only looks, and nothing is placed again, whatever moves
/// beneath them. Every screen where a notice can show gives it a lane: where a screen is shown and none gives one, the notices
/// stay out of sight, and that is logged as the fault it is. While no screen is shown at all, they stand at the top middle
/// (<see cref="ToastLane.Screen.None"/>) until one with a lane shows. A screen is shown while any canvas but the notices' own
/// is live, visible and holds a widget that shows; so no screen is shown before the first scene builds its canvases, between
/// two scenes, or while a service speaks with no scene up.
/// </summary>
internal sealed class ToastStack(int slots)
{
    private readonly List<ToastLane> lanes = [];
    private readonly ToastLane whileNoScreenShows = new(ToastLane.Screen.None);
    private readonly List<ToastView> placed = [];

    // The views of notices gone, hidden, for those to come: a notice coming makes no new widgets once there are enough.
    private readonly List<ToastView> putAway = [];
    private readonly Rect[] places = new Rect[slots], looked = new Rect[slots];
    private readonly int[] lines = new int[slots];
    private ToastLane? placedFor;
    private Vector2 placedOn;
    private bool toldOfNoLane;

    /// <summary>Holds the notices, over the whole screen.</summary>
    public Widget Layer { get; } = Kit.Stack().Named("Slots").Covering();

    public int Count => Layer.Children.Count - putAway.Count;

    /// <summary>The lane that the notices stand in, if a screen shown gives one.</summary>
    public ToastLane? Lane => lanes.Count == 0 ? null : lanes[^1];

    /// <summary>Whether any canvas but the notices' own is live, visible and holds a widget that shows.</summary>
    public bool AScreenIsShown
    {
        get
        {
            for (int i = 0; i < Canvas.Live.Count; i++)
            {
                var canvas = Canvas.Live[i];
                if (!canvas.Visible || canvas == Layer.Parent) continue;
                for (int j = 0; j < canvas.Children.Count; j++)
                    if (canvas.Children[j] is Widget { Active: true, ShowsNothing: false }) return true;
            }
            return false;
        }
    }

    /// <summary>A view for a new notice, which takes the first free slot, after those already shown.</summary>
    public ToastView Take()
    {
        if (putAway.Count == 0) return Layer.Add(new ToastView());
        var (toast, shown) = (putAway[^1], Count);
        putAway.RemoveAt(putAway.Count - 1);
        (toast.SiblingIndex, toast.Active) = (shown, true);
        return toast;
    }

    /// <summary>Takes a notice's view off the screen, after those still shown, to be shown again for another.</summary>
    public void PutAway(ToastView toast)
    {
        (toast.Active, toast.SiblingIndex) = (false, Layer.Children.Count - 1);
        putAway.Add(toast);
    }

    /// <summary>The screen shown last decides where the notices stand.</summary>
    public void UseLane(ToastLane lane, bool inUse)
    {
        lanes.Remove(lane);
        if (inUse) lanes.Add(lane);
    }

    /// <summary>How long placing the notices took in the last update, in milliseconds; none where they stood as they were.</summary>
    public double PlacementMilliseconds { get; private set; }

    public void Update()
    {
        PlacementMilliseconds = 0.0;
        var lane = Lane ?? (Count > 0 && !AScreenIsShown ? whileNoScreenShows : null);
        Layer.Active = lane is not null;
        if (lane is null) TellOfNoLane();
        else if (!IsPlaced(lane)) Place(lane);
        else if (Count > 0 && placedFor!.LooksEveryFrame) FollowWhatItKeepsOff();
    }

    // Those shown stand first in the layer, in order, and those put away after them.
    private bool IsPlaced(ToastLane lane)
    {
        if (lane != placedFor || Canvas.FullSize != placedOn || Count != placed.Count) return false;
        for (int i = 0; i < placed.Count; i++)
            if (Layer.Children[i] != placed[i]) return false;
        return true;
    }

    // Once for each time that notices come where no screen has room for them.
    private void TellOfNoLane()
    {
        if (Count == 0 || toldOfNoLane) return;
        toldOfNoLane = true;
        Log.Error($"No screen shown gives the notices a lane, so \"{(Layer.Children[0] as ToastView)?.Text.Text}\" goes by unseen");
    }

    // The map's lane moves to its other place, and back, as what must stay in sight comes under it and goes; a fight's moves
    // with its controls as they show, hide or are laid out anew.
    private void FollowWhatItKeepsOff()
    {
        placedFor!.Slots(placedOn, looked, lines);
        if (looked[0] != places[0]) Place(placedFor);
    }

    private void Place(ToastLane lane)
    {
        long start = Stopwatch.GetTimestamp();
        (placedFor, placedOn, toldOfNoLane) = (lane, Canvas.FullSize, false);
        placedFor.Slots(placedOn, places);
        placed.Clear();
        for (int i = 0; i < Math.Min(Count, slots); i++) placed.Add((ToastView)Layer.Children[i]);
        // A notice that one line of its slot would shrink too far takes more, and its slot grows to hold them.
        bool taller = false;
        for (int i = 0; i < slots; i++)
        {
            lines[i] = i < placed.Count ? placed[i].LinesIn(places[i].Width, placedFor.MostLines) : 1;
            taller |= lines[i] > 1;
        }
        if (taller) placedFor.Slots(placedOn, places, lines);
        // A notice moves straight to its slot, as one gliding there would pass over the next.
        for (int i = 0; i < placed.Count; i++)
        {
            placed[i].StandIn(places[i], placedFor.Shows != ToastLane.Screen.Map ? Align.Center : places[i].Left < 0f ? Align.Start : Align.End);
            placed[i].AnchoredPosition = places[i].Center;
        }
        PlacementMilliseconds += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}

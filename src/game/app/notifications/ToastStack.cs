namespace Vantrel.Game.App;

/// <summary>
/// The notices on screen, oldest first, each in its slot of the lane that the screen shown last gives them. They are placed
/// when one comes or goes, when a screen with a lane opens or closes, and when the window changes size; in between nothing
/// is worked out, whatever moves beneath them. Every screen where a notice can show gives it a lane: where none does, the
/// notices stay out of sight, and that is logged as the fault it is.
/// </summary>
internal sealed class ToastStack(int slots)
{
    private readonly List<ToastLane> lanes = [];
    private readonly List<ToastView> placed = [];
    private readonly Rect[] places = new Rect[slots], looked = new Rect[slots];
    private readonly int[] lines = new int[slots];
    private ToastLane? placedFor;
    private Vector2 placedOn;
    private bool toldOfNoLane;

    /// <summary>Holds the notices, over the whole screen.</summary>
    public Widget Layer { get; } = Kit.Stack().Named("Slots").Covering();

    public int Count => Layer.Children.Count;

    /// <summary>The lane that the notices stand in, if a screen shown gives one.</summary>
    public ToastLane? Lane => lanes.Count == 0 ? null : lanes[^1];

    /// <summary>A new notice takes the first free slot, after those already shown.</summary>
    public ToastView Add(ToastView toast) => Layer.Add(toast);

    /// <summary>The screen shown last decides where the notices stand.</summary>
    public void UseLane(ToastLane lane, bool inUse)
    {
        lanes.Remove(lane);
        if (inUse) lanes.Add(lane);
    }

    public void Update()
    {
        Layer.Active = Lane is not null;
        if (Lane is null) TellOfNoLane();
        else if (!IsPlaced()) Place();
        else if (Count > 0 && placedFor!.Shows == ToastLane.Screen.Map) StandAsideOnTheMap();
    }

    private bool IsPlaced()
    {
        if (Lane != placedFor || Canvas.FullSize != placedOn || Layer.Children.Count != placed.Count) return false;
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

    // The map's lane moves to its other place, and back, as what must stay in sight comes under it and goes.
    private void StandAsideOnTheMap()
    {
        placedFor!.Slots(placedOn, looked, lines);
        if (looked[0] != places[0]) Place();
    }

    private void Place()
    {
        (placedFor, placedOn, toldOfNoLane) = (Lane!, Canvas.FullSize, false);
        placedFor.Slots(placedOn, places);
        placed.Clear();
        placed.AddRange(Layer.Children.OfType<ToastView>().Take(slots));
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
    }
}

namespace Vantrel.Game.App;

/// <summary>
/// The notices on screen, oldest first, each in its slot of the lane that the screen shown last gives them. They are placed
/// when one comes or goes, when a screen with a lane opens or closes, and when the window changes size; in between nothing
/// is worked out, whatever moves beneath them.
/// </summary>
internal sealed class ToastStack(int slots)
{
    // How fast a notice glides up into the slot that one before it has left.
    private const float GlidePerSecond = 14f;

    private readonly List<ToastLane> lanes = [];
    private readonly List<ToastView> placed = [];
    private Rect[] places = [];
    private ToastLane.Screen placedFor;
    private Vector2 placedOn;

    /// <summary>Holds the notices, over the whole screen.</summary>
    public Widget Layer { get; } = Kit.Stack().Named("Slots").Covering();

    public int Count => Layer.Children.Count;

    /// <summary>The kind of screen whose lane the notices stand in.</summary>
    public ToastLane.Screen Screen => lanes.Count == 0 ? ToastLane.Screen.Map : lanes[^1].Shows;

    /// <summary>A new notice takes the first free slot, after those already shown.</summary>
    public ToastView Add(ToastView toast) => Layer.Add(toast);

    /// <summary>The screen shown last decides where the notices stand.</summary>
    public void UseLane(ToastLane lane, bool inUse)
    {
        lanes.Remove(lane);
        if (inUse) lanes.Add(lane);
    }

    public void Update(float seconds)
    {
        if (!IsPlaced()) Place();
        float share = Math.Min(1f, seconds * GlidePerSecond);
        for (int i = 0; i < placed.Count; i++)
            placed[i].AnchoredPosition = Vector2.Lerp(placed[i].AnchoredPosition, places[i].Center, share);
    }

    private bool IsPlaced()
    {
        if (Screen != placedFor || Canvas.FullSize != placedOn || Layer.Children.Count != placed.Count) return false;
        for (int i = 0; i < placed.Count; i++)
            if (Layer.Children[i] != placed[i]) return false;
        return true;
    }

    private void Place()
    {
        (placedFor, placedOn) = (Screen, Canvas.FullSize);
        places = ToastLane.Slots(placedFor, placedOn, slots);
        var isNew = Layer.Children.OfType<ToastView>().Except(placed).ToHashSet();
        placed.Clear();
        placed.AddRange(Layer.Children.OfType<ToastView>().Take(slots));
        for (int i = 0; i < placed.Count; i++)
        {
            placed[i].StandIn(places[i], placedFor == ToastLane.Screen.Map ? Align.Start : Align.Center);
            // A new notice fades in where it stands; one that changes lanes goes straight to its new place.
            if (isNew.Contains(placed[i]) || Vector2.Distance(placed[i].AnchoredPosition, places[i].Center) > ToastLane.SlotHeight * 2f)
                placed[i].AnchoredPosition = places[i].Center;
        }
    }
}

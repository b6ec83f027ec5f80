namespace Vantrel.Game.App;

/// <summary>
/// The column of toasts on screen, oldest on top. It sits where the menu shown last would have it, unless that would hide
/// what the screen shows; then it moves to the room the screen leaves (<see cref="ToastPlacement"/>), narrowing its toasts
/// where that helps them fit.
/// </summary>
internal sealed class ToastStack
{
    // Clear of the bars along the top of the map and of a fight.
    private const float TopMargin = 150f;

    // How often the stack looks again for room, how much better a new place must be to move it there, and how fast it glides.
    private const float PlacingSeconds = 0.2f, BetterBy = 0.1f, GlidePerSecond = 12f;

    // Farther than this the stack does not glide, which would sweep it across what it is making way for: it fades out where it
    // is and in at its new place, each in so long.
    private const float GlideAtMost = 80f, LeapSeconds = 0.12f;

    // What each narrower width costs against the full one, so that toasts wrap only where it buys room.
    private const float NarrowingCost = 0.05f;

    private readonly List<ToastClearance> menusToClear = [];
    private float placingTimer, width, placedCost;
    private bool menusChanged, leaping;
    private List<ToastPlacement.Obstacle> weighed = [];
    private int placedCount;
    private Vector2 place;

    public Widget Column { get; } = Kit.Column().Spaced(6f).At(Anchors.Center).Set(column => column.Pivot = Anchors.Top);

    public int Count => Column.Children.Count;

    /// <summary>The menu shown last decides where the toasts would rather sit.</summary>
    public void KeepClearOf(ToastClearance menu, bool shown)
    {
        menusToClear.Remove(menu);
        if (shown) menusToClear.Add(menu);
        (menusChanged, placingTimer) = (true, 0f);
    }

    // The stack keeps its place and width while nothing better turns up, so toasts do not wander as the screen beneath them
    // changes. It looks for room again when a toast comes or goes, when a menu opens or closes, and whenever the screen under
    // it changes, as when a page turns within a menu; it goes back to its usual place as soon as that is free.
    public void Update(float seconds)
    {
        if (Count == 0)
        {
            (placedCount, leaping, Column.Alpha) = (0, false, 1f);
            return;
        }
        placingTimer -= seconds;
        if (Count != placedCount || placingTimer <= 0f)
        {
            placingTimer = PlacingSeconds;
            var screen = Canvas.FullSize;
            var beneath = ToastRoom.Beneath(CanvasOrder.Toasts);
            bool screenChanged = !beneath.SequenceEqual(weighed);
            weighed = beneath;
            var widths = ToastView.WidthsFor(screen.X).ToList();
            var size = StackAt(width);
            float currentCost = widths.Contains(width)
                ? ToastPlacement.Cost(screen, size, place, Preferred(screen, size.Y), beneath) + widths.IndexOf(width) * NarrowingCost
                : float.PositiveInfinity;
            if (Count != placedCount || menusChanged || screenChanged || currentCost > placedCost + BetterBy || IsHomeFree(screen, beneath, widths[0]))
                PlaceAgain(screen, beneath, widths, currentCost);
            else StackAt(width); // trying the usual place laid the toasts out at full width
            placedCount = Count;
        }
        Move(seconds);
    }

    private void Move(float seconds)
    {
        if (Vector2.Distance(Column.AnchoredPosition, place) > GlideAtMost) leaping = true;
        if (leaping)
        {
            Column.Alpha = Math.Max(0f, Column.Alpha - seconds / LeapSeconds);
            if (Column.Alpha <= 0f) (Column.AnchoredPosition, leaping) = (place, false);
            return;
        }
        Column.Alpha = Math.Min(1f, Column.Alpha + seconds / LeapSeconds);
        Column.AnchoredPosition = Vector2.Lerp(Column.AnchoredPosition, place, Math.Min(1f, seconds * GlidePerSecond));
    }

    // Whether the stack, away from its usual place or width, would now hide nothing there.
    private bool IsHomeFree(Vector2 screen, List<ToastPlacement.Obstacle> beneath, float fullWidth)
    {
        if (width == fullWidth && place == Preferred(screen, Column.Size.Y)) return false;
        var size = StackAt(fullWidth);
        var home = Preferred(screen, size.Y);
        return ToastPlacement.Cost(screen, size, home, home, beneath) <= ToastPlacement.Free;
    }

    private void PlaceAgain(Vector2 screen, List<ToastPlacement.Obstacle> beneath, List<float> widths, float currentCost)
    {
        var best = (Place: place, Width: width, Cost: float.PositiveInfinity);
        for (int i = 0; i < widths.Count && i * NarrowingCost < best.Cost; i++)
        {
            var size = StackAt(widths[i]);
            var (found, cost) = ToastPlacement.Best(screen, size, Preferred(screen, size.Y), beneath, place);
            if (cost + i * NarrowingCost < best.Cost) best = (found, widths[i], cost + i * NarrowingCost);
        }
        bool wasEmpty = placedCount == 0;
        bool isHome = best.Cost <= ToastPlacement.Free;
        if (wasEmpty || isHome || best.Cost < currentCost - BetterBy) (place, width, placedCost) = best;
        else placedCost = currentCost;
        StackAt(width);
        if (wasEmpty) Column.AnchoredPosition = place;
        menusChanged = false;
    }

    private Vector2 Preferred(Vector2 screen, float stackHeight) =>
        menusToClear.Count == 0 ? new Vector2(0f, screen.Y / 2f - TopMargin) : menusToClear[^1].Preferred(screen, stackHeight);

    private Vector2 StackAt(float mostWidth)
    {
        foreach (var toast in Column.Children.OfType<ToastView>()) toast.MostWidth = mostWidth;
        Column.LayoutNow();
        return Column.Size;
    }
}

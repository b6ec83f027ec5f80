namespace Vantrel.Game.App;

/// <summary>
/// The column of toasts on screen, oldest on top. It sits where the menu shown last would have it, unless that would hide
/// what the screen shows; then it moves to the room the screen leaves (<see cref="ToastPlacement"/>), narrowing its toasts
/// where that helps them fit, and where no one place holds them all, the newer ones take a second place of their own.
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

    // What it costs to read the toasts in two places rather than one: split only where that keeps more in sight.
    private const float SplitCost = 0.1f;

    // As much as hiding a button costs: a stack that finds a place hiding less than that keeps together.
    private const float SplitAbove = 1f;

    // Between the toasts of a column.
    private const float Spacing = 6f;

    private readonly List<ToastClearance> menusToClear = [];
    private float placingTimer, width, placedCost;
    private bool menusChanged, leaping;
    private List<ToastPlacement.Obstacle> weighed = [];
    private int placedCount;
    private Vector2 place, restPlace;

    /// <summary>The toasts, or where they do not fit in one place, the older of them.</summary>
    public Widget Column { get; } = NewColumn();

    /// <summary>The newer toasts where the stack does not fit in one place, in a second place of their own; else empty.</summary>
    public Widget Rest { get; } = NewColumn();

    public int Count => Column.Children.Count + Rest.Children.Count;

    /// <summary>A new toast comes at the foot of the stack, or of its second part while it is split.</summary>
    public ToastView Add(ToastView toast) => (Rest.Children.Count > 0 ? Rest : Column).Add(toast);

    private bool IsSplit => Rest.Children.Count > 0;

    private static Widget NewColumn() => Kit.Column().Spaced(Spacing).At(Anchors.Center).Set(column => column.Pivot = Anchors.Top);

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
            (placedCount, leaping, Column.Alpha, Rest.Alpha) = (0, false, 1f, 1f);
            return;
        }
        // The oldest toasts go first: once those of the first place have gone, the others are the stack, where they lie.
        if (Column.Children.Count == 0 && IsSplit)
        {
            (place, Column.AnchoredPosition) = (restPlace, Rest.AnchoredPosition);
            SplitAt(Toasts(), Count);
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
            float currentCost = widths.Contains(width) ? CostNow(screen, beneath) + widths.IndexOf(width) * NarrowingCost : float.PositiveInfinity;
            if (Count != placedCount || menusChanged || screenChanged || currentCost > placedCost + BetterBy || IsHomeFree(screen, beneath, widths[0]))
                PlaceAgain(screen, beneath, widths, currentCost);
            else Sizes(width); // trying the usual place laid the toasts out at full width
            placedCount = Count;
        }
        Move(seconds);
    }

    private void Move(float seconds)
    {
        if (Vector2.Distance(Column.AnchoredPosition, place) > GlideAtMost || (IsSplit && Vector2.Distance(Rest.AnchoredPosition, restPlace) > GlideAtMost))
            leaping = true;
        if (leaping)
        {
            Column.Alpha = Rest.Alpha = Math.Max(0f, Column.Alpha - seconds / LeapSeconds);
            if (Column.Alpha <= 0f) (Column.AnchoredPosition, Rest.AnchoredPosition, leaping) = (place, restPlace, false);
            return;
        }
        Column.Alpha = Rest.Alpha = Math.Min(1f, Column.Alpha + seconds / LeapSeconds);
        float share = Math.Min(1f, seconds * GlidePerSecond);
        Column.AnchoredPosition = Vector2.Lerp(Column.AnchoredPosition, place, share);
        Rest.AnchoredPosition = Vector2.Lerp(Rest.AnchoredPosition, restPlace, share);
    }

    // Whether the stack, away from its usual place or width or split, would now hide nothing there.
    private bool IsHomeFree(Vector2 screen, List<ToastPlacement.Obstacle> beneath, float fullWidth)
    {
        if (!IsSplit && width == fullWidth && place == Preferred(screen, Column.Size.Y)) return false;
        var size = Whole(fullWidth);
        var home = Preferred(screen, size.Y);
        return ToastPlacement.Cost(screen, size, home, home, beneath) <= ToastPlacement.Free;
    }

    // What the toasts cost where they lie now, in one place or two.
    private float CostNow(Vector2 screen, List<ToastPlacement.Obstacle> beneath)
    {
        var (upper, rest) = Sizes(width);
        if (!IsSplit) return ToastPlacement.Cost(screen, upper, place, Preferred(screen, upper.Y), beneath);
        return SplitCost + CostSplit(screen, beneath, place, upper, restPlace, rest);
    }

    // The older toasts where they are from their usual place, and the newer where they are from the foot of the older, off them.
    private float CostSplit(Vector2 screen, List<ToastPlacement.Obstacle> beneath, Vector2 top, Vector2 upper, Vector2 restTop, Vector2 rest) =>
        ToastPlacement.Cost(screen, upper, top, Preferred(screen, upper.Y), [.. beneath, Keeping(restTop, rest)])
        + ToastPlacement.Cost(screen, rest, restTop, Below(top, upper), [.. beneath, Keeping(top, upper)]);

    // The whole stack in one place; where that hides something, the older toasts in one place and the newer in the next best,
    // wherever that saves more than reading them in two places costs.
    private void PlaceAgain(Vector2 screen, List<ToastPlacement.Obstacle> beneath, List<float> widths, float currentCost)
    {
        var toasts = Toasts();
        int upperNow = Column.Children.Count;
        var best = (Place: place, Second: restPlace, Width: width, Upper: toasts.Count, Cost: float.PositiveInfinity);
        for (int i = 0; i < widths.Count && i * NarrowingCost < best.Cost; i++)
        {
            var size = Whole(widths[i]);
            var (found, cost) = ToastPlacement.Best(screen, size, Preferred(screen, size.Y), beneath, place);
            if (cost + i * NarrowingCost < best.Cost) best = (found, restPlace, widths[i], toasts.Count, cost + i * NarrowingCost);
        }
        for (int i = 0; i < widths.Count && best.Cost >= SplitAbove && i * NarrowingCost + SplitCost < best.Cost; i++)
        {
            for (int upper = 1; upper < toasts.Count; upper++)
            {
                SplitAt(toasts, upper);
                var (first, second) = Sizes(widths[i]);
                float extra = i * NarrowingCost + SplitCost;
                // The older toasts take the best place first, or the newer do and the older then find theirs; either way the
                // newer come after them as the screen is read, lower down or to the right.
                var (found, _) = ToastPlacement.Best(screen, first, Preferred(screen, first.Y), beneath, place);
                var (next, _) = ToastPlacement.Best(screen, second, Below(found, first), [.. beneath, Keeping(found, first)], restPlace);
                float cost = extra + CostSplit(screen, beneath, found, first, next, second);
                if (cost < best.Cost && ReadsAfter(next, second, found, first)) best = (found, next, widths[i], upper, cost);
                var home = Preferred(screen, first.Y);
                (next, _) = ToastPlacement.Best(screen, second, Below(home, first), beneath, restPlace);
                (found, _) = ToastPlacement.Best(screen, first, home, [.. beneath, Keeping(next, second)], place);
                cost = extra + CostSplit(screen, beneath, found, first, next, second);
                if (cost < best.Cost && ReadsAfter(next, second, found, first)) best = (found, next, widths[i], upper, cost);
            }
        }
        bool wasEmpty = placedCount == 0, wasSplit = IsSplit;
        bool isHome = best.Cost <= ToastPlacement.Free;
        if (wasEmpty || isHome || best.Cost < currentCost - BetterBy) (place, restPlace, width, placedCost) = (best.Place, best.Second, best.Width, best.Cost);
        else
        {
            best.Upper = upperNow;
            placedCost = currentCost;
        }
        SplitAt(toasts, best.Upper);
        var (kept, _) = Sizes(width);
        // A part newly split off starts where it lay at the foot of the stack.
        if (IsSplit && !wasSplit) Rest.AnchoredPosition = Below(Column.AnchoredPosition, kept);
        if (wasEmpty) (Column.AnchoredPosition, Rest.AnchoredPosition) = (place, restPlace);
        menusChanged = false;
    }

    private List<ToastView> Toasts() => [.. Column.Children.Concat(Rest.Children).OfType<ToastView>()];

    // The older toasts, so many of them, in the first column and the others in the second, each in its order.
    private void SplitAt(List<ToastView> toasts, int upper)
    {
        for (int i = 0; i < toasts.Count; i++)
        {
            var column = i < upper ? Column : Rest;
            if (toasts[i].Parent != column) column.Add(toasts[i]);
            toasts[i].SiblingIndex = i < upper ? i : i - upper;
        }
    }

    // Whether the second part of a stack, at its top middle, is read after the first: it begins lower, or lies wholly to its right.
    private static bool ReadsAfter(Vector2 second, Vector2 secondSize, Vector2 first, Vector2 firstSize) =>
        second.Y < first.Y || second.X - secondSize.X / 2f >= first.X + firstSize.X / 2f;

    // Where the second part of a stack would rather be: just under the first.
    private static Vector2 Below(Vector2 top, Vector2 size) => top - new Vector2(0f, size.Y + Spacing);

    // The first part of a split stack, which the second must not lie on.
    private static ToastPlacement.Obstacle Keeping(Vector2 top, Vector2 size) =>
        new(new Rect(top.X - size.X / 2f, top.Y - size.Y, size.X, size.Y), ToastRoom.KeptFigure, ToastPlacement.ObstacleKind.Figure);

    private Vector2 Preferred(Vector2 screen, float stackHeight) =>
        menusToClear.Count == 0 ? new Vector2(0f, screen.Y / 2f - TopMargin) : menusToClear[^1].Preferred(screen, stackHeight);

    // Both columns laid out with toasts at most so wide.
    private (Vector2 First, Vector2 Second) Sizes(float mostWidth)
    {
        foreach (var toast in Toasts()) toast.MostWidth = mostWidth;
        Column.LayoutNow();
        Rest.LayoutNow();
        return (Column.Size, Rest.Size);
    }

    // The size of all the toasts in one column, so wide at most.
    private Vector2 Whole(float mostWidth)
    {
        var (first, rest) = Sizes(mostWidth);
        return IsSplit ? new Vector2(Math.Max(first.X, rest.X), first.Y + Spacing + rest.Y) : first;
    }
}

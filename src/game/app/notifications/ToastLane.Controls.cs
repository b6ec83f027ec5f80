namespace Vantrel.Game.App;

// Where on-screen controls stand over a scene (a fight, the tutorial's yard, the editor's test fight, Edit Buttons, photo
// mode), the notices keep off them where they are drawn, however the player has laid them out.
public sealed partial class ToastLane
{
    // The lines of notices that the room must hold, two of them over each other; and the least width of each of two slots side
    // by side at the top.
    private const int RoomLines = 2;
    private const float LeastSideBySide = 440f;

    // Among the controls: what the room at the top must keep under, on the canvas, or none while nothing is shown there.
    private Func<Rect?>? underAtTheTop;

    /// <summary>
    /// The lane of a screen with on-screen controls, as a fight's: a column at the foot, in the widest stretch of it that the
    /// controls leave free, as near the middle as that allows; <paramref name="controlsDrawn"/> adds the controls to a list as
    /// drawn, on the canvas. Where a slot at the top would be wider, under what <paramref name="underAtTheTop"/> says is shown there (the tallies and the fight's feed),
    /// the notices stand there instead, where no button is ever laid out: side by side where two fit, as in a wide window,
    /// whose low sky leaves room for one line only above a leaping fighter's head, else one over the other.
    /// </summary>
    public static ToastLane AmongTheControls(Action<List<Rect>> controlsDrawn, Func<Rect?> underAtTheTop) =>
        new(Screen.AmongControls) { keptInSight = controlsDrawn, underAtTheTop = underAtTheTop };

    /// <summary>What the screen asks the notices to leave in sight now, as drawn, on the canvas.</summary>
    internal void GatherKeptInSight(List<Rect> into) => keptInSight?.Invoke(into);

    /// <summary>Whether what the lane keeps off may move under it, so that where it stands must be looked at every frame.</summary>
    internal bool LooksEveryFrame => keptInSight is not null;

    // As high as two notices of two lines reach, so that one that takes more lines never moves the column.
    private static float RoomHeight => 2f * SlotHeightFor(RoomLines) + Spacing;

    private static Rect TheWholeFoot(Vector2 size) => new(-size.X / 2f + Edge, -size.Y / 2f + Edge, size.X - 2f * Edge, RoomHeight);

    private Rect RoomAmongTheControls(Vector2 size)
    {
        kept.Clear();
        keptInSight?.Invoke(kept);
        var foot = WidestStretchOfTheFoot(size);
        var above = underAtTheTop?.Invoke() ?? new Rect(-LeastMapWidth / 2f, size.Y / 2f - Edge + Spacing, LeastMapWidth, 0f);
        var top = new Rect(above.Left, above.Bottom - Spacing - RoomHeight, above.Width, RoomHeight);
        return Math.Min(foot.Width, MostWidth) >= SlotWidthAtTheTop(top) ? foot : top;
    }

    private static bool SideBySide(Rect top) => top.Width >= 2f * LeastSideBySide + Theme.Gap;

    private static float SlotWidthAtTheTop(Rect top) => Math.Min(MostWidth, SideBySide(top) ? (top.Width - Theme.Gap) / 2f : top.Width);

    // Under the room's top: two slots side by side about its middle, or one over the other.
    private static Rect AtTheTop(Rect top, int i, float height)
    {
        float width = SlotWidthAtTheTop(top);
        if (!SideBySide(top)) return new Rect(top.Center.X - width / 2f, top.Top - height, width, height);
        return new Rect(top.Center.X + (i == 0 ? -width - Theme.Gap / 2f : Theme.Gap / 2f), top.Top - height, width, height);
    }

    // Each edge of what the controls draw, and the screen's own, may begin a stretch; it runs on to the next control that
    // reaches into the foot, and keeps a gap from each.
    private Rect WidestStretchOfTheFoot(Vector2 size)
    {
        var half = size / 2f;
        var (from, to, top) = (-half.X + Edge, half.X - Edge, -half.Y + Edge + RoomHeight);
        var (left, width) = (from, 0f);
        for (int edge = -1; edge < kept.Count; edge++)
        {
            if (edge >= 0 && !IsInTheFoot(kept[edge], top, -half.Y)) continue;
            float start = edge < 0 ? from : kept[edge].Right + Theme.Gap, end = to;
            foreach (var area in kept)
            {
                if (!IsInTheFoot(area, top, -half.Y)) continue;
                if (area.Left - Theme.Gap > start) end = Math.Min(end, area.Left - Theme.Gap);
                else if (area.Right + Theme.Gap > start) end = start;
            }
            if (end - start > width) (left, width) = (start, end - start);
        }
        return new Rect(left, -half.Y + Edge, width, RoomHeight);
    }

    private static bool IsInTheFoot(Rect area, float top, float bottom) => area.Bottom < top && area.Top > bottom;
}

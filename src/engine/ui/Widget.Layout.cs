/*
 * Sizes the widget tree one axis at a time: Measure works up from the children to find wanted and
 * least lengths, then Arrange works down and sets start and size. LayoutNow finishes both passes
 * for axis 0 before axis 1, and Place afterwards turns start and size into positions.
 */
namespace Vantrel.Engine.UI;

// Widths are settled first and heights after them, since text needs its width to know its height.
// Axis 0 runs from the left, axis 1 from the top.
public partial class Widget
{
    private Vector2 wanted = default, least = default, start = default, size = default;

    /// <summary>The room the content would like along an axis, and the least it can do with.</summary>
    protected virtual Extent MeasureContent(int axis)
    {
        if (FlowsAlong(axis)) return MeasureLine(axis);
        Extent extent = default;
        foreach (var child in Shown)
            if (child.IsInFlow) extent = Extent.Max(extent, child.Outer(axis));
        return extent;
    }

    private protected virtual void ArrangeFlow(int axis, float from, float room)
    {
        if (FlowsAlong(axis)) ArrangeLine(axis, from, room);
        else
            foreach (var child in Shown)
                if (child.IsInFlow) child.ArrangeWithin(axis, from, room);
    }

    internal Extent Outer(int axis) => new(wanted[axis] + Margin.Along(axis), least[axis] + Margin.Along(axis));

    internal void ArrangeWithin(int axis, float from, float room, bool fill = false)
    {
        room -= Margin.Along(axis);
        var align = fill ? Align.Stretch : axis == 0 ? AlignX : AlignY;
        // Only a stretching widget without a fixed length can grow past its wanted length.
        float length = align == Align.Stretch && Fixed(axis) is null ? Math.Min(room, MaxSize[axis]) : Math.Min(room, wanted[axis]);
        // A height holds at its least even where that overflows: with room 30, wanted 80 and least
        // 40 the length is 40, and a centred widget starts 5 early.
        if (axis == 1) length = Math.Max(length, least.Y);
        Arrange(axis, from + Margin.Before(axis) + (room - length) * Share(align), Math.Max(length, 0f));
    }

    /// <summary>
    /// Stretch counts as centred, which shows when a fixed or maximum length keeps the widget from
    /// filling its room.
    /// </summary>
    private static float Share(Align align) => align == Align.Start ? 0f : align == Align.End ? 1f : 0.5f;

    private bool FlowsAlong(int axis) => Flow == (axis == 0 ? Flow.Row : Flow.Column);

    private float? Fixed(int axis) => axis == 0 ? Width : Height;

    private void Measure(int axis)
    {
        foreach (var child in Shown) child.Measure(axis);
        var content = MeasureContent(axis);
        wanted[axis] = Fixed(axis) ?? Calc.Clamp(content.Wanted + Padding.Along(axis), MinSize[axis], MaxSize[axis]);
        // Wanted must be set first, as it is the upper bound here. A fixed length serves as both,
        // padding included.
        least[axis] = Fixed(axis) ?? Calc.Clamp(content.Least + Padding.Along(axis), MinSize[axis], wanted[axis]);
    }

    private void Arrange(int axis, float from, float length)
    {
        (start[axis], size[axis]) = (from, length);
        ArrangeFlow(axis, Padding.Before(axis), length - Padding.Along(axis));
        foreach (var child in Shown)
            if (!child.IsInFlow) ArrangeAlone(child, axis);
    }

    /// <summary>
    /// LayoutHidden also comes here with a hidden child, which then gets the padded room as if it
    /// had no siblings.
    /// </summary>
    private void ArrangeAlone(Widget child, int axis)
    {
        if (child.Anchor is not null) child.Arrange(axis, 0f, child.wanted[axis]);
        else if (child.CoversParent) child.ArrangeWithin(axis, 0f, size[axis]);
        else child.ArrangeWithin(axis, Padding.Before(axis), size[axis] - Padding.Along(axis));
    }
}

namespace Vantrel.Engine.UI;

/// <summary>A window on content that may be larger than it, moved by the wheel, by dragging or by its bar.</summary>
public sealed partial class ScrollView : Image
{
    private const float LeastLength = 100f;
    private const float BarRoom = 18f, BarWidth = 8f, ShortestThumb = 40f;

    private readonly Port viewport;
    private Vector2 offset;

    /// <param name="content">Rows and other children go into this.</param>
    public ScrollView(string name, Widget content, bool horizontal = false, bool vertical = true) : base(name)
    {
        (Content, Axes, BlocksPointer) = (content, new Vector2(horizontal ? 1f : 0f, vertical ? 1f : 0f), true);
        viewport = Add(new Port(this).Clipped().With(content));
    }

    public Widget Content { get; }

    /// <summary>How far it is scrolled to the right and down. It is brought into range at the next layout.</summary>
    public Vector2 Offset
    {
        get => offset;
        set => (offset, velocity, glide, isRestless) = (value, default, default, false);
    }

    /// <summary>How far it is scrolled down.</summary>
    public float ScrollY { get => Offset.Y; set => Offset = Offset with { Y = value }; }

    /// <summary>What of the content shows, in canvas units.</summary>
    public Rect ViewportRect => viewport.CanvasRect;

    public Vector2 MaxOffset => Vector2.Max(Content.Size - viewport.Size, default) * Axes;

    private Vector2 Axes { get; }

    public void ScrollToTop() => Offset = default;

    public void StopInertia() => Offset = offset;

    public void CenterOn(Widget child)
    {
        LayoutNow();
        Offset += Downward(InViewport(child).Center - viewport.LocalRect.Center);
    }

    /// <summary>Scrolls just far enough to show a child.</summary>
    public void Reveal(Widget child)
    {
        LayoutNow();
        Offset += DistanceTo(child);
    }

    public bool Shows(Widget child) => DistanceTo(child).LengthSquared() < 1f;

    /// <summary>How far it would have to scroll to show all it can of a child.</summary>
    public Vector2 DistanceTo(Widget child)
    {
        var (rect, window) = (InViewport(child), viewport.LocalRect);
        var under = Vector2.Min(rect.Min - window.Min, default);
        var over = Vector2.Max(rect.Max - window.Max, default);
        var to = Vector2.Clamp(offset + Downward(under + over), default, MaxOffset);
        if (RowPitch > 0f && Math.Abs(to.Y - offset.Y) >= 1f) to.Y = RowToward(to.Y, to.Y - offset.Y);
        return to - offset;
    }

    protected override void DrawOver(DrawList list, DrawState state)
    {
        for (int axis = 0; axis < 2; axis++)
        {
            if (MaxOffset[axis] < 1f) continue;
            DrawSliced(list, Theme.Sprite("pill"), Track(axis), state.Apply(Theme.Groove));
            DrawSliced(list, Theme.Sprite("pill"), Thumb(axis), state.Apply(grabbedBar == axis ? Theme.Accent : Theme.Line));
        }
    }

    /// <summary>Where its bars are drawn on the canvas: none while all of the content shows.</summary>
    public IEnumerable<Rect> Bars()
    {
        for (int axis = 0; axis < 2; axis++)
            if (MaxOffset[axis] >= 1f) yield return Track(axis).Transformed(WorldMatrix);
    }

    private static Vector2 Downward(Vector2 vector) => vector with { Y = -vector.Y };

    private Rect InViewport(Widget child) => Rect.FromCorners(viewport.ToLocal(child.CanvasRect.Min), viewport.ToLocal(child.CanvasRect.Max));

    private Rect Track(int axis)
    {
        var inner = Padding.Shrink(LocalRect);
        return axis == 0 ? inner with { Height = BarWidth } : inner with { X = inner.Right - BarWidth, Width = BarWidth };
    }

    private Rect Thumb(int axis)
    {
        var track = Track(axis);
        float length = Math.Max(ShortestThumb, track.Size[axis] * viewport.Size[axis] / Content.Size[axis]);
        float travelled = (track.Size[axis] - length) * offset[axis] / MaxOffset[axis];
        return axis == 0 ? track with { X = track.X + travelled, Width = length } : track with { Y = track.Top - travelled - length, Height = length };
    }

    private sealed class Port(ScrollView scroll) : Widget("Viewport")
    {
        protected override Extent MeasureContent(int axis)
        {
            // The bar's room is taken from the last layout. Less width never makes content shorter, so this settles.
            if (axis == 0) Margin = new Edges(0f, 0f, scroll.MaxOffset.Y >= 1f ? BarRoom : 0f, scroll.MaxOffset.X >= 1f ? BarRoom : 0f);
            var content = base.MeasureContent(axis);
            return scroll.Axes[axis] == 0f ? content : content with { Least = Math.Min(content.Least, LeastLength) };
        }

        private protected override void ArrangeFlow(int axis, float from, float room)
        {
            float length = scroll.Axes[axis] == 0f ? room : Math.Max(room, scroll.Content.Outer(axis).Wanted);
            scroll.offset[axis] = Calc.Clamp(scroll.offset[axis], 0f, length - room);
            scroll.Content.ArrangeWithin(axis, from - scroll.offset[axis], length);
        }
    }
}

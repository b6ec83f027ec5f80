namespace Vantrel.Engine.UI;

/// <summary>
/// Finds where a control's Enter cap stands, laid over the screen so that it moves nothing: on the control's corner if
/// that is clear, else at the clear place nearest the corner that still lies on the control or touches it. Clear means
/// wholly in sight, uncut by the screen or by a list that holds the control, and on no text, picture or key shown, the
/// control's own or another's. A place is where the cap's bottom right corner stands from the control's, y up.
/// </summary>
internal readonly struct EnterCapPlace
{
    /// <summary>Between the cap and a mark it stands beside, and how far it reaches over its control from outside.</summary>
    private const float Gap = 4f;

    /// <summary>Less overlap than this, each way (and in all, in square units), is a rounding or an edge's soft pixels, not a cover.</summary>
    private const float Sliver = 1f;

    /// <summary>How much further it keeps from either end of a line of text, about a space: nearer, it reads as a word of it.</summary>
    private const float BesideText = 6f;

    // What a cap must leave in sight, and the edges that a clear place may stand against, gathered only while one is placed.
    private static readonly List<Rect> Marks = [];
    private static readonly List<Widget> Shown = [];
    private static readonly List<float> Lefts = [], Bottoms = [];

    private readonly Rect control, clip;
    private readonly Vector2 size;

    public EnterCapPlace(Button button, KeyCap cap)
    {
        (control, size) = (button.CanvasRect, cap.Size);
        clip = ClipOf(button);
        GatherMarks(button, cap);
    }

    /// <summary>The corner given if it is clear; else the clear place nearest it; where none is, the one that lies on least.</summary>
    public Vector2 FirstClear(Vector2 corner)
    {
        var home = At(corner);
        if (Cover(home) == 0f) return corner;
        GatherEdges(home);
        var touching = control.Inflated(Gap);
        var (best, least, nearest) = (home, float.PositiveInfinity, float.PositiveInfinity);
        foreach (float x in Lefts)
            foreach (float y in Bottoms)
            {
                var at = new Rect(x, y, size.X, size.Y);
                float distance = Vector2.Distance(at.Min, home.Min);
                if (!at.Overlaps(touching) || least == 0f && distance >= nearest) continue;
                float cover = Cover(at);
                if (cover < least || cover == least && distance < nearest) (best, least, nearest) = (at, cover, distance);
            }
        return new Vector2(best.Right - control.Right, best.Y - control.Y);
    }

    // A clear place nearest the corner stands level with it, or against an edge of a mark or of the control.
    private void GatherEdges(Rect home)
    {
        Lefts.Clear();
        Bottoms.Clear();
        Lefts.AddRange([home.X, control.X + Gap, control.Right - Gap - size.X, control.X + Gap - size.X, control.Right - Gap]);
        Bottoms.AddRange([home.Y, control.Y + Gap, control.Top - Gap - size.Y, control.Y + Gap - size.Y, control.Top - Gap,
            control.Center.Y - size.Y / 2f]);
        foreach (var mark in Marks)
        {
            Lefts.Add(mark.X - Gap - size.X);
            Lefts.Add(mark.Right + Gap);
            Bottoms.Add(mark.Y - Gap - size.Y);
            Bottoms.Add(mark.Top + Gap);
        }
    }

    // How much the cap there lies on marks, and how much of it the screen or a list would cut; none when it is clear.
    private float Cover(Rect at)
    {
        float cover = at.Width * at.Height - Area(at.Intersection(clip));
        foreach (var mark in Marks)
        {
            var overlap = at.Intersection(mark);
            if (overlap.Width > Sliver && overlap.Height > Sliver) cover += Area(overlap);
        }
        return cover < Sliver ? 0f : cover;
    }

    private Rect At(Vector2 place) => new(control.Right + place.X - size.X, control.Y + place.Y, size.X, size.Y);

    private static float Area(Rect rect) => Math.Max(rect.Width, 0f) * Math.Max(rect.Height, 0f);

    // The screen, narrowed by every widget above the control that clips what it holds, as a scrolling list does.
    private static Rect ClipOf(Widget widget)
    {
        var clip = widget.Enclosing<Canvas>()?.CanvasRect ?? widget.CanvasRect;
        for (var up = widget; up is not null and not Canvas; up = up.Parent as Widget)
            if (up.ClipsChildren) clip = clip.Intersection(up.CanvasRect);
        return clip;
    }

    // Every line of text, picture and key shown near the control on its canvas, but the cap's own letters; of a picture that
    // the control stands on, its ground, only the part that it keeps in sight.
    private void GatherMarks(Button button, KeyCap cap)
    {
        Marks.Clear();
        if (button.Enclosing<Canvas>() is not { } canvas) return;
        var near = control.Inflated(size.X + size.Y);
        Shown.Clear();
        canvas.AddShownTree(Shown);
        for (int i = 0; i < Shown.Count; i++)
        {
            var widget = Shown[i];
            if (widget.IsWithin(cap) || !widget.CanvasRect.Overlaps(near) || IsHidden(i)) continue;
            if (widget is Label { Text.Length: > 0 } text) text.DrawnLines().ForEach(line => Marks.Add(Widened(line)));
            else if (widget is KeyCap { ShowsNothing: false }) Marks.Add(widget.CanvasRect);
            else if (IsPicture(widget)) Marks.Add(Contains(widget.CanvasRect, control) ? KeptInSight((Image)widget) : widget.CanvasRect);
        }
        Shown.Clear();
    }

    private static Rect Widened(Rect line) => new(line.X - BesideText, line.Y, line.Width + 2f * BesideText, line.Height);

    // Beneath a panel or a control drawn after it, which lies over all of it, as the main menu lies under a dialog.
    private static bool IsHidden(int index)
    {
        var (widget, rect) = (Shown[index], Shown[index].CanvasRect);
        for (int i = index + 1; i < Shown.Count; i++)
            if (Shown[i] is Image { Sprite.Border.IsEmpty: false } over and not KeyCap && !widget.IsWithin(over) && Contains(over.CanvasRect, rect)) return true;
        return false;
    }

    // Of a picture that the control stands on, the part that must stay in sight, if any.
    private static Rect KeptInSight(Image ground)
    {
        if (ground.KeptInSight is not { } part) return default;
        var (box, share) = (ground.CanvasRect, part());
        return new Rect(box.Min + share.Min * box.Size, share.Size * box.Size);
    }

    // A sprite that keeps its shape, as an icon or a portrait does; not a control's face or a panel, which are sliced.
    private static bool IsPicture(Widget widget) =>
        widget is Image { Sprite: { Border.IsEmpty: true } sprite } and not Control and not ScrollView and not Bar && sprite != Sprites.White;

    private static bool Contains(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);
}

namespace Vantrel.Game.App;

using ObstacleKind = ToastPlacement.ObstacleKind;

/// <summary>
/// What the interface shows under the toasts, weighed by how much it matters to keep it in sight: text by the letter (heading
/// letters most, and a line cut anywhere as if hidden whole), settings rows as text, then pictures, then bare panels. The
/// world, a backdrop and a picture behind a whole menu are free room, and whatever a backdrop dims counts for little.
/// </summary>
internal static class ToastRoom
{
    // Hiding one letter of body text or a whole button; a picture or a panel under the whole stack; half a toast on a panel,
    // half off, on a menu as tall as the screen and on a smaller panel.
    private const float Letter = 0.1f, WholeControl = 1f, Picture = 0.6f, Surface = 0.3f, Crossing = 0.4f, SmallPanelCrossing = 1f;

    // Any line of text, however short or small, such as a name, a figure or the reading on a bar, and a bar itself: more than
    // covering a picture across its edges, so that on a crowded screen the toasts lie on a picture's background first.
    private const float Line = 2f;

    // A face, or the player's own fighter, hidden in any part: worse than hiding everything else on a crowded screen, which is
    // what the toasts do instead.
    internal const float KeptFigure = 1000f;

    // A letter is about half as wide as the text is high.
    private const float LetterShape = 0.5f;

    private const float Dimmed = 0.2f;

    // Past this share of the screen a plain fill or a picture is a backdrop.
    private const float BackdropShare = 0.5f;

    private const float Unseen = 0.05f;

    public static List<ToastPlacement.Obstacle> Beneath(int canvasOrder)
    {
        var found = new List<ToastPlacement.Obstacle>();
        var screen = Rect.FromCenter(default, Canvas.FullSize);
        foreach (var canvas in Canvas.Live)
            if (canvas is { Visible: true } && canvas.Order < canvasOrder) Collect(canvas, 1f, screen, screen.Width * screen.Height, found);
        return found;
    }

    private static void Collect(Widget widget, float alpha, Rect clip, float screenArea, List<ToastPlacement.Obstacle> found)
    {
        alpha *= widget.Alpha;
        if (alpha < Unseen) return;
        var area = widget.CanvasRect;
        if (widget is not Canvas)
        {
            if (!area.Overlaps(clip)) return;
            if (IsBackdrop(widget, area, screenArea)) Dim(found);
            else Weigh(widget, area, clip, screenArea, found);
            if (widget.ClipsChildren) clip = clip.Intersection(area);
        }
        foreach (var child in widget.Children)
            if (child is Widget { Active: true } and not Canvas) Collect((Widget)child, alpha, clip, screenArea, found);
    }

    // Headings and titles are what a screen is read by, so a letter of theirs weighs far more than one of the body text.
    private static float OneLetter(float fontSize)
    {
        float scale = Math.Max(0.5f, fontSize / TextStyle.Body.Size);
        return Letter * scale * scale * scale;
    }

    private static bool IsBackdrop(Widget widget, Rect area, float screenArea) =>
        widget is Image { Sprite: { } sprite } && sprite == Sprites.White && widget.Color.A >= Unseen && area.Width * area.Height > BackdropShare * screenArea;

    private static void Dim(List<ToastPlacement.Obstacle> found)
    {
        for (int i = 0; i < found.Count; i++) found[i] = found[i] with { Weight = found[i].Weight * Dimmed, Crossing = found[i].Crossing * Dimmed };
    }

    private static void Weigh(Widget widget, Rect area, Rect clip, float screenArea, List<ToastPlacement.Obstacle> found)
    {
        if (widget.Color.A < Unseen) return;
        var seen = Shown(widget, area).Intersection(clip);
        // A scroll bar is a control in itself, and says how much more there is to read.
        if (widget is ScrollView scroll)
            foreach (var bar in scroll.Bars())
                found.Add(new(bar.Intersection(clip), WholeControl, ObstacleKind.Control));
        switch (widget)
        {
            case KeptInSight:
                if (seen.Width > 0f && seen.Height > 0f) found.Add(new(seen, KeptFigure, ObstacleKind.Figure));
                break;
            case Label { Text.Length: > 0 } label:
                float perUnit = OneLetter(label.FontSize) / Math.Max(1f, LetterShape * label.FontSize * label.FontSize);
                // Text cut anywhere no longer reads, so hiding a part of it costs as much as hiding all of it.
                found.Add(new(seen, Math.Max(Line, perUnit * seen.Width * seen.Height), ObstacleKind.Text));
                break;
            case Bar:
                found.Add(new(seen, Line, ObstacleKind.Text));
                break;
            case Control { Sprite: { } framed } when !framed.Border.IsEmpty:
                AddSurface(found, seen, screenArea);
                found.Add(new(seen, WholeControl, ObstacleKind.Control));
                break;
            case Stepper or Control when area.Width * area.Height <= BackdropShare * screenArea && HasCaption(widget):
                // A setting's row, such as a tick box or a stepper with its caption, reads as one line of its list from end
                // to end, empty stretch and all. A control that shows no words, such as a map to click, is a picture.
                found.Add(new(seen, OneLetter(TextStyle.Body.Size) / (LetterShape * TextStyle.Body.Size * TextStyle.Body.Size), ObstacleKind.Row));
                break;
            case Image { Sprite: null }:
                break;
            case Image { Sprite: var sprite } when !sprite.Border.IsEmpty:
                AddSurface(found, seen, screenArea);
                break;
            case Image when area.Width * area.Height > BackdropShare * screenArea:
                break;
            case Image { Sprite: var sprite } when sprite == Sprites.White:
                found.Add(new(seen, Surface, ObstacleKind.Surface));
                break;
            case Image:
                // A portrait is drawn in layers, a body over its background: the picture is hidden once, however many
                // layers it has.
                AddPicture(found, seen);
                break;
        }
    }

    // A frame drawn over a window of its own size, such as a portrait's, is the same surface. The edge of a small panel, such
    // as a portrait's box or the date's plate, shows plainly under a toast across it; the edge of a menu as tall as the screen
    // is where toasts line up at its top.
    private static void AddSurface(List<ToastPlacement.Obstacle> found, Rect seen, float screenArea)
    {
        float crossing = seen.Width * seen.Height > BackdropShare * screenArea ? Crossing : SmallPanelCrossing;
        if (!found.Any(surface => surface.Kind == ObstacleKind.Surface && surface.Area == seen))
            found.Add(new(seen, Surface, ObstacleKind.Surface, crossing));
    }

    // A layer drawn within a picture is part of it, even a layer drawn undimmed over a picture that a backdrop dims: the picture
    // is hidden once, and weighs as much as its most visible layer.
    private static void AddPicture(List<ToastPlacement.Obstacle> found, Rect seen)
    {
        int under = found.FindIndex(picture => picture.Kind == ObstacleKind.Picture && Within(seen, picture.Area));
        if (under < 0) found.Add(new(seen, Picture, ObstacleKind.Picture));
        else found[under] = found[under] with { Weight = Math.Max(found[under].Weight, Picture) };
    }

    private static bool Within(Rect inner, Rect outer) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    private static bool HasCaption(Widget widget) => widget.ShownTree().Any(shown => shown is Label { Text.Length: > 0 });

    /// <summary>
    /// Where a widget shows on the canvas: text takes only its own width of a label that is stretched across its row, and only
    /// its own height of one stretched down a column.
    /// </summary>
    internal static Rect Shown(Widget widget) => Shown(widget, widget.CanvasRect);

    private static Rect Shown(Widget widget, Rect area)
    {
        if (widget is not Label label) return area;
        float width = Math.Min(area.Width, label.PreferredWidth + label.Padding.Left + label.Padding.Right);
        float height = Math.Min(area.Height, label.PreferredHeight + label.Padding.Top + label.Padding.Bottom);
        float left = label.Alignment switch
        {
            TextAlign.TopLeft or TextAlign.Left or TextAlign.BottomLeft => area.Left,
            TextAlign.TopRight or TextAlign.Right or TextAlign.BottomRight => area.Right - width,
            _ => area.Center.X - width / 2f,
        };
        float bottom = label.Alignment switch
        {
            TextAlign.TopLeft or TextAlign.Top or TextAlign.TopRight => area.Top - height,
            TextAlign.BottomLeft or TextAlign.Bottom or TextAlign.BottomRight => area.Bottom,
            _ => area.Center.Y - height / 2f,
        };
        return new Rect(left, bottom, width, height);
    }
}

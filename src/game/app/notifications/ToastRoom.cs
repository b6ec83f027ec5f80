namespace Vantrel.Game.App;

/// <summary>
/// What the interface shows under the toasts, weighed by how much it matters to keep it in sight: text by the letter, then
/// pictures, then bare panels. The world, a backdrop and a picture behind a whole menu are free room, and whatever a backdrop
/// dims counts for little.
/// </summary>
internal static class ToastRoom
{
    // Hiding one letter or a whole button; a picture or a panel under the whole stack; half a toast on a panel, half off.
    private const float Letter = 0.1f, WholeControl = 1f, Picture = 0.6f, Surface = 0.3f, Crossing = 0.15f;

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
        switch (widget)
        {
            case Label { Text.Length: > 0 } label:
                found.Add(new(seen, Letter / Math.Max(1f, LetterShape * label.FontSize * label.FontSize)));
                break;
            case Image { Sprite: null }:
                break;
            case Image { Sprite: var sprite } when !sprite.Border.IsEmpty:
                found.Add(new(seen, Surface, OfStack: true, Crossing: Crossing));
                if (widget is Control) found.Add(new(seen, WholeControl / Math.Max(1f, area.Width * area.Height)));
                break;
            case Image when area.Width * area.Height > BackdropShare * screenArea:
                break;
            case Image { Sprite: var sprite }:
                found.Add(new(seen, sprite == Sprites.White ? Surface : Picture, OfStack: true));
                break;
        }
    }

    // A line of text takes only its own width of a label that is stretched across its row.
    private static Rect Shown(Widget widget, Rect area)
    {
        if (widget is not Label label || label.PreferredWidth >= area.Width) return area;
        float width = label.PreferredWidth + label.Padding.Left + label.Padding.Right;
        float left = label.Alignment switch
        {
            TextAlign.TopLeft or TextAlign.Left or TextAlign.BottomLeft => area.Left,
            TextAlign.TopRight or TextAlign.Right or TextAlign.BottomRight => area.Right - width,
            _ => area.Center.X - width / 2f,
        };
        return new Rect(left, area.Y, Math.Min(width, area.Width), area.Height);
    }
}

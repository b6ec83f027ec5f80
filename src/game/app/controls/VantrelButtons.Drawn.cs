namespace Vantrel.Game.App;

// Where the buttons are drawn, for what must keep off them, such as the notices.
public sealed partial class VantrelButtons
{
    /// <summary>
    /// Where the buttons that the player lays out are drawn while shown, each with its keys' tags, on the canvas, added to the
    /// list given. While the toggle shows, so does the whole of the ring that it opens, as if open, so that what keeps off the
    /// ring need not move for it. The pick-up button is not among them: it belongs to a spot, and makes way itself.
    /// </summary>
    public void DrawnAreas(List<Rect> into)
    {
        foreach (var button in view.Movable)
            if (button.ActiveInHierarchy) into.Add(DrawnOnCanvas(button));
        if (view.Toggle.ActiveInHierarchy) into.Add(RingOnCanvas());
    }

    private Rect DrawnOnCanvas(TouchButton button)
    {
        var tags = view.TagsOf(button);
        return tags.Active && !tags.ShowsNothing ? button.CanvasRect.Union(tags.CanvasRect) : button.CanvasRect;
    }

    // Each extra at its place about the toggle, the one thrown with as far as it slides to aim, and room for the keys' tags.
    private Rect RingOnCanvas()
    {
        var middle = view.Toggle.CanvasRect.Center;
        var throwing = view.Extras[ThrowExtra];
        var ring = Rect.FromCenter(middle + RingOffsets[ThrowExtra] * ControlSpace.Scale,
            (throwing.Dimensions + new Vector2(0f, 2f * AimRange)) * ControlSpace.Scale);
        for (int i = 0; i < RingOffsets.Length; i++)
            ring = ring.Union(Rect.FromCenter(middle + RingOffsets[i] * ControlSpace.Scale, view.Extras[i].Dimensions * ControlSpace.Scale));
        return ring.Inflated(throwing.KeyCap.Height ?? 0f);
    }
}

namespace Vantrel.Game.App;

/// <summary>
/// Marks what a picture or the world shows that toasts must not hide, such as a face in a portrait or the player's own
/// fighter: it follows the area its source reports, in its parent's units, and draws nothing. With no area to report it
/// marks nothing.
/// </summary>
internal sealed class KeptInSight : Widget
{
    private readonly Func<Widget, Rect?> area;

    /// <param name="area">The area within the parent, from its lower left, or null while there is none.</param>
    public KeptInSight(Func<Widget, Rect?> area) : base(nameof(KeptInSight))
    {
        this.area = area;
        (Anchor, Pivot, IgnoresPointer) = (Vector2.Zero, Vector2.Zero, true);
        Width = Height = 0f;
    }

    protected override void Tick()
    {
        if (Parent is not Widget parent) return;
        var found = area(parent) ?? default;
        AnchoredPosition = found.Min;
        (Width, Height) = (found.Width, found.Height);
    }
}

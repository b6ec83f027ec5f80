namespace Vantrel.Game.Characters;

/// <summary>Takes the room it is given and zooms the pictures pinned about its middle so that a chosen area of them fills it.</summary>
internal sealed class PictureStage : Widget
{
    public PictureStage(string name, string contentName) : base(name)
    {
        IgnoresPointer = true;
        Content = Add(Point(contentName));
    }

    public Widget Content { get; }

    /// <summary>The area that must show, about the origin of <see cref="Content"/>.</summary>
    public Rect Framed { get; set; }

    public float MostZoom { get; init; } = float.PositiveInfinity;

    /// <summary>A widget without size in the middle of its parent, to pin pictures to.</summary>
    public static Widget Point(string name) => new Widget(name).Sized(0f).At(Anchors.Center);

    // Only now is the size of this frame's layout known.
    protected override void Draw(DrawList list, DrawState state)
    {
        var fit = Size / Vector2.Max(Framed.Size, Vector2.One);
        float zoom = Math.Min(Math.Min(fit.X, fit.Y), MostZoom);
        (Content.LocalScale, Content.AnchoredPosition) = (new Vector2(zoom), -Framed.Center * zoom);
    }
}

namespace Vantrel.Engine.UI;

/// <summary>A sprite under the widget's children. One with a border is nine-sliced; any other keeps its shape.</summary>
public class Image(string name = "", Sprite? sprite = null) : Widget(name)
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The palette, tint and outline. It is a value: assign a changed copy.</summary>
    public Material Material { get; set; } = Material.Default;

    public bool KeepsAspect { get; set; } = true;

    /// <summary>
    /// The part of the picture, in shares of its box from the lower left, that a key's cap over it must leave in sight, as a
    /// portrait's figure; the rest is ground that a control standing on the picture may show its cap on.
    /// </summary>
    public Func<Rect>? KeptInSight { get; set; }

    /// <summary>Takes no room while it has no sprite.</summary>
    public bool CollapsesWhenEmpty { get; set; }

    public Vector2 NativeSize => Sprite is null ? default : Sprite.Size * Canvas.ReferencePixelsPerUnit / Sprite.PixelsPerUnit;

    protected override bool IsEmpty => CollapsesWhenEmpty && Sprite is null;

    private bool IsSliced => Sprite is not null && !Sprite.Border.IsEmpty;

    public void SetNativeSize() => (Width, Height) = (NativeSize.X, NativeSize.Y);

    /// <summary>Native size and the sprite's own pivot, so that anchored images line up as their sprites do in the world.</summary>
    public void MatchSprite()
    {
        SetNativeSize();
        if (Sprite is not null) Pivot = Sprite.Pivot / Sprite.Size;
    }

    protected override Extent MeasureContent(int axis)
    {
        var content = base.MeasureContent(axis);
        if (Sprite is null || IsSliced || content.Wanted > 0f) return content;
        var native = NativeSize;
        float zoom = axis == 0 ? Height / native.Y ?? 1f : Width is null ? Math.Min(1f, Size.X / native.X) : Size.X / native.X;
        return new Extent(native[axis] * zoom, 0f);
    }

    protected override void Draw(DrawList list, DrawState state)
    {
        if (Sprite is null) return;
        if (IsSliced)
        {
            DrawSliced(list, Sprite, LocalRect, state.Apply(Color));
            return;
        }
        var fit = Size / Sprite.Size;
        var rect = KeepsAspect && Sprite != Sprites.White ? Rect.FromCenter(LocalRect.Center, Sprite.Size * Math.Min(fit.X, fit.Y)) : LocalRect;
        list.Sprite(Sprite, rect, state.Apply(Color), Material);
    }

    /// <summary>On whole pixels, which keeps thin lines even all the way round.</summary>
    protected void DrawSliced(DrawList list, Sprite sprite, Rect rect, Color color)
    {
        var toScreen = list.Transform;
        if (toScreen.M12 == 0f && Matrix3x2.Invert(toScreen, out var toLocal))
        {
            var pixels = rect.Transformed(toScreen);
            rect = Rect.FromCorners(Vector2.Round(pixels.Min), Vector2.Round(pixels.Max)).Transformed(toLocal);
        }
        list.Sliced(sprite, rect, color, Material);
    }
}

namespace Vantrel.Engine.Rendering;

/// <summary>Shows a sprite with its pivot on the node.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null, string layer = SortingLayers.Default, int order = 0)
    : Renderer(layer, order)
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Mirrors the picture about its pivot.</summary>
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    public DrawMode DrawMode { get; set; }

    /// <summary>In world units, when sliced or tiled. It starts as the first sprite's own size.</summary>
    public Vector2 Size { get; set; } = sprite?.Bounds.Size ?? Vector2.One;

    internal override bool IsBlank => Sprite is null;

    public override Rect LocalBounds => Sprite is null ? default : AreaOf(Sprite).Transformed(Flip);

    private Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1f : 1f, FlipY ? -1f : 1f);

    public override void Draw(DrawList list)
    {
        if (Sprite is not { } shown) return;
        if (FlipX || FlipY) list.Transform = Flip * list.Transform;
        if (DrawMode == DrawMode.Simple && Coat is { IsOutlined: false } coat) list.Sprite(shown, coat);
        else if (DrawMode == DrawMode.Simple) list.Sprite(shown, shown.Bounds, Color, Material);
        else if (DrawMode == DrawMode.Sliced) list.Sliced(shown, AreaOf(shown), Color, Material, 1f / shown.PixelsPerUnit);
        else list.Tiled(shown, AreaOf(shown), Color, Material, 1f / shown.PixelsPerUnit);
    }

    private Rect AreaOf(Sprite shown) => DrawMode == DrawMode.Simple ? shown.Bounds : new Rect(-shown.Pivot / shown.Size * Size, Size);
}

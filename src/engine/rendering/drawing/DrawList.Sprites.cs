namespace Vantrel.Engine.Rendering;

public sealed partial class DrawList
{
    private const int OutlineSteps = 8;
    private const float OutlineShareOfHeight = 0.0035f;

    // Sprites this near the edge, as a share of the pass's height, are fetched before they come into view.
    private const float PrefetchMargin = 0.5f;

    private static readonly Rect WholeSprite = new(0f, 0f, 1f, 1f);

    private enum Fit { Stretch, Slice, Tile }

    public void Fill(Rect rect, Color color) => Sprite(Sprites.White, rect, color);

    public void Sprite(Sprite sprite, Rect rect, Color color) => Sprite(sprite, rect, color, Material.Default);

    /// <summary>Stretches a sprite over a rectangle.</summary>
    public void Sprite(Sprite sprite, Rect rect, Color color, in Material material)
    {
        var stretch = MathF.Max(MathF.Abs(rect.Width) / sprite.Size.X, MathF.Abs(rect.Height) / sprite.Size.Y);
        Draw(Fit.Stretch, sprite, rect, color, material, stretch);
    }

    /// <summary>Stretches a sprite's middle but not its border. A logical pixel of the border is <paramref name="pixelSize"/> units.</summary>
    public void Sliced(Sprite sprite, Rect rect, Color color, in Material material, float pixelSize = 1f)
    {
        if (sprite.Border.IsEmpty) Sprite(sprite, rect, color, material);
        else Draw(Fit.Slice, sprite, rect, color, material, pixelSize);
    }

    /// <summary>Repeats a sprite from the rectangle's bottom left. A logical pixel is <paramref name="pixelSize"/> units.</summary>
    public void Tiled(Sprite sprite, Rect rect, Color color, in Material material, float pixelSize = 1f) =>
        Draw(Fit.Tile, sprite, rect, color, material, pixelSize);

    /// <summary>Starts making a sprite that will soon be shown at <paramref name="scale"/> screen pixels to a logical pixel.</summary>
    public void Prefetch(Sprite sprite, float scale) => atlas.Find(sprite, scale, isVisible: false);

    private void Draw(Fit fit, Sprite sprite, Rect rect, Color color, in Material material, float pixelSize)
    {
        if (color.A <= 0f || Resolve(sprite, rect.Transformed(Transform), pixelSize * PixelScale) is not { } image) return;
        if (material.Outline.A > 0f)
        {
            var (transform, ink) = (Transform, Paint.Silhouette(material.Outline with { A = material.Outline.A * color.A }));
            for (var step = 0; step < OutlineSteps; step++)
            {
                var (sin, cos) = MathF.SinCos(step * MathF.Tau / OutlineSteps);
                Transform = transform * Matrix3x2.CreateTranslation(new Vector2(cos, sin) * (Size.Y * OutlineShareOfHeight));
                Lay(fit, new Brush(sprite, image, ink), rect, pixelSize);
            }
            Transform = transform;
        }
        Lay(fit, new Brush(sprite, image, Paint.Of(color, material, image.WeightsOffset != default)), rect, pixelSize);
    }

    /// <summary>The image to draw a sprite with; null when it is out of sight or not rasterised yet.</summary>
    private AtlasImage? Resolve(Sprite sprite, Rect box, float scale)
    {
        var margin = new Vector2(Size.Y * PrefetchMargin);
        if (!(scale > 0f) || IsOutside(box.Min - margin, box.Max + margin)) return null;
        var isVisible = !IsOutside(box.Min, box.Max);
        var image = sprite.Target != null ? AtlasImage.Whole : atlas.Find(sprite, scale, isVisible);
        return isVisible ? image : null;
    }

    private void Lay(Fit fit, in Brush brush, Rect rect, float pixelSize)
    {
        if (fit == Fit.Slice) LaySlices(brush, rect, pixelSize);
        else if (fit == Fit.Tile) LayTiles(brush, rect, brush.Sprite.Size * pixelSize);
        else LayWhole(brush, rect);
    }

    private void LayWhole(in Brush brush, Rect rect)
    {
        // Strips of a turned sprite would show hairline cracks between them.
        if (brush.Image.Coverage is not { } strips || Transform.M12 != 0f)
        {
            AddQuad(brush, rect.Min, rect.Max, WholeSprite.Min, WholeSprite.Max);
            return;
        }
        foreach (var strip in strips)
        {
            AddQuad(brush, rect.Min + strip.Min * rect.Size, rect.Min + strip.Max * rect.Size, strip.Min, strip.Max);
        }
    }

    private void LaySlices(in Brush brush, Rect rect, float pixelSize)
    {
        var (border, size) = (brush.Sprite.Border, brush.Sprite.Size);
        var (low, high) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));
        var unit = Vector2.Min(new Vector2(pixelSize), rect.Size / Vector2.Max(low + high, new Vector2(0.001f)));
        ReadOnlySpan<Vector2> at = [rect.Min, rect.Min + low * unit, rect.Max - high * unit, rect.Max];
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, low / size, Vector2.One - high / size, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                if (at[x + 1].X <= at[x].X || at[y + 1].Y <= at[y].Y) continue;
                AddQuad(brush, new(at[x].X, at[y].Y), new(at[x + 1].X, at[y + 1].Y), new(uv[x].X, uv[y].Y), new(uv[x + 1].X, uv[y + 1].Y));
            }
        }
    }

    private void LayTiles(in Brush brush, Rect rect, Vector2 tile)
    {
        for (var y = rect.Min.Y; y < rect.Max.Y; y += tile.Y)
        {
            for (var x = rect.Min.X; x < rect.Max.X; x += tile.X)
            {
                var min = new Vector2(x, y);
                var max = Vector2.Min(min + tile, rect.Max);
                AddQuad(brush, min, max, Vector2.Zero, (max - min) / tile);
            }
        }
    }

    private void AddQuad(in Brush brush, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax) => AddPolygon(
        [
            Corner(brush, min, uvMin),
            Corner(brush, new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y)),
            Corner(brush, max, uvMax),
            Corner(brush, new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y)),
        ],
        brush.Sprite.Target);

    private Vertex Corner(in Brush brush, Vector2 position, Vector2 fraction)
    {
        var uv = brush.Image.At(fraction);
        return new Vertex
        {
            Position = Vector2.Transform(position, Transform),
            Uv = uv,
            SecondUv = uv + brush.Image.WeightsOffset,
            Paint = brush.Paint,
        };
    }

    private readonly record struct Brush(Sprite Sprite, AtlasImage Image, Paint Paint);
}

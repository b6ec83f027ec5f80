/*
 * Turns sprites into textured quads under the current Transform. The public calls pass through
 * Draw, which asks Resolve for an image, lays any outline and then the sprite; Lay picks the way
 * to cut the rectangle, and each piece ends in AddQuad. The quick overload goes straight from
 * Resolve to LayWhole. Transform is shared state: Draw shifts it for the outline and must put it
 * back. A sprite without an image yet is skipped, though asking for it has started its raster.
 */
using System.Runtime.CompilerServices;

namespace Vantrel.Engine.Rendering;

public sealed partial class DrawList
{
    private const int OutlineSteps = 8;
    private const float OutlineShareOfHeight = 0.0035f;

    // Sprites this near the edge, as a share of the pass's height, are fetched before they come into view.
    private const float PrefetchMargin = 0.5f;

    private enum Fit { Stretch, Slice, Tile }

    public void Sprite(Sprite sprite, Rect rect, Color color) => Sprite(sprite, rect, color, Material.Default);

    /// <summary>Stretches a sprite over a rectangle.</summary>
    public void Sprite(Sprite sprite, Rect rect, Color color, in Material material)
    {
        // The axis that is stretched more decides the detail: a 100 by 50 sprite over 200 by 50
        // units gives 2. The absolute values let a mirrored rectangle count like any other.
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

    /// <summary>The quick way for the commonest case: a sprite at its own size, with no outline.</summary>
    internal void Sprite(Sprite sprite, in Coat coat)
    {
        // At its own size a logical pixel is 1 / PixelsPerUnit units, hence the scale. An outline
        // in the coat is ignored here, so outlined sprites have to go through Draw.
        if (coat.IsVisible && Resolve(sprite, sprite.Bounds.Transformed(Transform), PixelScale / sprite.PixelsPerUnit) is { } image)
            LayWhole(new Brush(sprite, image, coat.On(image)), sprite.Bounds);
    }

    private void Draw(Fit fit, Sprite sprite, Rect rect, Color color, in Material material, float pixelSize)
    {
        // Transparency is tested first, so that an invisible sprite does not ask the atlas for a
        // raster.
        if (color.A <= 0f || Resolve(sprite, rect.Transformed(Transform), pixelSize * PixelScale) is not { } image) return;
        if (material.Outline.A > 0f)
        {
            // The outline's alpha is multiplied by the colour's, so that it fades together with
            // the sprite.
            var (transform, ink) = (Transform, Paint.Silhouette(material.Outline with { A = material.Outline.A * color.A }));
            for (var step = 0; step < OutlineSteps; step++)
            {
                var (sin, cos) = MathF.SinCos(step * MathF.Tau / OutlineSteps);
                // The shift comes after the transform, so the line is equally thick however the
                // sprite is scaled or turned: 3.5 units in a pass 1000 high. The eight copies lie
                // 45 degrees apart, beneath the sprite.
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
        // Written as a negation so that a NaN scale is turned away too. In a pass 1000 high,
        // sprites up to 500 units outside still get past this line.
        if (!(scale > 0f) || IsOutside(box.Min - margin, box.Max + margin)) return null;
        var isVisible = !IsOutside(box.Min, box.Max);
        // The atlas is asked even when the sprite is only near the view, which starts its raster
        // early; the flag keeps Settle from waiting for it. A camera's picture bypasses the atlas.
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
        var content = brush.Image.Content;
        // M12 is zero while the sprite's horizontal edges stay level; otherwise the whole content
        // goes out as one quad.
        var strips = brush.Image.Coverage is { } coverage && Transform.M12 == 0f ? coverage : new ReadOnlySpan<Rect>(in content);
        foreach (var strip in strips)
        {
            AddQuad(brush, rect.Min + strip.Min * rect.Size, rect.Min + strip.Max * rect.Size, strip.Min, strip.Max);
        }
    }

    private void LaySlices(in Brush brush, Rect rect, float pixelSize)
    {
        var (border, size) = (brush.Sprite.Border, brush.Sprite.Size);
        var (low, high) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));
        // The border shrinks when both sides do not fit: borders of 10 and 10 in a width of 12 get
        // a unit of 0.6, so each takes 6 and the middle nothing. The small minimum avoids dividing
        // by zero where there is no border.
        var unit = Vector2.Min(new Vector2(pixelSize), rect.Size / Vector2.Max(low + high, new Vector2(0.001f)));
        ReadOnlySpan<Vector2> at = [rect.Min, rect.Min + low * unit, rect.Max - high * unit, rect.Max];
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, low / size, Vector2.One - high / size, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                // Skips cells without area, such as a missing border or a middle that was squeezed
                // away.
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
                // The last tile is cut off, not squeezed: over a width of 10, tiles of 4 start at
                // 0, 4 and 8, and the third shows half its picture.
                var max = Vector2.Min(min + tile, rect.Max);
                AddQuad(brush, min, max, Vector2.Zero, (max - min) / tile);
            }
        }
    }

    private void AddQuad(in Brush brush, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax)
    {
        var m = Transform;
        var origin = Vector2.Transform(min, m);
        // The edges are the matrix's axes scaled to the rectangle, so one transformed corner is
        // enough and a turned or skewed sprite still comes out right. Corners run bottom left,
        // bottom right, top right, top left.
        var (across, up) = (new Vector2(m.M11, m.M12) * (max.X - min.X), new Vector2(m.M21, m.M22) * (max.Y - min.Y));
        var (low, high) = (brush.Image.At(uvMin), brush.Image.At(uvMax));
        var quad = NextQuad();
        brush.Dab(ref quad[0], origin, low);
        brush.Dab(ref quad[1], origin + across, new Vector2(high.X, low.Y));
        brush.Dab(ref quad[2], origin + across + up, high);
        brush.Dab(ref quad[3], origin + up, new Vector2(low.X, high.Y));
        KeepQuad(brush);
    }

    private readonly record struct Brush(Sprite Sprite, AtlasImage Image, Paint Paint)
    {
        /// <summary>
        /// A recolouring paint takes precedence, even over the white sprite; only a plain paint can
        /// use the two simpler shadings.
        /// </summary>
        public Shading Shading => !Paint.IsPlain ? Shading.Recolored : Sprite == Sprites.White ? Shading.Flat : Shading.Plain;

        /// <summary>
        /// Without weights the offset is zero and both coordinates coincide. Grid overwrites the
        /// second one afterwards when it has a mask.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Dab(ref Vertex corner, Vector2 position, Vector2 uv) =>
            (corner.Position, corner.Uv, corner.SecondUv, corner.Paint) = (position, uv, uv + Image.WeightsOffset, Paint);
    }
}

namespace Vantrel.Engine.Rendering;

public sealed partial class DrawList
{
    private Vertex[] meshCorners = [];

    /// <summary>Draws a sprite over triangles, three indices each, as sharp as it would be at its own size in the world.</summary>
    public void Mesh(Sprite sprite, ReadOnlySpan<MeshVertex> points, ReadOnlySpan<int> triangles, Color color, in Material material)
    {
        if (points.IsEmpty || color.A <= 0f) return;
        if (Resolve(sprite, MeshVertex.BoundsOf(points).Transformed(Transform), PixelScale / sprite.PixelsPerUnit) is not { } image) return;

        var corners = MeshCorners(points.Length);
        var brush = default(Brush);
        for (var i = 0; i < points.Length; i++)
        {
            var point = points[i];
            if (i == 0 || point.Color != points[i - 1].Color) brush = new Brush(sprite, image, new Coat(color * point.Color, material).On(image));
            brush.Dab(ref corners[i], Vector2.Transform(point.Position, Transform), image.At(point.Uv));
        }
        for (var rest = triangles; rest.Length >= 3;)
        {
            // Two triangles of a fan fit in one quad, unless a clip needs each of them convex.
            var isQuad = outerClips.Count == 0 && rest.Length >= 6 && rest[3] == rest[0] && rest[4] == rest[2];
            AddCorners(rest[0], rest[1], rest[2], rest[isQuad ? 5 : 2], brush);
            rest = rest[(isQuad ? 6 : 3)..];
        }
    }

    /// <summary>
    /// Stretches a sprite whole over a grid of points, given row by row from the bottom, and leaves out the cells that are
    /// empty. A <paramref name="mask"/> is stretched the same way and lets through only what it covers.
    /// </summary>
    internal void Grid(Sprite sprite, Sprite? mask, ReadOnlySpan<Vector2> points, int columns, Rect bounds, in Coat coat)
    {
        var box = bounds.Transformed(Transform);
        if (!coat.IsVisible || Resolve(sprite, box, PixelScale / sprite.PixelsPerUnit) is not { } image) return;
        if ((mask is null ? image : Resolve(mask, box, PixelScale / mask.PixelsPerUnit)) is not { } maskImage) return;

        var brush = new Brush(sprite, image, mask is null ? coat.On(image) : coat.On(image).Masked());
        var cells = new Vector2(columns - 1, points.Length / columns - 1);
        var content = image.Content.Intersection(maskImage.Content);
        var (first, last) = (Vector2.Truncate(content.Min * cells), Vector2.Min(Vector2.Truncate(content.Max * cells) + Vector2.One, cells));
        var corners = MeshCorners(points.Length);
        for (var y = (int)first.Y; y <= last.Y; y++)
        {
            for (var x = (int)first.X; x <= last.X; x++)
            {
                var (i, fraction) = (y * columns + x, new Vector2(x, y) / cells);
                brush.Dab(ref corners[i], Vector2.Transform(points[i], Transform), image.At(fraction));
                if (mask is not null) corners[i].SecondUv = maskImage.At(fraction);
                if (x > first.X && y > first.Y) AddCorners(i - columns - 1, i - columns, i, i - 1, brush);
            }
        }
    }

    private Span<Vertex> MeshCorners(int count) => meshCorners.Length < count ? meshCorners = new Vertex[count] : meshCorners;

    private void AddCorners(int a, int b, int c, int d, in Brush brush)
    {
        var quad = NextQuad();
        quad[0] = meshCorners[a];
        quad[1] = meshCorners[b];
        quad[2] = meshCorners[c];
        quad[3] = meshCorners[d];
        KeepQuad(brush);
    }
}

namespace Vantrel.Engine.Rendering;

public sealed partial class DrawList
{
    private Vertex[] meshCorners = [];

    /// <summary>
    /// Draws a sprite over triangles, three indices each, as sharp as it would be at its own size in the world. A
    /// <paramref name="mask"/> is stretched over the same coordinates and lets through only what it covers.
    /// </summary>
    public void Mesh(
        Sprite sprite, ReadOnlySpan<MeshVertex> points, ReadOnlySpan<int> triangles, Color color, in Material material,
        Sprite? mask = null)
    {
        if (points.IsEmpty || color.A <= 0f) return;
        var box = MeshVertex.BoundsOf(points).Transformed(Transform);
        var image = Resolve(sprite, box, PixelScale / sprite.PixelsPerUnit);
        var maskImage = mask == null ? null : Resolve(mask, box, PixelScale / mask.PixelsPerUnit);
        if (image == null || (mask != null && maskImage == null)) return;

        if (meshCorners.Length < points.Length) meshCorners = new Vertex[points.Length];
        var paint = default(Paint);
        for (var i = 0; i < points.Length; i++)
        {
            var point = points[i];
            if (i == 0 || point.Color != points[i - 1].Color)
            {
                paint = Paint.Of(color * point.Color, material, image.WeightsOffset != default);
            }
            meshCorners[i] = Corner(new Brush(sprite, image, maskImage == null ? paint : paint.Masked()), point.Position, point.Uv);
            if (maskImage != null) meshCorners[i].SecondUv = maskImage.At(point.Uv);
        }
        AddTriangles(triangles, sprite.Target);
    }

    private void AddTriangles(ReadOnlySpan<int> triangles, RenderTarget? texture)
    {
        for (var rest = triangles; rest.Length >= 3;)
        {
            var (a, b, c) = (meshCorners[rest[0]], meshCorners[rest[1]], meshCorners[rest[2]]);

            // Two triangles of a fan fit in one quad, unless a clip needs each of them convex.
            var isQuad = outerClips.Count == 0 && rest.Length >= 6 && rest[3] == rest[0] && rest[4] == rest[2];
            if (isQuad) AddPolygon([a, b, c, meshCorners[rest[5]]], texture);
            else AddPolygon([a, b, c], texture);
            rest = rest[(isQuad ? 6 : 3)..];
        }
    }
}

using SkiaSharp;

namespace Vantrel.Game.Overworld;

/// <summary>A band of one colour along a curve: a road, a river, a strip of beach.</summary>
internal sealed class Ribbon
{
    private const int SegmentsPerPiece = 12;

    // The band is drawn from a picture of a bar with clear margins, which gives it smooth edges.
    private const float PictureSize = 32f;
    private const float BarShare = 0.75f;

    private static readonly int[] Triangles =
        [.. Enumerable.Range(0, SegmentsPerPiece).SelectMany(i => new[] { 0, 1, 3, 0, 3, 2 }.Select(corner => 2 * i + corner))];

    private readonly MeshVertex[] vertices;
    private readonly Color color;
    private readonly Sprite bar;

    /// <param name="width">By the index of a point.</param>
    /// <param name="offset">How far to the left of the curve the band runs.</param>
    /// <param name="points">The stretch of the curve to follow; all of it when left out.</param>
    public Ribbon(Curve curve, Color color, Func<int, float> width, float offset = 0f, IEnumerable<int>? points = null)
    {
        this.color = color;
        MeshVertex Edge(int i, float v) => new(curve.At(i) + curve.Normal(i) * (offset + (v - 0.5f) * width(i) / BarShare), new(0.5f, v));

        points ??= Enumerable.Range(0, curve.Points.Length + (curve.IsClosed ? 1 : 0));
        vertices = [.. points.SelectMany(i => new[] { Edge(i, 0f), Edge(i, 1f) })];
        bar = Sprite.FromDrawing("ribbon", new Vector2(PictureSize / 4f, PictureSize), Vector2.Zero, PaintBar,
            PictureSize * BarShare / width(curve.Points.Length / 2));
    }

    public void Draw(DrawList list)
    {
        var view = list.View.Inflated(SegmentsPerPiece * Curve.Step * 1.5f);
        for (int first = 0; first + 2 < vertices.Length; first += 2 * SegmentsPerPiece)
        {
            if (!view.Contains(vertices[first].Position)) continue;
            int segments = Math.Min(SegmentsPerPiece, (vertices.Length - first) / 2 - 1);
            list.Mesh(bar, vertices.AsSpan(first, 2 * segments + 2), Triangles.AsSpan(0, 6 * segments), color, Material.Default);
        }
    }

    public void Paint(SKCanvas canvas)
    {
        Vector2 Across(int pair, float v) => Vector2.Lerp(vertices[2 * pair].Position, vertices[2 * pair + 1].Position, v);

        var pairs = Enumerable.Range(0, vertices.Length / 2).ToArray();
        var right = pairs.Select(pair => Across(pair, 0.5f - BarShare / 2f));
        var left = pairs.Select(pair => Across(pair, 0.5f + BarShare / 2f));
        canvas.FillShape(right.Concat(left.Reverse()), color);
    }

    private static void PaintBar(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawRect(0f, PictureSize * (1f - BarShare) / 2f, PictureSize, PictureSize * BarShare, paint);
    }
}

using System.Runtime.InteropServices;

namespace Vantrel.Engine.Rendering;

/// <summary>The quads of one pass, back to front. Clipping is done here, on the geometry, so it costs no draw call.</summary>
public sealed partial class DrawList
{
    private const int MaxClippedCorners = 8;

    // A quad of this many pixels repays a draw call of its own with a cheaper shader.
    private const float LargeQuadArea = 30_000f;

    private const float SmallestOccluder = 2500f;

    private readonly Atlas atlas;
    private readonly List<int> occluders = [];
    private readonly List<Batch> batches = [];
    private readonly Stack<(Vector2 Min, Vector2 Max)> outerClips = [];
    private Vertex[] vertices = new Vertex[1024];
    private int vertexCount;
    private Vector2 clipMin, clipMax;

    internal DrawList(Atlas atlas) => this.atlas = atlas;

    /// <summary>From the coordinates given to the drawing methods to pixels, y up.</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    /// <summary>The pixels that one unit covers under <see cref="Transform"/>.</summary>
    public float PixelScale
    {
        get
        {
            var m = Transform;
            return MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
        }
    }

    /// <summary>The size of the pass in pixels.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The part of the world that the camera of this pass sees.</summary>
    public Rect View { get; internal set; }

    /// <summary>From the world to pixels.</summary>
    public Matrix3x2 ViewTransform { get; internal set; } = Matrix3x2.Identity;

    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>The quads, back to front, that hide enough of a crowd for a backend to gain by not shading what is behind them.</summary>
    public ReadOnlySpan<int> Occluders => CollectionsMarshal.AsSpan(occluders);

    /// <summary>Confines drawing to a rectangle, within any clip already set, until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect)
    {
        outerClips.Push((clipMin, clipMax));
        var box = rect.Transformed(Transform);
        (clipMin, clipMax) = (Vector2.Max(clipMin, box.Min), Vector2.Min(clipMax, box.Max));
    }

    public void PopClip() => (clipMin, clipMax) = outerClips.Pop();

    internal void Begin(Vector2 size)
    {
        vertexCount = 0;
        batches.Clear();
        occluders.Clear();
        outerClips.Clear();
        (Size, clipMin, clipMax) = (size, Vector2.Zero, size);
        Transform = ViewTransform = Matrix3x2.Identity;
    }

    private bool IsOutside(Vector2 min, Vector2 max) =>
        !(max.X > clipMin.X && min.X < clipMax.X && max.Y > clipMin.Y && min.Y < clipMax.Y);

    /// <summary>Room for the corners of a convex quad, which counts once <see cref="KeepQuad"/> is called. A triangle repeats its last.</summary>
    private Span<Vertex> NextQuad()
    {
        if (vertexCount == vertices.Length) Array.Resize(ref vertices, 2 * vertexCount);
        return vertices.AsSpan(vertexCount, 4);
    }

    private void KeepQuad(in Brush brush)
    {
        var quad = vertices.AsSpan(vertexCount, 4);
        var min = Vector2.MinNative(Vector2.MinNative(quad[0].Position, quad[1].Position), Vector2.MinNative(quad[2].Position, quad[3].Position));
        var max = Vector2.MaxNative(Vector2.MaxNative(quad[0].Position, quad[1].Position), Vector2.MaxNative(quad[2].Position, quad[3].Position));
        if (IsOutside(min, max)) return;

        var shown = Vector2.MinNative(max, clipMax) - Vector2.MaxNative(min, clipMin);
        var area = shown.X * shown.Y;
        SelectBatch(brush.Sprite.Target, brush.Shading, area);
        if (area >= SmallestOccluder && brush.Image.IsSolid && !brush.Paint.IsMasked && batches[^1].Shading == Shading.Recolored)
            occluders.Add(vertexCount / 4);
        if (outerClips.Count == 0 || shown == max - min) CountQuad();
        else AddClipped(quad);
    }

    private void CountQuad()
    {
        vertexCount += 4;
        CollectionsMarshal.AsSpan(batches)[^1].QuadCount++;
    }

    private void SelectBatch(RenderTarget? texture, Shading shading, float area)
    {
        if (batches.Count > 0 && batches[^1] is var last && last.Texture == texture)
        {
            if (last.Shading == shading || (last.Shading > shading && area < LargeQuadArea)) return;
        }
        batches.Add(new Batch(vertexCount / 4, 0, texture, shading));
    }

    private void AddFan(ReadOnlySpan<Vertex> corners)
    {
        for (var i = 1; i + 1 < corners.Length; i += 2)
        {
            var quad = NextQuad();
            (quad[0], quad[1], quad[2], quad[3]) = (corners[0], corners[i], corners[i + 1], corners[Math.Min(i + 2, corners.Length - 1)]);
            CountQuad();
        }
    }

    private void AddClipped(ReadOnlySpan<Vertex> corners)
    {
        Span<Vertex> a = stackalloc Vertex[MaxClippedCorners];
        Span<Vertex> b = stackalloc Vertex[MaxClippedCorners];
        var count = Cut(corners, a, Vector2.UnitX, clipMin.X);
        count = Cut(a[..count], b, -Vector2.UnitX, -clipMax.X);
        count = Cut(b[..count], a, Vector2.UnitY, clipMin.Y);
        count = Cut(a[..count], b, -Vector2.UnitY, -clipMax.Y);
        AddFan(b[..count]);
    }

    /// <summary>Keeps the part of a polygon that lies at least <paramref name="limit"/> along <paramref name="axis"/>.</summary>
    private static int Cut(ReadOnlySpan<Vertex> from, Span<Vertex> to, Vector2 axis, float limit)
    {
        var count = 0;
        for (var i = 0; i < from.Length; i++)
        {
            var (a, b) = (from[i], from[(i + 1) % from.Length]);
            var (depthA, depthB) = (Vector2.Dot(a.Position, axis) - limit, Vector2.Dot(b.Position, axis) - limit);
            if (depthA >= 0f) to[count++] = a;
            if (depthA * depthB >= 0f) continue;
            var t = depthA / (depthA - depthB);
            to[count++] = new Vertex
            {
                Position = Vector2.Lerp(a.Position, b.Position, t),
                Uv = Vector2.Lerp(a.Uv, b.Uv, t),
                SecondUv = Vector2.Lerp(a.SecondUv, b.SecondUv, t),
                Paint = Paint.Lerp(a.Paint, b.Paint, t),
            };
        }
        return count;
    }
}

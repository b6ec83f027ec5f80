using System.Runtime.InteropServices;

namespace Vantrel.Engine.Rendering;

/// <summary>The quads of one pass, back to front. Clipping is done here, on the geometry, so it costs no draw call.</summary>
public sealed partial class DrawList
{
    private const int MaxClippedCorners = 8;

    // A plain quad of this many pixels repays a draw call of its own with the cheaper shader.
    private const float LargeQuadArea = 30_000f;

    private readonly Atlas atlas;
    private readonly List<Vertex> vertices = [];
    private readonly List<Batch> batches = [];
    private readonly Stack<(Vector2 Min, Vector2 Max)> outerClips = [];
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

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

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
        vertices.Clear();
        batches.Clear();
        outerClips.Clear();
        (Size, clipMin, clipMax) = (size, Vector2.Zero, size);
        Transform = ViewTransform = Matrix3x2.Identity;
    }

    private bool IsOutside(Vector2 min, Vector2 max) =>
        !(max.X > clipMin.X && min.X < clipMax.X && max.Y > clipMin.Y && min.Y < clipMax.Y);

    /// <summary>Adds a triangle or a convex quad.</summary>
    private void AddPolygon(ReadOnlySpan<Vertex> corners, RenderTarget? texture)
    {
        var (min, max) = (corners[0].Position, corners[0].Position);
        foreach (ref readonly var corner in corners)
        {
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        }
        if (IsOutside(min, max)) return;

        var shown = Vector2.Min(max, clipMax) - Vector2.Max(min, clipMin);
        SelectBatch(texture, corners[0].Paint.IsPlain, shown.X * shown.Y);
        if (outerClips.Count == 0 || shown == max - min) AddFan(corners);
        else AddClipped(corners);
    }

    private void SelectBatch(RenderTarget? texture, bool isPlain, float area)
    {
        if (batches.Count > 0 && batches[^1] is var last && last.Texture == texture)
        {
            if (last.IsPlain == isPlain || (isPlain && area < LargeQuadArea)) return;
        }
        batches.Add(new Batch(vertices.Count / 4, 0, texture, isPlain));
    }

    private void AddFan(ReadOnlySpan<Vertex> corners)
    {
        for (var i = 1; i + 1 < corners.Length; i += 2)
        {
            vertices.Add(corners[0]);
            vertices.Add(corners[i]);
            vertices.Add(corners[i + 1]);
            vertices.Add(corners[Math.Min(i + 2, corners.Length - 1)]);
            CollectionsMarshal.AsSpan(batches)[^1].QuadCount++;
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

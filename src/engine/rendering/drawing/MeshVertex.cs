namespace Vantrel.Engine.Rendering;

/// <summary>A point of a mesh. <paramref name="Uv"/> runs from (0, 0) at the sprite's bottom left to (1, 1).</summary>
public readonly record struct MeshVertex(Vector2 Position, Vector2 Uv, Color Color)
{
    public MeshVertex(Vector2 position, Vector2 uv) : this(position, uv, Color.White) { }

    internal static Rect BoundsOf(ReadOnlySpan<MeshVertex> points)
    {
        if (points.IsEmpty) return default;
        var (min, max) = (points[0].Position, points[0].Position);
        foreach (ref readonly var point in points) (min, max) = (Vector2.Min(min, point.Position), Vector2.Max(max, point.Position));
        return Rect.FromCorners(min, max);
    }
}

/*
 * Describes an upright rectangle by its lower left corner and size, with y up, and derives its
 * other edges, corners and centre on each call. Operations return new rectangles and leave this
 * one as it was. The constructors accept a negative size unchanged, whereas FromCorners, and Union
 * through it, order the corners first.
 */
namespace Vantrel.Engine.Maths;

/// <summary>An axis-aligned rectangle, given by its lower left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Extents => Size / 2f;
    public Vector2 Center => Min + Extents;
    public float Left => X;
    public float Right => X + Width;
    public float Bottom => Y;
    public float Top => Y + Height;

    public static Rect FromCorners(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));
    public static Rect FromCenter(Vector2 center, Vector2 size) => new(center - size / 2f, size);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;
    /// <summary>
    /// Strict, unlike Contains: rectangles that merely share an edge do not overlap, which lets
    /// RoomFinder rest a box against an area.
    /// </summary>
    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Top && other.Y < Top;
    public Vector2 Clamp(Vector2 point) => Vector2.Min(Vector2.Max(point, Min), Max);
    public Rect Moved(Vector2 by) => new(Min + by, Size);
    public Rect Inflated(float margin) => new(X - margin, Y - margin, Width + 2f * margin, Height + 2f * margin);
    public Rect Union(Rect other) => FromCorners(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Intersection(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Without the floor at zero, spans 0..2 and 5..6 would give a width of -3; instead they
        // give an empty rectangle at 5.
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    /// <summary>The smallest upright rectangle around this one after a transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        // Adds the reach of both transformed sides on each axis: a quarter turn of 4 x 2 gives (0,
        // 4) + (2, 0), so 2 x 4.
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return FromCenter(Vector2.Transform(Center, matrix), size);
    }

    public override string ToString() => $"({X}, {Y}, {Width} x {Height})";
}

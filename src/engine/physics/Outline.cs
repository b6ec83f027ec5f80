namespace Vantrel.Engine.Physics;

/// <summary>
/// A shape in world space: a core of corners, swollen by a radius. One corner is a circle, two are a capsule or an edge,
/// and more are a filled polygon, convex or not.
/// </summary>
internal readonly ref struct Outline(ReadOnlySpan<Vector2> corners, float radius)
{
    // Where two edges cross, rounding leaves a hair between them, and two boxes have no radius to cover it.
    private const float Tolerance = 0.001f;

    private readonly ReadOnlySpan<Vector2> corners = corners;
    private readonly float radius = radius;

    private int EdgeCount => corners.Length > 2 ? corners.Length : 1;

    /// <summary>Whether the two touch and where: on this core if it reaches inside the other, else on the other's skin.</summary>
    public bool Touches(Outline other, out Vector2 point)
    {
        (var mine, var theirs) = ClosestCorePoints(other);
        float gap = Vector2.Distance(mine, theirs);
        point = gap <= other.radius ? mine : Vector2.Lerp(theirs, mine, other.radius / gap);
        if (gap <= radius + other.radius + Tolerance) return true;

        bool inside = other.Encloses(corners[0]);
        point = inside ? corners[0] : other.corners[0];
        return inside || Encloses(point);
    }

    private (Vector2 Mine, Vector2 Theirs) ClosestCorePoints(Outline other)
    {
        (Vector2, Vector2) best = default;
        float least = float.MaxValue;
        for (int i = 0; i < EdgeCount; i++)
        {
            for (int j = 0; j < other.EdgeCount; j++)
            {
                var pair = ClosestBetween(corners[i], EdgeEnd(i), other.corners[j], other.EdgeEnd(j));
                float distance = Vector2.DistanceSquared(pair.First, pair.Second);
                if (distance < least) (least, best) = (distance, pair);
            }
        }
        return best;
    }

    private Vector2 EdgeEnd(int edge) => corners[(edge + 1) % corners.Length];

    private bool Encloses(Vector2 point)
    {
        if (corners.Length < 3) return false;
        bool inside = false;
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 a = corners[i], b = EdgeEnd(i);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X)) inside = !inside;
        }
        return inside;
    }

    /// <summary>The closest pair of points on the segments a to b and c to d.</summary>
    private static (Vector2 First, Vector2 Second) ClosestBetween(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        Vector2 first = b - a, second = d - c, between = c - a;
        float slant = first.X * second.Y - first.Y * second.X;
        float crossing = MathF.Abs(slant) > 1e-9f ? (between.X * second.Y - between.Y * second.X) / slant : 0.5f;
        var onSecond = ClosestOn(c, d, a + first * Math.Clamp(crossing, 0f, 1f));
        var onFirst = ClosestOn(a, b, onSecond);
        return (onFirst, ClosestOn(c, d, onFirst));
    }

    private static Vector2 ClosestOn(Vector2 from, Vector2 to, Vector2 point)
    {
        var along = to - from;
        float lengthSquared = along.LengthSquared();
        return lengthSquared == 0f ? from : from + along * Math.Clamp(Vector2.Dot(point - from, along) / lengthSquared, 0f, 1f);
    }
}

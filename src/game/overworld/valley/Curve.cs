namespace Vantrel.Game.Overworld;

/// <summary>A smooth, slightly wandering line through a few given points; closed, it bounds an area.</summary>
public sealed class Curve
{
    /// <summary>About how far apart the points of a curve lie.</summary>
    public const float Step = 0.25f;

    private const float WanderFrequency = 0.33f;
    private const float SteadyEndLength = 2.5f;

    private Curve(Vector2[] points, bool isClosed) => (Points, IsClosed) = (points, isClosed);

    public Vector2[] Points { get; }
    public bool IsClosed { get; }

    /// <summary>Starts and ends exactly on the first and last knot.</summary>
    public static Curve Open(Vector2[] knots, float wander)
    {
        float Freedom(Vector2 point) =>
            Calc.Clamp01(MathF.Min(Vector2.Distance(point, knots[0]), Vector2.Distance(point, knots[^1])) / SteadyEndLength);

        var points = Spline(knots.Length - 1, i => knots[Math.Clamp(i, 0, knots.Length - 1)]).Append(knots[^1]);
        return new Curve([.. points.Select(point => point + Drift(point) * wander * Freedom(point))], false);
    }

    /// <summary>Runs counter-clockwise, so that the inside is on its left.</summary>
    public static Curve Closed(Vector2[] knots, float wander)
    {
        Vector2[] points = [.. Spline(knots.Length, i => knots[Calc.Wrap(i, knots.Length)]).Select(p => p + Drift(p) * wander)];
        if (points.Zip(points.Skip(1).Append(points[0]), (a, b) => a.X * b.Y - a.Y * b.X).Sum() < 0f) Array.Reverse(points);
        return new Curve(points, true);
    }

    /// <summary>A smooth field of offsets, each part from -1 to 1.</summary>
    public static Vector2 Drift(Vector2 point)
    {
        var at = point * WanderFrequency;
        return new Vector2(Noise.Sample(at.X, at.Y), Noise.Sample(at.X + 71f, at.Y - 37f)) * 2f - Vector2.One;
    }

    public Vector2 Tangent(int index) => (At(index + 1) - At(index - 1)).Normalized();

    /// <summary>The unit vector to the left of the direction of travel.</summary>
    public Vector2 Normal(int index) => Tangent(index).Rotated(90f);

    public Vector2 At(int index) => Points[IsClosed ? Calc.Wrap(index, Points.Length) : Math.Clamp(index, 0, Points.Length - 1)];

    public bool Contains(Vector2 point) => Crossings(point.Y).Count(x => x > point.X) % 2 == 1;

    public bool Touches(Vector2 center, float radius) =>
        Contains(center) || Points.Any(point => Vector2.DistanceSquared(point, center) <= radius * radius);

    /// <summary>The x of every place where the closed curve passes a height.</summary>
    public IEnumerable<float> Crossings(float y)
    {
        var previous = Points[^1];
        foreach (var point in Points)
        {
            if (point.Y > y != previous.Y > y) yield return point.X + (y - point.Y) / (previous.Y - point.Y) * (previous.X - point.X);
            previous = point;
        }
    }

    private static IEnumerable<Vector2> Spline(int spans, Func<int, Vector2> knot)
    {
        for (int span = 0; span < spans; span++)
        {
            var (from, to) = (knot(span), knot(span + 1));
            float length = Vector2.Distance(from, to);
            var leaving = (to - knot(span - 1)).Normalized() * length;
            var arriving = (knot(span + 2) - from).Normalized() * length;
            int steps = Math.Max(1, Calc.Ceil(length / Step));
            for (int step = 0; step < steps; step++)
            {
                float t = step / (float)steps, rest = 1f - t;
                yield return rest * rest * ((1f + 2f * t) * from + t * leaving) + t * t * ((3f - 2f * t) * to - rest * arriving);
            }
        }
    }
}

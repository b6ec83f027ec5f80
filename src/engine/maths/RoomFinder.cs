namespace Vantrel.Engine.Maths;

/// <summary>
/// Finds where a box can go to lie on none of a set of areas. It moves the box one way at a time, straight past whatever is
/// in the way, one area after another, so that it never skips a free place nearer than the one it gives. Texts that float
/// over the world, the map's tags and the fight's pick-up button all make room with it.
/// </summary>
public sealed class RoomFinder
{
    /// <summary>The ways a box may be moved, tried in this order: up wins where two are as short.</summary>
    private static readonly Vector2[] Ways = [Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX];

    /// <summary>
    /// Each step takes the box past one area, and rounding may ask for a few least steps more, so a search that takes more
    /// than this many steps for each area is going wrong: it gives up rather than crawl.
    /// </summary>
    private const int MostStepsPerArea = 4;

    private readonly List<Rect> areas = [];

    public int Count => areas.Count;

    public void Clear() => areas.Clear();

    public void Add(Rect area) => areas.Add(area);

    /// <summary>Forgets the areas added after the first <paramref name="count"/>.</summary>
    public void KeepFirst(int count) => areas.RemoveRange(count, areas.Count - count);

    /// <summary>The first area that the box lies on, or null where it lies on none.</summary>
    public Rect? FirstUnder(Rect box)
    {
        foreach (var area in areas)
            if (area.Overlaps(box)) return area;
        return null;
    }

    public bool IsFree(Rect box) => FirstUnder(box) is null;

    /// <summary>
    /// How far the box must go along a way (a unit step along one axis) to lie on no area, and then <paramref name="gap"/> clear
    /// of the last one it passed. The search gives up once it has gone further than <paramref name="most"/>, and answers how
    /// far it got, which is then more than that; after <see cref="MostStepsPerArea"/> steps for each area it answers infinity.
    /// </summary>
    public float Distance(Rect box, Vector2 way, float gap, float most = float.PositiveInfinity)
    {
        var (distance, stepsLeft) = (0f, MostStepsPerArea * areas.Count + 1);
        // Where rounding leaves the box just touching what it has passed, it goes on by the least step there is.
        while (distance <= most && FirstUnder(Moved(box, way * distance)) is { } other)
        {
            if (--stepsLeft < 0) return float.PositiveInfinity;
            distance = Math.Max(Beyond(box, other, way) + gap, MathF.BitIncrement(distance));
        }
        return distance;
    }

    /// <summary>
    /// The shortest move up, down, left or right (or only up or down) that leaves the box on no area and inside
    /// <paramref name="within"/>.
    /// </summary>
    public Vector2? NearestMove(Rect box, Rect within, float gap, bool upOrDownOnly = false)
    {
        Vector2? nearest = null;
        foreach (var way in upOrDownOnly ? Ways.AsSpan(0, 2) : Ways)
        {
            var distance = Distance(box, way, gap);
            if (!float.IsFinite(distance)) continue;
            var move = way * distance;
            if (nearest is { } best && best.LengthSquared() <= move.LengthSquared()) continue;
            var moved = Moved(box, move);
            if (within.Contains(moved.Min) && within.Contains(moved.Max)) nearest = move;
        }
        return nearest;
    }

    private static Rect Moved(Rect box, Vector2 move) => new(box.Min + move, box.Size);

    // How far the box must go along the way for its leading edge to reach the far edge of the area.
    private static float Beyond(Rect box, Rect area, Vector2 way) => way switch
    {
        { Y: > 0f } => area.Top - box.Bottom,
        { Y: < 0f } => box.Top - area.Bottom,
        { X: < 0f } => box.Right - area.Left,
        _ => area.Right - box.Left,
    };
}

/*
 * Builds the grid of walkable ground and finds the bridges it depends on. The constructor must
 * fill Rivers and Roads before FindBridges runs, and Shores, Ridges and Bridges before BuildGrid.
 * BuildGrid paints obstacles into a raster, reopens the bridges, then keeps only ground connected
 * to the first settlement.
 */
namespace Vantrel.Game.Overworld;

// Where parties can walk: everywhere but water and mountains, and over bridges.
public sealed partial class Valley
{
    private const float CellSize = 0.5f;
    private const float ShoreMargin = 0.3f;

    // Wide enough that even a brook cannot be crossed between two cells.
    private const float RiverMargin = 0.36f;
    private const float BridgeHalfLength = 1f;
    private const float BridgeHalfWidth = 0.42f;

    public WalkGrid Grid { get; }

    internal Bridge[] Bridges { get; }

    public bool IsWalkable(Vector2 point) => Grid.IsWalkable(point);

    /// <summary>
    /// Changes evenly along the course: widths of 0.4 and 0.8 over 100 points give 0.6 at point 50.
    /// The cast keeps the division from truncating to 0.
    /// </summary>
    internal float RiverWidth(int river, int point) =>
        Calc.Lerp(plan.rivers[river].widths[0], plan.rivers[river].widths[1], point / (float)Rivers[river].Points.Length);

    private WalkGrid BuildGrid()
    {
        var blocked = new ValleyRaster<bool>(CellSize);
        foreach (var shore in Shores)
        {
            blocked.Fill(shore, true);
            blocked.Trace(shore, ShoreMargin, true);
        }
        foreach (var (river, course) in Rivers.Index())
        {
            // No point in the valley is more than 0.354 from a cell centre, so the margin of 0.36
            // alone makes each disc block a cell.
            foreach (var (i, point) in course.Points.Index()) blocked.Stamp(point, RiverWidth(river, i) / 4f + RiverMargin, true);
        }
        foreach (var (range, ridge) in plan.ranges.Zip(Ridges)) blocked.Trace(ridge, range.width / 2f, true);
        // Must follow the other steps, because false overwrites whatever they blocked.
        foreach (var (center, direction, _) in Bridges)
        {
            blocked.Trace(Curve.Open([center - direction * BridgeHalfLength, center + direction * BridgeHalfLength], 0f), BridgeHalfWidth, false);
        }

        // A party set down in a pocket behind the mountains would never get out, so only the mainland is kept.
        var open = Sample(point => !blocked[point]);
        // If an isolated settlement came first in the list, only its pocket would be kept.
        return Sample(point => open.AreConnected(point, settlements[0].position));
    }

    private static WalkGrid Sample(Func<Vector2, bool> isWalkable)
    {
        int side = Calc.Round(Area.Width / CellSize);
        return new WalkGrid(Min, side, side, CellSize, isWalkable);
    }

    /// <summary>
    /// Gives at most one bridge for each river, at the road's closest approach, and none unless two
    /// points lie nearer than Curve.Step. Distances stay squared, hence the squared limit.
    /// </summary>
    private IEnumerable<Bridge> FindBridges(Curve road)
    {
        foreach (var (river, course) in Rivers.Index())
        {
            var (nearest, onRoad, onRiver) = (Curve.Step * Curve.Step, -1, -1);
            for (int i = 0; i < road.Points.Length; i++)
            {
                for (int j = 0; j < course.Points.Length; j++)
                {
                    float distance = Vector2.DistanceSquared(road.Points[i], course.Points[j]);
                    if (distance < nearest) (nearest, onRoad, onRiver) = (distance, i, j);
                }
            }
            if (onRoad >= 0) yield return new Bridge(road.Points[onRoad], road.Tangent(onRoad), RiverWidth(river, onRiver));
        }
    }

    internal readonly record struct Bridge(Vector2 Center, Vector2 Direction, float Span);
}

namespace Vantrel.Engine.Paths;

/// <summary>Plans ways over a <see cref="WalkGrid"/>: A* over the cells, pulled straight wherever the ground allows.</summary>
public sealed class PathFinder(WalkGrid grid)
{
    private const float Diagonal = 1.4142135f;

    // Overrating the way left a little breaks the many ties of a grid, and straightening hides the difference.
    private const float Greed = 1.1f;

    private static readonly (int X, int Y)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (-1, 1), (1, -1), (-1, -1)];

    private readonly Visit[] visits = new Visit[grid.Width * grid.Height];
    private readonly PriorityQueue<int, float> frontier = new();
    private readonly List<Vector2> trail = [];
    private int search;

    /// <summary>
    /// Fills <paramref name="path"/> with the corners of the way, ending at the walkable point nearest to the goal.
    /// Returns false, with the path empty, when there is no way.
    /// </summary>
    public bool Find(Vector2 from, Vector2 to, List<Vector2> path)
    {
        path.Clear();
        Vector2 start = grid.NearestWalkable(from), end = grid.NearestWalkable(to);
        if (!grid.AreConnected(start, end)) return false;

        if (start != from) path.Add(start);
        if (!grid.IsClear(start, end))
        {
            var goal = grid.CellAt(end);
            Begin(start);
            while (TakeNext(out var cell) && cell != goal) Expand(cell, goal);
            AddCorners(start, goal, end, path);
        }
        path.Add(end);
        return true;
    }

    /// <summary>Fills <paramref name="path"/> with the way of at most the given length that ends farthest from a threat.</summary>
    public void FindAwayFrom(Vector2 from, Vector2 threat, float length, List<Vector2> path)
    {
        path.Clear();
        var start = grid.NearestWalkable(from);
        var best = grid.CellAt(start);
        Begin(start);
        while (TakeNext(out var cell) && visits[cell].Cost * grid.CellSize <= length)
        {
            if (DistanceToThreat(cell) > DistanceToThreat(best)) best = cell;
            Expand(cell, goal: null);
        }

        if (start != from) path.Add(start);
        AddCorners(start, best, grid.CenterOf(best), path);
        path.Add(grid.CenterOf(best));

        float DistanceToThreat(int cell) => Vector2.DistanceSquared(grid.CenterOf(cell), threat);
    }

    private void Begin(Vector2 start)
    {
        var cell = grid.CellAt(start);
        visits[cell] = new Visit { Search = ++search, Previous = -1 };
        frontier.Clear();
        frontier.Enqueue(cell, 0f);
    }

    private bool TakeNext(out int cell)
    {
        while (frontier.TryDequeue(out cell, out _))
        {
            if (visits[cell].IsSettled) continue;
            visits[cell].IsSettled = true;
            return true;
        }
        return false;
    }

    private void Expand(int cell, int? goal)
    {
        var (y, x) = Math.DivRem(cell, grid.Width);
        foreach (var (dx, dy) in Steps)
        {
            // A diagonal step needs both cells beside it, or a walker could slip between two rocks.
            if (!grid.IsOpen(x + dx, y + dy) || !grid.IsOpen(x + dx, y) || !grid.IsOpen(x, y + dy)) continue;

            var next = cell + dy * grid.Width + dx;
            var cost = visits[cell].Cost + (dx == 0 || dy == 0 ? 1f : Diagonal);
            ref var visit = ref visits[next];
            if (visit.Search == search && (visit.IsSettled || visit.Cost <= cost)) continue;

            visit = new Visit { Search = search, Previous = cell, Cost = cost };
            frontier.Enqueue(next, goal is { } target ? cost + Estimate(x + dx, y + dy, target) : cost);
        }
    }

    private float Estimate(int x, int y, int goal)
    {
        int across = Math.Abs(goal % grid.Width - x), along = Math.Abs(goal / grid.Width - y);
        return Greed * (Math.Max(across, along) + (Diagonal - 1f) * Math.Min(across, along));
    }

    // Keeps only those cells of the found trail past which the way ahead cannot be seen.
    private void AddCorners(Vector2 start, int lastCell, Vector2 end, List<Vector2> path)
    {
        trail.Clear();
        trail.Add(end);
        for (var cell = lastCell; cell >= 0; cell = visits[cell].Previous) trail.Add(grid.CenterOf(cell));

        var corner = start;
        for (var i = trail.Count - 1; i > 0; i--)
        {
            if (grid.IsClear(corner, trail[i - 1])) continue;
            corner = trail[i];
            path.Add(corner);
        }
    }

    private struct Visit
    {
        public int Search;
        public int Previous;
        public float Cost;
        public bool IsSettled;
    }
}

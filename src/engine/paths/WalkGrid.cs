namespace Vantrel.Engine.Paths;

/// <summary>The ground as square cells that can or cannot be walked on. It never changes once built.</summary>
public sealed class WalkGrid
{
    private const int Blocked = 0;

    // How far inside its cell a snapped point is kept, as a share of the cell, so that it never lies on a border.
    private const float Inset = 0.05f;

    // For each cell, the number of the connected stretch of ground it belongs to.
    private readonly int[] areas;

    /// <param name="isWalkable">Asked once for the centre of every cell.</param>
    public WalkGrid(Vector2 min, int width, int height, float cellSize, Func<Vector2, bool> isWalkable)
    {
        Min = min;
        Width = width;
        Height = height;
        CellSize = cellSize;
        areas = new int[width * height];
        NumberAreas(isWalkable);
    }

    public Vector2 Min { get; }
    public int Width { get; }
    public int Height { get; }
    public float CellSize { get; }

    /// <summary>How many separate stretches of ground there are; 1 when every place can be reached from every other.</summary>
    public int AreaCount { get; private set; }

    /// <summary>Whether the cell nearest to the point is walkable.</summary>
    public bool IsWalkable(Vector2 point) => areas[CellAt(point)] != Blocked;

    public bool AreConnected(Vector2 a, Vector2 b) => IsWalkable(a) && areas[CellAt(a)] == areas[CellAt(b)];

    /// <summary>The point itself when it lies on walkable ground, else the closest point that does.</summary>
    public Vector2 NearestWalkable(Vector2 point)
    {
        var (x, y) = Coordinates(point);
        if (IsOpen(x, y) && Contains(point)) return point;

        var best = point;
        var bestDistance = float.PositiveInfinity;
        for (var ring = 0; ring < Math.Max(Width, Height) && (ring - 1) * CellSize < bestDistance; ring++)
        {
            for (var dy = -ring; dy <= ring; dy++)
            {
                var step = Math.Abs(dy) == ring ? 1 : 2 * ring;
                for (var dx = -ring; dx <= ring; dx += step)
                {
                    if (!IsOpen(x + dx, y + dy)) continue;
                    var candidate = ClosestPointInCell(x + dx, y + dy, point);
                    var distance = Vector2.Distance(candidate, point);
                    if (distance < bestDistance) (best, bestDistance) = (candidate, distance);
                }
            }
        }
        return best;
    }

    /// <summary>Whether the straight line between two points touches walkable cells only.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var (x, y) = Coordinates(from);
        var (endX, endY) = Coordinates(to);
        var start = (from - Min) / CellSize;
        var delta = (to - from) / CellSize;
        int stepX = Math.Sign(endX - x), stepY = Math.Sign(endY - y);

        // The share of the line at which it crosses the next column and the next row.
        var nextX = stepX == 0 ? float.PositiveInfinity : (x + Math.Max(stepX, 0) - start.X) / delta.X;
        var nextY = stepY == 0 ? float.PositiveInfinity : (y + Math.Max(stepY, 0) - start.Y) / delta.Y;
        while (IsOpen(x, y))
        {
            if (x == endX && y == endY) return true;
            if (y == endY || (x != endX && nextX < nextY))
            {
                x += stepX;
                nextX += stepX / delta.X;
            }
            else
            {
                y += stepY;
                nextY += stepY / delta.Y;
            }
        }
        return false;
    }

    internal bool IsOpen(int x, int y) => (uint)x < Width && (uint)y < Height && areas[y * Width + x] != Blocked;

    internal int CellAt(Vector2 point)
    {
        var (x, y) = Coordinates(point);
        return y * Width + x;
    }

    internal Vector2 CenterOf(int cell) => Min + new Vector2(cell % Width + 0.5f, cell / Width + 0.5f) * CellSize;

    private (int X, int Y) Coordinates(Vector2 point)
    {
        var local = (point - Min) / CellSize;
        return (Math.Clamp((int)local.X, 0, Width - 1), Math.Clamp((int)local.Y, 0, Height - 1));
    }

    private bool Contains(Vector2 point) => point == Vector2.Clamp(point, Min, Min + new Vector2(Width, Height) * CellSize);

    private Vector2 ClosestPointInCell(int x, int y, Vector2 point) =>
        Vector2.Clamp(
            point,
            Min + new Vector2(x + Inset, y + Inset) * CellSize,
            Min + new Vector2(x + 1 - Inset, y + 1 - Inset) * CellSize);

    private void NumberAreas(Func<Vector2, bool> isWalkable)
    {
        const int Unnumbered = -1;
        for (var cell = 0; cell < areas.Length; cell++) areas[cell] = isWalkable(CenterOf(cell)) ? Unnumbered : Blocked;

        var pending = new Stack<(int X, int Y)>();
        for (var cell = 0; cell < areas.Length; cell++)
        {
            if (areas[cell] != Unnumbered) continue;
            AreaCount++;
            Claim(cell % Width, cell / Width);
            while (pending.TryPop(out var next))
            {
                Claim(next.X + 1, next.Y);
                Claim(next.X - 1, next.Y);
                Claim(next.X, next.Y + 1);
                Claim(next.X, next.Y - 1);
            }
        }

        void Claim(int x, int y)
        {
            if (!IsOpen(x, y) || areas[y * Width + x] != Unnumbered) return;
            areas[y * Width + x] = AreaCount;
            pending.Push((x, y));
        }
    }
}

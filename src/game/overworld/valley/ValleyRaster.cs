/*
 * Holds one value per cell, row by row from the corner at Valley.Min. Stamp and Fill cut shapes
 * into row spans for FillRow, and Trace stamps a disc at each point of a curve. Cells start at T's
 * default, and later paint replaces earlier.
 */
namespace Vantrel.Game.Overworld;

/// <summary>One value for each square cell of the valley, painted with discs and outlines.</summary>
internal sealed class ValleyRaster<T>
{
    private readonly float cellSize;
    private readonly int side;
    private readonly T[] cells;

    public ValleyRaster(float cellSize)
    {
        this.cellSize = cellSize;
        side = Calc.Round(Valley.Area.Width / cellSize);
        cells = new T[side * side];
    }

    /// <summary>A point outside the valley reads the nearest cell.</summary>
    public T this[Vector2 point] => cells[CellOf(point.Y) * side + CellOf(point.X)];

    /// <summary>
    /// With cells of 0.5, a disc of radius 0.3 centred on a cell corner paints nothing, as the
    /// nearest centres are 0.354 away; 0.36 paints all four.
    /// </summary>
    public void Stamp(Vector2 center, float radius, T value)
    {
        for (int row = CellOf(center.Y - radius); row <= CellOf(center.Y + radius); row++)
        {
            float rise = CenterOf(row) - center.Y;
            if (MathF.Abs(rise) > radius) continue;
            float reach = MathF.Sqrt(radius * radius - rise * rise);
            FillRow(row, center.X - reach, center.X + reach, value);
        }
    }

    public void Trace(Curve line, float radius, T value)
    {
        foreach (var point in line.Points) Stamp(point, radius, value);
    }

    public void Fill(Curve outline, T value)
    {
        for (int row = 0; row < side; row++)
        {
            // Sorted crossings pair up as entry and exit, so their count must be even or span[1]
            // fails.
            foreach (float[] span in outline.Crossings(CenterOf(row)).Order().Chunk(2)) FillRow(row, span[0], span[1], value);
        }
    }

    private void FillRow(int row, float left, float right, T value)
    {
        for (int column = CellOf(left); column <= CellOf(right); column++)
        {
            // CellOf clamps to the edge, so without this test a shape outside the valley would
            // smear onto the border cells.
            if (CenterOf(column) >= left && CenterOf(column) <= right) cells[row * side + column] = value;
        }
    }

    private int CellOf(float coordinate) => Math.Clamp((int)((coordinate - Valley.Min.X) / cellSize), 0, side - 1);
    private float CenterOf(int cell) => Valley.Min.X + (cell + 0.5f) * cellSize;
}

/*
 * Lays the in-flow children out in columns of one width, working on one axis at a time. Measuring
 * the width gathers the cells that the later steps read, and arranging across then settles
 * ColumnsInUse. Row heights are grouped by that count, so the height must be measured and arranged
 * after the width has been arranged.
 */
namespace Vantrel.Engine.UI;

/// <summary>Children in equal columns, filled row by row. A row is as high as its tallest cell.</summary>
public sealed class Grid : Widget
{
    private readonly List<Widget> cells = [];

    public Grid(string name = "") : base(name) => (Flow, Gap) = (Flow.Column, Theme.Gap);

    /// <summary>0 for as many columns as hold the widest child.</summary>
    public int Columns { get; set; }

    private int ColumnsInUse { get; set; } = 1;

    protected override Extent MeasureContent(int axis)
    {
        if (axis == 1) return MeasureRows();
        cells.Clear();
        foreach (var child in Shown)
            if (child.IsInFlow) cells.Add(child);
        var cell = Largest(0, 0, cells.Count);
        // With Columns at 0 it wants one row of all its cells, but can do with a single column,
        // since Span counts at least one.
        return new Extent(Span(cell.Wanted, Columns > 0 ? Columns : cells.Count), Span(cell.Least, Columns));
    }

    private protected override void ArrangeFlow(int axis, float from, float room)
    {
        if (axis == 0) ArrangeColumns(from, room);
        else ArrangeRows(from);
    }

    /// <summary>
    /// Gaps lie between cells only: three cells of 10 with a gap of 2 give 12 * 3 - 2 = 34.
    /// </summary>
    private float Span(float cell, int count) => (cell + Gap) * Math.Max(count, 1) - Gap;

    private Extent Largest(int axis, int first, int count)
    {
        Extent largest = default;
        for (int i = first; i < Math.Min(first + count, cells.Count); i++) largest = Extent.Max(largest, cells[i].Outer(axis));
        return largest;
    }

    private Extent MeasureRows()
    {
        float height = 0f;
        for (int first = 0; first < cells.Count; first += ColumnsInUse) height += Largest(1, first, ColumnsInUse).Wanted + Gap;
        // Without cells the sum is minus one gap, hence the floor of 0.
        height = Math.Max(0f, height - Gap);
        return new Extent(height, height);
    }

    private void ArrangeColumns(float from, float room)
    {
        float widest = Math.Max(1f, Largest(0, 0, cells.Count).Wanted);
        // Room 100, gap 10 and widest cell 30 give 110.01 / 40, so 2 columns, at a pitch of 55 and
        // 45 wide. The 0.01 keeps rounding from losing a column that just fits.
        ColumnsInUse = Columns > 0 ? Columns : Math.Max(1, (int)((room + Gap + 0.01f) / (widest + Gap)));
        float pitch = (room + Gap) / ColumnsInUse;
        for (int i = 0; i < cells.Count; i++) cells[i].ArrangeWithin(0, from + i % ColumnsInUse * pitch, pitch - Gap);
    }

    private void ArrangeRows(float from)
    {
        for (int first = 0; first < cells.Count; first += ColumnsInUse)
        {
            float height = Largest(1, first, ColumnsInUse).Wanted;
            for (int i = first; i < Math.Min(first + ColumnsInUse, cells.Count); i++) cells[i].ArrangeWithin(1, from, height, fill: true);
            from += height + Gap;
        }
    }
}

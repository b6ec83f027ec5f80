namespace Vantrel.Game.Overworld.UI;

/// <summary>Marks the current choice of a list.</summary>
internal static class RowSelection
{
    /// <param name="index">-1 for none.</param>
    public static void MarkSelected(this IEnumerable<Button> rows, int index)
    {
        foreach (var (i, row) in rows.Index()) row.Selected = i == index;
    }
}

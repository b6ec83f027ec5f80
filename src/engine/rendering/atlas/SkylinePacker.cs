namespace Vantrel.Engine.Rendering;

/// <summary>Finds room for rectangles in a larger one, always at the lowest place they fit.</summary>
internal sealed class SkylinePacker(int width, int height)
{
    private const int ColumnWidth = 8;

    private readonly int[] skyline = new int[width / ColumnWidth];

    public bool TryPlace(int boxWidth, int boxHeight, out int x, out int y)
    {
        var span = (boxWidth + ColumnWidth - 1) / ColumnWidth;
        var best = 0;
        y = int.MaxValue;
        for (var start = 0; start + span <= skyline.Length; start++)
        {
            // A box rests as low at the start of a level stretch as anywhere further along it.
            if (start > 0 && skyline[start] == skyline[start - 1]) continue;
            var top = 0;
            for (var i = start; i < start + span && top < y; i++) top = Math.Max(top, skyline[i]);
            if (top < y) (best, y) = (start, top);
        }
        x = best * ColumnWidth;
        if (y > height - boxHeight) return false;
        skyline.AsSpan(best, span).Fill(y + boxHeight);
        return true;
    }
}

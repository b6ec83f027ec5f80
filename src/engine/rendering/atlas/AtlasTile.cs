/*
 * Builds the pixels and the drawing hints for one raster, all within the constructor.
 * CopyWithMargin lays the image and then any weights into one buffer, while the content, solidity
 * and coverage are measured on the raster itself. The raster's first row is its top, but Content
 * and Coverage are fractions counted from the bottom left, so both searches flip the rows.
 */
using System.Runtime.InteropServices;

namespace Vantrel.Engine.Rendering;

/// <summary>A raster made ready for the atlas: its edge pixels repeated around it, and its weights below it.</summary>
internal sealed class AtlasTile
{
    public const int Margin = 1;

    private const int MinTrimmedArea = 160 * 160;
    private const int MaxStrips = 12;
    private const int MinStripWidth = 40;
    private const float MinSolidShare = 0.5f;

    public AtlasTile(Raster raster)
    {
        (ImageWidth, ImageHeight, HasWeights) = (raster.Width, raster.Height, raster.Weights != null);
        // The array starts out with arbitrary bytes, so the copies below must write every row,
        // margins included. A 10 by 6 raster with weights takes 12 by 16 pixels, its weights
        // starting at row 8.
        Pixels = GC.AllocateUninitializedArray<byte>(Width * Height * Raster.Channels);
        CopyWithMargin(raster.Pixels, 0);
        if (raster.Weights != null) CopyWithMargin(raster.Weights, Height / 2);
        Content = FindContent(raster);
        // Content is a fraction of the raster, so the product on the right scales its area back to
        // pixels; Content has to be set first.
        IsSolid = CountOpaque(raster) >= MinSolidShare * Content.Width * Content.Height * raster.Width * raster.Height;
        if (raster.Width * raster.Height >= MinTrimmedArea) Coverage = FindCoverage(raster);
    }

    public int ImageWidth { get; }
    public int ImageHeight { get; }
    public bool HasWeights { get; }
    public int Width => ImageWidth + 2 * Margin;
    public int Height => (ImageHeight + 2 * Margin) * (HasWeights ? 2 : 1);
    public byte[] Pixels { get; }
    public Rect Content { get; }
    public bool IsSolid { get; }
    public Rect[]? Coverage { get; }

    private void CopyWithMargin(byte[] image, int firstRow)
    {
        var from = MemoryMarshal.Cast<byte, uint>(image.AsSpan());
        var to = MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan());
        for (var y = 0; y < ImageHeight + 2 * Margin; y++)
        {
            // The clamp repeats the outer rows: y = 0 and y = 1 both read row 0, and the last two
            // both read the bottom row.
            var source = from.Slice(Math.Clamp(y - Margin, 0, ImageHeight - 1) * ImageWidth, ImageWidth);
            var row = to.Slice((firstRow + y) * Width, Width);
            source.CopyTo(row[Margin..]);
            (row[0], row[^1]) = (source[0], source[^1]);
        }
    }

    private static int CountOpaque(Raster raster)
    {
        var count = 0;
        // The integer division gives 1 for an alpha of 255 and 0 for anything less.
        for (var alpha = Raster.Channels - 1; alpha < raster.Pixels.Length; alpha += Raster.Channels) count += raster.Pixels[alpha] / byte.MaxValue;
        return count;
    }

    private static Rect FindContent(Raster raster)
    {
        var size = new Vector2(raster.Width, raster.Height);
        var (min, max) = (size, Vector2.Zero);
        var pixels = MemoryMarshal.Cast<byte, uint>(raster.Pixels.AsSpan());
        for (var y = 0; y < raster.Height; y++)
        {
            var row = pixels.Slice((raster.Height - 1 - y) * raster.Width, raster.Width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first)) continue;
            (min, max) = (Vector2.Min(min, new Vector2(first, y)), Vector2.Max(max, new Vector2(row.LastIndexOfAnyExcept(0u) + 1, y + 1)));
        }
        var margin = new Vector2(Margin);
        // A raster without a single set pixel leaves max at zero and gets an empty rectangle.
        return max == default ? default : Rect.FromCorners(Vector2.Max(min - margin, default) / size, Vector2.Min(max + margin, size) / size);
    }

    // Filling empty pixels is most of the cost of hills and trees, so they are drawn as upright strips cut to their content.
    private static Rect[] FindCoverage(Raster raster)
    {
        var (width, height) = (raster.Width, raster.Height);
        var count = Math.Clamp(width / MinStripWidth, 1, MaxStrips);
        var strips = new List<Rect>();
        for (var i = 0; i < count; i++)
        {
            // Neighbours share an edge even when the width does not divide evenly: 170 pixels make
            // 4 strips, cut at 0, 42, 85, 127 and 170.
            var (left, right) = (width * i / count, width * (i + 1) / count);
            var (top, bottom) = (0, height);
            while (top < bottom && IsEmpty(raster, top, left, right)) top++;
            while (top < bottom && IsEmpty(raster, bottom - 1, left, right)) bottom--;
            if (top == bottom) continue;
            (top, bottom) = (Math.Max(0, top - Margin), Math.Min(height, bottom + Margin));
            strips.Add(new Rect(
                left / (float)width, 1f - bottom / (float)height, (right - left) / (float)width, (bottom - top) / (float)height));
        }
        return [.. strips];
    }

    /// <summary>
    /// Looks a pixel past both sides as well, so that a strip is not cut short beside content that
    /// begins in its neighbour.
    /// </summary>
    private static bool IsEmpty(Raster raster, int row, int left, int right)
    {
        (left, right) = (Math.Max(0, left - Margin), Math.Min(raster.Width, right + Margin));
        var pixels = raster.Pixels.AsSpan((row * raster.Width + left) * Raster.Channels, (right - left) * Raster.Channels);
        return !pixels.ContainsAnyExcept((byte)0);
    }
}

using System.Runtime.InteropServices;

namespace Vantrel.Engine.Rendering;

/// <summary>A raster made ready for the atlas: its edge pixels repeated around it, and its weights below it.</summary>
internal sealed class AtlasTile
{
    public const int Margin = 1;

    private const int MinTrimmedArea = 160 * 160;
    private const int MaxStrips = 12;
    private const int MinStripWidth = 40;

    public AtlasTile(Raster raster)
    {
        (ImageWidth, ImageHeight, HasWeights) = (raster.Width, raster.Height, raster.Weights != null);
        Pixels = GC.AllocateUninitializedArray<byte>(Width * Height * Raster.Channels);
        CopyWithMargin(raster.Pixels, 0);
        if (raster.Weights != null) CopyWithMargin(raster.Weights, Height / 2);
        if (raster.Width * raster.Height >= MinTrimmedArea) Coverage = FindCoverage(raster);
    }

    public int ImageWidth { get; }
    public int ImageHeight { get; }
    public bool HasWeights { get; }
    public int Width => ImageWidth + 2 * Margin;
    public int Height => (ImageHeight + 2 * Margin) * (HasWeights ? 2 : 1);
    public byte[] Pixels { get; }
    public Rect[]? Coverage { get; }

    private void CopyWithMargin(byte[] image, int firstRow)
    {
        var from = MemoryMarshal.Cast<byte, uint>(image.AsSpan());
        var to = MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan());
        for (var y = 0; y < ImageHeight + 2 * Margin; y++)
        {
            var source = from.Slice(Math.Clamp(y - Margin, 0, ImageHeight - 1) * ImageWidth, ImageWidth);
            var row = to.Slice((firstRow + y) * Width, Width);
            source.CopyTo(row[Margin..]);
            (row[0], row[^1]) = (source[0], source[^1]);
        }
    }

    // Filling empty pixels is most of the cost of hills and trees, so they are drawn as upright strips cut to their content.
    private static Rect[] FindCoverage(Raster raster)
    {
        var (width, height) = (raster.Width, raster.Height);
        var count = Math.Clamp(width / MinStripWidth, 1, MaxStrips);
        var strips = new List<Rect>();
        for (var i = 0; i < count; i++)
        {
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

    private static bool IsEmpty(Raster raster, int row, int left, int right)
    {
        (left, right) = (Math.Max(0, left - Margin), Math.Min(raster.Width, right + Margin));
        var pixels = raster.Pixels.AsSpan((row * raster.Width + left) * Raster.Channels, (right - left) * Raster.Channels);
        return !pixels.ContainsAnyExcept((byte)0);
    }
}

using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantrel.Desktop;

/// <summary>A picture read back from the renderer.</summary>
public sealed class Screenshot
{
    // Any real screen has more colours than this, if only from the smooth edges of its text.
    private const int FewestColors = 24;

    private readonly Color32[] pixels;

    internal Screenshot(int width, int height, ReadOnlySpan<Color32> bottomRowFirst)
    {
        (Width, Height, pixels) = (width, height, new Color32[width * height]);
        for (var y = 0; y < height; y++) bottomRowFirst.Slice(y * width, width).CopyTo(pixels.AsSpan((height - 1 - y) * width));
    }

    public int Width { get; }
    public int Height { get; }

    public bool IsBlank => pixels.Distinct().Take(FewestColors).Count() < FewestColors;

    /// <summary>The pixel at a screen point, y up.</summary>
    public Color32 this[int x, int y] => pixels[(Height - 1 - y) * Width + x];

    /// <exception cref="IOException">The file cannot be written; the message names it.</exception>
    public static void Save(SKImage image, string path)
    {
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            File.WriteAllBytes(path, png.AsSpan());
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The picture cannot be written to {path}: {problem.Message}", problem);
        }
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(
        new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque), MemoryMarshal.AsBytes(pixels.AsSpan()));

    /// <summary>Writes a PNG file.</summary>
    public void Save(string path)
    {
        using var image = ToImage();
        Save(image, path);
    }
}

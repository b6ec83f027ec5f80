using SkiaSharp;

namespace Vantrel.Engine.Rendering;

/// <summary>
/// Premultiplied RGBA pixels, top row first. A recolourable picture has its key colours blacked out and a second image,
/// <paramref name="Weights"/>, whose four channels say how much of each swap colour to add.
/// </summary>
internal sealed record Raster(int Width, int Height, byte[] Pixels, byte[]? Weights = null)
{
    public const int Channels = 4;

    /// <summary>Runs <paramref name="paint"/> on a canvas of logical <paramref name="size"/>, stretched over the pixels.</summary>
    public static unsafe byte[] Paint(int width, int height, Vector2 size, Action<SKCanvas> paint)
    {
        var pixels = new byte[width * height * Channels];
        fixed (byte* start = pixels)
        {
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info, (nint)start, width * Channels);
            surface.Canvas.Scale(width / size.X, height / size.Y);
            paint(surface.Canvas);
        }
        return pixels;
    }
}

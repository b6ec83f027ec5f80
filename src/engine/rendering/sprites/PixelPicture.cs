/*
 * Expands a fixed grid of colours into premultiplied bytes, always at its own size, since a
 * picture that is not scalable ignores the size asked for.
 */
namespace Vantrel.Engine.Rendering;

/// <summary>A picture given pixel by pixel.</summary>
internal sealed class PixelPicture(int columns, int rows, Color32[] colors) : IPicture
{
    public bool IsScalable => false;

    public Raster Rasterise(int width, int height)
    {
        var pixels = new byte[columns * rows * Raster.Channels];
        var at = 0;
        foreach (var color in colors)
        {
            // Integer division rounds down: R 200 at A 128 gives 25600 / 255 = 100.
            pixels[at++] = (byte)(color.R * color.A / byte.MaxValue);
            pixels[at++] = (byte)(color.G * color.A / byte.MaxValue);
            pixels[at++] = (byte)(color.B * color.A / byte.MaxValue);
            pixels[at++] = color.A;
        }
        return new Raster(columns, rows, pixels);
    }
}

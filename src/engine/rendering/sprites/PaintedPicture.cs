using SkiaSharp;

namespace Vantrel.Engine.Rendering;

/// <summary>A picture painted by code, such as a glyph.</summary>
internal sealed class PaintedPicture(Vector2 size, Action<SKCanvas> paint, bool isScalable) : IPicture
{
    public bool IsScalable => isScalable;

    public Raster Rasterise(int width, int height) => new(width, height, Raster.Paint(width, height, size, paint));
}

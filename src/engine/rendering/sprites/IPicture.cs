namespace Vantrel.Engine.Rendering;

/// <summary>Where a sprite's pixels come from. Rasterising happens on worker threads.</summary>
internal interface IPicture
{
    /// <summary>False when the picture has one size only.</summary>
    bool IsScalable { get; }

    Raster Rasterise(int width, int height);
}

namespace Vantrel.Engine.Rendering;

/// <summary>Where one size of a sprite lies in the atlas, in texture coordinates.</summary>
/// <param name="Origin">The sprite's bottom left corner.</param>
/// <param name="Extent">From there to its top right corner.</param>
/// <param name="WeightsOffset">From a pixel to its swap weights; zero when the sprite has none.</param>
internal sealed record AtlasImage(Vector2 Origin, Vector2 Extent, Vector2 WeightsOffset)
{
    /// <summary>A whole texture that a camera painted.</summary>
    public static readonly AtlasImage Whole = new(Vector2.Zero, Vector2.One, Vector2.Zero);

    /// <summary>The parts of a large sprite that are not empty, as fractions of it; null to draw all of it.</summary>
    public Rect[]? Coverage { get; init; }

    public Vector2 At(Vector2 fraction) => Origin + fraction * Extent;
}

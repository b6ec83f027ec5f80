namespace Vantrel.Engine.Rendering;

/// <summary>Where one size of a sprite lies in the atlas, in texture coordinates.</summary>
/// <param name="Origin">The sprite's bottom left corner.</param>
/// <param name="Extent">From there to its top right corner.</param>
/// <param name="WeightsOffset">From a pixel to its swap weights; zero when the sprite has none.</param>
internal sealed record AtlasImage(Vector2 Origin, Vector2 Extent, Vector2 WeightsOffset)
{
    /// <summary>A whole texture that a camera painted.</summary>
    public static readonly AtlasImage Whole = new(Vector2.Zero, Vector2.One, Vector2.Zero);

    /// <summary>The box around all that is not empty, as a fraction of the sprite.</summary>
    public Rect Content { get; init; } = new(0f, 0f, 1f, 1f);

    /// <summary>Most of its content is opaque.</summary>
    public bool IsSolid { get; init; }

    /// <summary>The content of a large sprite as closer-fitting strips; null for a small one.</summary>
    public Rect[]? Coverage { get; init; }

    public Vector2 At(Vector2 fraction) => Origin + fraction * Extent;
}

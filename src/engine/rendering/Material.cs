namespace Vantrel.Engine.Rendering;

/// <summary>How a sprite is recoloured. Start from <see cref="Default"/> and change it with <c>with</c>.</summary>
public readonly record struct Material()
{
    public static readonly Material Default = new();

    /// <summary>Multiplies everything but the key colours.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>Replaces the lightest key colour; <see cref="Color4"/> replaces the darkest.</summary>
    public Color Color1 { get; init; } = new(0.85f, 0.83f, 0.8f);
    public Color Color2 { get; init; } = new(0.65f, 0.64f, 0.63f);
    public Color Color3 { get; init; } = new(0.48f, 0.48f, 0.5f);
    public Color Color4 { get; init; } = new(0.35f, 0.37f, 0.4f);

    /// <summary>A line around the silhouette, drawn unless it is transparent.</summary>
    public Color Outline { get; init; }

    public Color Fog { get; init; } = Color.White;

    /// <summary>How far the sprite fades into <see cref="Fog"/>, 0 to 1.</summary>
    public float Blend { get; init; }

    /// <summary>Adds light to what lies behind instead of covering it.</summary>
    public bool IsAdditive { get; init; }

    /// <summary>The same material with four swap colours, light to dark.</summary>
    public Material WithPalette(IReadOnlyList<Color> shades) =>
        this with { Color1 = shades[0], Color2 = shades[1], Color3 = shades[2], Color4 = shades[3] };
}

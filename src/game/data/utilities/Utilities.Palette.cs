namespace Vantrel.Game.Data;

public static partial class Utilities
{
    private const float NearlyWhite = 0.99f;

    /// <summary>The four swap shades of a colour, light to dark and not clamped. White gives a ramp of steel.</summary>
    public static Color[] GetReplaceColors(Color color)
    {
        if (color is { R: > NearlyWhite, G: > NearlyWhite, B: > NearlyWhite })
            return [Color.White, Color.White, new(0.643f, 0.658f, 0.772f), new(0.349f, 0.419f, 0.525f)];

        Color Shifted(float r, float g, float b) => new(color.R + r, color.G + g, color.B + b);
        return
        [
            Shifted(0.25f, 0.23f, 0.2f), Shifted(0.05f, 0.045f, 0.03f),
            Shifted(-0.12f, -0.115f, -0.1f), Shifted(-0.25f, -0.23f, -0.2f),
        ];
    }

    /// <summary>Materials are values, so this returns the one whose swap keys are dyed in shades of a colour.</summary>
    public static Material SetReplaceColors(this Material material, Color color) => material.WithPalette(GetReplaceColors(color));

    /// <summary>The material of a body part: tinted as skin, with its swap keys dyed as hair.</summary>
    public static Material SetBodyColors(this Material material, Color skinColor, Color hairColor) =>
        material.SetReplaceColors(hairColor) with { Tint = skinColor };

    /// <summary>The material of gear or a banner in one of the item colours.</summary>
    public static Material GetItemMaterial(int colorId) => Material.Default.SetReplaceColors(Content.GetItemColor(colorId));

    public static Color EnsureMinimumBrightness(Color color, float minValue)
    {
        var (hue, saturation, value) = color.ToHsv();
        return Color.FromHsv(hue, saturation, MathF.Max(value, minValue));
    }

    /// <summary>The rich-text tag that opens a run in this colour.</summary>
    public static string RichColor(Color color) => $"<color=#{color.ToHexRgb()}>";

    public static string ColorToColorString(Color32 color) => $"{color.R},{color.G},{color.B},{color.A}";

    /// <summary>Reads "r,g,b" or "r,g,b,a" in bytes; anything else is white.</summary>
    public static Color32 ColorStringToColor(string? colorString)
    {
        var parts = (colorString ?? "").Split(',');
        if (parts.Length is not (3 or 4)) return Color.White;

        Span<byte> channels = [0, 0, 0, byte.MaxValue];
        for (int index = 0; index < parts.Length; index++)
        {
            if (!byte.TryParse(parts[index], out channels[index])) return Color.White;
        }
        return new Color32(channels[0], channels[1], channels[2], channels[3]);
    }

    public static string ColorStringToHEX(string? colorString) => ((Color)ColorStringToColor(colorString)).ToHexRgb();
}

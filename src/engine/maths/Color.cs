/*
 * Holds a colour as four floats and converts it to and from hex text and hue, saturation and
 * value. The operators clamp nothing, so a difference may go negative on its way through Lerp. Hex
 * output limits and rounds each channel through Color32.ToByte, while parsing gathers bytes and
 * relies on Color32's implicit conversion to floats.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Vantrel.Engine.Maths;

/// <summary>A colour with float channels, which may leave 0..1.</summary>
[JsonConverter(typeof(ColorConverter))]
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
    public static Color operator *(Color a, float factor) => new(a.R * factor, a.G * factor, a.B * factor, a.A * factor);

    public static Color Lerp(Color from, Color to, float t) => from + (to - from) * Calc.Clamp01(t);

    /// <summary>Parses "#rrggbb" and its kin, throwing on anything else.</summary>
    public static Color Hex(string text) => TryParse(text, out var color) ? color : throw new FormatException($"Not a colour: {text}");

    /// <summary>Reads 3, 4, 6 or 8 hexadecimal digits, with or without a leading "#".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // A failed parse leaves white here, since the channels are copied over only once all
        // digits are read.
        color = White;
        var digits = text.StartsWith('#') ? text[1..] : text;
        if (digits.Length is not (3 or 4 or 6 or 8)) return false;

        var width = digits.Length > 4 ? 2 : 1;
        // Alpha starts at 255, so 3 or 6 digits, which never write it, give an opaque colour.
        Span<byte> channels = [255, 255, 255, 255];
        for (var i = 0; i < digits.Length / width; i++)
        {
            if (!byte.TryParse(digits.Slice(i * width, width), NumberStyles.AllowHexSpecifier, null, out channels[i])) return false;
            // Doubles the digit: "a" is 10, and 10 * 17 = 170, which is "aa".
            if (width == 1) channels[i] *= 17;
        }

        color = new Color32(channels[0], channels[1], channels[2], channels[3]);
        return true;
    }

    /// <summary>Hue, saturation and value are each 0..1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5f), Channel(3f), Channel(1f));

        float Channel(float offset)
        {
            var sector = (offset + (hue - MathF.Floor(hue)) * 6f) % 6f;
            // At hue 0 red has sector 5, and min(5, -1) clamps to 0, leaving the full value; green
            // has sector 3, gets 1 and falls to value * (1 - saturation).
            return value - value * saturation * Calc.Clamp01(MathF.Min(sector, 4f - sector));
        }
    }

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        var max = MathF.Max(R, MathF.Max(G, B));
        var range = max - MathF.Min(R, MathF.Min(G, B));
        if (range == 0f || max == 0f) return (0f, 0f, max);

        // Negative when red leads and blue exceeds green: (1, 0, 0.5) gives -0.5, wrapped below to
        // 5.5, a hue of about 0.92.
        var sector = max == R ? (G - B) / range : max == G ? 2f + (B - R) / range : 4f + (R - G) / range;
        return ((sector < 0f ? sector + 6f : sector) / 6f, range / max, max);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Six upper-case digits, without a "#".</summary>
    public string ToHexRgb() => $"{Color32.ToByte(R):X2}{Color32.ToByte(G):X2}{Color32.ToByte(B):X2}";

    public string ToHexRgba() => $"{ToHexRgb()}{Color32.ToByte(A):X2}";
}

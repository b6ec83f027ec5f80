/*
 * Measures characters at one large size, keeps the results in ems, and paints them as sprites at
 * the pixel sizes asked for. Get hands out up to four shared faces, and each fills its own caches
 * as characters are first used. Picture relies on the same measured shape as Advance, so the
 * drawing and the spacing agree.
 */
using SkiaSharp;

namespace Vantrel.Engine.Text;

/// <summary>One face of the game's typeface. Its measures are in ems and need no window.</summary>
public sealed class Font
{
    private const float MeasureSize = 256f;
    private const float OutlineWidth = 0.2f;

    private static readonly string[] Families = ["Gentium Book Basic", "Georgia", "Palatino", "Palatino Linotype", "DejaVu Serif"];
    private static readonly Font?[] faces = new Font?[4];

    private readonly SKTypeface typeface;
    private readonly Dictionary<char, Shape> shapes = [];
    private readonly Dictionary<(char, char), float> kernings = [];
    /// <summary>
    /// Blanks are stored as null, so a key that is present with null means already tried.
    /// </summary>
    private readonly Dictionary<(char, int, bool), Sprite?> pictures = [];

    /// <summary>
    /// Face is the typeface that really has the character, which may differ from the font's own;
    /// Paint must draw with it for the bounds to fit.
    /// </summary>
    private readonly record struct Shape(SKTypeface Face, float Advance, SKRect Bounds);

    /// <summary>
    /// The font manager may answer with a substitute, so a match counts only if its family is in
    /// the list. Families are tried in order, and the system serif is the last resort.
    /// </summary>
    private Font(SKFontStyle style) =>
        typeface = Families.Select(family => SKFontManager.Default.MatchFamily(family, style))
            .FirstOrDefault(face => face is not null && Families.Contains(face.FamilyName))
            ?? SKTypeface.FromFamilyName("serif", style);

    /// <summary>
    /// Bold adds 1 and italic 2, so bold italic is slot 3.
    /// </summary>
    public static Font Get(bool bold, bool italic) => faces[(bold ? 1 : 0) + (italic ? 2 : 0)] ??= new Font(
        bold ? italic ? SKFontStyle.BoldItalic : SKFontStyle.Bold : italic ? SKFontStyle.Italic : SKFontStyle.Normal);

    public float Advance(char character) => ShapeOf(character).Advance;

    public float Kerning(char left, char right)
    {
        if (kernings.TryGetValue((left, right), out float kerning)) return kerning;
        using var font = Sized(typeface, MeasureSize);
        int[] pairs = typeface.GetKerningPairAdjustments([font.GetGlyph(left), font.GetGlyph(right)]);
        // Adjustments come in the typeface's design units: -100 with 2048 units per em is about
        // -0.05 em.
        return kernings[(left, right)] = pairs.Length > 0 && typeface.UnitsPerEm > 0 ? (float)pairs[0] / typeface.UnitsPerEm : 0f;
    }

    /// <summary>A character in white, or its outline, with the pivot on the pen position. Null for a blank.</summary>
    internal Sprite? Picture(char character, int pixelSize, bool outline)
    {
        var key = (character, pixelSize, outline);
        if (!pictures.TryGetValue(key, out var picture)) pictures[key] = picture = Paint(character, pixelSize, outline);
        return picture;
    }

    private Sprite? Paint(char character, int pixelSize, bool outline)
    {
        var (face, _, bounds) = ShapeOf(character);
        if (bounds.IsEmpty) return null;
        // Half the stroke falls outside the letter, hence the margin. At 10 pixels the stroke is
        // held at 2.4; at 40 it is 8 and the margin 5.
        float stroke = outline ? Math.Max(2.4f, OutlineWidth * pixelSize) : 0f, margin = 1f + stroke / 2f;
        float left = MathF.Floor(bounds.Left * pixelSize - margin), right = MathF.Ceiling(bounds.Right * pixelSize + margin);
        // Skia's y runs downward from the baseline, so top is usually negative. The pivot counts
        // up from the lower edge, which makes it bottom, while the canvas counts down from the
        // upper edge, which makes the baseline -top. Rounding outward keeps both on whole pixels.
        float top = MathF.Floor(bounds.Top * pixelSize - margin), bottom = MathF.Ceiling(bounds.Bottom * pixelSize + margin);
        return Sprite.FromDrawing($"glyph {character}", new Vector2(right - left, bottom - top), new Vector2(-left, bottom), canvas =>
        {
            using var font = Sized(face, pixelSize);
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            (paint.Style, paint.StrokeWidth) = (outline ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, stroke);
            canvas.DrawText(character.ToString(), -left, -top, SKTextAlign.Left, font, paint);
        }, exactPixels: true);
    }

    private Shape ShapeOf(char character) => shapes.TryGetValue(character, out var shape) ? shape : shapes[character] = Measure(character);

    private Shape Measure(char character)
    {
        using var own = Sized(typeface, MeasureSize);
        // If no installed font has the character, the own typeface draws its missing-glyph shape.
        var face = own.ContainsGlyph(character) ? typeface : SKFontManager.Default.MatchCharacter(character) ?? typeface;
        using var font = Sized(face, MeasureSize);
        float advance = font.MeasureText(character.ToString(), out var bounds);
        return new Shape(face, advance / MeasureSize, SKMatrix.CreateScale(1f / MeasureSize, 1f / MeasureSize).MapRect(bounds));
    }

    /// <summary>
    /// Linear, subpixel metrics keep widths proportional to size, so a measure taken at 256 holds
    /// for other sizes.
    /// </summary>
    private static SKFont Sized(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.Slight, Edging = SKFontEdging.Antialias };
}

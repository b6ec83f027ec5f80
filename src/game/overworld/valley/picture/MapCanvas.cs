/*
 * Draws shapes with Skia in map units, once SpanValley has set the canvas transform. FillShape and
 * StrokeCurve both go through Paint, which gets its path from PathOf and takes a width of 0 to
 * mean fill. Stroke widths are in map units too, so they scale with the picture.
 */
using SkiaSharp;

namespace Vantrel.Game.Overworld;

/// <summary>Painting map shapes on a canvas.</summary>
internal static class MapCanvas
{
    /// <summary>Makes a square canvas of <paramref name="pixels"/> span the valley, in map units with y up.</summary>
    public static void SpanValley(this SKCanvas canvas, float pixels)
    {
        // Points are moved first, then scaled: at 750 pixels, (-52, 52) lands on (0, 0) and (52,
        // -52) on (750, 750). The negative scale also turns images over, so whoever draws one must
        // flip it back.
        canvas.Scale(pixels / Valley.Area.Width, -pixels / Valley.Area.Height);
        canvas.Translate(-Valley.Min.X, -Valley.Max.Y);
    }

    public static void FillShape(this SKCanvas canvas, IEnumerable<Vector2> outline, Color color, float blur = 0f) =>
        Paint(canvas, outline, true, color, 0f, blur);

    public static void StrokeCurve(this SKCanvas canvas, Curve curve, Color color, float width, float blur = 0f) =>
        Paint(canvas, curve.Points, curve.IsClosed, color, width, blur);

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>
    /// The caller owns the path and must dispose it.
    /// </summary>
    public static SKPath PathOf(IEnumerable<Vector2> points, bool closed)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], closed);
        return builder.Detach();
    }

    private static void Paint(SKCanvas canvas, IEnumerable<Vector2> points, bool closed, Color color, float width, float blur)
    {
        using var path = PathOf(points, closed);
        using var softness = blur > 0f ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint
        {
            Color = color.ToSkia(),
            IsAntialias = true,
            MaskFilter = softness,
            IsStroke = width > 0f,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }
}

/*
 * Paints the soft ground picture and builds the ribbons laid over it. PaintGround works from the
 * bottom up: land colours, river verges, mountain shade, then lakes and sea. Waterways and Roads
 * return their ribbons in drawing order, later ones covering earlier, and both the close view and
 * the overview use them.
 */
using SkiaSharp;

namespace Vantrel.Game.Overworld;

// The colours of the ground, the water and the roads.
internal sealed partial class ValleyPicture
{
    private const float BorderBlur = 1.1f;
    private const float RoadWidth = 0.17f;

    // How many points a river runs on into a lake or the sea, to cover the shore's own lines.
    private const int MouthPoints = 3;

    private static readonly Color Deep = Color.Hex("#356a98");
    private static readonly Color Shallow = Color.Hex("#5c9cc0");
    private static readonly Color Waterline = Color.Hex("#3f7099");
    private static readonly Color Foam = Color.Hex("#e4f2f4a0");
    private static readonly Color Beach = Color.Hex("#d8c494");
    private static readonly Color MountainShade = Color.Hex("#5c587058");
    private static readonly Color RoadEdge = Color.Hex("#a4885c");
    private static readonly Color RoadDust = Color.Hex("#d4b880");

    private void PaintGround(SKCanvas canvas)
    {
        // Reversed so that the first region ends on top where regions overlap, just as LandAt
        // answers with the first.
        foreach (var (region, border) in valley.plan.regions.Zip(valley.Borders).Reverse())
            canvas.FillShape(border.Points, valley.LandOf(region.land).color, BorderBlur);
        foreach (var (river, course) in valley.plan.rivers.Zip(valley.Rivers))
        {
            if (river.verge is { } verge) canvas.StrokeCurve(course, verge, width: 3.4f, blur: 0.7f);
        }
        foreach (var (range, ridge) in valley.plan.ranges.Zip(valley.Ridges)) canvas.StrokeCurve(ridge, MountainShade, range.width, blur: 0.6f);
        foreach (var shore in valley.Shores) PaintWater(canvas, shore);
    }

    private static void PaintWater(SKCanvas canvas, Curve shore)
    {
        using var water = MapCanvas.PathOf(shore.Points, closed: true);
        canvas.Save();
        // Strokes are centred on the shore and the clip hides their outer half, so widths of 7 and
        // 2.8 shade 3.5 and 1.4 units inward. Without the Restore below, the clip would also cut
        // whatever is painted next.
        canvas.ClipPath(water);
        canvas.DrawColor(Deep.ToSkia());
        canvas.StrokeCurve(shore, Shallow.WithAlpha(0.45f), width: 7f, blur: 1.2f);
        canvas.StrokeCurve(shore, Shallow, width: 2.8f, blur: 0.35f);
        canvas.Restore();
    }

    /// <summary>All banks, then all edges, then all water, so that rivers and shores run into each other without a seam.</summary>
    private IEnumerable<Ribbon> Waterways() =>
    [
        .. RiverBands(Beach, extraWidth: 0.18f, overrun: 0),
        .. ShoreBands(Beach, width: 0.5f, offset: -0.2f),
        .. RiverBands(Waterline, extraWidth: 0f, overrun: 1),
        .. ShoreBands(Shallow, width: 0.5f, offset: 0.25f),
        .. ShoreBands(Waterline, width: 0.08f, offset: 0.02f),
        .. ShoreBands(Foam, width: 0.04f, offset: 0.3f),
        .. RiverBands(Shallow, extraWidth: -0.15f, overrun: MouthPoints),
    ];

    /// <summary>
    /// All edges come first, so that none cuts across another road's dust where roads meet; 0.03 of
    /// edge shows on either side.
    /// </summary>
    private IEnumerable<Ribbon> Roads() =>
    [
        .. valley.Roads.Select(road => new Ribbon(road, RoadEdge, _ => RoadWidth + 0.06f)),
        .. valley.Roads.Select(road => new Ribbon(road, RoadDust, _ => RoadWidth)),
    ];

    /// <summary>
    /// A band reaches half its width either side of its offset: the beach, 0.5 wide at -0.2, spans
    /// -0.45 to 0.05 across the shoreline.
    /// </summary>
    private IEnumerable<Ribbon> ShoreBands(Color color, float width, float offset) =>
        valley.Shores.Select(shore => new Ribbon(shore, color, _ => width, offset));

    /// <summary>
    /// Follows the course from its first dry point to its last, plus the overrun at both ends; a
    /// lake between them does not break the band.
    /// </summary>
    private IEnumerable<Ribbon> RiverBands(Color color, float extraWidth, int overrun) => valley.Rivers.Select((course, river) =>
    {
        bool IsDry(Vector2 point) => !valley.Shores.Any(shore => shore.Contains(point));

        // If points 8 to 91 of 100 are dry, an overrun of 3 takes 5 to 94.
        int first = Math.Max(0, Array.FindIndex(course.Points, IsDry) - overrun);
        int last = Math.Min(course.Points.Length - 1, Array.FindLastIndex(course.Points, IsDry) + overrun);
        return new Ribbon(course, color, i => valley.RiverWidth(river, i) + extraWidth, points: Enumerable.Range(first, last - first + 1));
    });
}

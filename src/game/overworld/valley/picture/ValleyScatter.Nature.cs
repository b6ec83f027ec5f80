/*
 * Scatters scenery as props into three lists, drawn in turn: Flat under the ribbons, Afloat over
 * them, Standing on top. Peaks, fields, trees and upright cover also stamp their ground as Taken
 * in a shared raster. The order of calls therefore matters, since what is placed first claims its
 * ground first.
 */
namespace Vantrel.Game.Overworld;

// Mountains, fields, woods and the small things between them.
internal sealed partial class ValleyScatter
{
    private const int PointsPerPeak = 4;
    private const float TreeSpacing = 0.47f;
    private const float ClumpFrequency = 0.24f;
    private const int FieldTries = 24;
    private const int FarmsPerSettlement = 2;

    // A peak's picture rises from its foot, so the foot stands south of the ground it blocks.
    private static readonly Vector2 PeakFoot = new(0f, -0.55f);
    private static readonly Vector2[] FarmPlots = [new(-0.42f, 0.25f), new(0.58f, 0.25f), new(-0.58f, -0.25f), new(0.42f, -0.25f)];

    /// <summary>
    /// Every fourth ridge point gets a small peak, on alternating sides, and every eighth a large
    /// one on the ridge as well: 17 points make 5 small and 3 large. A range without a land takes
    /// each peak's art from the land beneath it.
    /// </summary>
    private void RaisePeaks(ValleyPlan.MountainRange range, Curve ridge)
    {
        var kind = range.land is null ? null : valley.LandOf(range.land);
        void RaisePeak(Vector2 point, float scale) =>
            Standing.Add(new Prop(Art($"relief/{Pick((kind ?? lands[point]).peaks)}"), point + PeakFoot, scale));

        for (int i = 0; i < ridge.Points.Length; i += PointsPerPeak)
        {
            float side = i / PointsPerPeak % 2 == 0 ? 1f : -1f;
            if (side > 0f) RaisePeak(ridge.Points[i] + Jitter(0.2f), random.Range(1.15f, 1.5f));
            RaisePeak(ridge.Points[i] + ridge.Normal(i) * side * range.width * 0.3f + Jitter(0.25f), random.Range(0.7f, 1f));
        }
        ground.Trace(ridge, range.width / 2f + 0.2f, Ground.Taken);
    }

    private void PloughFields(SettlementSite site)
    {
        string[] crops = lands[site.position].fields;
        float distance = site.picture.Bounds.Width / 2f + 1.5f;
        // Without crops the loop is skipped, as there is nothing to pick. A crowded settlement may
        // run out of tries and get one farm or none.
        for (int tries = 0, farms = 0; crops.Length > 0 && tries < FieldTries && farms < FarmsPerSettlement; tries++)
        {
            var center = site.position + Calc.Direction(random.Range(0f, 360f)) * distance * new Vector2(1f, 0.8f);
            // All four plots are tested before any is placed, so a farm is whole or absent.
            if (!FarmPlots.All(plot => IsFree(center + plot, 0.5f, 0.25f))) continue;
            foreach (var plot in FarmPlots)
            {
                Afloat.Add(new Prop(Art($"ground/field-{Pick(crops)}"), center + plot));
                ground.Stamp(center + plot, 0.6f, Ground.Taken);
            }
            farms++;
        }
    }

    private void Plant(ValleyPlan.Forest forest)
    {
        List<Vector2> planted = [];
        foreach (var point in Scatter(Rect.FromCenter(forest.center, forest.radius * 2.8f), TreeSpacing))
        {
            // Depth is 1 at the centre and 0 at the radius, before the drift bends the edge.
            float depth = 1f - ((point - forest.center) / forest.radius + Curve.Drift(point * 1.6f) * 0.3f).Length();
            // The random threshold thins the rim: without drift, density lets through every tree
            // at 0.8 of the radius, about half at 0.96 and none beyond 1.12.
            if (depth < random.Range(-0.12f, 0.2f) || !IsFree(point, 0.15f, 0.45f)) continue;
            Standing.Add(new Prop(Art($"trees/{Pick(forest.trees ?? lands[point].trees)}"), point, random.Range(0.85f, 1.2f)));
            planted.Add(point);
        }
        // Stamped only after the loop, so that trees of one forest do not crowd each other out.
        foreach (var point in planted) ground.Stamp(point, 0.35f, Ground.Taken);
    }

    private void Strew(Land land)
    {
        foreach (var cover in land.cover)
        {
            // Each cover gets its own shift into the noise, so that different things clump in
            // different places.
            var clumps = Jitter(100f);
            foreach (var point in Scatter(Valley.Area, cover.spacing))
            {
                // Each land's things stray a little over its border.
                if (lands[point + Jitter(1f)] != land) continue;
                var at = point * ClumpFrequency + clumps;
                if (Noise.Sample(at.X, at.Y) >= cover.patchiness) TryPlace(cover, point);
            }
        }
    }

    private void TryPlace(Land.Cover cover, Vector2 point)
    {
        var prop = new Prop(Art(Pick(cover.sprites)), point, cover.scale * random.Range(0.8f, 1.2f));
        // Things that need room must find it free; the rest need only dry corners.
        if (cover.room > 0f ? !IsFree(point, cover.room, prop.Sprite.Bounds.Top / 2f) : IsWet(prop.Box)) return;
        (cover.flat ? Flat : Standing).Add(prop);
        if (!cover.flat) ground.Stamp(point, cover.room, Ground.Taken);
    }

    /// <summary>
    /// Relies on the order of Ground: Shore and every value above it count as wet.
    /// </summary>
    private bool IsWet(Rect box) =>
        new[] { box.Min, box.Max, new(box.Left, box.Top), new(box.Right, box.Bottom) }.Any(corner => ground[corner] >= Ground.Shore);

    /// <summary>
    /// Waves can lie in Flat because lakes and sea are part of the ground picture, but a river is a
    /// ribbon and would hide its ripples unless they went into Afloat.
    /// </summary>
    private void StirWater()
    {
        foreach (var point in Scatter(Valley.Area, 1.7f).Where(point => ground[point] == Ground.Water))
            Flat.Add(new Prop(Art("ground/wave"), point, random.Range(0.7f, 1.1f)));
        foreach (var (river, course) in valley.Rivers.Index())
        {
            for (int i = 0; i < course.Points.Length; i += random.Next(3, 7))
            {
                var point = course.Points[i];
                if (valley.RiverWidth(river, i) < 0.4f || valley.Bridges.Any(bridge => Vector2.Distance(bridge.Center, point) < 0.6f)) continue;
                Afloat.Add(new Prop(Art("ground/ripple"), point + Jitter(0.06f), 1f, course.Tangent(i).Angle()));
            }
        }
    }
}

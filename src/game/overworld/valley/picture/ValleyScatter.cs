/*
 * Fills three lists of props for the valley's picture, all from the constructor. Survey first
 * marks roads, rivers and water on a raster of the ground, then PlaceBuildings adds the
 * settlements, nests and landmarks, so that what is strewn afterwards can ask IsFree for room.
 * Every step draws on one seeded random sequence, so reordering the steps, or drawing one number
 * more, shifts whatever is placed later.
 */
namespace Vantrel.Game.Overworld;

/// <summary>Decides where every peak, tree, field and tuft stands. It comes out the same every time.</summary>
internal sealed partial class ValleyScatter
{
    private const int Seed = 307;
    private const float CellSize = 0.2f;

    private readonly Valley valley;
    private readonly SeededRandom random = new(Seed);
    private readonly ValleyRaster<Land> lands = new(0.5f);
    private readonly ValleyRaster<Ground> ground = new(CellSize);

    public ValleyScatter(Valley valley)
    {
        this.valley = valley;
        Survey();
        PlaceBuildings();
        // Ranges and ridges are paired by index, so both lists must keep the same order.
        foreach (var (range, ridge) in valley.plan.ranges.Zip(valley.Ridges)) RaisePeaks(range, ridge);
        foreach (var site in valley.settlements.Where(site => site.type is not (LocationType.Camp or LocationType.Castle))) PloughFields(site);
        foreach (var forest in valley.plan.forests) Plant(forest);
        foreach (var land in valley.lands) Strew(land);
        StirWater();
    }

    private enum Ground : byte { Free, Taken, Shore, Water }

    /// <summary>On the ground, beneath water and roads.</summary>
    public List<Prop> Flat { get; } = [];

    /// <summary>On top of water and roads.</summary>
    public List<Prop> Afloat { get; } = [];

    public List<Prop> Standing { get; } = [];

    private void Survey()
    {
        // Filled last to first, so that where regions overlap the earlier one is painted on top
        // and counts.
        foreach (var (region, border) in valley.plan.regions.Zip(valley.Borders).Reverse())
            lands.Fill(border, valley.LandOf(region.land));
        foreach (var road in valley.Roads) ground.Trace(road, 0.28f, Ground.Taken);
        foreach (var (river, course) in valley.Rivers.Index())
        {
            // Half the river's width plus a margin of 0.2: a width of 1 stamps a radius of 0.7.
            foreach (var (i, point) in course.Points.Index()) ground.Stamp(point, valley.RiverWidth(river, i) / 2f + 0.2f, Ground.Taken);
        }
        foreach (var shore in valley.Shores)
        {
            // The water goes down before its shore; the other way round it would cover the inner
            // part of the band.
            ground.Fill(shore, Ground.Water);
            ground.Trace(shore, 0.6f, Ground.Shore);
        }
    }

    private void PlaceBuildings()
    {
        foreach (var site in valley.settlements)
        {
            float size = site.picture.Bounds.Width / 2f;
            Reserve(site.position, size);
            // Only a settlement where a road ends gets a clearing, which lies over the road's end.
            if (valley.plan.roads.Any(road => road.from == site.name || road.to == site.name))
                Afloat.Add(new Prop(Art("ground/clearing"), site.position - new Vector2(0f, 0.1f), size * 0.95f));
        }
        foreach (var nest in valley.nests) Reserve(nest.position, 1f);
        foreach (var landmark in valley.plan.landmarks)
        {
            Standing.Add(new Prop(Art($"landmarks/{landmark.sprite}"), landmark.position));
            ground.Stamp(landmark.position, 0.9f, Ground.Taken);
        }
        foreach (var (center, direction, span) in valley.Bridges)
        {
            // A direction pointing left is turned round, so (-1, 0) becomes (1, 0) and the bridge
            // is never drawn upside down.
            float upright = (direction.X < 0f ? -direction : direction).Angle();
            Afloat.Add(new Prop(Art("ground/bridge"), center, 0.5f + 0.45f * span, upright));
        }
    }

    // A place, and the ground below it where its name hangs.
    private void Reserve(Vector2 position, float radius)
    {
        ground.Stamp(position + new Vector2(0f, 0.2f), radius + 0.2f, Ground.Taken);
        // Reaches from 0.3 above the position to 1.9 below it.
        ground.Stamp(position - new Vector2(0f, 0.8f), 1.1f, Ground.Taken);
    }

    /// <summary>Whether there is room at its foot, and nothing behind that it would hide.</summary>
    private bool IsFree(Vector2 foot, float room, float height = 0f) =>
        ground[foot] == Ground.Free
        && ground[foot + new Vector2(room, 0f)] == Ground.Free && ground[foot - new Vector2(room, 0f)] == Ground.Free
        && ground[foot + new Vector2(0f, height)] == Ground.Free && ground[foot - new Vector2(0f, room / 2f)] == Ground.Free;

    /// <summary>Points about <paramref name="spacing"/> apart, without rows that the eye could pick out.</summary>
    private IEnumerable<Vector2> Scatter(Rect area, float spacing)
    {
        for (int row = 0; row * spacing <= area.Height; row++)
        {
            // Odd rows start half a spacing in. With a spacing of 2, points shift by at most 0.84
            // on each axis, so neighbours in a row stay at least 0.32 apart, but a point may fall
            // outside the area. Numbers are drawn only as the caller enumerates.
            for (float x = area.Left + row % 2 * spacing / 2f; x <= area.Right; x += spacing)
                yield return new Vector2(x, area.Bottom + row * spacing) + Jitter(spacing * 0.42f);
        }
    }

    private Vector2 Jitter(float most) => new(random.Range(-most, most), random.Range(-most, most));
    private string Pick(string[] names) => names[random.Next(names.Length)];
    private static Sprite Art(string name) => Sprites.Get($"map/{name}");
}

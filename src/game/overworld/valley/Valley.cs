namespace Vantrel.Game.Overworld;

/// <summary>
/// The campaign map. Its picture, walkable ground, regions and music zones all follow from the files in content/map, so they
/// cannot disagree. It never changes, and one copy serves the whole process.
/// </summary>
public sealed partial class Valley
{
    public static readonly Vector2 Min = new(-52f);
    public static readonly Vector2 Max = new(52f);
    public static readonly Rect Area = Rect.FromCorners(Min, Max);

    private const float SettlementAreaRadius = 1.5f;
    private const float BorderWander = 1.4f;
    private const float ShoreWander = 0.55f;
    private const float RiverWander = 0.5f;
    private const float RoadWander = 0.7f;

    private static readonly Lazy<Valley> Loaded = new(() => new Valley());

    public readonly ValleyPlan plan = Resources.ReadJson<ValleyPlan>("map/valley.json");
    public readonly Land[] lands = Resources.ReadJson<Land[]>("map/lands.json");
    public readonly SettlementSite[] settlements = Resources.ReadJson<SettlementSite[]>("map/settlements.json");
    public readonly NestSite[] nests = Resources.ReadJson<NestSite[]>("map/nests.json");

    private Valley()
    {
        Borders = [.. plan.regions.Select(region => Curve.Closed(region.outline, BorderWander))];
        Shores = [.. plan.waters.Select(water => Curve.Closed(water.shore, ShoreWander))];
        Rivers = [.. plan.rivers.Select(river => Curve.Open(river.course, RiverWander))];
        Ridges = [.. plan.ranges.Select(range => Curve.Open(range.ridge, 0f))];
        Roads = [.. plan.roads.Select(road => Curve.Open([Site(road.from).position, .. road.via ?? [], Site(road.to).position], RoadWander))];
        Bridges = [.. Roads.SelectMany(FindBridges)];
        Grid = BuildGrid();

        SettlementAreas = new ZoneLayer(settlements.Select(site => (site.SceneryId, Surroundings(site.position))));
        Regions = new ZoneLayer(plan.regions.Select(region => region.scenery).Zip(Borders));
        MusicZones = new ZoneLayer(plan.regions.Select(region => region.music).Zip(Borders));
        Picture = new ValleyPicture(this);
    }

    public ZoneLayer SettlementAreas { get; }
    public ZoneLayer Regions { get; }
    public ZoneLayer MusicZones { get; }

    /// <summary>The whole valley in one picture, 750 pixels square, with its pivot on the origin.</summary>
    public Sprite WorldMapSprite => Picture.Overview;

    // The plan's shapes, smoothed, each in the order of its list.
    public Curve[] Borders { get; }
    public Curve[] Shores { get; }
    public Curve[] Rivers { get; }
    public Curve[] Ridges { get; }
    public Curve[] Roads { get; }

    internal ValleyPicture Picture { get; }

    public static Valley Load() => Loaded.Value;

    public SettlementSite Site(string name) =>
        Array.Find(settlements, site => site.name == name) ?? throw new ContentException("map/valley.json", $"there is no settlement '{name}'");

    public Land LandOf(string id) =>
        Array.Find(lands, land => land.id == id) ?? throw new ContentException("map/valley.json", $"there is no land '{id}'");

    /// <summary>Off the edge of every region, the first land answers.</summary>
    public Land LandAt(Vector2 point)
    {
        var region = plan.regions.ElementAtOrDefault(Array.FindIndex(Borders, border => border.Contains(point)));
        return Array.Find(lands, land => land.id == region?.land) ?? lands[0];
    }

    private static Curve Surroundings(Vector2 center) =>
        Curve.Closed([.. Enumerable.Range(0, 6).Select(i => center + Calc.Direction(i * 60f) * SettlementAreaRadius)], 0f);
}

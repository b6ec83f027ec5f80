/*
 * Tests the built-in sceneries one by one, then the sprite groups from which they are made.
 * ProblemsOf adds rules on walls, starting places, colours, sound and spectators to those that the
 * data manager already has, and GroundEnd measures whether the ground holds. Run also requires a
 * default ground for each biome and the sceneries that code names. CheckSprites works the other
 * way round, from the pictures to the groups, to find art that nothing uses.
 */
namespace Vantrel.Tool;

/// <summary>The built-in sceneries are whole and fit to fight on, every biome has its ground, and no scenery picture lies unused.</summary>
internal sealed class SceneryCheck : ICheck
{
    private const string ArtFolder = "scenery", WeatherFolder = "scenery/weather/";

    // Fighters enter from beyond the walls, and a wide screen sees further still.
    private const float GroundBeyondWalls = 3f;

    /// <summary>
    /// These must match the built-in ids letter for letter.
    /// </summary>
    private static readonly string[] NamedByCode = ["Brar", "Valley-of-Brar", "Deserters-Glade", "Peryss-Forest", "Nalax-Castle", "Execution-Scene"];
    private static readonly RowDepth[] Rows = Enum.GetValues<RowDepth>();

    private static ActionworldDataManager Store => ActionworldDataManager.Instance;

    public void Run(CheckReport report)
    {
        var sceneries = Store.actionworldIds.Select(Store.LoadBuiltInData).OfType<ActionworldData>().ToList();
        report.Count("sceneries", sceneries.Count);
        report.Problems.AddRange(sceneries.SelectMany(scenery => ProblemsOf(scenery).Select(problem => $"Scenery {scenery.id}: {problem}")));
        foreach (var id in NamedByCode) report.Require(Store.IsBuiltIn(id), $"There is no scenery '{id}'.");
        foreach (var biome in Enum.GetValues<Biome>())
        {
            // The group must exist and have a picture for M0, the row on which fighters stand.
            report.Require(Store.GetDefaultTerrainGroup(biome) is { m0Sprites.Length: > 0 }, $"The biome {biome} has no ground to fight on.");
        }
        CheckSprites(report);
    }

    private static IEnumerable<string> ProblemsOf(ActionworldData scenery)
    {
        foreach (var problem in Store.GetProblems(scenery)) yield return problem;
        if (!ActionworldDataManager.IsValidId(scenery.id)) yield return "Its id is not valid.";
        if (scenery.minX >= 0f || scenery.maxX <= 0f) yield return "Its walls are not either side of 0.";
        // Positions grow to the right, so the first side needs the larger one; equal positions
        // fail too.
        if (scenery.p1Spawn <= scenery.p2Spawn) yield return "The first side does not start on the right.";
        if (!Color.TryParse(scenery.skyColor, out _) || !Color.TryParse(scenery.fogColor, out _)) yield return "A colour cannot be read.";
        if (scenery.musicIds is not { Length: > 0 }) yield return "It has no music.";
        if (SoundManager.Instance.GetAmbienceClip(scenery.ambienceSoundId) is null) yield return "Its ambience does not exist.";
        // The ground must reach as far beyond the right wall as GroundEnd demands on the left.
        if (GroundEnd(scenery) < scenery.maxX + GroundBeyondWalls) yield return "Its ground has a gap or ends too soon.";
        foreach (var area in scenery.audience ?? [])
        {
            var spectator = Store.GetAudienceGroupFromCulture(area.culture).GetRandomSprite(area.row, area.standing);
            if (spectator is null) yield return $"There are no spectators for row {area.row}.";
        }
    }

    /// <summary>How far the fighting row's terrain runs unbroken, coming from the left.</summary>
    private static float GroundEnd(ActionworldData scenery)
    {
        // With minX at -10 the search starts at -13. A tile covering -13 to -3 moves the end to
        // -3, and one covering -3 to 7 moves it to 7. Had the second begun at -2, the gap would
        // stop the search at -3, which falls short of the right wall.
        var end = scenery.minX - GroundBeyondWalls;
        foreach (var tile in scenery.m0.terrains.OrderBy(tile => tile.x))
        {
            // A tile whose sprite is unknown ends the run just as a gap does.
            if (!Store.TryGetSprite(tile.group, RowDepth.M0, tile.sprite, out var sprite) || tile.x + sprite.Bounds.Min.X > end) break;
            // A small tile lying within a larger one must not pull the end back.
            end = MathF.Max(end, tile.x + sprite.Bounds.Max.X);
        }
        return end;
    }

    private static void CheckSprites(CheckReport report)
    {
        ActionworldSpriteGroup[] groups = [.. Store.terrainSpriteGroups, .. Store.objectSpriteGroups];
        // Sets are used because groups may share a picture, which then counts once.
        var grouped = groups.SelectMany(group => Rows.SelectMany(group.GetArrayOfSpritesFromRow)).ToHashSet();
        var spectators = Store.audienceSpriteGroups.SelectMany(crowd => new[]
        {
            crowd.m3Audience, crowd.m8Audience, crowd.m15Audience, crowd.m30Audience,
            crowd.m3AudienceSitting, crowd.m8AudienceSitting, crowd.m15AudienceSitting, crowd.m30AudienceSitting,
        }).SelectMany(list => list).ToHashSet();

        report.Count("scenery-groups", groups.Length);
        report.Count("scenery-sprites", grouped.Count);
        report.Count("spectators", spectators.Count);
        // Weather pictures belong to no group, so their folder is exempt.
        foreach (var sprite in Sprites.List(ArtFolder).Except(grouped).Except(spectators))
        {
            report.Require(sprite.Name.StartsWith(WeatherFolder, StringComparison.Ordinal), $"The sprite {sprite} is in no scenery group.");
        }
    }
}

/*
 * Walks a PathFollower over a small walled grid and checks where it ends, how long it takes and
 * which events it raises; the grid and PathFinder are also tested directly, without the walker.
 * The constructor puts the map, the walker and its goal node on the stage and counts arrivals.
 * Walking tests set off through SendTo or FleeFrom, let time run and then compare positions.
 */
namespace Vantrel.Tests.Engine;

public sealed class PathTests : EngineTest
{
    /// <summary>
    /// The grid is 60 by 40 cells of 0.5, so 30 by 20 units. West and East are joined only by the
    /// gap above y 15, while Island lies past the closed wall and cannot be reached from either.
    /// </summary>
    private static readonly Vector2 West = new(5f, 3f), East = new(15f, 3f), Island = new(28f, 3f);

    // A wall at x 10 with a gap at the top, and a second one at x 25 with none.
    private readonly WalkGrid grid = new(Vector2.Zero, 60, 40, 0.5f, p => !((int)p.X == 10 && p.Y < 15f) && (int)p.X != 25);

    private readonly PathFollower walker = new() { MaxSpeed = 2f };
    private readonly Node goal = new();
    private int arrivals;

    public PathTests()
    {
        Stage.Scene.Attach(new PathMap(grid));
        Stage.Scene.Add("Walker", walker, West);
        walker.Destination = Stage.Scene.Add(goal);
        walker.destinationReached += () => arrivals++;
    }

    [Fact]
    public void PathsOverRandomGroundStayOnItAndExistExactlyWhenTheEndsAreConnected()
    {
        // Shared by the rounds, so Find must leave it empty when there is no way, or the last
        // round's end would be compared with the new one.
        var path = new List<Vector2>();
        for (var round = 0; round < 300; round++)
        {
            var rocks = new WalkGrid(new Vector2(-8f), 32, 32, 0.5f, _ => Rng.Value > 0.3f);
            // The grid spans -8 to 8 and the circle reaches 9, so points outside the grid are
            // snapped to ground as well as points on rocks.
            Vector2 from = rocks.NearestWalkable(Rng.InsideUnitCircle * 9f), to = rocks.NearestWalkable(Rng.InsideUnitCircle * 9f);

            Assert.Equal(rocks.AreConnected(from, to), new PathFinder(rocks).Find(from, to, path));
            if (path.Count == 0) continue;
            Assert.Equal(to, path[^1]);
            // The path leaves out its start, so from is put in front to pair up the first stretch
            // too.
            foreach (var (a, b) in path.Prepend(from).Zip(path))
                Assert.All(Enumerable.Range(0, 50), i => Assert.True(IsOnOrBesideGround(rocks, Vector2.Lerp(a, b, i / 49f))));
        }

        // A straight stretch may graze the very corner of a rock.
        static bool IsOnOrBesideGround(WalkGrid ground, Vector2 p) => Vector2.Distance(ground.NearestWalkable(p), p) < 0.04f;
    }

    [Fact]
    public void APointInAWallSnapsToItsNearerSide()
    {
        Assert.InRange(grid.NearestWalkable(new Vector2(10.2f, 3f)).X, 9.9f, 10f);
        Assert.InRange(grid.NearestWalkable(new Vector2(10.8f, 3f)).X, 11f, 11.1f);
        Assert.Equal(West, grid.NearestWalkable(West));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(100f)]
    public void AFollowerTakesTheShortWayRoundAWallAtAnyTimeScale(float timeScale)
    {
        // From (5, 3) to the wall's corner (10, 15) is 13, across its top 1, and down to (15, 3)
        // about 12.65.
        const float ShortestWay = 26.7f;
        Time.Scale = timeScale;
        SendTo(East);
        for (var frame = 0; frame < 2000 && arrivals == 0; frame++) RunFrames();

        Assert.Equal(0f, Vector2.Distance(East, walker.Node.Position), 0.001f);
        // At speed 2 the way takes about 13.35 seconds. The 6% allows for a path slightly longer
        // than the shortest, and the last term for one whole frame, which at scale 100 is a long
        // time.
        Assert.InRange(Time.Now, ShortestWay / 2f, ShortestWay / 2f * 1.06f + timeScale * FrameSeconds);
    }

    [Fact]
    public void ArrivalIsReportedOncePerSearchEvenOnTheSpotAndNeverWithoutAWay()
    {
        var failures = 0;
        walker.pathFailed += () => failures++;
        walker.AutoRepath = false;

        // Two searches before any frame runs count as one arrival; the third, after time has
        // passed, brings the second.
        SendTo(West);
        SendTo(West);
        RunSeconds(2f);
        SendTo(West);
        RunSeconds(2f);
        SendTo(Island);
        RunSeconds(2f);

        Assert.Equal((2, 1, West), (arrivals, failures, walker.Node.Position));
    }

    [Fact]
    public void APathIsPlannedAnewWhenEitherEndIsMoved()
    {
        SendTo(new Vector2(5f, 12f));
        RunSeconds(0.5f);
        // Only the node moves here, with no call to SearchPath, so the walker has to notice by
        // itself.
        goal.Position = new Vector2(2f, 3f);
        RunSeconds(5f);
        Assert.Equal(0f, Vector2.Distance(goal.Position, walker.Node.Position), 0.001f);

        walker.Node.Position = East;
        // The way back round the wall is about 28 units, or 14 seconds at speed 2.
        RunSeconds(18f);
        Assert.Equal(0f, Vector2.Distance(goal.Position, walker.Node.Position), 0.001f);
    }

    [Theory]
    [InlineData(9f, 3f)]
    [InlineData(5f, 3f)]
    public void AFlightEndsFarFromTheThreatEvenWhenStandingOnIt(float x, float y)
    {
        var threat = new Vector2(x, y);
        // Keeps a renewed search towards the goal node from replacing the flight.
        walker.AutoRepath = false;
        var end = walker.FleeFrom(threat, 10f);
        RunSeconds(5.5f);

        Assert.Equal(1, arrivals);
        Assert.Equal(0f, Vector2.Distance(end, walker.Node.Position), 0.001f);
        Assert.True(Vector2.Distance(end, threat) > 9f);
    }

    private void SendTo(Vector2 point)
    {
        goal.Position = point;
        walker.SearchPath();
    }
}

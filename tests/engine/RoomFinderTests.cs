namespace Vantrel.Tests.Engine;

public sealed class RoomFinderTests
{
    private static readonly Rect Box = new(0f, 0f, 2f, 1f), Anywhere = new(-100f, -100f, 200f, 200f);

    // Areas stacked over the box one above another, or with a gap between them that the box fits through or does not.
    [Theory]
    [InlineData(new[] { 0.5f }, 1.5f)]
    [InlineData(new[] { 0.5f, 1.4f }, 2.4f)]
    [InlineData(new[] { 0.5f, 3f }, 1.5f)]
    [InlineData(new[] { 0.5f, 2.2f }, 3.2f)]
    public void ABoxStepsUpPastWhatIsInTheWayAndStopsAtTheFirstRoomThatHoldsIt(float[] bottoms, float expected)
    {
        var room = new RoomFinder();
        foreach (var bottom in bottoms.Reverse()) room.Add(new Rect(-1f, bottom, 4f, 1f));
        Assert.Equal(expected, room.Distance(Box, Vector2.UnitY, gap: 0f), 0.0001f);
        Assert.Equal(0f, new RoomFinder().Distance(Box, Vector2.UnitY, gap: 0f));
    }

    // The box (0 to 2 across, 0 to 1 up) moves sideways past posts that stand across its path, left to right from x.
    [Theory]
    [InlineData(1f, new[] { 1f }, 2f)]
    [InlineData(1f, new[] { 1f, 2.5f }, 3.5f)]
    [InlineData(1f, new[] { 1f, 4.5f }, 2f)]
    [InlineData(-1f, new[] { -0.5f }, 2.5f)]
    [InlineData(-1f, new[] { -0.5f, -3f }, 5f)]
    [InlineData(-1f, new[] { -0.5f, -5f }, 2.5f)]
    public void ABoxStepsSidewaysPastWhatIsInTheWayAndStopsAtTheFirstRoomThatHoldsIt(float way, float[] lefts, float expected)
    {
        var room = new RoomFinder();
        foreach (var left in lefts.Reverse()) room.Add(new Rect(left, -1f, 1f, 3f));
        Assert.Equal(expected, room.Distance(Box, new Vector2(way, 0f), gap: 0f), 0.0001f);
        Assert.Equal(expected + 0.25f, room.Distance(Box, new Vector2(way, 0f), gap: 0.25f), 0.0001f);
    }

    // A post tall enough that going round it sideways is nearer than over or under it.
    [Fact]
    public void TheNearestWayOutMayBeSidewaysAndIsTheOtherSideWhereThatLeavesTheBounds()
    {
        var room = new RoomFinder();
        room.Add(new Rect(-1f, -5f, 2.5f, 11f));
        Assert.Equal(new Vector2(1.6f, 0f), room.NearestMove(Box, Anywhere, gap: 0.1f));
        Assert.Equal(new Vector2(-3.1f, 0f), room.NearestMove(Box, new Rect(-100f, -100f, 102f, 200f), gap: 0.1f));
    }

    [Fact]
    public void TheNearestWayOutIsTakenUpWhenTwoAreAsNearAndNeverOneThatLeavesTheBounds()
    {
        var room = new RoomFinder();
        room.Add(new Rect(-1f, -1f, 4f, 3f));
        Assert.Equal(new Vector2(0f, 2.1f), room.NearestMove(Box, Anywhere, gap: 0.1f));

        Assert.Equal(new Vector2(0f, -2.1f), room.NearestMove(Box, new Rect(-100f, -100f, 200f, 102f), gap: 0.1f));
        Assert.Null(room.NearestMove(Box, new Rect(-1f, -1f, 4f, 3f), gap: 0.1f));
    }

    // An edge that rounding leaves the box just short of: the box is moved to the area's top, and the sum lands a hair below
    // it. One least step more clears it, and the box comes to rest free of the area.
    [Fact]
    public void ABoxThatRoundingLeavesTouchingAnEdgeTakesTheLeastStepMoreAndIsFree()
    {
        var (box, area) = (new Rect(0f, -0.1f, 2f, 1f), new Rect(-1f, 0.3f, 4f, 1.6f));
        var room = new RoomFinder();
        room.Add(area);
        Assert.True(new Rect(box.X, box.Y + (area.Top - box.Bottom), box.Width, box.Height).Overlaps(area), "rounding no longer leaves it touching");

        var distance = room.Distance(box, Vector2.UnitY, gap: 0f);
        Assert.Equal(2f, distance, 0.0001f);
        Assert.True(room.IsFree(new Rect(box.X, box.Y + distance, box.Width, box.Height)));
    }

    // A box far from the origin, next to an edge that rounding leaves a hair's breadth short: each least step moves it by
    // nothing, and it would take some four million of them to clear. The search gives up instead, and the nearest way out
    // is then another one.
    [Fact]
    public void ASearchThatRoundingKeepsFromClearingGivesUpRatherThanCrawl()
    {
        var (box, edge) = (new Rect(0f, 1000f, 2f, 0.5001526f), new Rect(-1f, 1000.50006f, 4f, 10f));
        var room = new RoomFinder();
        room.Add(edge);
        Assert.True(edge.Overlaps(box));
        Assert.Equal(float.PositiveInfinity, room.Distance(box, -Vector2.UnitY, gap: 0f));
        Assert.Equal(-Vector2.UnitX * 3f, room.NearestMove(box, new Rect(-1e4f, -1e4f, 2e4f, 2e4f), gap: 0f));
    }
}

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

    [Fact]
    public void TheNearestWayOutIsTakenUpWhenTwoAreAsNearAndNeverOneThatLeavesTheBounds()
    {
        var room = new RoomFinder();
        room.Add(new Rect(-1f, -1f, 4f, 3f));
        Assert.Equal(new Vector2(0f, 2.1f), room.NearestMove(Box, Anywhere, gap: 0.1f));

        Assert.Equal(new Vector2(0f, -2.1f), room.NearestMove(Box, new Rect(-100f, -100f, 200f, 102f), gap: 0.1f));
        Assert.Null(room.NearestMove(Box, new Rect(-1f, -1f, 4f, 3f), gap: 0.1f));
    }
}

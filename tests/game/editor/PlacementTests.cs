/*
 * Checks the editor's geometry without running the game: snapping sprites to edges, counting
 * tiles, and moving walls and spawns.
 */
namespace Vantrel.Tests.Game;

public sealed class PlacementTests
{
    [Theory]
    [InlineData(1.9f, -0.1f, 2.0008f, 0f)]
    [InlineData(6.1f, 3.1f, 5.9992f, 2.9992f)]
    [InlineData(4.14f, 1.9f, 4f, 2f)]
    [InlineData(1.8f, 0.5f, 1.8f, 0.5f)]
    public void ASpriteSnapsToTheGroundAndToItsNeighboursEdges(float x, float y, float snappedX, float snappedY)
    {
        // The sprite's rectangle is relative to its position. At x 1.9 its right edge is at 2.9,
        // near the neighbour's left edge at 3, so it moves to 2 plus an overlap of 0.0008. At 1.8
        // the gap of 0.2 is too wide to snap.
        var snapped = Placement.SnapToSpriteEdges(new Vector2(x, y), new Rect(-1f, 0f, 2f, 1f), [new Rect(3f, 1f, 2f, 2f)]);
        Assert.Equal(snappedX, snapped.X, 0.00001f);
        Assert.Equal(snappedY, snapped.Y, 0.00001f);
    }

    [Fact]
    public void TilesCoverTheFieldAndMore()
    {
        Assert.Equal(18, Placement.TileRow(0.3f, tileWidth: 2f, wallDistance: 20f).Count());
        Assert.Equal([25, 3, 3], new[] { 1f, 10f, 16f }.Select(width => BiomeTerrain.TilePositions(width).Count()));
    }

    [Fact]
    public void SpawnsKeepTheirOrderAndDistanceInsideClosingWalls()
    {
        var data = new ActionworldData();
        for (var i = 0; i < 60; i++)
        {
            // Sixty rounds push well past the limits, so the final values show where wall and
            // spawns stop.
            FieldBounds.ChangeMinX(data, 1);
            FieldBounds.PullSpawnsInside(data);
            FieldBounds.ChangeP1Spawn(data, -1);
        }
        Assert.Equal((7f, 7f, 9f, 10f), (data.minX, data.p2Spawn, data.p1Spawn, data.maxX));
    }
}

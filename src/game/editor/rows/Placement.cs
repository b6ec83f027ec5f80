namespace Vantrel.Game.Editor;

/// <summary>Where a sprite comes to rest in its row: on a fine grid, against its neighbours, or tile after tile.</summary>
internal static class Placement
{
    public const float StepSize = 0.02f;

    /// <summary>Sprites laid edge to edge overlap by this much, so that no seam shows.</summary>
    public const float TileOverlap = 0.0008f;

    private const float SnapDistance = 0.15f;
    private const float FillBeyondWalls = 6f, LeastFillReach = 12f;

    public static float SnapToNearestStep(float value, float step = StepSize) => step * MathF.Round(value / step);

    public static int GetNextOrder(List<ActionworldRowFieldData> entries) => entries.Count == 0 ? 0 : entries.Max(entry => entry.order) + 1;

    /// <summary>The sprite's rectangle about its pivot.</summary>
    public static Rect GetSpriteExtents(Sprite sprite, bool flipX) => flipX ? sprite.Bounds with { X = -sprite.Bounds.Right } : sprite.Bounds;

    /// <summary>Draws a place, on each axis by itself, to the ground line or to the nearest edge of another sprite within reach.</summary>
    public static Vector2 SnapToSpriteEdges(Vector2 place, Rect extents, IReadOnlyList<Rect> others) => new(
        Nearest(place.X, others.SelectMany(other => Alignments(other.Left, other.Right, extents.Left, extents.Right))),
        Nearest(place.Y, others.SelectMany(other => Alignments(other.Bottom, other.Top, extents.Bottom, extents.Top)).Prepend(0f)));

    /// <summary>The x of each tile in a strip that passes through a given tile and reaches well beyond the walls.</summary>
    public static IEnumerable<float> TileRow(float throughX, float tileWidth, float wallDistance)
    {
        var step = tileWidth - TileOverlap;
        var reach = MathF.Max(wallDistance * 0.5f + FillBeyondWalls, LeastFillReach);
        for (var i = Calc.Floor((-reach - throughX) / step); i <= Calc.Ceil((reach - throughX) / step); i++) yield return throughX + step * i;
    }

    // Beside the other sprite at either end, then flush with either end.
    private static float[] Alignments(float otherMin, float otherMax, float min, float max) =>
        [otherMax - TileOverlap - min, otherMin + TileOverlap - max, otherMin - min, otherMax - max];

    private static float Nearest(float value, IEnumerable<float> candidates) =>
        candidates.Where(candidate => MathF.Abs(candidate - value) < SnapDistance).DefaultIfEmpty(value).MinBy(candidate => MathF.Abs(candidate - value));
}

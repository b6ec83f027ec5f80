namespace Vantrel.Game.Editor;

/// <summary>Lays the ground of a new scenery.</summary>
internal static class BiomeTerrain
{
    private const float Span = 24f;

    /// <summary>Tiles every row, outward from the middle, with the first sprite that the biome's terrain has for it.</summary>
    public static void FillRowsWithBiomeTerrain(ActionworldData worldData)
    {
        if (ActionworldDataManager.Instance.GetDefaultTerrainGroup(worldData.biome) is not { } group) return;
        foreach (var row in Enum.GetValues<RowDepth>())
        {
            if (group.GetArrayOfSpritesFromRow(row).FirstOrDefault() is not { Bounds.Width: > 0f } sprite) continue;
            worldData.GetRow(row).terrains =
                [.. TilePositions(sprite.Bounds.Width).Select(x => new ActionworldRowFieldData(group.id, sprite.ShortName, x, 0f, false, 0))];
        }
    }

    public static IEnumerable<float> TilePositions(float width)
    {
        yield return 0f;
        var pairs = (Calc.Round(Span / width) + 1) / 2;
        for (var i = 1; i <= pairs; i++)
        {
            var x = i * width - i * Placement.TileOverlap;
            yield return x;
            yield return -x;
        }
    }
}

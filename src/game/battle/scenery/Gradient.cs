namespace Vantrel.Game.Battle;

/// <summary>Makes white bands of varying opacity, to be coloured through their renderer.</summary>
internal static class Gradient
{
    /// <summary>A band whose opacity is given at a series of heights.</summary>
    public static MeshRenderer Upward(float halfWidth, string layer, params (float Y, float Alpha)[] stops)
    {
        var middle = new Vector2(0.5f);
        MeshVertex[] points =
        [
            .. stops.SelectMany(stop => new[] { -halfWidth, halfWidth }
                .Select(x => new MeshVertex(new Vector2(x, stop.Y), middle, Color.White.WithAlpha(stop.Alpha)))),
        ];
        int[] triangles = [.. Enumerable.Range(0, stops.Length - 1).SelectMany(i => new[] { 0, 1, 3, 0, 3, 2 }.Select(corner => 2 * i + corner))];
        return new MeshRenderer(Sprites.White, points, triangles, layer);
    }
}

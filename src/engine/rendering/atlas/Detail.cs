namespace Vantrel.Engine.Rendering;

/// <summary>The ladder of sizes a scalable picture is rasterised at: level 0 is its logical size, and two levels double it.</summary>
internal static class Detail
{
    public const int MinLevel = -10;
    public const int MaxLevel = 12;

    private const float MaxSide = 4000f;
    private const float MaxArea = 5_000_000f;

    // A picture may be enlarged by 7% before the next level is needed.
    private const float Slack = 0.2f;

    /// <summary>The level that is sharp at <paramref name="scale"/> screen pixels to a logical pixel.</summary>
    public static int LevelFor(Sprite sprite, float scale)
    {
        if (!sprite.Picture!.IsScalable) return 0;
        var size = sprite.Size;
        var largest = MathF.Min(MaxSide / MathF.Max(size.X, size.Y), MathF.Sqrt(MaxArea / (size.X * size.Y)));
        var level = MathF.Min(MathF.Ceiling(2f * MathF.Log2(scale) - Slack), MathF.Floor(2f * MathF.Log2(largest)));
        return Math.Clamp((int)level, MinLevel, MaxLevel);
    }

    /// <summary>The range of scales that ask for the same level as this one.</summary>
    public static (float Min, float Max) ScalesLike(float scale)
    {
        var max = MathF.Pow(2f, (MathF.Ceiling(2f * MathF.Log2(scale) - Slack) + Slack) / 2f);
        return (max / MathF.Sqrt(2f), max);
    }

    public static (int Width, int Height) SizeAt(Sprite sprite, int level)
    {
        var size = sprite.Size * MathF.Pow(2f, level / 2f);
        return (Math.Max(1, (int)MathF.Ceiling(size.X)), Math.Max(1, (int)MathF.Ceiling(size.Y)));
    }
}

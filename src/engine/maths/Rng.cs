namespace Vantrel.Engine.Maths;

/// <summary>The shared random source. Integer ranges exclude their top; real ranges include both ends.</summary>
public static class Rng
{
    private static SeededRandom source = new(0);

    /// <summary>A real in 0..1.</summary>
    public static float Value => (float)source.NextDouble();

    public static Vector2 OnUnitCircle => Calc.Direction(Value * 360f);
    public static Vector2 InsideUnitCircle => OnUnitCircle * MathF.Sqrt(Value);

    public static void Seed(int seed) => source = new SeededRandom(seed);

    public static int Range(int min, int maxExclusive) => source.Next(min, maxExclusive);
    public static int RangeInclusive(int min, int max) => source.Next(min, max + 1);
    public static float Range(float min, float max) => source.Range(min, max);
    public static bool Chance(float probability) => source.NextDouble() < probability;
    public static T Pick<T>(IReadOnlyList<T> options) => options[Range(0, options.Count)];
}

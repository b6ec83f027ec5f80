namespace Vantrel.Engine.Maths;

/// <summary>
/// A SplitMix64 generator. Saves store units as an id and a seed, so this sequence must never change.
/// </summary>
public sealed class SeededRandom(int seed)
{
    private const ulong Increment = 0x9E3779B97F4A7C15;

    private ulong state = Mix((uint)seed);

    /// <summary>The next real in [0, 1).</summary>
    public double NextDouble() => (Mix(state += Increment) >> 11) / (double)(1UL << 53);

    /// <summary>The next integer in [min, max). An empty range gives its minimum, and still uses up a draw.</summary>
    public int Next(int min, int max) => (int)(min + (long)(NextDouble() * Math.Max(0L, (long)max - min)));

    public int Next(int max) => Next(0, max);

    public float Range(float min, float max) => min + (max - min) * (float)NextDouble();

    internal static ulong Mix(ulong value)
    {
        value = (value ^ (value >> 30)) * 0xBF58476D1CE4E5B9;
        value = (value ^ (value >> 27)) * 0x94D049BB133111EB;
        return value ^ (value >> 31);
    }
}

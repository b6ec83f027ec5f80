namespace Vantrel.Game.Data;

/// <summary>The game's shared constants, formulas, colours and text helpers, a file for each theme.</summary>
public static partial class Utilities
{
    private const int SeedCount = 10000;

    /// <summary>Maps a value from one range onto another, which may fall, stopping at its ends.</summary>
    public static float MapRangeClamped(float value, float oldMin, float oldMax, float newMin, float newMax) =>
        Calc.Lerp(newMin, newMax, Calc.InverseLerp(oldMin, oldMax, value));

    public static int GetRandomSeed() => Rng.Range(0, SeedCount);

    /// <summary>A seed argument of -1 asks for a fresh one.</summary>
    public static int SeedOrFresh(int seed) => seed == -1 ? GetRandomSeed() : seed;

    public static float GetRandomDriftTowardTarget(float current, float target, float strength, float randomness) =>
        (target - current) * strength + Rng.Range(-randomness, randomness);

    public static bool DiceRoll(int skill, int dice) => skill >= Rng.Range(0, dice + 1);

    public static string GetSaveFilePath() => DataFolder.Root;

    /// <summary>Folds a fighter's angle into -180..180.</summary>
    public static float GetTrueHopperZRotation(float z) => z switch
    {
        >= 180f => z - 360f,
        <= -180f => z + 360f,
        _ => z,
    };
}

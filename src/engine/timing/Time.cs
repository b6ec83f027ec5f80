namespace Vantrel.Engine.Timing;

/// <summary>Scaled, real and fixed time, all in seconds.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    // A stalled frame must not turn into a leap of the simulation.
    private const float MaxFrame = 0.1f;
    private const int MaxFixedSteps = 10;

    private static double now, unscaledNow;
    private static float unsimulated;

    /// <summary>0 pauses the game. A change applies from the next frame.</summary>
    public static float Scale { get; set; } = 1f;

    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }
    public static float Now => (float)now;
    public static float UnscaledNow => (float)unscaledNow;
    public static long Frame { get; private set; }

    /// <summary>How far this frame lies between the last fixed step and the next, 0..1.</summary>
    public static float FixedBlend => unsimulated / FixedDelta;

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = Calc.Clamp(seconds, 0f, MaxFrame);
        Delta = UnscaledDelta * Scale;
        now += Delta;
        unscaledNow += UnscaledDelta;
        unsimulated = MathF.Min(unsimulated + Delta, MaxFixedSteps * FixedDelta);
    }

    internal static bool TakeFixedStep()
    {
        if (unsimulated < FixedDelta) return false;
        unsimulated -= FixedDelta;
        return true;
    }

    internal static void Reset() => (now, unscaledNow, unsimulated, Scale, Delta, UnscaledDelta, Frame) = (0, 0, 0, 1, 0, 0, 0);
}

namespace Vantrel.Engine.Timing;

/// <summary>What a routine yields to say when it wants to go on. Even a wait of zero lets a frame pass.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    /// <summary>Later in this frame, after late updates and layout.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal float Duration { get; private init; }
    internal bool IsUnscaled { get; private init; }
    internal bool IsEndOfFrame { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };
    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsUnscaled = true };
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

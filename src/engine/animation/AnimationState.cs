namespace Vantrel.Engine.Animation;

/// <summary>A named clip, with the rules by which an animator leaves it.</summary>
internal sealed record AnimationState(string Name, AnimationKey[] Keys)
{
    public bool Loop { get; init; }

    /// <summary>The float parameter that scales its speed, if any.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>The state that follows its end. Without one it holds its last pose.</summary>
    public string? Next { get; init; }

    /// <summary>The states that take over as soon as a bool parameter has a value.</summary>
    public (string Parameter, bool Value, string State)[] Exits { get; init; } = [];

    /// <summary>Seconds of cross-fade when it is left by one of its own rules.</summary>
    public float ExitFade { get; init; }

    public float Length => Keys[^1].Time;

    public void Sample(float time, AnimationChannel[] channels, Span<float> pose)
    {
        if (Loop && Length > 0f) time %= Length;
        int next = 0;
        while (next < Keys.Length - 1 && Keys[next].Time <= time) next++;

        AnimationKey from = Keys[Math.Max(next - 1, 0)], to = Keys[next];
        float share = to.Time > from.Time ? to.Shape(Math.Clamp((time - from.Time) / (to.Time - from.Time), 0f, 1f)) : 1f;
        for (int i = 0; i < channels.Length; i++) pose[i] = channels[i].Blend(from.Pose[i], to.Pose[i], share);
    }
}

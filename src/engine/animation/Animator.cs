namespace Vantrel.Engine.Animation;

/// <summary>
/// Plays the states of an <see cref="AnimationSet"/> on its object and those around it. It writes every channel each frame,
/// between the update and the late update; while disabled it writes nothing.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> parameters = [];
    private AnimationChannel[] channels = [];
    private ChannelWriter[] writers = [];
    private float[] pose = [], fadingFrom = [];
    private AnimationState? state;
    private float time, fadeAge, fadeLength;
    private bool hasPosed;

    public Animator(AnimationSet? set = null) => Set = set;

    /// <summary>Assigning a set, even the same one, starts again at its default state.</summary>
    public AnimationSet? Set
    {
        get;
        set
        {
            field = value;
            UseChannels(value?.File.Channels ?? []);
            Enter(value?.File.Default, fade: 0f, offset: 0f);
        }
    }

    /// <summary>Keeps playing at full speed whatever the time scale.</summary>
    public bool Unscaled { get; set; }

    public string? State => state?.Name;

    private float Speed => state?.SpeedParameter is { } name ? parameters.GetValueOrDefault(name, 1f) : 1f;

    public void SetFloat(string parameter, float value) => parameters[parameter] = value;

    public void SetBool(string parameter, bool value) => parameters[parameter] = value ? 1f : 0f;

    public bool GetBool(string parameter) => parameters.GetValueOrDefault(parameter) != 0f;

    public void Play(string name) => CrossFade(name, 0f);

    /// <summary>Blends from the pose now shown into a state, as if that state had begun <paramref name="offset"/> seconds ago.</summary>
    public void CrossFade(string name, float duration, float offset = 0f)
    {
        if (Set == null) return;
        if (Set.File.States.TryGetValue(name, out var next)) Enter(next, duration, offset);
        else Log.Error($"The animation set \"{Set.Name}\" has no state \"{name}\"");
    }

    private protected override void OnAnimate()
    {
        if (state == null) return;
        float delta = Unscaled ? Time.UnscaledDelta : Time.Delta;
        time += delta * Speed;
        fadeAge += delta;
        if (NextState(state) is { } next) CrossFade(next, state.ExitFade);

        state.Sample(time, channels, pose);
        if (fadeAge < fadeLength) BlendIn(fadeAge / fadeLength);
        if (writers.Length == 0) writers = [.. channels.Select(channel => new ChannelWriter(Node, channel))];
        for (int i = 0; i < writers.Length; i++) writers[i].Write(pose[i], Set!.SpriteNames);
        hasPosed = true;
    }

    private string? NextState(AnimationState current)
    {
        foreach (var (parameter, value, target) in current.Exits)
        {
            if (GetBool(parameter) == value) return target;
        }
        return time >= current.Length ? current.Next : null;
    }

    private void BlendIn(float share)
    {
        for (int i = 0; i < pose.Length; i++)
        {
            if (channels[i].Property != AnimatedProperty.Sprite) pose[i] = float.Lerp(fadingFrom[i], pose[i], share);
        }
    }

    private void Enter(AnimationState? next, float fade, float offset)
    {
        state = next;
        time = offset * Speed;
        (fadeAge, fadeLength) = (0f, hasPosed ? fade : 0f);
        pose.CopyTo(fadingFrom, 0);
    }

    /// <summary>Sets with the same channels share the shown pose, so that a fade can carry on from one into the other.</summary>
    private void UseChannels(AnimationChannel[] wanted)
    {
        if (wanted.AsSpan().SequenceEqual(channels)) return;
        foreach (var writer in writers) writer.Release();
        (channels, writers, hasPosed) = (wanted, [], false);
        (pose, fadingFrom) = (new float[wanted.Length], new float[wanted.Length]);
    }
}

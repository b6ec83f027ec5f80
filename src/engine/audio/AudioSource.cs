namespace Vantrel.Engine.Audio;

/// <summary>
/// Plays one clip at a time. It keeps its own play position on real time, so the game behaves the same with and
/// without a sound device; the host only makes <see cref="Playing"/> audible.
/// </summary>
public sealed class AudioSource : Component
{
    // World units from the listener within which a placed sound is at full volume.
    private const float FullVolumeRange = 5f;
    private const float WidestPan = 0.7f;

    private static readonly List<AudioSource> PlayingSources = [];

    private float position;

    public static IReadOnlyList<AudioSource> Playing => PlayingSources;

    /// <summary>Changing the clip stops the source and rewinds it.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value) Stop();
            field = value;
        }
    }

    public float Volume { get; set => field = Calc.Clamp01(value); } = 1f;
    public float Pitch { get; set; } = 1f;
    public bool Loop { get; set; }

    /// <summary>Whether the node's place in the world pans and fades the sound.</summary>
    public bool Spatial { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Counts the starts and seeks, after each of which the host must find the play position anew.</summary>
    public int Cue { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float PlayPosition
    {
        get => position;
        set => (position, Cue) = (Calc.Clamp(value, 0f, Clip?.Length ?? 0f), Cue + 1);
    }

    /// <summary>Starts at the play position, or from the beginning when it was already playing.</summary>
    public void Play()
    {
        if (IsPlaying) Stop();
        if (Clip is null || !IsRunning) return;
        IsPlaying = true;
        Cue++;
        PlayingSources.Add(this);
    }

    public void Stop()
    {
        if (IsPlaying) PlayingSources.Remove(this);
        (IsPlaying, position) = (false, 0f);
    }

    /// <summary>The volume and the pan, from -1 left to 1 right, that a listener at a point hears.</summary>
    public (float Volume, float Pan) HeardFrom(Vector2 listener)
    {
        if (!Spatial) return (Volume, 0f);
        var offset = Node.Position - listener;
        return (Volume / MathF.Max(1f, offset.Length() / FullVolumeRange), WidestPan * Calc.Clamp(offset.X / FullVolumeRange, -1f, 1f));
    }

    public Tween TweenVolume(float end, float seconds) => Tween.To(this, () => Volume, value => Volume = value, end, seconds);
    public Tween TweenPitch(float end, float seconds) => Tween.To(this, () => Pitch, value => Pitch = value, end, seconds);

    protected override void OnUpdate()
    {
        if (!IsPlaying) return;
        position += Time.UnscaledDelta * Pitch;
        if (position < Clip!.Length) return;
        if (Loop) position -= Clip.Length;
        else Stop();
    }

    protected override void OnDisable() => Stop();
}

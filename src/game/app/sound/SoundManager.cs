/*
 * Holds the volume factors, the mute and slow-motion state and the ambience loop, which the music
 * and the short sounds also depend on. The setters turn a setting into a factor; music and
 * ambience take it up at once, while short sounds read the factors as they start. OnCreate needs a
 * usable SettingsManager, since it takes the starting volumes from there.
 */
namespace Vantrel.Game.App;

/// <summary>Plays everything the game sounds: music, one ambience loop and a pool of short sounds.</summary>
public sealed partial class SoundManager : PersistentSingleton<SoundManager>
{
    private const int LoudestSetting = 10;
    private const float VolumePerStep = 0.1f;
    private const float MusicVolumePerStep = 0.05f;
    private const float AmbienceVolumePerStep = 0.015f;
    private const float SlowMotionPitchDrop = 0.5f;
    private const float LowestPitch = 0.1f;

    private readonly AudioSource ambienceSource = new() { Loop = true };
    private readonly AudioClip[] ambience = AudioClip.InFolder("ambience");
    private float masterVolume, musicVolume, sfxVolume, voiceVolume, ambienceVolume;
    private bool muted, slowMotion;

    public event Action? ambienceVolumeChanged;

    private static SettingsData Settings => SettingsManager.Instance.settingsData;

    public void SetMasterVolume(int volume)
    {
        masterVolume = Scaled(volume, VolumePerStep);
        ApplyMusicVolume(audible: volume > 0);
        ApplyAmbienceVolume();
    }

    public void SetSFXVolume(int volume) => sfxVolume = Scaled(volume, VolumePerStep);

    public void SetVoiceVolume(int volume) => voiceVolume = Scaled(volume, VolumePerStep);

    public void SetAmbienceVolume(int volume)
    {
        ambienceVolume = Scaled(volume, AmbienceVolumePerStep);
        ApplyAmbienceVolume();
    }

    /// <summary>The volume for ambience emitters that a scene places itself.</summary>
    public float GetAmbienceVolume() => masterVolume * ambienceVolume;

    public void MuteAll(bool mute)
    {
        // The stored setting is left alone, so unmuting can restore it. The flag also keeps new
        // short sounds from starting, which would otherwise take up slots in silence.
        SetMasterVolume(mute ? 0 : Settings.masterVolume);
        muted = mute;
    }

    /// <summary>An index outside the list, which a shared scenery may carry, means no ambience.</summary>
    public void Ambience(int index)
    {
        ambienceSource.Clip = GetAmbienceClip(index);
        if (!ambienceSource.IsPlaying) ambienceSource.Play();
    }

    public void StopAmbience() => ambienceSource.Stop();

    public int GetAmbienceCount() => ambience.Length;

    public AudioClip? GetAmbienceClip(int index) => ambience.ElementAtOrDefault(index);

    public string GetAmbienceName(int index) => GetAmbienceClip(index)?.Name is { } name ? char.ToUpperInvariant(name[0]) + name[1..] : "None";

    public float GetCorrectPitch(float pitch) => slowMotion ? MathF.Max(pitch - SlowMotionPitchDrop, LowestPitch) : pitch;

    public void ToggleSlowMotion(bool toggle)
    {
        if (slowMotion == toggle) return;
        slowMotion = toggle;
        if (currentMusicSource.IsPlaying || !toggle) currentMusicSource.Pitch = GetCorrectPitch(1f);
        // Leaving slow motion resets even a silent source, because Ambience sets no pitch when it
        // starts the loop again.
        if (ambienceSource.IsPlaying || !toggle) ambienceSource.Pitch = GetCorrectPitch(1f);

        foreach (var player in audioPlayers)
        {
            // Idle slots are passed over, since Play gives them a new pitch and flag.
            if (!player.source.IsPlaying || player.musicSfx || player.slowMotion == toggle) continue;
            // A shift rather than a fresh pitch keeps the random variation: 1.1 drops to 0.6 and
            // returns to 1.1.
            player.source.Pitch += toggle ? -SlowMotionPitchDrop : SlowMotionPitchDrop;
            player.slowMotion = toggle;
        }
    }

    protected override void OnCreate()
    {
        Node.Add("Music", currentMusicSource);
        Node.Add("Music", otherMusicSource);
        Node.Add("Ambience", ambienceSource);
        foreach (var player in audioPlayers) Node.Add("Effect", player.source);

        SetMasterVolume(Settings.masterVolume);
        SetMusicVolume(Settings.musicVolume);
        SetSFXVolume(Settings.sfxVolume);
        SetVoiceVolume(Settings.voiceVolume);
        SetAmbienceVolume(Settings.ambienceVolume);
    }

    /// <summary>
    /// Settings outside 0 to 10 are clamped first: a music setting of 7 gives 7 × 0.05 = 0.35, and
    /// 12 gives the same 0.5 as 10.
    /// </summary>
    private static float Scaled(int setting, float perStep) => Calc.Clamp(setting, 0, LoudestSetting) * perStep;

    private void ApplyAmbienceVolume()
    {
        ambienceSource.Volume = GetAmbienceVolume();
        // Lets scene emitters read GetAmbienceVolume again; it is raised for master volume changes
        // and muting too.
        ambienceVolumeChanged?.Invoke();
    }
}

/*
 * Plays one music track at a time on two looping sources that swap roles: the current one carries
 * the wanted track, the other fades out the previous one. Music decides between cross-fade, stop
 * and resume. Each of these first calls CutFades, so that no earlier tween still moves a volume.
 */
namespace Vantrel.Game.App;

public sealed partial class SoundManager
{
    private const float CrossFadeSeconds = 1f;
    private const float SlowCrossFadeSeconds = 8f;
    private const float StopFadeSeconds = 2f;
    private const float StoppedPitch = 0.5f;

    private readonly Dictionary<string, AudioClip> musicD = AudioClip.InFolder("music").ToDictionary(clip => clip.Name);
    private AudioSource currentMusicSource = new() { Loop = true };
    private AudioSource otherMusicSource = new() { Loop = true };
    private Tween? musicSourceFadeSequence;
    private bool musicStopped;

    private float MusicLevel => masterVolume * musicVolume;

    public List<string> GetMusicIds(string prefix) =>
        [.. musicD.Keys.Where(id => id.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal)];

    public void SetMusicVolume(int volume)
    {
        musicVolume = Scaled(volume, MusicVolumePerStep);
        ApplyMusicVolume(audible: volume > 0);
    }

    /// <param name="id">An unknown id stops the music.</param>
    /// <param name="slowFade">Blends slowly into the same point of the new track, as between the zones of the map.</param>
    public void Music(string? id, bool slowFade = false)
    {
        if (id is null || !musicD.TryGetValue(id, out var track))
        {
            if (currentMusicSource.IsPlaying) StopMusic();
        }
        else if (track != currentMusicSource.Clip) CrossFadeTo(track, slowFade);
        else if (musicStopped) ResumeMusic();
    }

    public void StopMusic()
    {
        // The source keeps running at volume 0 after the fade; this flag tells Music to resume the
        // track and ApplyMusicVolume to keep it silent.
        musicStopped = true;
        CutFades();
        currentMusicSource.TweenPitch(StoppedPitch, StopFadeSeconds);
        currentMusicSource.TweenVolume(0f, StopFadeSeconds);
    }

    public void ResumeMusic()
    {
        musicStopped = false;
        CutFades();
        currentMusicSource.Pitch = 1f;
        StartMusicIfAudible();
        // On real time: the map loads paused, and would otherwise stay silent until the player moves.
        currentMusicSource.TweenVolume(MusicLevel, StopFadeSeconds).Unscaled();
    }

    private void CrossFadeTo(AudioClip track, bool slowFade)
    {
        // Must come before the swap: it stops the other source, which then takes the new track.
        CutFades();
        var (leaving, entering) = (currentMusicSource, otherMusicSource);
        (currentMusicSource, otherMusicSource, musicStopped) = (entering, leaving, false);
        (entering.Clip, entering.Pitch, entering.Volume) = (track, 1f, 0f);
        entering.PlayPosition = slowFade ? leaving.PlayPosition : 0f;

        var seconds = slowFade ? SlowCrossFadeSeconds : CrossFadeSeconds;
        musicSourceFadeSequence = new Sequence(this).Unscaled()
            .Append(leaving.TweenVolume(0f, seconds))
            .Join(entering.TweenVolume(MusicLevel, seconds))
            .Pause(seconds)
            .Call(leaving.Stop);
        StartMusicIfAudible();
    }

    /// <summary>
    /// Killing the sequence also drops its closing call that stops the leaving source, so that
    /// source is stopped here. The current volume stays where the fade left it, for the caller to
    /// set or fade on.
    /// </summary>
    private void CutFades()
    {
        musicSourceFadeSequence?.Kill();
        Tween.Kill(currentMusicSource);
        otherMusicSource.Stop();
    }

    private void StartMusicIfAudible()
    {
        // Goes by the stored settings, not the live levels, so a track chosen during MuteAll can
        // still run, at level 0.
        if (!currentMusicSource.IsPlaying && Settings.masterVolume > 0 && Settings.musicVolume > 0) currentMusicSource.Play();
    }

    private void ApplyMusicVolume(bool audible)
    {
        CutFades();
        // A volume change during a cross-fade ends it at once, with the new track at its full
        // level.
        currentMusicSource.Volume = musicStopped ? 0f : MusicLevel;
        if (!audible) currentMusicSource.Stop();
        else if (!currentMusicSource.IsPlaying) currentMusicSource.Play();
    }
}

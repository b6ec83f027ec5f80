/*
 * Matches the game's playing audio sources with library sounds, once a frame. Update first drops
 * voices whose source has stopped or been cued anew, then gives each playing source a voice if it
 * lacks one and passes on volume, pitch and pan. Looping sources are streamed from their file; the
 * others play aliases of a decoded sound that is kept by path until Dispose.
 */
using Raylib_cs;

namespace Vantrel.Desktop;

/// <summary>Makes the playing audio sources audible. Without a sound device it does nothing.</summary>
internal sealed class Speakers : IDisposable
{
    // Frames in each half of a stream's buffer: enough to ride out the loading of a scene.
    private const int StreamBufferFrames = 32_768;

    private readonly Dictionary<string, Sound> decoded = [];
    private readonly Dictionary<AudioSource, Voice> voices = [];
    private readonly bool hasDevice;

    public Speakers()
    {
        // The error handler must be in place before the next call starts looking for a device.
        QuietAlsa.Apply();
        Raylib.InitAudioDevice();
        hasDevice = Raylib.IsAudioDeviceReady();
        // This applies to streams loaded later, so it has to come before the first StreamVoice.
        Raylib.SetAudioStreamBufferSizeDefault(StreamBufferFrames);
        if (hasDevice) Limiter.Attach();
    }

    public bool HasDevice => hasDevice;

    public void Update()
    {
        if (!hasDevice) return;
        foreach (var (source, voice) in voices)
        {
            // A playing source keeps its voice while the cue matches: if a voice was made at cue 3
            // and the source is now at 4, the voice goes and Follow makes a new one. A stopped
            // source keeps a one-shot that still sounds, as long as the source is running.
            if (source.IsPlaying ? source.Cue == voice.Cue : voice.IsRingingOut && source.IsRunning) continue;
            voice.Dispose();
            // Dictionary allows Remove during its own enumeration, so no list of doomed voices is
            // needed.
            voices.Remove(source);
        }

        var listener = Camera.Main?.Node.Position ?? default;
        for (var i = 0; i < AudioSource.Playing.Count; i++) Follow(AudioSource.Playing[i], listener);
    }

    public void Dispose()
    {
        if (!hasDevice) return;
        // Aliases share the samples of the decoded sounds, so they have to go before those are
        // unloaded.
        foreach (var voice in voices.Values) voice.Dispose();
        foreach (var sound in decoded.Values) Raylib.UnloadSound(sound);
        Raylib.CloseAudioDevice();
    }

    private void Follow(AudioSource source, Vector2 listener)
    {
        if (!voices.TryGetValue(source, out var voice))
            voices[source] = voice = source.Loop ? new StreamVoice(source) : new ShotVoice(source, Decode(source.Clip!));

        // A pan of -1 becomes a left share of 1, 0 becomes 0.5, and 1 becomes 0.
        var (volume, pan) = source.HeardFrom(listener);
        // The library's pan is the left channel's share.
        voice.Update(volume, source.Pitch, 0.5f - pan / 2f);
    }

    private Sound Decode(AudioClip clip) =>
        decoded.TryGetValue(clip.Path, out var sound) ? sound : decoded[clip.Path] = Raylib.LoadSound(Resources.FullPath(clip.Path));

    private abstract class Voice(AudioSource source) : IDisposable
    {
        public int Cue { get; } = source.Cue;
        public virtual bool IsRingingOut => false;

        public abstract void Update(float volume, float pitch, float left);
        public abstract void Dispose();
    }

    private sealed class ShotVoice(AudioSource source, Sound data) : Voice(source)
    {
        private readonly Sound sound = Raylib.LoadSoundAlias(data);
        private bool started;

        public override bool IsRingingOut => Raylib.IsSoundPlaying(sound);

        public override void Update(float volume, float pitch, float left)
        {
            Raylib.SetSoundVolume(sound, volume);
            Raylib.SetSoundPitch(sound, pitch);
            Raylib.SetSoundPan(sound, left);
            // Playing starts only after the first volume, pitch and pan are set, so the sound does
            // not begin at the defaults.
            if (!started) Raylib.PlaySound(sound);
            started = true;
        }

        public override void Dispose() => Raylib.UnloadSoundAlias(sound);
    }

    private sealed class StreamVoice : Voice
    {
        private readonly Music music;

        public StreamVoice(AudioSource source) : base(source)
        {
            music = Raylib.LoadMusicStream(Resources.FullPath(source.Clip!.Path));
            // The stream stays mute until the first Update brings its real volume.
            Raylib.SetMusicVolume(music, 0f);
            Raylib.PlayMusicStream(music);
            // Joins the loop where the source already is, rather than at the beginning.
            Raylib.SeekMusicStream(music, source.PlayPosition);
        }

        public override void Update(float volume, float pitch, float left)
        {
            Raylib.SetMusicVolume(music, volume);
            Raylib.SetMusicPitch(music, pitch);
            Raylib.SetMusicPan(music, left);
            // Refills the stream's buffer, so it has to be called regularly or the music runs dry.
            Raylib.UpdateMusicStream(music);
        }

        public override void Dispose() => Raylib.UnloadMusicStream(music);
    }
}

namespace Vantrel.Game.App;

/// <summary>The volumes, each heard as soon as it is moved.</summary>
internal sealed class OptionsMenuAudio : OptionsPage
{
    public OptionsMenuAudio(OptionsMenuAudioView view)
    {
        Bind(view.Master, () => Settings.masterVolume, volume => Sound.SetMasterVolume(Settings.masterVolume = volume));
        Bind(view.Music, () => Settings.musicVolume, volume => Sound.SetMusicVolume(Settings.musicVolume = volume));
        Bind(view.Effects, () => Settings.sfxVolume, volume => Sound.SetSFXVolume(Settings.sfxVolume = volume));
        Bind(view.Voices, () => Settings.voiceVolume, OnVoiceVolumeChanged);
        Bind(view.Ambience, () => Settings.ambienceVolume, volume => Sound.SetAmbienceVolume(Settings.ambienceVolume = volume));
    }

    private static SoundManager Sound => SoundManager.Instance;

    private static void OnVoiceVolumeChanged(int volume)
    {
        Sound.SetVoiceVolume(Settings.voiceVolume = volume);
        Sound.Grunt(male: true, Camera.Main?.Node.Position ?? default, Race.Human);
    }
}

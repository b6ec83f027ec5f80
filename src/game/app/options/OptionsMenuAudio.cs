/*
 * Ties five sliders to the settings and the sound manager. Bind is given a getter for the stored
 * volume and a handler for a change; each handler stores the new volume and passes the same number
 * to the sound manager at once. Writing the file is left to OptionsMenu.
 */
namespace Vantrel.Game.App;

/// <summary>The volumes, each heard as soon as it is moved.</summary>
internal sealed class OptionsMenuAudio : OptionsPage
{
    public OptionsMenuAudio(OptionsMenuAudioView view)
    {
        Bind(view.Master, () => Settings.masterVolume, OnMasterVolumeChanged);
        Bind(view.Music, () => Settings.musicVolume, OnMusicVolumeChanged);
        Bind(view.Effects, () => Settings.sfxVolume, OnSFXVolumeChanged);
        Bind(view.Voices, () => Settings.voiceVolume, OnVoiceVolumeChanged);
        Bind(view.Ambience, () => Settings.ambienceVolume, OnAmbienceVolumeChanged);
    }

    private static SoundManager Sound => SoundManager.Instance;

    private static void OnMasterVolumeChanged(int volume) => Sound.SetMasterVolume(Settings.masterVolume = volume);
    private static void OnMusicVolumeChanged(int volume) => Sound.SetMusicVolume(Settings.musicVolume = volume);
    private static void OnSFXVolumeChanged(int volume) => Sound.SetSFXVolume(Settings.sfxVolume = volume);
    private static void OnAmbienceVolumeChanged(int volume) => Sound.SetAmbienceVolume(Settings.ambienceVolume = volume);

    private static void OnVoiceVolumeChanged(int volume)
    {
        // Set before the sample grunt, so that it is heard at the new volume; with no main camera
        // it plays at the default position.
        Sound.SetVoiceVolume(Settings.voiceVolume = volume);
        Sound.Grunt(male: true, Camera.Main?.Node.Position ?? default, Race.Human);
    }
}

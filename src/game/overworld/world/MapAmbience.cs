namespace Vantrel.Game.Overworld;

/// <summary>The sound of the open country, kept at the volume that the player has set.</summary>
public sealed class MapAmbience : Component
{
    // Positions in the sound manager's list of ambience loops.
    private const int Meadow = 0;

    private readonly AudioSource source = new() { Loop = true };

    protected override bool Ticks => false;

    public void UpdateVolumes()
    {
        source.Volume = SoundManager.Instance.GetAmbienceVolume();
        if (SettingsManager.Instance.settingsData.ambienceVolume == 0) source.Stop();
        else if (!source.IsPlaying) source.Play();
    }

    protected override void OnCreate()
    {
        Node.Attach(source).Clip = SoundManager.Instance.GetAmbienceClip(Meadow);
        SoundManager.Instance.ambienceVolumeChanged += UpdateVolumes;
    }

    protected override void OnDestroy()
    {
        if (SoundManager.Exists) SoundManager.Instance.ambienceVolumeChanged -= UpdateVolumes;
    }
}

namespace Vantrel.Game.App;

/// <summary>The five volume sliders.</summary>
internal sealed class OptionsMenuAudioView : View
{
    public OptionsMenuAudioView() => Add(Kit.Column(Master, Music, Effects, Voices, Ambience));

    public VolumeRow Master { get; } = new("Master");
    public VolumeRow Music { get; } = new("Music");
    public VolumeRow Effects { get; } = new("Effects");
    public VolumeRow Voices { get; } = new("Voices");
    public VolumeRow Ambience { get; } = new("Ambience");
}

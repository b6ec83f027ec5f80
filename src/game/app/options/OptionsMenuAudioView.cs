/*
 * Stacks five volume rows in a column, each over a line saying what it covers. The property
 * initialisers run before the constructor's body, so the rows exist when it adds them;
 * OptionsMenuAudio then binds them to the settings.
 */
namespace Vantrel.Game.App;

/// <summary>The five volume sliders.</summary>
internal sealed class OptionsMenuAudioView : View
{
    public OptionsMenuAudioView() => Add(Kit.Column(
        OptionRows.Explained(Master, "Everything at once."),
        OptionRows.Explained(Music, "The tunes of the menu, the map and the fights."),
        OptionRows.Explained(Effects, "Blows, footsteps, coins and clicks."),
        OptionRows.Explained(Voices, "Grunts, cries and chatter."),
        OptionRows.Explained(Ambience, "Wind, rain, birds and crowds.")).Spaced(Theme.WideGap));

    public VolumeRow Master { get; } = new("Master");
    public VolumeRow Music { get; } = new("Music");
    public VolumeRow Effects { get; } = new("Effects");
    public VolumeRow Voices { get; } = new("Voices");
    public VolumeRow Ambience { get; } = new("Ambience");
}

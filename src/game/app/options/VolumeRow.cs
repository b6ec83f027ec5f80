/*
 * Pairs a volume slider with a number; the options page calls Show on each redraw and listens to
 * the slider for changes.
 */
namespace Vantrel.Game.App;

/// <summary>A caption, a slider from 0 to 10 and its number.</summary>
internal sealed class VolumeRow : View
{
    private readonly Label number = Kit.Label("Value", TextStyle.Strong, TextAlign.Center).Wide(56f);

    public VolumeRow(string caption) : base(caption + "Volume") =>
        Add(Kit.Row(Kit.Text(caption).Grow(), Slider.Grow(2.5f), number).Padded(Theme.Gap, 0f).High(Theme.ControlHeight));

    public Slider Slider { get; } = Kit.Slider("Slider", 0f, 10f, step: 1f);

    public void Show(int volume)
    {
        Slider.SetSilently(volume);
        // Read back from the slider, so the number matches what the slider holds.
        number.Text = $"{Slider.Value}";
    }
}

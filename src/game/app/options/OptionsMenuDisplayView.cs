/*
 * Stacks the display rows, each but the last few with a line that explains it, above the full
 * screen hint and the Apply button. It holds no values: the page binds the rows and handles the
 * click. The F11 line is only a reminder, with no handler here.
 */
namespace Vantrel.Game.App;

/// <summary>The rows of the display options.</summary>
internal sealed class OptionsMenuDisplayView : View
{
    public OptionsMenuDisplayView() => Add(Kit.Column(
        OptionRows.Explained(ResolutionScaling, "Lower it if fights stutter. Menus stay sharp."),
        OptionRows.Explained(TargetFps, "The most that the game will draw."),
        OptionRows.Explained(Bloom, "A soft glow around bright things."),
        OptionRows.Explained(Vignette, "Darkens the corners of the picture."),
        Kit.Spacer(),
        Kit.Row(Kit.KeyCap("F11"), Kit.Text("switches to full screen and back.", TextStyle.Muted)).Justified(Align.Center),
        Apply));

    public Stepper ResolutionScaling { get; } = OptionRows.Stepper("ResolutionScaling", "Resolution");
    public Stepper TargetFps { get; } = OptionRows.Stepper("TargetFps", "Frames a second");
    public Toggle Bloom { get; } = Kit.Toggle("Bloom", "Bloom");
    public Toggle Vignette { get; } = Kit.Toggle("Vignette", "Vignette");
    public Button Apply { get; } = Kit.PrimaryButton("ApplyBtn", "Apply");
}

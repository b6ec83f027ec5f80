namespace Vantrel.Game.App;

/// <summary>The rows of the display options.</summary>
internal sealed class OptionsMenuDisplayView : View
{
    public OptionsMenuDisplayView() => Add(Kit.Column(
        ResolutionScaling, TargetFps, Bloom, Vignette, Kit.Text("F11 switches to full screen and back.", TextStyle.Small), Kit.Spacer(), Apply));

    public Stepper ResolutionScaling { get; } = Kit.Stepper("ResolutionScaling", "Resolution");
    public Stepper TargetFps { get; } = Kit.Stepper("TargetFps", "Frames a second");
    public Toggle Bloom { get; } = Kit.Toggle("Bloom", "Bloom");
    public Toggle Vignette { get; } = Kit.Toggle("Vignette", "Vignette");
    public Button Apply { get; } = Kit.PrimaryButton("ApplyBtn", "Apply");
}

namespace Vantrel.Game.App;

/// <summary>The black loading screen, with the logo and a spinner above the band where the notices stand.</summary>
internal sealed class LoadSceneCanvasView : View
{
    // From the right of the screen's margin to the spinner.
    private const float SpinnerInset = 36f;

    public LoadSceneCanvasView()
    {
        Cover = Kit.Backdrop(
            Kit.Image("Logo", "ui/logo-game").Sized(620f, 300f).Centered(),
            Kit.Stack(Kit.Row(Text, Spinner).Aligned(Align.End, Align.End).Margined(new Edges(0f, 0f, SpinnerInset, 0f))).Covering().FreesNoticeBand()).Tinted(Color.Black);
        Add(Cover);
    }

    public Label Text { get; } = Kit.Label("Text", TextStyle.H2);
    public Image Spinner { get; } = Kit.Image("Icon", "ui/spinner").Sized(60f);

    /// <summary>Keeps clicks and keys from the scenes behind it.</summary>
    public Image Cover { get; }
}

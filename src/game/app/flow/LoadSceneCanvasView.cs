namespace Vantrel.Game.App;

/// <summary>The black loading screen, with the logo and a spinner above the band where the notices stand.</summary>
internal sealed class LoadSceneCanvasView : View
{
    public LoadSceneCanvasView()
    {
        Cover = Kit.Backdrop(
            Kit.Image("Logo", "ui/logo-game").Sized(620f, 300f).Centered(),
            Kit.Row(Text, Spinner).At(Anchors.BottomRight, -60f, ToastLane.MenuFootBand)).Tinted(Color.Black);
        Add(Cover);
        Attach(new ToastLane(ToastLane.Screen.Menu));
    }

    public Label Text { get; } = Kit.Label("Text", TextStyle.H2);
    public Image Spinner { get; } = Kit.Image("Icon", "ui/spinner").Sized(60f);

    /// <summary>Keeps clicks and keys from the scenes behind it.</summary>
    public Image Cover { get; }
}

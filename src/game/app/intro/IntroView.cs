namespace Vantrel.Game.App;

/// <summary>
/// The title screen: the logo, and an invitation that the whole screen answers. The invitation stands at the foot, so the
/// notices stand at the top left, above the logo, as at a fight's opening.
/// </summary>
internal sealed class IntroView : View
{
    public IntroView()
    {
        Add(Kit.Backdrop(Dusk(), Logo, Continue.With(Invitation)).Tinted(Theme.Groove));
        Attach(new ToastLane(ToastLane.Screen.Opening));
    }

    public Image Logo { get; } = Kit.Image("Logo", "ui/logo-game").Sized(1000f, 480f).At(Anchors.Center, y: 150f);
    public Button Continue { get; } = Kit.Button("TapToContinueBtn").Looking(Theme.Invisible).Covering().OnKey(Key.Enter, showCap: false).Hidden();
    public Label Invitation { get; } = Kit.Text("Click to continue", TextStyle.H2).WithOutline().At(Anchors.Bottom, y: 36f);

    // Wider than any window, so that it is cropped and never stretched.
    private static Image Dusk() => Kit.Image("Dusk", "ui/title-dusk").Sized(2400f, Canvas.ReferenceHeight).At(Anchors.Center);
}

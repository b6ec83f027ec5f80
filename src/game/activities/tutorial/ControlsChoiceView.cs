/*
 * Builds the dialog in which the player picks on-screen buttons or swiping, and holds which of the
 * two is selected. Both schemes are large buttons made by one helper from a picture, a title and a
 * description. The view handles no clicks itself: its owner calls Select, and reads
 * Buttons.Selected once Confirm is clicked.
 */
namespace Vantrel.Game.Activities;

/// <summary>The two schemes of controls side by side, each with a picture of itself.</summary>
internal sealed class ControlsChoiceView : View
{
    private const float DialogWidth = 1000f, PictureHeight = 220f;
    /// <summary>
    /// The pitch exceeds the button size by 6, which is the gap between neighbouring pad buttons.
    /// </summary>
    private const float PadButtonSize = 68f, PadPitch = 74f, StickSize = 190f, KnobSize = 80f, KnobLean = 44f;

    /// <summary>
    /// Property initializers run before this body, so the three buttons already exist when the
    /// dialog takes them in.
    /// </summary>
    public ControlsChoiceView() => Add(Kit.Dialog(DialogWidth,
        Kit.Title("Choose Your Controls"),
        Kit.Divider(),
        Kit.Row(Buttons, Swiping).Spaced(Theme.WideGap),
        Kit.Text("The keyboard works with both, and you can change your mind in the options.", TextStyle.Muted, TextAlign.Center),
        Confirm));

    public Button Buttons { get; } = Scheme("ButtonControlsBtn", "Buttons", "Every move has a button on screen, marked with its key.",
        PadButton("stance", 0, 0), PadButton("strike-up", 0, 1), PadButton("strike-right", 1, 0), PadButton("strike-down", 0, -1), PadButton("strike-left", -1, 0));

    public Button Swiping { get; } = Scheme("SwipingControlsBtn", "Swiping", "Drag on the left to move, and on the right to fight.",
        Picture("joystick-area", StickSize, 0f, 0f), Picture("joystick-knob", KnobSize, -KnobLean, KnobLean / 2f));

    public Button Confirm { get; } = Kit.PrimaryButton("ConfirmBtn", "Confirm").OnKey(Key.Enter).Wide(300f).Aligned(Align.Center);

    public void Select(bool buttons) => (Buttons.Selected, Swiping.Selected) = (buttons, !buttons);

    private static Button Scheme(string name, string title, string description, params Widget[] picture) => new Button(name).Padded(28f, 24f).Grow().With(
        Kit.Column(
            Kit.Stack(picture).High(PictureHeight),
            Kit.Text(title, TextStyle.H2 with { Color = Theme.Text }, TextAlign.Center),
            Kit.Text(description, TextStyle.Body, TextAlign.Center)).Grow());

    /// <summary>
    /// Column and row count from the centre of the picture, with rows going up: strike-right at (1,
    /// 0) sits at x = 74, and strike-up at (0, 1) at y = 74.
    /// </summary>
    private static Image PadButton(string icon, int column, int row) =>
        Picture("box", PadButtonSize, column * PadPitch, row * PadPitch).With(Picture(icon, 0.7f * PadButtonSize, 0f, 0f).Tinted(Theme.Icon));

    private static Image Picture(string name, float size, float x, float y) => Kit.Image(name, "ui/controls/" + name).Sized(size).At(Anchors.Center, x, y);
}

namespace Vantrel.Game.App;

/// <summary>The layout editor's rows. They keep to the top of the screen, which the buttons cannot reach.</summary>
internal sealed class OptionsMenuButtonsLayoutView : View
{
    private const float BorderAlpha = 0.3f;

    private readonly Image[] borders = [.. new[] { Anchors.Left, Anchors.Right, Anchors.Top, Anchors.Bottom }
        .Select(side => Kit.Fill("ScreenBorder", Theme.Bad.WithAlpha(BorderAlpha)).At(side))];

    public OptionsMenuButtonsLayoutView()
    {
        Plate = Kit.Plate(
            Kit.Row(Hint.Grow(), Reset, Done),
            Kit.Row(XSize.Grow(), Kit.Stack(YSize, SafeBorder).Grow()).Spaced(Theme.WideGap),
            Kit.Row(Transparency.Grow(), Kit.Spacer()).Spaced(Theme.WideGap)).Padded(24f, 18f).Wide(1240f).At(Anchors.Top, y: -Theme.Gap);
        this.With(Backdrop).With(borders).With(Plate);
    }

    /// <summary>The rows at the top, under which the notices may stand.</summary>
    public Widget Plate { get; }

    /// <summary>What to do here, or why an arrow of the selected button's size is spent.</summary>
    public Label Hint { get; } = Kit.Label("Hint", TextStyle.H3);

    public Image Backdrop { get; } = Kit.Backdrop();
    public Stepper XSize { get; } = Kit.Stepper("ButtonXSize", "Button Width");
    public Stepper YSize { get; } = Kit.Stepper("ButtonYSize", "Button Height");
    public Stepper Transparency { get; } = Kit.Stepper("ButtonTransparency", "Opacity");
    public Stepper SafeBorder { get; } = Kit.Stepper("SafeBorderSize", "Safe Border");
    public Button Reset { get; } = Kit.Button("ResetBtn", "Reset").Deliberate();
    public Button Done { get; } = Kit.PrimaryButton("DoneBtn", "Done").OnKey(Key.Escape, showCap: false);

    /// <summary>Marks the margin that is kept free of controls.</summary>
    public void ShowBorder(float width)
    {
        foreach (var border in borders)
        {
            var upright = border.Anchor!.Value.Y == Anchors.Center.Y;
            border.Sized(upright ? width : Canvas.FullSize.X - 2f * width, upright ? Canvas.FullSize.Y : width).Active = width > 0f;
        }
    }
}

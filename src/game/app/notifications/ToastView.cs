namespace Vantrel.Game.App;

/// <summary>
/// One notice: an icon and its text on a dark plate, as wide as the text but never wider than its slot; the text keeps to one
/// line, shrinking to fit, or where that would make it too small to read, to more.
/// </summary>
internal sealed class ToastView : View
{
    /// <summary>The least a notice's line may shrink to, of its size, before it takes a second line.</summary>
    internal const float LeastScale = 0.8f;

    // Beside the text on the plate: its edges left and right, and the icon with the gap after it.
    private const float BesideText = 2f * (Theme.Gap + ToastLane.PlateMargin) + Theme.IconSize + Theme.Gap;

    private readonly Image plate;

    public ToastView() : base("Notification")
    {
        (Anchor, Pivot, Height) = (Anchors.Center, Anchors.Center, ToastLane.SlotHeight);
        plate = Add(Kit.Plate(Kit.Row(Icon.Aligned(Align.Center, Align.Center), Text.Aligned(Align.Stretch, Align.Center)))
            .Padded(Theme.Gap + ToastLane.PlateMargin, ToastLane.PlateMargin));
    }

    public Image Icon { get; } = Kit.Icon().Tinted(Theme.Accent);

    // A notice comes and goes over whatever screen is shown, and holds nothing for the keys.
    protected override bool IsScreen => false;

    /// <summary>How opaque the plate behind the icon and the text is, within the notice's own fade.</summary>
    public float PlateOpacity
    {
        get => plate.Alpha;
        set => plate.Alpha = value;
    }

    /// <summary>Where the plate is drawn, on the screen: the notice as it is seen.</summary>
    internal Rect PlateOnScreen => plate.ScreenRect;

    /// <summary>One line, or more in a slot that holds more, which shrinks to fit its slot.</summary>
    public Label Text { get; } = Kit.Label("Text").OneLine();

    /// <summary>
    /// How many lines the text takes in a slot so wide, up to <paramref name="most"/>: one, unless that would shrink it below
    /// the least it may, and then as many as it fills at that least.
    /// </summary>
    internal int LinesIn(float slotWidth, int most)
    {
        float room = (slotWidth - BesideText) / LeastScale;
        if (Text.PreferredWidth <= room) return 1;
        bool wraps = Text.Wraps;
        Text.Wraps = true;
        int lines = (int)MathF.Round(Text.HeightAt(room) / Text.Style.LineHeight);
        Text.Wraps = wraps;
        return Math.Clamp(lines, 1, most);
    }

    /// <summary>Takes the size of a slot, the plate at the start of it or in its middle, and as many lines as it holds.</summary>
    internal void StandIn(Rect slot, Align along)
    {
        (Width, Height) = (slot.Width, slot.Height);
        Text.Wraps = slot.Height > ToastLane.SlotHeight;
        plate.Padding = new Edges(Theme.Gap + ToastLane.PlateMargin, Text.Wraps ? ToastLane.TallPlateMargin : ToastLane.PlateMargin);
        plate.AlignX = along;
        plate.MaxSize = plate.MaxSize with { X = slot.Width };
    }
}

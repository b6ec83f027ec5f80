namespace Vantrel.Game.App;

/// <summary>One notice: an icon and a line on a dark plate, as wide as the line but never wider than its slot.</summary>
internal sealed class ToastView : View
{
    private readonly Image plate;

    public ToastView() : base("Notification")
    {
        (Anchor, Pivot, Height) = (Anchors.Center, Anchors.Center, ToastLane.SlotHeight);
        plate = Add(Kit.Plate(Kit.Row(Icon.Aligned(Align.Center, Align.Center), Text.Aligned(Align.Stretch, Align.Center)))
            .Padded(Theme.Gap + ToastLane.PlateMargin, ToastLane.PlateMargin));
    }

    public Image Icon { get; } = Kit.Icon().Tinted(Theme.Accent);

    /// <summary>One line, which shrinks to fit its slot.</summary>
    public Label Text { get; } = Kit.Label("Text").OneLine();

    /// <summary>Takes the size of a slot, the plate at the start of it or in its middle.</summary>
    internal void StandIn(Rect slot, Align along)
    {
        Width = slot.Width;
        plate.AlignX = along;
        plate.MaxSize = plate.MaxSize with { X = slot.Width };
    }
}

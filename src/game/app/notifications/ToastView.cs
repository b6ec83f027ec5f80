namespace Vantrel.Game.App;

/// <summary>One toast: an icon and a line on a dark plate.</summary>
internal sealed class ToastView : View
{
    private const float MaxWidth = 760f;

    public ToastView() : base("Notification") =>
        Add(Kit.Plate(Kit.Row(Icon.Aligned(Align.Center, Align.Center), Text)).AtMost(MaxWidth).Aligned(Align.Center));

    public Image Icon { get; } = Kit.Icon().Tinted(Theme.Accent);
    public Label Text { get; } = Kit.Label("Text");
}

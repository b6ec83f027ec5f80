namespace Vantrel.Game.App;

/// <summary>One toast: an icon and a line on a dark plate.</summary>
internal sealed class ToastView : View
{
    private const float MaxWidth = 760f, LeastWidth = 440f;

    // Room along each side for the map's quest panel and a fight's bars, which a toast in the middle leaves uncovered.
    private const float SideColumn = 440f;

    public ToastView() : base("Notification") =>
        Add(Kit.Plate(Kit.Row(Icon.Aligned(Align.Center, Align.Center), Text)).AtMost(WidthFor(Canvas.FullSize.X)).Aligned(Align.Center));

    public Image Icon { get; } = Kit.Icon().Tinted(Theme.Accent);
    public Label Text { get; } = Kit.Label("Text");

    /// <summary>As wide as a toast may be on a screen so many units wide: narrower where the screen is, but never too narrow to read.</summary>
    internal static float WidthFor(float screenWidth) => Math.Clamp(screenWidth - 2f * SideColumn, LeastWidth, MaxWidth);
}

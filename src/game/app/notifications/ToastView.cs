namespace Vantrel.Game.App;

/// <summary>One toast: an icon and a line on a dark plate.</summary>
internal sealed class ToastView : View
{
    private const float MaxWidth = 760f, LeastWidth = 440f;

    // Room along each side for the map's quest panel and a fight's bars, which a toast in the middle leaves uncovered.
    private const float SideColumn = 440f;

    // Narrower plates, for the stack to fit between panels; a long line wraps into more.
    private static readonly float[] NarrowWidths = [560f, 360f];

    private readonly Image plate;

    public ToastView() : base("Notification")
    {
        plate = Add(Kit.Plate(Kit.Row(Icon.Aligned(Align.Center, Align.Center), Text)).Aligned(Align.Center));
        MostWidth = WidthFor(Canvas.FullSize.X);
    }

    public Image Icon { get; } = Kit.Icon().Tinted(Theme.Accent);
    public Label Text { get; } = Kit.Label("Text");

    /// <summary>The widest the plate grows; a longer line wraps.</summary>
    internal float MostWidth
    {
        get => plate.MaxSize.X;
        set => plate.MaxSize = plate.MaxSize with { X = value };
    }

    /// <summary>As wide as a toast may be on a screen so many units wide: narrower where the screen is, but never too narrow to read.</summary>
    internal static float WidthFor(float screenWidth) => Math.Clamp(screenWidth - 2f * SideColumn, LeastWidth, MaxWidth);

    /// <summary>The widths a toast may take on such a screen, the widest first.</summary>
    internal static IEnumerable<float> WidthsFor(float screenWidth)
    {
        float widest = WidthFor(screenWidth);
        return NarrowWidths.Where(width => width < widest).Prepend(widest);
    }
}

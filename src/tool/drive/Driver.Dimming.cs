using Vantrel.Desktop;

namespace Vantrel.Tool;

// A panel that only dims the world must leave all of the world in sight: what it dims is the picture before it opened,
// darkened by its backdrop, pixel for pixel, wherever neither picture shows an interface.
internal sealed partial class Driver
{
    // A channel may stray this far, out of 255, for the rounding of two blends.
    private const int DimTolerance = 10;

    // Of the pixels compared, so many may differ, for what moves on unscaled time. A party on the map is some 0.5%.
    private const float StrayShare = 0.001f;

    // A widget this large is a backdrop, which dims rather than hides.
    private const float BackdropShare = 0.9f;

    // Fainter than this, a widget leaves the world to be seen through it.
    private const float FaintestLook = 0.02f;

    private Screenshot? remembered;
    private List<Rect> rememberedPanels = [];

    /// <summary>Keeps the picture on screen for <see cref="ExpectDimmed"/>. Does nothing without a window.</summary>
    public void RememberPicture()
    {
        if (!Options.Window) return;
        remembered = ToolWindow.Shared.Capture();
        rememberedPanels = Panels();
    }

    /// <summary>The world on screen is the remembered one, dimmed by the backdrops now shown.</summary>
    public void ExpectDimmed()
    {
        if (!Options.Window) return;
        var before = remembered ?? throw new DriveException("No picture was remembered.");
        var after = ToolWindow.Shared.Capture();
        var panels = Panels().Concat(rememberedPanels).ToList();
        var dims = Backdrops();
        if (dims.Count == 0) throw new DriveException("Nothing dims the screen.");

        var (compared, strays) = (0, 0);
        for (var y = 0; y < after.Height; y++)
        {
            for (var x = 0; x < after.Width; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f);
                if (panels.Exists(panel => panel.Contains(point))) continue;
                compared++;
                if (!IsNear(Dim(before[x, y], dims), after[x, y])) strays++;
            }
        }
        if (compared == 0) throw new DriveException("Panels cover the whole screen.");
        if (strays > StrayShare * compared)
            throw new DriveException($"{strays} of the {compared} pixels beside the panels are not the world dimmed.");
    }

    // The quest's sign on the map is interface too, drawn over the world, and bobs on unscaled time wherever it stands.
    private static List<Rect> Panels()
    {
        List<Rect> panels = [.. Canvas.AllShown().Where(widget => !IsBackdrop(widget) && HasLook(widget)).Select(widget => widget.ScreenRect)];
        if (Stage.Find<MapManager>() is { questMarker: { } marker } map && marker.TryGetArea(out var sign))
            panels.Add(Rect.FromCorners(map.mapCamera.cam.WorldToScreen(sign.Min), map.mapCamera.cam.WorldToScreen(sign.Max)));
        return panels;
    }

    private static List<Color> Backdrops() => [.. Canvas.AllShown().Where(IsBackdrop).Select(widget => widget.Color with { A = widget.Color.A * ScreenReader.AlphaOf(widget) })];

    private static bool HasLook(Widget widget) =>
        (widget is Image { Sprite: not null } || widget is Label label && !string.IsNullOrWhiteSpace(label.PlainText))
        && ScreenReader.AlphaOf(widget) * widget.Color.A > FaintestLook;

    private static bool IsBackdrop(Widget widget) => widget is Image image && image.Sprite == Sprites.White
        && widget.ScreenRect.Width * widget.ScreenRect.Height >= BackdropShare * Screen.Width * Screen.Height;

    private static Color32 Dim(Color32 pixel, List<Color> dims)
    {
        Color color = pixel;
        foreach (var dim in dims) color = Color.Lerp(color, dim with { A = 1f }, dim.A) with { A = 1f };
        return color;
    }

    private static bool IsNear(Color32 a, Color32 b) =>
        Math.Abs(a.R - b.R) <= DimTolerance && Math.Abs(a.G - b.G) <= DimTolerance && Math.Abs(a.B - b.B) <= DimTolerance;
}

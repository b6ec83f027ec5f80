namespace Vantrel.Tool;

/// <summary>Reads what a player could read: the shown texts, even if they need scrolling to, but not those behind a panel.</summary>
internal static class ScreenReader
{
    private const float FaintestReadable = 0.1f, Opaque = 0.9f;

    public static bool Shows(string text) => Texts().Any(shown => shown.Contains(Tidy(text)));

    public static IEnumerable<string> Texts() => Labels().Select(label => Tidy(label.PlainText)).Concat(VisibleWorldTexts());

    /// <summary>The texts, then the controls that can be tapped.</summary>
    public static string Describe()
    {
        var labels = Labels().Select(label => Tidy(label.PlainText) + (label.IsCut ? " (cut short)" : ""));
        var controls = Canvas.AllShown().OfType<Control>().Where(control => control.IsReachable).Select(control => control.Name);
        return $"Scene \"{SceneLoader.CurrentName}\" shows:\n{string.Concat(labels.Concat(VisibleWorldTexts()).Select(text => $"  {text}\n"))}"
            + $"Controls: {string.Join(", ", controls)}";
    }

    /// <summary>With every run of white space made one space.</summary>
    public static string Tidy(string text) => string.Join(' ', text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

    /// <summary>The world's texts that are in view, with the screen points of their middles.</summary>
    public static IEnumerable<(string Name, Vector2 Point)> WorldTexts()
    {
        var cameras = WorldCameras();
        foreach (var text in Stage.FindAll<WorldText>().Where(text => text is { IsRunning: true, Color.A: > FaintestReadable, Text.Length: > 0 }))
            if (ScreenPoint(cameras, text) is { } point) yield return (Tidy(text.PlainText), point);
    }

    /// <summary>The cameras that show the world on the screen.</summary>
    public static List<Camera> WorldCameras() => [.. Stage.FindAll<Camera>().Where(camera => camera is { IsRunning: true, Target: null })];

    /// <summary>Where the middle of something drawn in the world is on the screen, if one of the cameras shows it.</summary>
    public static Vector2? ScreenPoint(List<Camera> cameras, Renderer drawn) =>
        cameras.Find(camera => camera.Layer == drawn.Node.DrawLayer) is { } camera && camera.View.Contains(drawn.Bounds.Center)
            ? camera.WorldToScreen(drawn.Bounds.Center) : null;

    public static List<Label> Labels()
    {
        var widgets = Canvas.AllShown().ToList();
        var covers = widgets.Index().Where(entry => IsSolid(entry.Item)).ToList();
        return [.. widgets.Index()
            .Where(entry => entry.Item is Label label && IsLegible(label) && SightPoint(label) is var point
                && !covers.Exists(cover => cover.Index > entry.Index && cover.Item.ContainsScreenPoint(point)))
            .Select(entry => (Label)entry.Item)];
    }

    /// <summary>The texts drawn on the world itself, such as names over the map, that no panel covers.</summary>
    public static IEnumerable<string> VisibleWorldTexts()
    {
        var covers = Canvas.AllShown().Where(IsSolid).ToList();
        return WorldTexts().Where(text => !covers.Exists(cover => cover.ContainsScreenPoint(text.Point))).Select(text => text.Name);
    }

    private static bool IsLegible(Label label) => label.Parent is not KeyCap && label.PlainText.Trim().Length > 0
        && AlphaOf(label) * label.Color.A > FaintestReadable && new Rect(default, Screen.Size).Contains(SightPoint(label));

    private static bool IsSolid(Widget widget) => widget is Image { BlocksPointer: true, Sprite: not null } and not Control
        && widget.Enclosing<ScrollView>() is null && AlphaOf(widget) * widget.Color.A > Opaque;

    private static Vector2 SightPoint(Label label) => (label.Enclosing<ScrollView>() ?? (Widget)label).ScreenRect.Center;

    internal static float AlphaOf(Widget widget) => widget.Alpha * (widget.Parent is Widget parent ? AlphaOf(parent) : 1f);
}

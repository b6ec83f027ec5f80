namespace Vantrel.Tool;

/// <summary>Finds what a script means by a name.</summary>
internal static class TapTargets
{
    /// <summary>What a script calls the sprite chosen in the scenery editor.</summary>
    public const string SelectedSprite = "SelectedSprite";

    /// <summary>
    /// Things outside the interface that can be tapped, each with its name, screen point and the widget it is drawn as, if any.
    /// Earlier sources win.
    /// </summary>
    private static readonly Func<IEnumerable<(string Name, Vector2 Point, Widget? Shown)>>[] WorldSources =
    [
        () => ScreenReader.WorldTexts().Select(text => (text.Name, text.Point, (Widget?)null)),
        // The sprite chosen in the scenery editor, which the player drags about.
        () => Stage.FindAll<ActionworldEditorEditMenu>().Select(menu => menu.SelectedSprite)
            .OfType<SpriteRenderer>().Where(sprite => sprite is { IsRunning: true, Sprite: not null })
            .Select(sprite => ScreenReader.ScreenPoint(ScreenReader.WorldCameras(), sprite)).OfType<Vector2>()
            .Select(point => (SelectedSprite, point, (Widget?)null)),
        () => Canvas.AllShown().OfType<TouchButton>().Select(button => (button.Name, button.ScreenPoint, (Widget?)button)),
    ];

    /// <summary>A whole name or text is preferred to a part of a text, unless all that bear it are covered.</summary>
    public static TapTarget? Find(string name)
    {
        var whole = Best(InInterface(control => HasPath(control, name) || TextsOf(control).Contains(name)).Concat(InWorld(text => text == name)));
        if (whole is not null && (whole.Obstacle is null || whole.Control?.ExposedPoint() is not null)) return whole;
        var part = Best(InInterface(control => TextsOf(control).Any(text => text.Contains(name))).Concat(InWorld(text => text.Contains(name))));
        return part is { Obstacle: null } ? part : whole ?? part;
    }

    public static IEnumerable<string> TextsOf(Control control) => control.ShownTree().OfType<Label>()
        .Where(label => label.Enclosing<Control>() == control && label.Parent is not KeyCap)
        .Select(label => ScreenReader.Tidy(label.PlainText)).Where(text => text.Length > 0);

    private static TapTarget? Best(IEnumerable<TapTarget> targets) =>
        targets.OrderBy(target => target.Obstacle is not null).ThenBy(target => target is { Obstacle: not null, Control: { } c } && c.ExposedPoint() is null).FirstOrDefault();

    private static IEnumerable<TapTarget> InInterface(Func<Control, bool> matches) =>
        Canvas.AllShown().OfType<Control>().Where(matches).Select(control => new TapTarget(control, default, ObstacleTo(control)));

    private static IEnumerable<TapTarget> InWorld(Func<string, bool> matches) => WorldSources.SelectMany(source => source())
        .Where(thing => matches(thing.Name))
        .Select(thing => new TapTarget(null, thing.Point, ObstacleTo(thing.Point, thing.Shown)));

    // The layout editor draws the buttons on its own backdrop, which hands their touches on to them.
    private static string? ObstacleTo(Vector2 point, Widget? shown) =>
        Canvas.WidgetAt(point) is { } cover && (shown is null || !shown.IsWithin(cover)) ? $"is covered by {cover}" : null;

    // Tapping what is already chosen does nothing, but is no mistake.
    private static string? ObstacleTo(Control control) =>
        control.IsReachable || control is Button { State: ButtonState.Selected } && control.ExposedPoint() is not null ? null
        : !control.IsUsable ? "is disabled"
        : Canvas.WidgetAt(control.ScreenRect.Center) is { } cover ? $"is covered by {cover}"
        : "is out of reach";

    /// <summary>"Hair/RightBtn" is a control named RightBtn anywhere below something named Hair.</summary>
    private static bool HasPath(Control control, string path)
    {
        var names = path.Split('/');
        if (control.Name != names[^1]) return false;
        var unmatched = names.Length - 1;
        for (var node = control.Parent; node is not null && unmatched > 0; node = node.Parent)
            if (node.Name == names[unmatched - 1]) unmatched--;
        return unmatched == 0;
    }
}

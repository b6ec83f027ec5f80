using Vantrel.Tool;

namespace Vantrel.Tests.Game;

/// <summary>Buttons dragged about in Edit Buttons, judged by where they and their keys' tags are drawn.</summary>
public sealed class ButtonLayoutEditorTests
{
    private const int DragFrames = 24;

    /// <summary>
    /// A target is "onto NAME" (that button's middle), "edge NAME" (its left edge), "corner" (the screen's lower left) or
    /// "free" (an empty spot left of the middle). "Crowded" lays the action buttons out large and close together first.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, "ToggleExtrasBtn", "onto Action_1", false)]
    [InlineData(1024, 768, "ToggleExtrasBtn", "onto Action_1", false)]
    [InlineData(800, 600, "ToggleExtrasBtn", "onto Action_1", false)]
    [InlineData(1280, 720, "Action_1", "onto Action_0", false)]
    [InlineData(800, 600, "Movement_2", "onto Movement_0", false)]
    [InlineData(1280, 720, "Movement_0", "edge Movement_1", false)]
    [InlineData(1024, 768, "Movement_0", "edge Movement_1", false)]
    [InlineData(1024, 768, "Movement_3", "corner", false)]
    [InlineData(800, 600, "Movement_3", "corner", false)]
    [InlineData(1280, 720, "Movement_1", "onto Action_0", true)]
    [InlineData(1024, 768, "Action_4", "onto Action_0", true)]
    [InlineData(800, 600, "ToggleExtrasBtn", "onto Action_0", true)]
    [InlineData(1024, 768, "Action_1", "free", false)]
    [InlineData(1280, 720, "ToggleExtrasBtn", "free", false)]
    public void ADroppedButtonLiesOnNoOtherAndNoFurtherThanItMust(int width, int height, string dragged, string target, bool crowded)
    {
        using var driver = new Driver(new DriveOptions { Boot = VantrelGame.Install, Width = width, Height = height });
        var menu = OptionsMenu.Create();
        Stage.Scene.Add(new Canvas()).Add(menu.Node);
        menu.Open();
        if (crowded) Crowd();
        driver.Tap("Controls");
        driver.Tap("Edit Buttons");
        driver.RunFrames(2);
        Assert.Empty(Overlaps());

        var button = Shown().Single(shown => shown.Name == dragged);
        var drop = Target(target);
        // Held over the target, the button lies where it is about to be dropped.
        var from = button.ScreenRect.Center;
        InputFeed.MoveMouse(from);
        InputFeed.SetMouseButton(true);
        for (int i = 1; i <= DragFrames; i++)
        {
            driver.RunFrames();
            InputFeed.MoveMouse(Vector2.Lerp(from, drop, (float)i / DragFrames));
        }
        driver.RunFrames(2);
        var dropped = button.ScreenRect.Center;
        InputFeed.SetMouseButton(false);
        driver.RunFrames(3);

        Assert.Empty(Overlaps());
        var screen = new Rect(0f, 0f, width, height);
        Assert.All(Shown(), shown => Assert.Equal(Drawn(shown), Drawn(shown).Intersection(screen)));
        var moved = Vector2.Distance(button.ScreenRect.Center, dropped);
        var nearest = target == "free" ? 0f : NearestFree(button, dropped);
        Assert.True(moved <= nearest + GridStep, $"{dragged} lies {moved:0} pixels from where it was dropped, where {nearest:0} would do");
    }

    /// <summary>In pixels: a tenth of a unit of the controls, of which the screen is ten high.</summary>
    private static float GridStep => Screen.Height / 100f;

    /// <summary>
    /// How far from where it was dropped a button would lie at the nearest place on the grid where what is drawn of it covers
    /// nothing else, trying each place within the room that dragging keeps it in: the screen, less its upper 30%, and the
    /// finger's margin around a box of 0.1 a side, or around the toggle its finger's margin and the ring's, 1.2 in all.
    /// </summary>
    private static float NearestFree(TouchButton button, Vector2 dropped)
    {
        var others = Shown().Where(other => other != button).Select(Drawn).ToArray();
        var drawn = Drawn(button).Moved(-button.ScreenRect.Center);
        var half = button.ScreenRect.Size / 2f + new Vector2(button.Name == "ToggleExtrasBtn" ? 12f * GridStep : GridStep);
        var nearest = float.PositiveInfinity;
        for (var x = Screen.Width / 2f % GridStep; x < Screen.Width; x += GridStep)
        {
            for (var y = Screen.Height / 2f % GridStep; y < Screen.Height; y += GridStep)
            {
                var place = new Vector2(x, y);
                if (x < half.X || x > Screen.Width - half.X || y < half.Y || y > Screen.Height * 0.7f - half.Y) continue;
                if (!others.Any(Touching(drawn.Moved(place)))) nearest = Math.Min(nearest, Vector2.Distance(place, dropped));
            }
        }
        return nearest;
    }

    // Half a pixel of rounding is no overlap.
    private static Func<Rect, bool> Touching(Rect rect) => other => rect.Inflated(-0.5f).Overlaps(other);

    private static IEnumerable<TouchButton> Shown() =>
        Stage.Scene.SelfAndDescendants().OfType<TouchButton>().Where(button => button.ActiveInHierarchy && !button.Name.StartsWith("Extra_", StringComparison.Ordinal));

    /// <summary>The button and the tags of its keys, as they are drawn.</summary>
    private static Rect Drawn(TouchButton button) => button.SelfAndDescendants().OfType<KeyCap>()
        .Where(cap => cap.ActiveInHierarchy && (cap.Caption.Length > 0 || cap.Children.Count > 1))
        .Aggregate(button.ScreenRect, (drawn, cap) => drawn.Union(cap.ScreenRect));

    private static List<string> Overlaps()
    {
        var shown = Shown().ToList();
        return [.. from a in shown from b in shown where string.CompareOrdinal(a.Name, b.Name) < 0 && Touching(Drawn(a))(Drawn(b)) select $"{a.Name} on {b.Name}"];
    }

    private static Vector2 Target(string target)
    {
        var (kind, name) = target.Split(' ') is [var first, var second] ? (first, second) : (target, "");
        var rect = kind is "onto" or "edge" ? Shown().Single(button => button.Name == name).ScreenRect : default;
        return kind switch
        {
            "onto" => rect.Center,
            "edge" => new Vector2(rect.Left, rect.Center.Y),
            "corner" => new Vector2(1f, 1f),
            _ => new Vector2(Screen.Width * 0.4f, Screen.Height * 0.45f),
        };
    }

    // The default layout with the five actions large, side by side across the middle, and the toggle below them.
    private static void Crowd()
    {
        SettingsManager.Instance.SetDefaultButtonLayout();
        var layout = SettingsManager.Instance.settingsData.buttonsLayout;
        layout.aspect = Screen.Aspect;
        VantrelButton[] actions = [layout.stillActionButton, layout.upActionButton, layout.rightActionButton, layout.downActionButton, layout.leftActionButton];
        for (int i = 0; i < actions.Length; i++) (actions[i].position, actions[i].size) = (new Vector2(-5.2f + 2.6f * i, 0.5f), new Vector2(2.4f));
        layout.openExtrasButton.position = new Vector2(0f, -2.5f);
    }
}

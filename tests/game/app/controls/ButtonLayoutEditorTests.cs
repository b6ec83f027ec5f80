using System.Globalization;
using Vantrel.Tool;

namespace Vantrel.Tests.Game;

/// <summary>Buttons dragged about and sized in Edit Buttons, judged by where they and their keys' tags are drawn.</summary>
public sealed class ButtonLayoutEditorTests
{
    private const int DragFrames = 24;
    private const string NoRoom = "No room to grow here: move it to open space first";

    /// <summary>The largest width or height that the steppers show for a button.</summary>
    private const int LargestShown = 20;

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
        using var driver = OpenEditButtons(width, height, crowded);
        Assert.Empty(Overlaps());

        var button = Shown().Single(shown => shown.Name == dragged);
        var room = Room(driver, button);
        // Held over the target, the button lies where it is about to be dropped.
        var dropped = Hold(driver, button, Target(target));
        InputFeed.SetMouseButton(false);
        driver.RunFrames(3);

        AssertClear(width, height);
        var moved = Vector2.Distance(button.ScreenRect.Center, dropped);
        var nearest = target == "free" ? 0f : NearestFree(button, dropped, room);
        Assert.True(moved <= nearest + GridStep, $"{dragged} lies {moved:0} pixels from where it was dropped, where {nearest:0} would do");
    }

    /// <summary>
    /// A button made larger through its steppers takes the size and lies on no other, its tags with it, and stays on the
    /// screen: where it was, if it now fits there, else at the nearest free place that still covers that spot. Made smaller
    /// again, it goes back. At 800x600 the strike-up grows one step taller before the toggle's keys leave no room.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, "Movement_0", 2, 1, "5 4")]
    [InlineData(800, 600, "Action_1", 6, 1, "9 4")]
    [InlineData(1280, 720, "Action_1", 1, 0, "4 3")]
    [InlineData(800, 600, "Movement_3", 0, 17, "3 20")]
    [InlineData(1024, 768, "ToggleExtrasBtn", 1, 0, "7")]
    public void AButtonMadeLargerLiesOnNoOtherAndNoFurtherThanItMust(int width, int height, string resized, int wider, int taller, string shown)
    {
        using var driver = OpenEditButtons(width, height, crowded: false);
        var button = Shown().Single(button => button.Name == resized);
        driver.Tap(button.ScreenRect.Center);
        var before = button.ScreenRect.Center;
        Step(driver, wider, taller);

        Assert.Equal(shown, Sizes());
        AssertClear(width, height);
        var after = button.ScreenRect.Center;
        Step(driver, -wider, -taller);
        Assert.True(Vector2.Distance(button.ScreenRect.Center, before) <= GridStep, $"{resized} did not go back when made smaller");
        Step(driver, wider, taller);
        Assert.Equal(after, button.ScreenRect.Center);

        var room = Room(driver, button);
        var moved = Vector2.Distance(after, before);
        var nearest = NearestFree(button, before, room, covering: true);
        Assert.True(moved <= nearest + GridStep, $"{resized} lies {moved:0} pixels from where it was, where {nearest:0} would do");
    }

    /// <summary>
    /// Sized up one step at a time to the largest, a button takes each new size that its lit arrow offers, and only where it
    /// still covers the spot it was put on. An arrow whose size has no free place so near is spent: greyed, with the hint
    /// saying how to make room, and a press that reached it all the same would be refused with the decline sound, the button
    /// keeping its size and place. Moved to open space, the button can grow again. In the default layout Space's button at
    /// the foot of a narrow window runs out of room so, as the others do.
    /// </summary>
    [Theory]
    [InlineData(800, 600, "Action_0")]
    [InlineData(1024, 768, "Action_0")]
    [InlineData(1280, 720, "Movement_1")]
    public void ASizeWithNoRoomNearTheButtonIsSpentAndSaysWhy(int width, int height, string resized)
    {
        using var driver = OpenEditButtons(width, height, crowded: false);
        var button = Shown().Single(shown => shown.Name == resized);
        driver.Tap(button.ScreenRect.Center);
        Assert.False(ScreenReader.Shows(NoRoom));
        var put = button.ScreenRect.Center;
        var spent = 0;
        for (int press = 0; press < 2 * LargestShown; press++)
        {
            var (sizes, before) = (Sizes(), button.ScreenRect);
            var axis = press % 2;
            if (int.Parse(sizes.Split(' ')[axis], CultureInfo.InvariantCulture) == LargestShown) continue;
            var arrow = Arrow(axis == 0 ? "ButtonXSize" : "ButtonYSize", right: true);
            if (!arrow.Interactable)
            {
                spent++;
                Assert.True(ScreenReader.Shows(NoRoom), $"at {sizes} an arrow of {resized} is spent and nothing says why");
                arrow.Interactable = true;
                arrow.Click();
                driver.RunFrames(2);
                Assert.Equal((sizes, before, false), (Sizes(), button.ScreenRect, arrow.Interactable));
                Assert.Contains(AudioSource.Playing, source => source.Clip?.Name.Contains("decline", StringComparison.Ordinal) == true);
                continue;
            }
            Step(driver, 1 - axis, axis);
            Assert.NotEqual(sizes, Sizes());
            Assert.True(button.ScreenRect.Inflated(0.5f).Contains(put), $"at {Sizes()} {resized} went to {button.ScreenRect.Center} from {put}");
            AssertClear(width, height);
        }
        Assert.True(spent > 0, $"{resized} grew to {Sizes()} with room for every size");

        Hold(driver, button, Target("free"));
        InputFeed.SetMouseButton(false);
        driver.RunFrames(3);
        Assert.False(ScreenReader.Shows(NoRoom), $"{resized} at {Sizes()} still has no room in open space");
        Assert.All(Arrows(), lit => Assert.True(lit.Interactable, $"{lit.Path} is still spent"));
    }

    /// <summary>The width's right arrow at the largest stays lit, and wraps round to the smallest.</summary>
    [Fact]
    public void TheWidthWrapsFromTheLargestToTheSmallest()
    {
        using var driver = OpenEditButtons(1024, 768, crowded: false, layout =>
            (layout.stillActionButton.position, layout.stillActionButton.size) = (new Vector2(-3f, 0f), new Vector2(4.4f, 1.6f)));
        driver.Tap(Shown().Single(shown => shown.Name == "Action_0").ScreenRect.Center);
        Assert.Equal("20 6", Sizes());

        Assert.True(Arrow("ButtonXSize", right: true).Interactable);
        Step(driver, 1, 0);
        Assert.Equal("1 6", Sizes());
    }

    /// <summary>Presses the arrows of the width and the height, the right one for a positive count and the left for a negative.</summary>
    private static void Step(Driver driver, int wider, int taller)
    {
        foreach (var (stepper, count) in new[] { ("ButtonXSize", wider), ("ButtonYSize", taller) })
        {
            for (int i = 0; i < Math.Abs(count); i++) driver.Tap($"{stepper}/{(count > 0 ? "RightBtn" : "LeftBtn")}");
        }
    }

    /// <param name="arrange">Changes the default layout before the editor opens.</param>
    private static Driver OpenEditButtons(int width, int height, bool crowded, Action<VantrelButtonsLayout>? arrange = null)
    {
        var driver = new Driver(new DriveOptions { Boot = VantrelGame.Install, Width = width, Height = height });
        var menu = OptionsMenu.Create();
        Stage.Scene.Add(new Canvas()).Add(menu.Node);
        menu.Open();
        if (crowded) Crowd();
        if (arrange is not null) Arrange(arrange);
        driver.Tap("Controls");
        driver.Tap("Edit Buttons");
        driver.RunFrames(2);
        return driver;
    }

    private static Button Arrow(string stepper, bool right) => SizeSteppers().Single(shown => shown.Name == stepper) is var row && right ? row.Next : row.Previous;

    /// <summary>The arrows of the width and the height as shown.</summary>
    private static IEnumerable<Button> Arrows() => SizeSteppers().SelectMany(stepper => new[] { stepper.Previous, stepper.Next });

    private static IEnumerable<Stepper> SizeSteppers() => Stage.Scene.SelfAndDescendants().OfType<Stepper>()
        .Where(stepper => stepper.Name is "ButtonXSize" or "ButtonYSize" && stepper.ActiveInHierarchy);

    private static string Sizes() => string.Join(' ', new[] { "ButtonXSize", "ButtonYSize" }
        .Select(name => Stage.Scene.SelfAndDescendants().OfType<Stepper>().Single(stepper => stepper.Name == name))
        .Where(stepper => stepper.ActiveInHierarchy).Select(stepper => stepper.Text));

    /// <summary>No button or tag lies on another, and every one is whole on the screen.</summary>
    private static void AssertClear(int width, int height)
    {
        Assert.Empty(Overlaps());
        var screen = new Rect(0f, 0f, width, height);
        Assert.All(Shown(), shown => Assert.Equal(Drawn(shown), Drawn(shown).Intersection(screen)));
    }

    /// <summary>Presses on a button's middle and moves the pointer to a point, keeping it down; where the button is then.</summary>
    private static Vector2 Hold(Driver driver, TouchButton button, params Vector2[] path)
    {
        var from = button.ScreenRect.Center;
        InputFeed.MoveMouse(from);
        InputFeed.SetMouseButton(true);
        foreach (var to in path)
        {
            for (int i = 1; i <= DragFrames; i++)
            {
                driver.RunFrames();
                InputFeed.MoveMouse(Vector2.Lerp(from, to, (float)i / DragFrames));
            }
            from = to;
        }
        driver.RunFrames(2);
        return button.ScreenRect.Center;
    }

    /// <summary>
    /// The middles that dragging lets a button take, as the game shows them: it is held at the screen's lower left and its
    /// upper right, then put back where it was, where nothing is in its way.
    /// </summary>
    private static Rect Room(Driver driver, TouchButton button)
    {
        var start = button.ScreenRect.Center;
        var low = Hold(driver, button, Vector2.Zero);
        InputFeed.MoveMouse(new Vector2(Screen.Width, Screen.Height));
        driver.RunFrames(DragFrames);
        var high = button.ScreenRect.Center;
        InputFeed.MoveMouse(start);
        driver.RunFrames(DragFrames);
        InputFeed.SetMouseButton(false);
        driver.RunFrames(3);
        return new Rect(low, high - low);
    }

    /// <summary>In pixels: the grid that buttons are laid out on, a tenth of a unit of the controls, of which the screen is ten high.</summary>
    private static float GridStep => Screen.Height / 100f;

    /// <summary>
    /// How far from a point a button would lie at the nearest place on the grid where what is drawn of it covers nothing
    /// else, trying each place in the room that dragging keeps it in, or with <paramref name="covering"/> only those where
    /// the button still covers the point.
    /// </summary>
    private static float NearestFree(TouchButton button, Vector2 from, Rect room, bool covering = false)
    {
        var others = Shown().Where(other => other != button).Select(Drawn).ToArray();
        var drawn = Drawn(button).Moved(-button.ScreenRect.Center);
        var nearest = float.PositiveInfinity;
        for (var x = room.Left; x <= room.Right + 0.5f; x += GridStep)
        {
            for (var y = room.Bottom; y <= room.Top + 0.5f; y += GridStep)
            {
                var place = new Vector2(x, y);
                if (covering && !Rect.FromCenter(place, button.ScreenRect.Size).Inflated(0.5f).Contains(from)) continue;
                if (!others.Any(Touching(drawn.Moved(place)))) nearest = Math.Min(nearest, Vector2.Distance(place, from));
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

    private static void Arrange(Action<VantrelButtonsLayout> change)
    {
        SettingsManager.Instance.SetDefaultButtonLayout();
        var layout = SettingsManager.Instance.settingsData.buttonsLayout;
        layout.aspect = Screen.Aspect;
        change(layout);
    }

    // The default layout with the five actions large, side by side across the middle, and the toggle below them.
    private static void Crowd() => Arrange(layout =>
    {
        VantrelButton[] actions = [layout.stillActionButton, layout.upActionButton, layout.rightActionButton, layout.downActionButton, layout.leftActionButton];
        for (int i = 0; i < actions.Length; i++) (actions[i].position, actions[i].size) = (new Vector2(-5.2f + 2.6f * i, 0.5f), new Vector2(2.4f));
        layout.openExtrasButton.position = new Vector2(0f, -2.5f);
    });
}

/*
 * Plays fingers on the buttons and sticks and checks the words raised, the time scale and whether
 * the ring of extras is open. The later tests resize the window instead, and check where the
 * layout puts the buttons and their keys. There the order matters: ResetLayout makes the default
 * for the window of that moment, and a later resize shows how the same layout adapts.
 */
using System.Globalization;

namespace Vantrel.Tests.Game;

public class TouchTests : ControlsTest
{
    /// <summary>Canvas units between two keys, so that each reads as a key of its own.</summary>
    private const float KeyGap = 6f;

    /// <summary>
    /// The finger presses the first name, slides over the rest and lifts. An action holds until the
    /// lift even when the finger goes on to a movement button, and sliding to a second action does
    /// not start it. Once Extra_6 is reached, passing over Extra_0 changes nothing and the lift
    /// does 6.
    /// </summary>
    [Theory]
    [InlineData("Movement_0 Movement_1 Movement_3 Action_0", "move0 move1 stop move3 stop")]
    [InlineData("Action_1 Action_2", "act1 release")]
    [InlineData("Action_1 Movement_0", "act1 move0 stop release")]
    [InlineData("ToggleExtrasBtn", "")]
    [InlineData("ToggleExtrasBtn Extra_0 Extra_1 Extra_4", "reach0 leave0 reach4 do4")]
    [InlineData("ToggleExtrasBtn Extra_0 ToggleExtrasBtn", "reach0 leave0")]
    [InlineData("ToggleExtrasBtn Extra_6 Extra_0", "aim reach6 do6 aimed")]
    public void AFingerSlidesOverButtonsAndLifts(string path, string expected)
    {
        var names = path.Split(' ');
        var finger = Press(names[0]);
        foreach (var name in names[1..]) finger.MoveTo(Button(name).ScreenPoint);
        finger.Lift();
        Assert.Equal((expected, 1f, false), (Heard(), Time.Scale, Buttons.ExtrasButtonsOpen));
    }

    [Fact]
    public void ASecondFingerTakesTheMovementOverOnlyWhenItMoves()
    {
        var (first, second) = (Press("Movement_0"), Press("Movement_1"));
        Assert.Equal("move0", Heard());
        // A single pixel each way is enough to count as a move.
        second.MoveTo(second.Position + Vector2.One);
        Assert.Equal("move1", Heard());
        // No finger touches Movement_2, so its sprite stands for the unpressed look.
        Assert.Equal(Button("Movement_2").Sprite, Button("Movement_0").Sprite);
        Assert.NotEqual(Button("Movement_2").Sprite, Button("Movement_1").Sprite);
        // The second finger holds the movement by now, so lifting the first must not raise a stop.
        first.Lift();
        Assert.Equal("", Heard());
    }

    [Fact]
    public void AMovingRingFingerDoesNotHideAnotherFingersLift()
    {
        var (ring, walk) = (Press("ToggleExtrasBtn"), Press("Movement_0"));
        // While the ring is open, time runs at half speed and the action buttons make way, but
        // walking still works.
        Assert.Equal(("move0", 0.5f, false), (Heard(), Time.Scale, Button("Action_1").ActiveInHierarchy));
        ring.MoveTo(Button("Extra_0").ScreenPoint);
        walk.Lift();
        Assert.Equal("reach0 stop", Heard());
    }

    [Fact]
    public void PuttingTheButtonsAwayLetsGoOfEverything()
    {
        Press("Movement_0");
        Press("ToggleExtrasBtn");
        // Drops the move0 of the press, so that only what hiding the buttons raises is compared.
        Heard();
        Buttons.Node.Active = false;
        Assert.Equal(("stop", 1f, false), (Heard(), Time.Scale, Buttons.ExtrasButtonsOpen));
    }

    /// <summary>
    /// The start and the drag are in control units, along a line at height 2. A drag of 0.2 is
    /// still a tap, 0.55 reports 0.75, and -2 is cut to a length of one. The last two rows start on
    /// the other side and inside the border, so they raise nothing.
    /// </summary>
    [Theory]
    [InlineData(-3f, 0.2f, "began tap")]
    [InlineData(-3f, 0.55f, "began (0.75,0) ended")]
    [InlineData(-3f, -2f, "began (-1,0) ended")]
    [InlineData(3f, 1f, "")]
    [InlineData(-8.5f, 1f, "")]
    public void AStickReportsDragsThatStartOnItsSideWithinTheBorder(float x, float drag, string expected)
    {
        // The base constructor leaves the sticks off, so this one has to be turned on first.
        MoveStick.ToggleInput(true);
        MoveStick.SetSafeBorderSize(0.08f);
        var finger = new Finger();
        finger.Press(ControlSpace.ToScreen(new Vector2(x, 2f)));
        finger.MoveTo(ControlSpace.ToScreen(new Vector2(x + drag, 2f)));
        finger.Lift();
        Assert.Equal(expected, Heard());
    }

    [Fact]
    public void AStoredLayoutKeepsToTheCornersOfAnyWindow()
    {
        foreach (var width in new[] { 1280, 960, 1680 })
        {
            Screen.Resize(width, 720);
            // Places count from the middle of the screen, so adding half the width gives the
            // distance from the left side. It stays 0.87 at each width, and the gap within the
            // action group stays 2.4.
            Assert.Equal(0.87f, ControlSpace.HalfWidth + Button("Movement_0").Place.X, 0.05f);
            Assert.Equal(0.87f, ControlSpace.HalfWidth - Button("Action_2").Place.X, 0.05f);
            Assert.Equal(2.4f, Button("Action_2").Place.X - Button("Action_4").Place.X, 0.01f);
        }
    }

    // The default is laid out for 4:3; a wider window spreads the two groups apart by three units for each unit of aspect.
    [Theory]
    [InlineData(1024, 768, -5.8f, 5.8f, 4.6f)]
    [InlineData(1280, 720, -7.1f, 7.1f, 5.9f)]
    [InlineData(2560, 1080, -8.9f, 8.9f, 7.7f)]
    public void TheDefaultLayoutSpreadsWithTheWindowItIsMadeIn(int width, int height, float leftMove, float rightAction, float toggle)
    {
        // At 1280x720 the aspect is 0.44 above 4:3, which makes a shift of about 1.3: -5.8 becomes
        // -7.1, and the toggle goes from 4.6 to 5.9.
        Screen.Resize(width, height);
        Buttons.ResetLayout();
        Assert.Equal((leftMove, rightAction, toggle), (Button("Movement_0").Place.X, Button("Action_2").Place.X, Button("ToggleExtrasBtn").Place.X));

        // Taken before the window is widened, since HalfWidth changes with it.
        float besideTheSide = ControlSpace.HalfWidth + leftMove;
        Screen.Resize(width + 300, height);
        Assert.Equal(besideTheSide, ControlSpace.HalfWidth + Button("Movement_0").Place.X, 0.05f);
    }

    [Fact]
    public void InAWindowTooNarrowToSpreadTheDefaultNoButtonLiesOnAnother()
    {
        // The aspect here is 0.89, below the 4:3 of the default, so spreading by aspect would push
        // the groups together.
        Screen.Resize(640, 720);
        Buttons.ResetLayout();
        Assert.Equal(0.87f, ControlSpace.HalfWidth + Button("Movement_0").Place.X, 0.05f);
        Assert.Equal(1.2f, Button("Movement_1").Place.X - Button("Movement_0").Place.X, 0.01f);
    }

    /// <summary>The default laid out in one window (or in the one shown, where none is named) and shown in another.</summary>
    [Theory]
    [InlineData("640x480", null)]
    [InlineData("800x600", null)]
    [InlineData("1024x768", null)]
    [InlineData("1280x720", null)]
    [InlineData("640x720", null)]
    [InlineData("2560x1080", null)]
    [InlineData("1920x480", null)]
    [InlineData("800x600", "1280x720")]
    [InlineData("640x480", "1280x720")]
    [InlineData("1024x768", "2560x1080")]
    [InlineData("640x480", "2560x1080")]
    [InlineData("640x720", "1920x480")]
    [InlineData("2560x1080", "640x480")]
    public void NoButtonOrKeyLiesOnAnotherInAnyWindowTheGameAllows(string shown, string? laidOut)
    {
        // The layout has to be reset between the two resizes, as it is made for the window open at
        // that moment.
        Resize(laidOut ?? shown);
        Buttons.ResetLayout();
        Resize(shown);
        RunFrames();

        // A key belongs to the button it presses; it may lie on that one alone, and stands clear of the keys beside it.
        var parts = Buttons.Node.SelfAndDescendants().OfType<Widget>().Where(IsShownPart)
            .Select(part => (Owner: part.Enclosing<TouchButton>()!, Part: part)).ToList();
        var crowded = new List<string>();
        for (int i = 0; i < parts.Count; i++)
        {
            foreach (var (owner, part) in parts[(i + 1)..])
            {
                bool bothKeys = part is KeyCap && parts[i].Part is KeyCap;
                // Two keys of the same button are still compared; only a button and its own key
                // may overlap.
                if (owner == parts[i].Owner && !bothKeys) continue;
                // Each key grows by half the gap, so two keys 5 units apart overlap by 1 and are
                // reported. A button is compared at its true size.
                var room = bothKeys ? KeyGap / 2f : 0f;
                if (part.CanvasRect.Inflated(room).Overlaps(parts[i].Part.CanvasRect.Inflated(room)))
                    crowded.Add($"{owner.Name}/{part.Name} on {parts[i].Owner.Name}/{parts[i].Part.Name}");
            }
        }
        Assert.Empty(crowded);
        // Without this count the check above would also pass if no buttons were shown.
        Assert.Equal(10, parts.Count(part => part.Part is TouchButton));
    }

    /// <summary>
    /// A key with no caption and at most one child is left out.
    /// </summary>
    private static bool IsShownPart(Widget widget) =>
        widget.ActiveInHierarchy && (widget is TouchButton || widget is KeyCap { Caption.Length: > 0 } or KeyCap { Children.Count: > 1 });

    private static void Resize(string size)
    {
        var sides = size.Split('x').Select(side => int.Parse(side, CultureInfo.InvariantCulture)).ToArray();
        Screen.Resize(sides[0], sides[1]);
    }

    /// <summary>
    /// The finger stays down until the caller lifts it.
    /// </summary>
    private Finger Press(string button)
    {
        var finger = new Finger();
        finger.Press(Button(button).ScreenPoint);
        return finger;
    }
}

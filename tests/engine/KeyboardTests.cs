namespace Vantrel.Tests.Engine;

public class KeyboardTests : EngineTest
{
    public KeyboardTests() => SceneLoader.Register("Next", root => root.Add(new Canvas()).Add(Kit.Button("Go", "Go")).Centered());

    // The new scene readies its own choice, which no key carried over from the old one moves or presses.
    [Fact]
    public void ASceneStartsWithNoKeyDownAndItsOwnChoiceReady()
    {
        var menu = Stage.Scene.Add(new Canvas()).Add(Kit.Button("Old", "Old")).Centered();
        menu.OnClick(() => { });
        RunFrames();
        InputFeed.SetKey(Key.D, true);
        InputFeed.SetKey(Key.Right, true);
        RunFrames();
        Assert.Same(menu, Focus.Current);

        // Pressed in the last frame of the old scene, heard by nobody.
        SceneLoader.Load("Next");
        InputFeed.SetKey(Key.Left, true);
        InputFeed.RepeatKey(Key.D);
        RunFrames();
        RunFrames();
        Assert.Equal((false, false, false, "Next/RootCanvas/Go"), (Keyboard.IsHeld(Key.D), Keyboard.IsHeld(Key.Left), Keyboard.WasStruck(Key.D), Focus.Current?.Path));

        // Still down, a key stays unheard until it comes up and goes down again.
        InputFeed.RepeatKey(Key.D);
        InputFeed.SetKey(Key.D, false);
        RunFrames();
        Assert.Equal((false, false), (Keyboard.WasStruck(Key.D), Keyboard.WasReleased(Key.D)));
        InputFeed.SetKey(Key.D, true);
        RunFrames();
        Assert.True(Keyboard.WasPressed(Key.D) && Keyboard.IsHeld(Key.D));
    }

    [Fact]
    public void AnArrowHeldForTheGameMovesNoFocusWhenTheGameLetsGo()
    {
        var (above, button) = (Kit.Button("Above", "Above"), Kit.Button("Continue", "Continue"));
        Stage.Scene.Add(new Canvas()).Add(Kit.Column(above.OnClick(() => { }), button.OnClick(() => { }))).Centered();
        Focus.Ready(button);
        InputFeed.SetKey(Key.Up, true);
        Focus.ClaimArrows();
        RunFrames(2);

        // The game no longer claims the arrows, but the held one repeats.
        InputFeed.RepeatKey(Key.Up);
        RunFrames(2);
        Assert.Same(button, Focus.Current);

        InputFeed.SetKey(Key.Up, false);
        RunFrames();
        InputFeed.SetKey(Key.Up, true);
        RunFrames();
        Assert.Same(above, Focus.Current);
    }

    // A question opens with one of its answers ready: Enter takes it before any button bound to Enter, and it bears the
    // key beside its own, while the bound button's cap goes until nothing has the keyboard.
    [Fact]
    public void TheChoiceMadeReadyTakesEnterAndBearsItsCap()
    {
        var canvas = Stage.Scene.Add(new Canvas());
        var (go, stay) = (Kit.Button("Go", "Go").OnKey(Key.Enter), Kit.Button("Stay", "Stay").OnKey(Key.Escape));
        var pressed = new List<string>();
        go.OnClick(() => pressed.Add("Go"));
        stay.OnClick(() => pressed.Add("Stay"));
        canvas.Add(Kit.Row(go, stay)).Centered();
        Focus.Ready(stay);
        RunFrames(2);
        var ready = (Caps(go), Caps(stay), stay.State);
        Strike(Key.Enter);

        Focus.Current = null;
        RunFrames();
        var unready = (Caps(go), Caps(stay));
        Strike(Key.Enter);

        Assert.Equal((("", "Enter Esc", ButtonState.Hover), ("Enter", "Esc")), (ready, unready));
        Assert.Equal(["Stay", "Go"], pressed);
    }

    // The fight claims the keys a frame ahead, so a list that opens over it is claimed once before it covers the fight's
    // buttons; its ready choice waits out the claim rather than lose the keyboard.
    [Fact]
    public void AReadyChoiceWaitsOutTheGamesClaimOnTheKeys()
    {
        var button = Stage.Scene.Add(new Canvas()).Add(Kit.Button("Back", "Back")).Centered();
        button.OnClick(() => { });
        RunFrames();
        Focus.Ready(button);
        Focus.ClaimArrows();
        RunFrames();
        var claimed = Focus.Current;
        RunFrames(2);
        Assert.Equal((null, button), (claimed, Focus.Current));
    }

    // A list opens with the option in force ready, so that Enter keeps it, and the arrows set out from there.
    [Fact]
    public void ADropDownOpensWithItsOptionReady()
    {
        var list = Stage.Scene.Add(new Canvas()).Add(Kit.DropDown("Weather", "Clear", "Rain", "Snow")).Centered();
        list.Changed += _ => { };
        list.Index = 1;
        RunFrames();
        InputFeed.MoveMouse(list.ScreenRect.Center);
        InputFeed.SetMouseButton(true);
        RunFrames();
        InputFeed.SetMouseButton(false);
        RunFrames(2);
        var ready = (Focus.Pressable?.Name, Caps((Button)Focus.Pressable!));
        Strike(Key.Down);
        var moved = Focus.Pressable?.Name;
        Strike(Key.Enter);

        Assert.Equal((("Option_1", "Enter"), "Option_2", 2), (ready, moved, list.Index));
    }

    // A column of rows beside a panel whose button stands level with no row: Up goes to the nearest row above its middle,
    // not past the two rows that share its height, and Down and the sideways arrows still keep to the usual ways.
    [Fact]
    public void TheArrowsGoToTheNearestControlAheadThoughItOverlapsAlongside()
    {
        var canvas = Stage.Scene.Add(new Canvas());
        var rows = new[] { "Hair Color", "Facial Hair", "Beard Color" }.Select((name, i) =>
            canvas.Add(Kit.ArrowButton(name, pointsRight: true).OnClick(() => { }).At(Anchors.Center, -400f, 114f - 57f * i))).ToArray();
        var setOut = canvas.Add(Kit.Button("Set Out", "Set Out").OnClick(() => { }).Sized(300f, 61f).At(Anchors.Center, 400f, 25f));
        canvas.Add(Kit.Button("Back", "Back").OnClick(() => { }).Sized(300f, 61f).At(Anchors.Center, 400f, -50f));
        RunFrames();

        var path = new List<string>();
        foreach (var (from, key) in new[] { (setOut, Key.Up), (rows[1], Key.Down), (rows[2], Key.Right), (setOut, Key.Down), (rows[0], Key.Up) })
        {
            // Put there as the arrows would: the rows' arrows are deliberate, and never readied.
            Focus.Current = from;
            RunFrames();
            Strike(key);
            path.Add(Focus.Current?.Name ?? "nothing");
        }
        Assert.Equal(["Facial Hair", "Beard Color", "Set Out", "Back", "Hair Color"], path);
    }

    private static string Caps(Button button) =>
        string.Join(' ', button.Children.OfType<KeyCap>().Where(cap => cap.Active).OrderBy(cap => cap.CanvasRect.X).Select(cap => cap.Caption));

    private static void Strike(Key key)
    {
        InputFeed.SetKey(key, true);
        RunFrames();
        InputFeed.SetKey(key, false);
        RunFrames();
    }
}

namespace Vantrel.Tests.Engine;

public class KeyboardTests : EngineTest
{
    public KeyboardTests() => SceneLoader.Register("Next", root => root.Add(new Canvas()).Add(Kit.Button("Go", "Go")).Centered());

    [Fact]
    public void ASceneStartsWithNoKeyDownAndNothingFocused()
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
        Assert.Equal((false, false, false, false), (Keyboard.IsHeld(Key.D), Keyboard.IsHeld(Key.Left), Keyboard.WasStruck(Key.D), Focus.Current is not null));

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
        var button = Stage.Scene.Add(new Canvas()).Add(Kit.Button("Continue", "Continue")).Centered();
        button.OnClick(() => { });
        InputFeed.SetKey(Key.Up, true);
        Focus.ClaimArrows();
        RunFrames(2);

        // The game no longer claims the arrows, but the held one repeats.
        InputFeed.RepeatKey(Key.Up);
        RunFrames();
        Assert.Null(Focus.Current);

        InputFeed.SetKey(Key.Up, false);
        RunFrames();
        InputFeed.SetKey(Key.Up, true);
        RunFrames();
        Assert.Same(button, Focus.Current);
    }
}

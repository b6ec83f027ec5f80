/*
 * Presses and releases keys, and checks that the buttons or sticks raise the same words as touch
 * would. Play turns a string of strokes into key changes and returns what was heard, while some
 * tests set keys directly to fit a press and a release between two frames. Keys that a string
 * leaves down stay down after Play returns, and several tests build on that.
 */
namespace Vantrel.Tests.Game;

public class KeyTests : ControlsTest
{
    /// <summary>
    /// A second movement key takes over and hands back to the first when released: +A +D -D gives
    /// move0 move1 move0. Going over to movement 3 raises a stop first.
    /// </summary>
    [Theory]
    [InlineData(true, "+D +Up -Up -D", "move1 act1 release stop")]
    [InlineData(true, "+A +D -D -A", "move0 move1 move0 stop")]
    [InlineData(true, "+D +E -E -D", "move1 stop move3 move1 stop")]
    [InlineData(true, "+Left +Right -Left -Right", "act4 release act2 release")]
    [InlineData(true, "+Up +C -C -Up +R", "act1 release reach0 do0 reach4 do4")]
    [InlineData(true, "+Shift +Up -Shift", "aim reach6 do6 aimed")]
    [InlineData(false, "+D +W -W -D", "began (1,0) ended began (0,1) ended began (1,0) ended")]
    [InlineData(false, "+Space -Space +Left +C", "began tap began (-1,0) ended reach0 do0")]
    public void KeysPlayTheControlsAsFingersWould(bool buttons, string keys, string expected)
    {
        UseScheme(buttons);
        Assert.Equal(expected, Play(keys));
    }

    [Fact]
    public void TheQuickestTapIsStillABlow()
    {
        // Both changes are made before a frame runs, so the press must outlive the release to be
        // heard at all.
        InputFeed.SetKey(Key.Down, true);
        InputFeed.SetKey(Key.Down, false);
        Assert.Equal("act3 release", Heard());
    }

    [Fact]
    public void AHeldKeyPressesItsButtonAgainWhenTheButtonReturns()
    {
        // Play has already taken the first move0 out of the list, so the next check starts empty
        // with A still held.
        Play("+A");
        Buttons.ToggleMovementButtons(false);
        Buttons.ToggleMovementButtons(true);
        Assert.Equal("stop move0", Heard());

        var menu = Stage.Scene.Add(new Canvas()).Add(Kit.Backdrop());
        // Up and C raise nothing under the backdrop, and stay silent once it goes although still
        // down; only the held movement returns.
        Assert.Equal("stop", Play("+Up +C"));
        menu.Active = false;
        Assert.Equal("move0", Heard());
    }

    [Fact]
    public void TheArrowsAimAThrowAndLosingFocusLetsGo()
    {
        Play("+D +Shift +Down");
        RunSeconds(1f);
        Assert.Equal(-1.5f, Aim, 0.01f);
        // Letting go of all keys carries the throw out, as do6 shows, instead of dropping it.
        InputFeed.ReleaseAll();
        Assert.Equal(("stop do6 aimed", 1f), (Heard(), Time.Scale));
    }

    [Fact]
    public void InteractingWorksOnceForWhatIsInReach()
    {
        Buttons.UpdateInteractable(Stage.Scene.Add("Sword"), "Pick up");
        Assert.Equal("interact", Play("+F -F +F"));
    }

    [Fact]
    public void OnTheMapKeysDragAndNeverTap()
    {
        Buttons.Node.Active = false;
        Listen(VantrelJoystick.CreateForMap(Stage.Scene));
        // One drag goes on through the changes of key, where the fight's stick ends and begins
        // again. W and D together give a diagonal of length one, 0.71 each way.
        Assert.Equal("began (0,1) (0.71,0.71) (1,0) ended", Play("+W +D -W -D"));
        InputFeed.SetKey(Key.A, true);
        InputFeed.SetKey(Key.A, false);
        Assert.Equal("began (-1,0) ended", Heard());
    }

    /// <summary>
    /// Each stroke is a sign and a Key name, plus for down. Frames run after each, so that strokes
    /// are seen one by one.
    /// </summary>
    private string Play(string keys)
    {
        foreach (var stroke in keys.Split(' '))
        {
            InputFeed.SetKey(Enum.Parse<Key>(stroke[1..]), stroke[0] == '+');
            RunFrames(8);
        }
        return Heard();
    }
}

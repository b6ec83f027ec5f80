/*
 * Drives a running fight with simulated keys and button taps and checks how the player's fighter
 * moves, strikes, turns and blocks. Begin stages the fight and must run first in each test,
 * because Hero is read from the fight in progress. The driver then presses keys and lets game time
 * pass, and the test reads the fighter's position or active action. Walked wraps one press in that
 * cycle and returns the distance covered, so that presses of different kinds can be compared as
 * ratios.
 */
using Vantrel.Tool;

namespace Vantrel.Tests;

/// <summary>From real keys, through the on-screen controls, to what the player's fighter does.</summary>
public sealed class PlayerControlTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case boots its own game
    /// and Dispose ends it.
    /// </summary>
    private readonly Driver driver = new(new DriveOptions { Boot = VantrelGame.Install });

    /// <summary>
    /// Looked up on each use rather than stored, so it follows the fight that Begin started; before
    /// Begin there may be no player's fighter to return.
    /// </summary>
    private static Hopper Hero => HopperManager.Instance.PlayerHopper!;

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void KeysAskForTheirActionsInBothSchemes(bool buttons)
    {
        Begin(side: 0, buttons);
        (Key, ActionType)[] moves =
        [
            (Key.Up, ActionType.Up), (Key.Down, ActionType.Down), (Key.Left, ActionType.Forward), (Key.Right, ActionType.Backward),
            (Key.Space, ActionType.Still), (Key.C, ActionType.Kick), (Key.Shift, ActionType.ThrowMissile), (Key.R, ActionType.Sheathe),
        ];
        foreach (var (key, action) in moves)
        {
            driver.Hold(0.1f, [key]);
            driver.RunFrames(3);
            // The key sits on both sides of the comparison only so that a failure names the key
            // that went wrong.
            Assert.Equal((key, action), (key, Hero.activeAction.type));
            // Gives the action time to end, so that the next key is not judged by the one before
            // it.
            driver.Wait(2f);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void MovementKeysGoTheirWayOnScreenWhicheverWayTheFighterFaces(int side)
    {
        Begin(side);
        foreach (var (key, way) in new[] { (Key.A, -1f), (Key.D, 1f), (Key.Q, -1f), (Key.E, 1f) })
        {
            float from = Hero.Position.X;
            driver.Hold(0.6f, [key]);
            driver.Wait(1f);
            // Multiplying by the way makes the wanted direction positive: A taking the fighter
            // from 0 to -0.8 gives -0.8 * -1 = 0.8, which passes, while the same distance to the
            // right gives -0.8 and fails.
            Assert.True((Hero.Position.X - from) * way > 0.5f, $"{key} took it from {from} to {Hero.Position.X}");
        }
    }

    /// <summary>
    /// A press and its release that reach the game between two frames, as a touchpad's tap sends them, hop about as far as
    /// the shortest press that hops does, clicked on a walk button or struck on its key in either scheme; one more while the
    /// fighter lands from the first is one more hop.
    /// </summary>
    [Theory]
    [InlineData("Movement_0", Key.A, -1)]
    [InlineData("Movement_1", Key.D, 1)]
    public void EveryQuickestTapOfAWalkButtonOrItsKeyIsAHop(string button, Key key, int way)
    {
        Begin(side: 0);
        var shortest = Walked(way, () => driver.Hold(0.05f, key));
        // The later checks divide by this distance, so it must be clearly above zero or their
        // ratios would mean nothing.
        Assert.True(shortest > 0.1f, $"A press of 50 ms went {shortest}.");
        var tap = Walked(way, () => driver.Tap(button));
        // Bounds are relative to the 50 ms press: if that went 0.5, the tap may go from 0.3 to
        // 0.8.
        Assert.InRange(tap / shortest, 0.6f, 1.6f);
        Assert.InRange(Walked(way, () => driver.Hold(0f, key)) / shortest, 0.6f, 1.6f);
        // A second tap while the fighter still lands from the first hops once more, as soon as it can.
        var twice = Walked(way, () =>
        {
            driver.Tap(button);
            driver.Wait(0.15f);
            driver.Hold(0f, key);
        });
        Assert.InRange(twice / tap, 1.5f, 3f);

        // The control scheme is changed in mid-fight with input off, and input comes back on
        // before the key is struck again.
        HopperManager.Instance.ToggleInput(false);
        SettingsManager.Instance.settingsData.buttonControls = false;
        HopperManager.Instance.ToggleInput(true);
        Assert.InRange(Walked(way, () => driver.Hold(0f, key)) / shortest, 0.6f, 1.6f);
    }

    [Theory]
    [InlineData("Movement_2", "leaps")]
    [InlineData("Movement_3", "leaps")]
    [InlineData("Action_0", "turns")]
    [InlineData("Action_1", "Up")]
    [InlineData("Action_2", "Backward")]
    [InlineData("Action_3", "Down")]
    [InlineData("Action_4", "Forward")]
    public void TheQuickestClickOnAnyOtherFightButtonActsOnce(string button, string effect)
    {
        Begin(side: 0);
        // Taken before the tap, since a turn and a leap can only be told by comparing with the
        // state they started from.
        var (from, stance) = (Hero.Position.X, Hero.highStance);
        driver.Tap(button);
        if (effect == "turns") driver.Wait(0.5f);
        // Reduces three kinds of evidence to one string: a leap or a turn gives "True", and a
        // strike gives the name of its action, so Action_2 must yield "Backward".
        var done = effect switch
        {
            "leaps" => Hero.jumped.ToString(),
            "turns" => (Hero.highStance != stance).ToString(),
            _ => Hero.activeAction.type.ToString(),
        };
        Assert.Equal(effect is "leaps" or "turns" ? "True" : effect, done);
        // The jumped flag alone would not show that the fighter got anywhere, so a leap must also
        // cover ground, in either direction.
        if (effect == "leaps")
        {
            driver.Wait(1.5f);
            Assert.True(MathF.Abs(Hero.Position.X - from) > 0.5f, $"The leap went from {from} to {Hero.Position.X}.");
        }
    }

    [Fact]
    public void KeysLetGoDuringAPauseAreNotLeftHeld()
    {
        Begin(side: 0);
        driver.SetKeys(true, [Key.A, Key.Right]);
        driver.Wait(0.5f);
        // Both keys must be seen to work before the pause, or the last check would pass even if
        // they had never been held.
        Assert.True(Hero.IsHopping && Hero.IsBlocking());
        driver.Hold(0f, [Key.Escape]);
        // The order matters: the keys go up while the fight is paused, so the fighter must learn
        // of it when play resumes.
        driver.SetKeys(false, [Key.A, Key.Right]);
        driver.Tap("Resume");
        driver.Wait(1f);
        Assert.False(Hero.IsHopping || Hero.IsBlocking());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFighterHeldInPlaceStaysThereThroughAToggleOfInputButStillStrikes(bool buttons)
    {
        Begin(side: 0, buttons);
        var controls = HopperManager.Instance;
        // The lock is set before input goes off and on again, to show that switching input back on
        // does not lift it.
        controls.SetPlayerCanMoveInput(false);
        controls.ToggleInput(false);
        controls.ToggleInput(true);
        float from = Hero.Position.X;
        driver.Hold(0.6f, [Key.D]);
        driver.Wait(1f);
        Assert.Equal(from, Hero.Position.X, 0.05f);
        driver.Hold(0.1f, [Key.Up]);
        driver.RunFrames(3);
        Assert.Equal(ActionType.Up, Hero.activeAction.type);
        driver.Wait(2f);

        // The same key for the same time now moves the fighter, which proves that the lock, and
        // not a dead key, kept it in place before.
        controls.SetPlayerCanMoveInput(true);
        driver.Hold(0.6f, [Key.D]);
        driver.Wait(1f);
        Assert.True(Hero.Position.X - from > 0.5f, $"D took it from {from} to {Hero.Position.X}");
    }

    /// <summary>How far the player's fighter went the given way, once it has come to rest; it must not walk on.</summary>
    private float Walked(int way, Action press)
    {
        // The result is signed: with way 1, a move from 0 to -0.4 returns -0.4, so a step the
        // wrong way fails the callers' lower bounds.
        var from = Hero.Position.X;
        press();
        driver.Wait(1.5f);
        Assert.False(Hero.IsHopping, "The fighter walks on after the press.");
        return (Hero.Position.X - from) * way;
    }

    /// <summary>
    /// Side 0 or 1 says which of the two parties gets the player's flag. The scheme is set before
    /// the fight starts, and the intro is skipped so that keys count at once.
    /// </summary>
    private void Begin(int side, bool buttons = true)
    {
        SettingsManager.Instance.settingsData.buttonControls = buttons;
        StagedFight.Start(StagedFight.Party("va-hurler", 1, side == 0), StagedFight.Party("va-hurler", 1, side == 1), null, () => driver.RunFrames());
        StagedFight.SkipIntro();
        // With the opponent's AI off, the distances measured come from the keys and not from an
        // attack.
        HopperManager.Instance.OpponentsOf(Hero).ais[0].Toggle(false);
        driver.Wait(0.5f);
    }
}

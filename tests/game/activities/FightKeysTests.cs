using Vantrel.Tool;

namespace Vantrel.Tests;

public sealed class FightKeysTests : BattleTest
{
    // A player still swinging after his fighter has fallen: the arrows must not take Enter from Continue to the pause button.
    [Fact]
    public void AfterAFallTheArrowsCannotCarryEnterAwayFromContinue()
    {
        Fight(Own(), Foes());
        Finish(losers: 0);
        AssertShows("Continue");
        foreach (var key in (Key[])[Key.Up, Key.Up, Key.Left, Key.Up, Key.Enter])
        {
            InputFeed.SetKey(key, true);
            RunFrames(2);
            InputFeed.SetKey(key, false);
            RunFrames(2);
        }
        RunSeconds(1f);
        AssertShows("You lose!");
        Assert.False(ScreenReader.Shows("Paused"), ScreenReader.Describe());
    }

    // Paused in the middle of a fight, Enter takes the fight up again.
    [Fact]
    public void ThePauseMenuOpensWithResumeReadyForEnter()
    {
        Fight(Own(), Foes());
        Tap("MenuBtn");
        AssertShows("Paused");
        InputFeed.SetKey(Key.Enter, true);
        RunFrames(2);
        InputFeed.SetKey(Key.Enter, false);
        RunSeconds(0.5f);
        Assert.False(ScreenReader.Shows("Paused"), ScreenReader.Describe());
    }
}

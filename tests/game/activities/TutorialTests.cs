/*
 * Plays the tutorial through scripted taps and keys, and checks what it logs, what it saves and
 * what the camera shows. The constructor listens to the log before it opens the tutorial, so that
 * the very first event is caught, and Record keeps the tutorial's event names in order. xUnit
 * builds a new instance for each test case, so each starts with an empty list and a tutorial just
 * opened. The tests then play their steps and compare the list, the settings, the achievement or
 * positions in the camera's view.
 */
namespace Vantrel.Tests.Game;

public sealed class TutorialTests : ScriptedTest
{
    private const string PickUpObjective = "Pick up the glaive or the sword";

    // Enough of a fighter on each side of its middle that less than this shows it cut in two.
    private const float HalfWidth = 0.6f;

    private readonly List<string> recorded = [];

    public TutorialTests()
    {
        Log.Written += Record;
        GameManager.Instance.ToTutorialBattle();
    }

    /// <summary>
    /// Read afresh on each use, so the checks made after a restart see the settings as they are
    /// then.
    /// </summary>
    private static SettingsData Settings => SettingsManager.Instance.settingsData;

    public override void Dispose()
    {
        // The event is static and would otherwise go on calling this instance, and keep it alive,
        // after its test is over.
        Log.Written -= Record;
        base.Dispose();
    }

    [Theory]
    [InlineData("ButtonControlsBtn", "tutorialChoseButtons", "Up")]
    [InlineData("ButtonControlsBtn", "tutorialChoseButtons", "Left")]
    [InlineData("SwipingControlsBtn", "tutorialChoseSwiping", "Down")]
    public void ANewcomerWhoPressesOnWithOneStrokeFinishesIt(string scheme, string choice, string stroke)
    {
        Play("tap \"Yes, play tutorial\"", "spar \"Choose Your Controls\" 30 Enter");
        // The button scheme is already chosen when the screen opens, so only the other one needs a
        // tap before Confirm.
        if (scheme != "ButtonControlsBtn") Play($"tap {scheme}");
        Play("tap Confirm", "hold A 15", "spar Success! 10 F D", "spar \"(0/5)\" 30 Enter", $"spar Success! 40 A+{stroke}", "spar \"Quick Fight\" 30 Enter");

        // The whole list is compared, so an event that is repeated, missing or out of order fails
        // the test as well.
        Assert.Equal(["tutorialStarted", "tutorialAccepted", choice, "tutorialStepOne", "tutorialStepTwo", "tutorialCompleted"], recorded);
        Assert.True(AchievementManager.Instance.IsUnlocked(AchievementIds.ReadyForBattle));
        // The settings are checked only after a restart, which shows that they were saved and not
        // just changed in memory.
        Play("restart");
        Assert.Equal((false, scheme == "ButtonControlsBtn"), (Settings.firstTimePlaying, Settings.buttonControls));
    }

    // A scheme picked by Enter readies Confirm, which loses nothing, so that the next Enter takes it.
    [Fact]
    public void ASchemePickedByEnterIsConfirmedByTheNextEnter()
    {
        Play("tap \"Yes, play tutorial\"", "spar \"Choose Your Controls\" 30 Enter", "wait 0.5");
        foreach (var key in new[] { "Up", "Right", "Enter", "Enter" }) Play($"key {key}", "wait 0.2");
        Play($"until \"{PickUpObjective}\" 5");
        // False means that the arrows moved to the swiping scheme and Enter picked it; confirming
        // the scheme the screen opens with would leave this true.
        Assert.False(Settings.buttonControls);
    }

    [Fact]
    public void LeavingEndsTheFirstPlayWithoutTheAchievement()
    {
        Play("tap \"Yes, play tutorial\"", $"spar \"{PickUpObjective}\" 30 Enter", "key Escape", "tap Quit", "tap \"Yes, quit\"", "scene Main-Menu");

        Assert.Equal("tutorialSkippedLater", recorded[^1]);
        Assert.False(Settings.firstTimePlaying);
        Assert.False(AchievementManager.Instance.IsUnlocked(AchievementIds.ReadyForBattle));
    }

    [Fact]
    public void AReplayAsksNothingRecordsNothingAndRunsAgainAfterARestart()
    {
        Play("tap \"No, maybe later\"", "tap Tutorial", "spar \"you fancy\" 30 Enter", "key Enter", $"expect \"{PickUpObjective}\"");
        Play("key Escape", "tap Restart", "tap \"Yes, restart\"", "until \"Forty barrels\" 10");

        // Both events come from the first visit, where the offer was declined. The replay and its
        // restart must add nothing.
        Assert.Equal(["tutorialStarted", "tutorialSkippedInstantly"], recorded);
    }

    [Fact]
    public void TheLessonShowsTheKnightTheDummyAndTheHeroWhole()
    {
        // The glaive flies farthest, so the hero picks it up far from the dummy.
        Play("tap \"Yes, play tutorial\"", "spar \"Choose Your Controls\" 30 Enter", "tap Confirm", "spar Success! 30 A A+F");
        Assert.Equal(TutorialStory.GlaiveId, HopperManager.Instance.PlayerHopper!.primaryWeapon!.data.id);
        Play("key Enter", "until \"arrow keys\" 10", "wait 2");

        var view = Stage.Find<AWActivityManager>()!.actionCamera.cam.View;
        var standing = new[] { HopperManager.Instance.PlayerHopper!, HopperManager.Instance.PoolOf(1).hoppers[0] }
            .Select(hopper => hopper.Position.X).Append(TutorialStory.DummyX);
        // The margin keeps whole bodies in view, not just their middles: in a view from -5 to 5,
        // each x must lie between -4.4 and 4.4.
        Assert.All(standing, x => Assert.InRange(x, view.X + HalfWidth, view.Right - HalfWidth));
    }

    [Fact]
    public void TheWeaponsOutOfSightAreShownFromTheEdgeOfTheScreenUntilOneIsTaken()
    {
        Play("tap \"Yes, play tutorial\"", "spar \"Choose Your Controls\" 30 Enter", "tap Confirm", "wait 1");
        var view = Stage.Find<AWActivityManager>()!.actionCamera.cam.View;
        var weapons = Stage.FindAll<Weapon>().Where(weapon => weapon.Node.ActiveInHierarchy).Select(weapon => weapon.Node.Position.X).ToList();
        Assert.All(weapons, x => Assert.True(x < view.Left, $"A weapon at {x} is in view from {view.Left}."));
        // There are several weapons but only one sign, because they all lie beyond the same edge.
        // It must stand within 1 unit of that left edge, turned a quarter to point out of it.
        var sign = Assert.Single(Signs());
        Assert.InRange(sign.Position.X, view.Left, view.Left + 1f);
        Assert.Equal(-90f, sign.LocalRotation, 0.01f);

        Play("spar Success! 30 A A+F");
        Assert.Empty(Signs());
    }

    /// <summary>
    /// Signs are children of their markers' node and may be there but switched off, so only the
    /// active ones count as shown.
    /// </summary>
    private static IEnumerable<Node> Signs() => Stage.FindAll<WayMarkers>().SelectMany(markers => markers.Node.Children).Where(sign => sign.ActiveInHierarchy);

    private void Record(LogLevel level, string message)
    {
        // The split must give exactly two parts: "Analytics: tutorialStarted" gives an empty part
        // and the name. A message without the marker gives one part and is passed over, as are
        // events that don't start with "tutorial".
        if (message.Split("Analytics: ") is [_, var name] && name.StartsWith("tutorial", StringComparison.Ordinal)) recorded.Add(name);
    }
}

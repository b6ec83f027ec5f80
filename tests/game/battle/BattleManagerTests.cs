/*
 * Stages whole battles and checks the accounts kept around them: who spawns and when, who counts
 * as alive, knocked out or dead, which side has lost, and what the menus then offer. Parties from
 * Own and Foes go into Fight, and StagedFight then brings fighters down directly, so no result
 * hangs on a blow landing. Side 0 is the player's, side 1 the foes'.
 */
using Vantrel.Tool;

namespace Vantrel.Tests;

public sealed class BattleManagerTests : BattleTest
{
    [Fact]
    public void LeadersComeFirstAndRetinuesTakeTurns()
    {
        var alone = Foes();
        alone.retinue = null!;
        // Index -1 stands for a leader. Own(4) brings three followers and Foes(2) one, so after
        // the leaders the turns go party 0, party 2, then party 0 twice more; the null retinue
        // adds nothing.
        var order = BattleSideEntry.BuildSpawnOrderedList([Own(4), alone, Foes(2)]);
        Assert.Equal([(0, -1), (1, -1), (2, -1), (0, 0), (2, 0), (0, 1), (0, 2)], order.Select(entry => (entry.indexInParties, entry.indexInRetinue)));
    }

    [Fact]
    public void ReinforcementsWalkInOneToAFallAndReuseTheOldestBodies()
    {
        (Settings.maxBattleSideSize, Settings.maxRagdollsPerSide) = (2, 3);
        var foes = Foes(9);
        (foes.retinue[0].health, foes.retinue[1].health) = (0, -1);
        Fight(Own(), foes, GameMode.Campaign);
        var side = Battle.Sides[1];
        // Nine units are entered, but those with health 0 and -1 count as fallen from the start: 9
        // - 2 = 7 alive.
        Assert.Equal((7, 1, 1), (side.HoppersAlive, side.HoppersKOd, side.HoppersDead));

        var firstToFall = side.Standing.First();
        for (var falls = 1; falls <= 4; falls++)
        {
            // The newcomer has the highest index and is measured before any time runs, so it still
            // stands 1.5 outside the left edge.
            StagedFight.Fell(side.Standing.MinBy(hopper => hopper.indexInList)!);
            Assert.Equal(2, side.Standing.Count());
            Assert.Equal(Stage.Find<Actionworld>()!.MinX - 1.5f, side.Standing.MaxBy(hopper => hopper.indexInList)!.Position.X);
        }
        // Two standing and three fallen make five bodies. Two starters and four reinforcements
        // need six, so the sixth unit gets the body that fell first.
        Assert.Equal(5, Hoppers.p2Hoppers.Count(hopper => hopper.Initiated));
        Assert.Contains(firstToFall, side.Standing);
        Assert.Equal([true, false, false, true, true, true, true, true, false], side.Report.Select(unit => unit.spawned));
        Assert.Equal(4, Battle.report.p1Units[0].kills);

        RunSeconds(3f);
        Assert.All(side.Standing, hopper => Assert.InRange(hopper.Position.X, Stage.Find<Actionworld>()!.MinX, 10f));
    }

    [Fact]
    public void ThePlayerInheritsAnAllyWhoIsNotLeftHoldingItsGuard()
    {
        Fight(Own(2), Foes());
        var (hero, ally) = (Hoppers.p1Hoppers[0], Hoppers.p1Hoppers[1]);
        // Ten seconds is far longer than the test runs, so the guard can end only through the
        // player's taking over.
        Hoppers.p1HopperAIs[1].CurrentActionState.QueueAction(ActionType.Backward, 10f);
        RunFrames(5);
        Assert.True(ally.IsBlocking());

        StagedFight.Fell(hero);
        RunSeconds(1f);
        Assert.Equal((ally, true, false, false), (Hoppers.PlayerHopper, Hoppers.playerCanInput, Hoppers.p1HopperAIs[1].Toggled, ally.IsBlocking()));
    }

    [Fact]
    public void AFallAfterTheEndIsCountedButChangesNothing()
    {
        Fight(Own(), Foes());
        var ends = 0;
        Battle.ended += () => ends++;
        StagedFight.Rout(1);
        RunSeconds(0.3f);
        // The win is already settled here: side 0 drops to nobody alive, yet the end is announced
        // once and the outcome stands.
        StagedFight.Fell(Hoppers.p1Hoppers[0], Hoppers.p2Hoppers[0]);
        RunSeconds(8f);
        Assert.Equal((1, ActionData.OutcomeP1Won, 0, 1f), (ends, Data.outcome, Battle.Sides[0].HoppersAlive, Time.Scale));
    }

    [Theory]
    [InlineData(0, "Defeat!")]
    [InlineData(1, "Victory!")]
    public void ASideWithNobodyStandingLosesAtOnce(int side, string announcement)
    {
        var data = new ActionData { p1 = Own(), p2 = Foes() };
        data.LeaderOf(side).character.health = 0;
        Fight(data);
        // The outcome is the winner's number counted from one: with side 0 down it is 2, with side
        // 1 down it is 1.
        Assert.Equal(2 - side, Data.outcome);
        RunSeconds(2f);
        AssertShows(announcement);
    }

    [Fact]
    public void AnUnknownUnitIsLoggedAndStaysOutOfTheFightAndItsOutro()
    {
        var foes = Foes();
        foes.retinue.Add(new GenUnitData("no-such-unit"));
        Fight(Own(), foes, GameMode.Campaign);
        Assert.Contains(Warnings, warning => warning.Contains("no-such-unit"));
        Assert.Equal(1, Battle.Sides[1].HoppersAlive);
        Finish(losers: 1);
        for (var block = 0; block < 3; block++) Tap("Continue");
        AssertShows("Loot All");
    }

    [Fact]
    public void OwnEndHandlingEndsOnTheLastFallWithKnockOutsOnly()
    {
        Fight(Own(), Foes(6));
        (Battle.OverrideEndHandling, Battle.HoppersCanBeKilled) = (true, false);
        // All six fall, yet the outro stays at its first index and no outcome is set, since ending
        // the fight is left to the subscriber.
        StagedFight.Rout(1);
        Assert.Equal((0, ActionData.OutcomeNone, 6), (Activity.currentOutroIndex, Data.outcome, Battle.Sides[1].HoppersKOd));
    }

    [Fact]
    public void RestartingRestoresEveryoneAndSkipsTheIntro()
    {
        var own = Own(2);
        own.character.health = 77;
        Fight(own, Foes());
        StagedFight.Fell(Hoppers.p1Hoppers[1]);
        // Changed after the start, so a restart that read the party as it now is would give 5 and
        // not 77.
        own.character.health = 5;
        Tap("MenuBtn");
        Assert.Equal(0f, Time.Scale);
        Tap("Restart");
        Tap("Yes, restart");
        StagedCampaign.AwaitScene(() => RunFrames());
        Assert.Equal((77, 2, true), (Hoppers.PlayerHopper!.health, Battle.Sides[0].HoppersAlive, Hoppers.playerCanInput));
    }

    [Theory]
    [InlineData("Restart", "Yes, restart")]
    [InlineData("Quit", "Yes, quit")]
    public void AnAcceptedQuestionStaysUpUntilTheNextSceneHasLoaded(string button, string yes)
    {
        Fight(Own(), Foes());
        Tap("MenuBtn");
        Tap(button);
        Tap(yes);
        var question = GameManager.Instance.binaryChoiceModal.Node;
        Assert.True(question.Active && GameManager.Instance.IsLoading);
        StagedCampaign.AwaitScene(() => RunFrames());
        Assert.False(question.Active);
    }

    [Fact]
    public void TheEditorOffersNoRestartAfterAQuickBattle()
    {
        Fight(Own(), Foes());
        GameManager.Instance.ToActionworldEditor();
        StagedCampaign.AwaitScene(() => RunFrames());
        Stage.Find<ActionPauseMenu>()!.Open();
        RunFrames(2);
        // Proves the menu is open; otherwise the missing Restart below would prove nothing.
        AssertShows("Paused");
        Assert.False(ScreenReader.Shows("Restart"));
    }
}

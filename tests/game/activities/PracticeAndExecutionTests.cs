using Vantrel.Tool;

namespace Vantrel.Tests;

public sealed class PracticeAndExecutionTests : EncounterTest
{
    // Enough of a fighter on each side of its middle that less than this shows it cut in two.
    private const float FighterHalfWidth = 0.6f;

    // The score is all a practice writes to the record: the news is how the run ended for the hero. One who walks out has
    // won nothing, and one who walks out before the first opponent falls leaves the news of the fight before. How an earlier
    // practice ended is no news of this one.
    [Theory]
    [InlineData(0, false, 1, 5, FightOutcome.KnockedOut, false)]
    [InlineData(5, false, 5, 53, FightOutcome.KnockedOut, false)]
    [InlineData(12, false, 21, 142, FightOutcome.Won, false)]
    [InlineData(2, true, 2, 20, FightOutcome.None, false)]
    [InlineData(0, true, 1, 5, FightOutcome.Lost, false)]
    [InlineData(2, true, 3, 25, FightOutcome.None, true)]
    public void PracticePaysForEachOpponentAndLeavesNoWounds(int beaten, bool walksOut, int gold, int xp, FightOutcome news, bool afterAFall)
    {
        var (health, xpBefore) = (Player.Leader.health -= 7, Player.Leader.xp);
        PlayerDataManager.Instance.RecordFight(FightOutcome.Lost);
        if (afterAFall)
        {
            Map.SetupArenaPractice(Player, StagedCampaign.Settlement("Barleywick"), "village-practice");
            AwaitScene();
            RunSeconds(4f);
            EndRun(0);
            AwaitScene();
            Assert.Equal(FightOutcome.KnockedOut, PlayerDataManager.Instance.LastFightOutcome);
        }

        Map.SetupArenaPractice(Player, StagedCampaign.Settlement("Barleywick"), "village-practice");
        AwaitScene();
        RunSeconds(4f);
        for (var i = 0; i < beaten; i++) StagedFight.Fell(StagedFight.Battle.Sides[1].Standing.Single());
        if (walksOut) ClickThrough("MenuBtn", "Quit", "Yes, quit");
        else EndRun(beaten);
        AwaitScene();

        Assert.Equal((StartGold + gold, xpBefore + xp, health), (Purse.gold, Player.Leader.xp, Player.Leader.health));
        Assert.Equal((news, ActionData.OutcomeNone), (PlayerDataManager.Instance.LastFightOutcome, Game.actionData.outcome));
    }

    private void EndRun(int beaten)
    {
        if (StagedFight.Battle.Sides[1].HoppersAlive > 0) StagedFight.Rout(0);
        AssertAppears($"Final Score: {beaten}");
        RunSeconds(4f);
    }

    [Fact]
    public void AFallJustAfterAKnockOutLeavesTheFinalScoreAlone()
    {
        Map.SetupArenaPractice(Player, StagedCampaign.Settlement("Barleywick"), "village-practice");
        AwaitScene();
        RunSeconds(4f);
        StagedFight.Fell(StagedFight.Battle.Sides[1].Standing.Single());
        RunSeconds(0.5f);
        Assert.Contains("Score: 1", ScreenReader.Texts());

        StagedFight.Rout(0);
        AssertAppears("Final Score: 1");
        Assert.DoesNotContain("Score: 1", ScreenReader.Texts());
    }

    // A newcomer must see the first opponent before it comes at him, on a narrow screen too.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheFirstBoutShowsBothFightersWholeWhenItBegins(int width, int height)
    {
        Screen.Resize(width, height);
        Map.SetupArenaPractice(Player, StagedCampaign.Settlement("Barleywick"), "village-practice");
        AwaitScene();
        AssertAppears("Fight!");
        RunSeconds(0.5f);

        var view = Stage.Find<AWActivityManager>()!.actionCamera.cam.View;
        var fighters = StagedFight.Battle.Sides.Select(side => side.Standing.Single().Position.X);
        Assert.All(fighters, x => Assert.InRange(x, view.Left + FighterHalfWidth, view.Right - FighterHalfWidth));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheExecutionerGivesTheAxeBackAndKeepsWhatTheDeadCarried(bool confirms)
    {
        var victim = StagedCampaign.TakePrisoner("maud-nalax", Braryria);
        var (slot, sword, own) = (victim.data.id, victim.Inventory.weaponId, Player.Inventory.weaponId);
        victim.Leader.health = 0;
        Player.Inventory.bag.Clear();
        Map.SetupExecuteCharacter(Player, victim, lastWords: "");
        AwaitScene();
        AssertAppears("Execute ");
        Click(confirms ? "ConfirmBtn" : "CancelBtn");
        if (confirms)
        {
            AssertAppears("Has Met Her End");
            AssertAppears("Loot All");
            ClickThrough("Loot All", "ContinueBtn");
        }
        AwaitScene();

        Assert.Equal(own, Player.Inventory.weaponId);
        Assert.Equal(confirms, Player.Inventory.bag.Exists(item => item.id == sword));
        Assert.Equal(!confirms, Map.wanderers[slot].IsPrisonerOf(Player) && Map.wanderers[slot].isOnMap);
    }

    // Enter at the block spares the prisoner: the other answer cannot be taken back.
    [Fact]
    public void TheBlockAsksWithMercyReadyForEnter()
    {
        var victim = StagedCampaign.TakePrisoner("maud-nalax", Braryria);
        Map.SetupExecuteCharacter(Player, victim, lastWords: "");
        AwaitScene();
        AssertAppears("Execute ");
        RunFrames();
        Assert.Equal("CancelBtn", Focus.Pressable?.Name);

        InputFeed.SetKey(Key.Enter, true);
        RunFrames();
        InputFeed.SetKey(Key.Enter, false);
        AwaitScene();
        Assert.True(Map.wanderers[victim.data.id].IsPrisonerOf(Player));
    }
}

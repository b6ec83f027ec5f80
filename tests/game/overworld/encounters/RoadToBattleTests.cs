/*
 * Takes the player from a meeting or a running battle into a fight and checks what the map looks
 * like on return. Clicking To Battle fills the hand-off (HandOff), which names the parties on both
 * sides. Decide then writes an outcome into it and goes back to the campaign without any fighting,
 * while the test of spoils goes through the battle scene and its reports. Parties are remembered
 * by index and towns fetched again by name, so that checks after a change of scene look at the
 * current map.
 */
using Vantrel.Tool;

namespace Vantrel.Tests;

/// <summary>From the map into a fight and back. The fights are decided by decree; the playthroughs fight them out.</summary>
public sealed class RoadToBattleTests : EncounterTest
{
    private static MapBattleSimulator Battles => Map.mapBattleSimulator;
    private static ActionData HandOff => Game.actionData;

    [Fact]
    public void NearbyPartiesTakeSidesAndAllAreSettledAfterwards()
    {
        int friend = Place("br-sergeant", Braryria).index, accomplice = Place("looter", Brigands).index;
        int before = RelationWith(Braryria), bandit = Meet("brigand", Brigands).index;
        Click("Draw your weapon");
        AssertAppears("You will improve relations with Kingdom of Braryria");

        Click("To Battle");
        // The bandit is side 1 with its accomplice, which leaves the player on side 2 with the
        // friend as ally.
        Assert.Equal((bandit, accomplice, friend), (HandOff.p1.id, HandOff.p1Allies.Single().id, HandOff.p2Allies.Single().id));
        Decide(playerWins: true);
        Click("ContinueBtn");
        Assert.True(RelationWith(Braryria) > before);
        Assert.All([bandit, accomplice], id => Assert.True(Map.wanderers[id].IsRouting() || Map.wanderers[id].IsPrisoner()));
    }

    [Fact]
    public void AJoinedBattleIsOverOnceThePlayerHasFoughtIt()
    {
        Meet("brigand", Brigands);
        Menu.Close();
        StagedCampaign.RemoveOtherParties();
        int friend = TouchRunningBattle().index;
        Assert.True(Menu.playerCanExit);
        // A running battle can be watched or left, but not fought until a side is chosen.
        Assert.False(CanClick("To Battle"));

        ClickThrough("P1JoinBtn", "To Battle");
        // On joining, the player takes the lead of side 1 and the party that led it becomes an
        // ally.
        Assert.Equal((true, friend), (HandOff.p1.isPlayer, HandOff.p1Allies.Single().id));
        Decide(playerWins: true);
        Click("ContinueBtn");
        Assert.Empty(Battles.battles);
        Assert.DoesNotContain(Map.wanderers, party => party.isOnMap && party.IsInBattle());
    }

    [Fact]
    public void WithAnUnwritableFolderNoFightStartsAndTheBattleRunsOn()
    {
        TouchRunningBattle();
        // Puts a plain file where the save folder was, so that saving must fail. The folder is
        // restored before the checks and before the second attempt, which needs to save.
        Directory.Move(Folder, Folder + "-aside");
        File.WriteAllText(Folder, "");
        ClickThrough("P1JoinBtn", "To Battle");
        File.Delete(Folder);
        Directory.Move(Folder + "-aside", Folder);

        AssertAppears("Couldn't save the game");
        Assert.NotEmpty(TakeErrors());
        Assert.Equal((false, false, 1), (Game.inAW, Game.IsLoading, Battles.battles.Count));
        // The chosen side is kept after the failure, so the battle can be started without joining
        // again.
        Click("To Battle");
        Assert.True(Game.inAW);
    }

    /// <summary>
    /// Valthir besieges, so it owns the town whenever the attackers win: when the player attacks
    /// and wins, or defends and loses. Only the beaten defender ends up a prisoner.
    /// </summary>
    [Theory]
    [InlineData(true, true, Valthir)]
    [InlineData(true, false, Braryria)]
    [InlineData(false, true, Braryria)]
    [InlineData(false, false, Valthir)]
    public void AJoinedSiegeEndsWithTheRightOwner(bool playerAttacks, bool playerWins, int owner)
    {
        var town = StagedCampaign.Settlement("Hollin");
        StagedCampaign.PlacePlayerNear(town);
        StagedCampaign.Besiege(town, Place("va-wolfcoat", Valthir, 2));
        Enter("Hollin");

        ClickThrough(playerAttacks ? "P1JoinBtn" : "P2JoinBtn", "To Battle");
        Decide(playerWins);
        town = StagedCampaign.Settlement("Hollin");
        Assert.Equal((owner, false), (town.data.factionId, town.inBattle));
        Assert.Equal(!playerAttacks && !playerWins, Player.IsPrisoner());
        Assert.DoesNotContain(Map.wanderers, party => party.isOnMap && party.IsInBattle());
    }

    [Theory]
    [InlineData("brigand", Brigands, true)]
    [InlineData("mire-ghoul", 12, false)]
    public void TheBeatenPlayerIsLedAwayOrRunsFromWhatTakesNoPrisoners(string enemy, int factionId, bool isCaptured)
    {
        Meet(enemy, factionId);
        ClickThrough("Draw your weapon", "To Battle");
        Decide(playerWins: false);
        Assert.Equal(isCaptured, Player.IsPrisoner());
        Assert.True(Purse.gold < StartGold);

        // A captive is offered a throw to escape, and winning it leaves the player routing, just
        // like one who was never captured.
        if (isCaptured) ThrowLoadedDie(true);
        Assert.Equal((true, false), (Player.IsRouting(), Map.IsPaused));
    }

    [Fact]
    public void CaptivityOutlastsASave()
    {
        int captor = Meet("brigand", Brigands).index;
        ClickThrough("Draw your weapon", "To Battle");
        Decide(playerWins: false);
        // The failed throw keeps the player captive, so that there is a captivity to save.
        ThrowLoadedDie(false);
        SaveAndReload();
        Assert.Equal(Map.wanderers[captor], Player.GetCaptor());
    }

    [Fact]
    public void SpoilsArriveOnceHoweverOftenTheReportsAreRead()
    {
        StagedCampaign.SetPlayerLevel(10);
        int xpBefore = Player.Leader.xp;
        Meet("marauder", Brigands, 2);
        ClickThrough("Draw your weapon", "To Battle");
        AwaitScene();
        Click("Skip");
        RunSeconds(3f);
        // Sides are numbered 0 and 1 here, so subtracting the player's from 1 gives the enemy's.
        StagedFight.Rout(1 - HandOff.PlayerSide);
        Advance("EndBtn", "ContinueBtn", "ContinueBtn", "LootAllBtn");

        var hero = HandOff.PartiesOf(HandOff.PlayerSide).First();
        var spoils = (HandOff.playerGold, HandOff.playerPower, hero.character.xp, hero.inventory.bag.Sum(item => item.count));
        // Makes sure that something was gained; otherwise the comparison after the reload could
        // pass without any spoils.
        Assert.True(spoils.playerGold > StartGold && spoils.playerPower > StartPower && spoils.xp > xpBefore, $"{spoils}");

        // Goes back through the reports and forward again before returning to the map. Spoils
        // handed out per reading would exceed those noted above.
        Advance("BackBtn", "BackBtn", "ContinueBtn", "ContinueBtn", "ContinueBtn");
        AwaitScene();
        SaveAndReload();
        Assert.Equal(spoils, (Purse.gold, Purse.power, Player.Leader.xp, Player.Inventory.bag.Sum(item => item.count)));
    }

    [Fact]
    public void AResultThatCannotBeAppliedIsRolledBack()
    {
        int bandit = Meet("brigand", Brigands).index;
        ClickThrough("Draw your weapon", "To Battle");
        // The gold is valid but the party id matches nobody, so applying the result fails. The
        // purse must be back at 1000, not 5000, with the bandit untouched.
        Decide(playerWins: true, () => (HandOff.playerGold, HandOff.p1.id) = (5000, -7));

        AssertAppears("The result couldn't be applied");
        AwaitScene();
        Assert.NotEmpty(TakeErrors());
        Assert.Equal((StartGold, false, false), (Purse.gold, Map.wanderers[bandit].IsRouting(), Map.ui.PlayerIsInAMenu()));
    }

    /// <summary>Gives the attacker, who is side 1.</summary>
    private static Wanderer TouchRunningBattle()
    {
        var (soldiers, bandits) = (Place("br-sergeant", Braryria, 1), Place("looter", Brigands, 1));
        // The soldiers are passed first and so form side 1. Touching the bandits then opens the
        // menu on the battle under way.
        Battles.StartBattle(Battles.CreateParticipantFromWanderer(soldiers), Battles.CreateParticipantFromWanderer(bandits));
        Map.OnWandererInteractedWith(bandits, Player);
        RunFrames();
        return soldiers;
    }

    /// <summary>
    /// Waits eight seconds before each click, giving every screen time to finish arriving.
    /// </summary>
    private static void Advance(params string[] buttons)
    {
        foreach (string button in buttons)
        {
            RunSeconds(8f);
            Click(button);
        }
    }

    private static void Decide(bool playerWins, Action? tamper = null)
    {
        AwaitScene();
        // Compares the wish with the player's side: on side 2, a win gives true == false, hence
        // OutcomeP2Won, and a defeat gives false == false, hence OutcomeP1Won.
        HandOff.outcome = playerWins == HandOff.p1.isPlayer ? ActionData.OutcomeP1Won : ActionData.OutcomeP2Won;
        // Runs after the outcome is set and before the map reads it, so a test can spoil the
        // result.
        tamper?.Invoke();
        Game.ToCampaignModeGame();
        AwaitScene();
    }
}

/*
 * Sends the campaign map into battles, arena fights and executions and brings it back with a
 * chosen result, without playing the activity. A test lets a Map.Setup call fill the shared
 * HandOff record, edits it as the activity would have (healths, gold, ids), then calls Return,
 * which writes the outcome and leads back to the map. The assertions read what the map made of
 * that record. Who the player fights as and which faction takes a settlement are written before
 * the setup call, wounds and gold after it.
 */
using Vantrel.Tool;
using static Vantrel.Tool.StagedCampaign;

namespace Vantrel.Tests.Game;

/// <summary>The road from the map to a fight and back, with the fight itself replaced by its outcome.</summary>
public class ActivityResultTests : CampaignTest
{
    private const int Kingdom = 0, Jarldoms = 4, Brigands = 8, Monsters = 12;

    public ActivityResultTests()
    {
        // Registered with an empty builder, these scenes load with nothing in them, so no fight
        // runs and the outcome comes only from Return.
        foreach (var scene in new[] { SceneNames.CampaignBattle, SceneNames.ArenaTournament, SceneNames.ArenaPractice, SceneNames.Execution })
            SceneLoader.Register(scene, _ => { });
        Calm();
    }

    /// <summary>
    /// Looked up at each use, so edits go to the record the manager holds at that moment.
    /// </summary>
    private static ActionData HandOff => GameManager.Instance.actionData;

    [Theory]
    [InlineData(0, ActionData.OutcomeP1Won)]
    [InlineData(1, ActionData.OutcomeP2Won)]
    public void AVictoryFromEitherSideBringsBackWoundsAndLootAndMakesAnEnemy(int side, int outcome)
    {
        // One follower guarantees that retinue[0] exists when its wound is written below.
        AddFollowers(Player, "br-levy", 1);
        // The rating is taken before the setup, to be compared with the referenceIntA that the
        // setup stores.
        var (own, enemy) = (Player.GetTotalRating(), PlaceParty("br-footman", Kingdom));
        // Side 0 puts the hero in p1 and side 1 in p2. Each side is paired with the outcome that
        // makes the hero the winner.
        HandOff.playerHopperId = side;
        Assert.True(Map.SetupBattleWithWanderer(Player, enemy, [], []));
        var (hero, foe) = side == 0 ? (HandOff.p1, HandOff.p2) : (HandOff.p2, HandOff.p1);
        Assert.Equal((true, own), (hero.isPlayer, HandOff.referenceIntA));

        (hero.retinue[0].health, foe.character.health, HandOff.playerGold) = (40, 0, 777);
        Return(outcome);

        Assert.Equal(777, Purse.gold);
        // The follower left the fight at 40. The range allows some recovery on the map, but 100 or
        // more would mean that the wound was lost.
        Assert.InRange(Assert.Single(Player.Retinue).health, 40, 99);
        Assert.True(Factions.FactionIsHostileToFaction(Player.data.factionId, Kingdom));
        Assert.True(Map.ui.endOfBattleMenu.Node.Active && Map.IsPaused);
    }

    [Theory]
    [InlineData("robber-knight", Brigands, true)]
    [InlineData("mire-ghoul", Monsters, false)]
    public void TheBeatenPlayerIsTakenByThoseWhoKeepPrisonersAndOtherwiseFlees(string victor, int factionId, bool captured)
    {
        // The hero is p1 here, so OutcomeP2Won is a defeat.
        HandOff.playerHopperId = 0;
        Map.SetupBattleWithWanderer(Player, PlaceParty(victor, factionId), [], []);
        HandOff.p1.character.health = 0;
        Return(ActionData.OutcomeP2Won);

        Assert.True(Player.IsAlive());
        // Exactly one fate applies: the robber-knight gives (true, false, true), a prisoner on a
        // paused map, and the ghoul (false, true, false), a rout with the map running.
        Assert.Equal((captured, !captured, captured), (Player.IsPrisoner(), Player.IsRouting(), Map.IsPaused));
    }

    [Fact]
    public void TheFirstConquestAsksThePlayerToFoundAFaction()
    {
        (HandOff.playerHopperId, HandOff.referenceIntC) = (1, Player.data.factionId);
        // The player attacks as p2, and referenceIntC already holds the player's faction as the
        // one to receive the village.
        Map.SetupBattleWithLocation(Player, Player, Settlement("Barleywick"), [], []);
        Return(ActionData.OutcomeP2Won);

        Assert.Equal(Factions.playerFactionId, Settlement("Barleywick").data.factionId);
        Assert.True(Map.ui.createFactionMenu.Node.Active);
    }

    [Fact]
    public void ALostDefenceHandsTheSettlementToTheFactionThatLaidTheSiege()
    {
        PlacePlayerNear(Settlement("Barleywick"));
        (HandOff.playerHopperId, HandOff.referenceIntC) = (0, Jarldoms);
        // A brigand of faction 8 leads the attack beside a knight of faction 4. Barleywick must
        // end up with 4, so the owner comes from referenceIntC and not from the leader's faction.
        Map.SetupBattleWithLocation(Player, PlaceParty("brigand", Brigands), Settlement("Barleywick"), [], [PlaceParty("br-knight", Jarldoms)]);
        HandOff.p1.character.health = 0;
        Return(ActionData.OutcomeP2Won);

        Assert.Equal(Jarldoms, Settlement("Barleywick").data.factionId);
        // Either fate of a beaten hero is accepted, as this test is about the settlement.
        Assert.True(Player.IsPrisoner() || Player.IsRouting());
    }

    [Fact]
    public void AResultThatCannotBeAppliedIsDroppedWhole()
    {
        // An id of -1 matches no party, while the same record also carries 500 more gold. An
        // unchanged purse shows that the valid part was not applied on its own.
        var gold = Purse.gold;
        Map.SetupBattleWithWanderer(Player, PlaceParty("looter", Brigands), [], []);
        (HandOff.playerGold, HandOff.p2.id) = (gold + 500, -1);
        Return(ActionData.OutcomeP1Won);

        Assert.Single(TakeErrors());
        Assert.Equal((gold, false), (Purse.gold, GameManager.Instance.inAW));
        AssertAppears("The result couldn't be applied");
    }

    [Fact]
    public void AWonTournamentPleasesItsHostAndAFruitlessPracticeStillPays()
    {
        var host = Settlement("Bastilon");
        // The gold is read before both arena visits, so the final gold + 1 covers the tournament
        // and the practice together.
        var (gold, relation) = (Purse.gold, Factions.GetRelation(Player.data.factionId, host.data.factionId));
        Map.SetupArenaTournament(Player, host, "any");
        GameManager.Instance.arenaTournament = new ArenaTournamentData { participationCost = 1000 };
        Return(ActionData.OutcomeP1Won);
        Assert.Equal(relation + 30, Factions.GetRelation(Player.data.factionId, host.data.factionId));
        Assert.True(Settlement("Bastilon").HasEffect(LocationEffectType.HeldArenaTournament));

        // Read after the tournament, so the 5 points are the practice's alone.
        var xp = Player.Leader.xp;
        Map.SetupArenaPractice(Player, Settlement("Bastilon"), "any");
        Return(ActionData.OutcomeP2Won);
        Assert.Equal((gold + 1, xp + 5), (Purse.gold, Player.Leader.xp));
    }

    [Theory]
    [InlineData(ActionData.OutcomeNone, 0, true)]
    [InlineData(ActionData.OutcomeP1Won, -50, false)]
    public void ExecutingALordOutragesTheirRealmOnlyIfItIsCarriedOut(int outcome, int change, bool survives)
    {
        var victim = PlaceParty("br-knight", Kingdom);
        victim.data.factionRank = FactionRank.Lord;
        var relation = Factions.GetRelation(Player.data.factionId, Kingdom);
        Map.SetupExecuteCharacter(Player, victim, "Mercy");
        // With OutcomeNone the relation moves by 0 and the victim stays on the map. With
        // OutcomeP1Won it drops by 50 and the victim is gone.
        Return(outcome);

        Assert.Equal(relation + change, Factions.GetRelation(Player.data.factionId, Kingdom));
        // The victim is found again by its id, because the map scene has been loaded anew since it
        // was placed.
        Assert.Equal(survives, Map.wanderers[HandOff.p2.id].isOnMap);
    }

    // Coming back from a fight in the settlement it was visiting, the hero stands there in sight, drawn over another party
    // that stands there too, with its name, which keeps off the settlement's.
    [Theory]
    [InlineData(SceneNames.ArenaPractice)]
    [InlineData(SceneNames.CampaignBattle)]
    public void TheHeroComesBackFromAFightInSightAtTheSettlement(string fight)
    {
        var village = Settlement("Barleywick");
        PlacePlayerNear(village);
        // Selecting the village opens its overview, which makes the hero a visitor there before
        // the fight.
        Map.mapInput.SelectMapInteractable(village);
        AssertAppears("Location Overview");
        Click("CloseBtn");
        HandOff.playerHopperId = 0;
        if (fight == SceneNames.ArenaPractice) Map.SetupArenaPractice(Player, village, "any");
        else
        {
            Map.SetupBattleWithWanderer(Player, PlaceParty("looter", Brigands), [], []);
            HandOff.p2.character.health = 0;
        }
        Return(ActionData.OutcomeP1Won);
        // A won battle comes back to the end-of-battle menu on a paused map, which has to be
        // dismissed first.
        if (fight == SceneNames.CampaignBattle) Click("ContinueBtn");
        var other = PlaceParty("br-footman", Kingdom);
        // At the very same position and selected, the other party competes directly with the hero
        // for the top of the drawing order.
        other.Position = Player.Position;
        other.SetSelected(true);
        RunSeconds(1f);

        Assert.Equal(MapCharacterState.Idling, Player.state);
        var texts = ScreenReader.VisibleWorldTexts();
        Assert.Contains(village.data.name, texts);
        Assert.Contains(texts, text => text.Contains(Player.Leader.name));
        Assert.True(Player.icon.SortingOrder > other.icon.SortingOrder, "the hero is drawn under the other party");
        Assert.True(Player.icon.TryGetTagArea(out var tags), "the hero shows no name");
        // TryGetTagArea gives the tags' natural place. They are drawn lower by TagDrop, so the
        // area is shifted before it is compared with the place names.
        var moved = new Rect(tags.X, tags.Y - Player.icon.TagDrop, tags.Width, tags.Height);
        Assert.DoesNotContain(UnderToasts.PlaceNames(Map), name => name.Overlaps(moved));
    }

    /// <summary>
    /// The first wait finishes loading the activity's scene, which the setup call started. The
    /// outcome must be written before ToCampaignModeGame starts the way back, and the second wait
    /// lets the map finish loading.
    /// </summary>
    private static void Return(int outcome)
    {
        AwaitScene();
        HandOff.outcome = outcome;
        GameManager.Instance.ToCampaignModeGame();
        AwaitScene();
    }
}

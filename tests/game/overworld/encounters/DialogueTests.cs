/*
 * Drives the campaign's conversation menu as a player would, clicking replies by button name or by
 * a piece of their text, then checking purse, relations, faction and screen. A test usually sets
 * up the world, opens a talk through Meet, Enter, TalkTo or Menu.TalkToDweller, clicks, and
 * compares with values read before the talk. State such as rank, relations or gold is set before
 * the click or meeting that depends on it. Topic and MeetSaying let a test replace a party's
 * dialogue with topics of its own, so that prices and wording are known exactly.
 */
using Vantrel.Tool;

namespace Vantrel.Tests;

public sealed class DialogueTests : EncounterTest
{
    /// <summary>
    /// Pieces of the replies' text, used both to click a reply and to ask whether it is on screen,
    /// so they must keep matching the dialogue data.
    /// </summary>
    private const string Join = "serve under your banner", Leave = "released from my oath", Ranks = "go over your ranks", Flee = "Try to slip away";

    [Fact]
    public void AFirstMeetingIsRewardedOnce()
    {
        int before = RelationWith(Braryria);
        var king = Meet("aldric-brar", Braryria);
        king.data.factionRank = FactionRank.Leader;
        ClickThrough("PlayerReplyBtn_0", "PlayerReplyBtn_1", "Top/CloseBtn");

        // The same party is met again. A reward paid twice would give 20 experience and 10 regard
        // instead of 10 and 5.
        Meet(king);
        AssertAppears("You have my ear");
        Assert.Equal((10, before + 5), (Player.Leader.xp, RelationWith(Braryria)));
    }

    [Fact]
    public void AHostileDwellerPutsItsArmsAwayOnceTheFirstMeetingIsOver()
    {
        var town = Enter("Bastilon");
        Factions.SetFactionRelations(Player.data.factionId, town.data.factionId, Utilities.minRelation);
        var avatar = AvatarBoxDisplay.Instance.Node.GetInChildren<Hopper>().Single();
        // Calls the menu directly because TalkTo first records the dweller as an acquaintance,
        // which would leave no first meeting to test.
        Menu.TalkToDweller(Menu.locationMapCharacters.FindIndex(dweller => dweller.type == MapCharacterType.ArenaMaster));
        RunFrames();
        Assert.False(avatar.WeaponsSheathed);

        ClickThrough("PlayerReplyBtn_0", "PlayerReplyBtn_0");
        // The relation must still read Hostile here. Otherwise the sheathed weapons could be put
        // down to improved relations rather than to the end of the first meeting.
        Assert.Equal((true, FactionRelation.Hostile, true), (CanClick("CloseBtn"), Menu.interactionRelation, avatar.WeaponsSheathed));
    }

    [Fact]
    public void OnlyALordTakesOathsAndOnlyALordMayTakeUnits()
    {
        var officer = Meet("br-sergeant", Braryria, 2);
        Assert.DoesNotContain([Join, Leave, Ranks, Flee], ScreenReader.Shows);

        officer.data.factionRank = FactionRank.Lord;
        // The rank was changed while a talk was open, so the officer is met again for the topics
        // to reflect it.
        Meet(officer);
        ClickThrough(Join, "I understand.", "I swear it.");
        Assert.Equal(Braryria, Player.data.factionId);
        // Ranks stays hidden even though the lord is now of the player's own faction: the oath
        // alone does not let the player take units.
        Assert.DoesNotContain([Join, Ranks], ScreenReader.Shows);

        ClickThrough(Leave, "I am leaving");
        Assert.Equal(Factions.playerFactionId, Player.data.factionId);
        // The player's departure must not dissolve the faction left behind.
        Assert.True(Factions.IsActive(Braryria));
        Assert.False(ScreenReader.Shows(Leave));
    }

    [Fact]
    public void ATollIsTheOnlyPeacefulWayPastBandits()
    {
        var bandits = Meet("brigand", Brigands, 3);
        // Asks the menu for the price while the bandits' talk is open, so the test follows the
        // dialogue data instead of fixing a number.
        int toll = Menu.dialogueMenu.CalculatePropositionCostForTopic(DialogueDataManager.Instance.GetDialogue("bandit").topics[0]);
        Assert.False(CanClick("Top/CloseBtn"));

        // One coin short, the topic still opens and names its price, but the reply that pays is
        // blocked.
        Purse.gold = toll - 1;
        Click("cost to pass");
        Assert.False(CanClick("Take it and go"));

        Purse.gold = toll;
        // Refusing leads back to the topics, where the toll can be chosen again. With exactly the
        // toll in the purse, a correct charge leaves 0 and a double one could not.
        ClickThrough("Not one coin", "cost to pass", "Take it and go");
        Assert.Equal(0, Purse.gold);
        Assert.False(Map.ui.PlayerIsInAMenu());

        // Once paid, the same party lets the player leave freely and asks for no second toll.
        Meet(bandits);
        Assert.True(CanClick("Top/CloseBtn"));
        Assert.False(CanClick("cost to pass"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FlightIsPaidForOnlyWhenTriedAndMayBeTriedOnce(bool succeeds)
    {
        Meet("brigand", Brigands);
        // Opens the die and closes it unthrown, then opens it again. Only the throw may cost
        // power, so exactly one base cost is missing from the 500 afterwards.
        ClickThrough(Flee, "DiceRollModal/CloseBtn", Flee);
        ThrowLoadedDie(succeeds);

        Assert.Equal(StartPower - DialogueDataManager.Instance.fleeTopic.propositionBaseCost, Purse.power);
        // Success gives (true, true, false): routing, time running, menu closed. Failure gives
        // (false, false, true), and it is there that the next check matters, since the menu is
        // still open but flight is no longer offered.
        Assert.Equal((succeeds, succeeds, !succeeds), (Player.IsRouting(), !Map.IsPaused, Map.ui.PlayerIsInAMenu()));
        Assert.False(CanClick(Flee));
    }

    [Fact]
    public void ATopicShowsAndChargesItsOwnPriceFromItsFirstLine()
    {
        var alms = Topic("Alms", PropositionType.Toll, 7);
        // The first line carries the {prc} mark, so the price must be filled in before any closing
        // reply is reached. The second line has no player reply and is followed by the closers.
        alms.npcReplies = [new() { npcText = "Only {prc} today", playerReply = "Go on" }, new() { npcText = "Well?" }];
        alms.playerClosers = [new() { text = "Yes", type = PlayerReplyType.Accept }];
        // The second topic costs 900, so showing or charging the wrong topic's price would be
        // noticed: the right one leaves 1000 - 7 = 993.
        MeetSaying("beggar", Wanderers, alms, Topic("Dearer", PropositionType.Toll, 900));

        Click("Alms");
        AssertAppears("Only 7");
        ClickThrough("Go on", "Yes");
        Assert.Equal(StartGold - 7, Purse.gold);
    }

    [Fact]
    public void ATopicReadsAsWhatItLeadsTo()
    {
        var party = Place("br-sergeant", Braryria);
        var errand = QuestDataManager.Instance.questDatas.First(quest => quest.type == QuestType.TalkToCharacter);
        // A ready quest tied to this party gives the Errand topic something to lead to.
        QuestDataManager.Instance.quests.Insert(0, new QuestSerializedData(errand.id, party.data.guid) { state = QuestState.Ready });
        // At full health the leader needs no healing, which is why Mend is expected to be disabled
        // while keeping its own colour.
        Player.Leader.health = Player.Leader.skills.maxHealth;
        (string Opener, PropositionType Kind, Color Color, bool Enabled)[] cases =
        [
            ("Chat", PropositionType.None, Utilities.primaryColor, true),
            ("Mend", PropositionType.Heal, Utilities.tertiaryColor, false),
            ("Fight", PropositionType.Battle, Utilities.hostileColor, true),
            ("Errand", PropositionType.Quests, Utilities.accentColor, true),
        ];
        MeetSaying(party, [.. cases.Select(each => Topic(each.Opener, each.Kind, 0))]);
        RunFrames();

        foreach (var (opener, _, color, enabled) in cases)
        {
            var row = Assert.IsType<Button>(TapTargets.Find(opener)?.Control);
            // The opener stands on both sides only so that a failure names the row concerned.
            Assert.Equal((opener, color, enabled), (opener, row.Label.InkColor(!row.Interactable), row.Interactable));
        }
    }

    [Fact]
    public void AnInstantPropositionNeedsNoClosingLineAndIsNotOfferedAgain()
    {
        var hire = Topic("Hire", PropositionType.RecruitWanderer, 100);
        // The topic asks for a party of another faction, so the player joins Braryria while the
        // party is placed among the Wanderers. The hire then shows as the party's faction changing
        // to the player's.
        hire.npcFactionRequirement = FactionRequirement.OtherFaction;
        Map.ChangeWandererFaction(Player, Braryria);
        var party = MeetSaying("sellsword", Wanderers, hire);

        Click("Hire");
        Assert.Equal((Braryria, StartGold - 100), (party.data.factionId, Purse.gold));
        // The topic has neither lines nor closers, so one click both charges the 100 and completes
        // the hire, and the dialog falls back to an ellipsis.
        AssertAppears("...");
        Assert.False(CanClick("Hire"));
    }

    [Fact]
    public void TheChirurgeonHealsOnePatientOrAll()
    {
        StagedCampaign.AddFollowers(Player, "br-levy", 3);
        Player.Retinue.ForEach(unit => unit.health = 10);
        Enter("Bastilon");
        TalkTo(MapCharacterType.Chirurgeon);

        // Backing out of the choice of patient must cost nothing, even after the treatment was
        // agreed to.
        ClickThrough("needs tending", "Do it.", "SelectionModal/BackBtn");
        Assert.Equal(StartGold, Purse.gold);
        // Button 0 is the leader, so button 2 is the follower at index 1 of the retinue, the one
        // expected to rise from 10 to 100.
        ClickThrough("needs tending", "Do it.", "SelectionUnitBtn_2", "ConfirmBtn");
        Assert.Equal([10, 100, 10], Player.Retinue.Select(unit => unit.health));

        int fee = StartGold - Purse.gold;
        ClickThrough("whole party", "Heal them all");
        Assert.False(Player.NeedsHealing());
        // Two followers are left to heal. Their joint price must exceed one fee and be at most
        // two: with a fee of 20, anything from 21 to 40 passes.
        Assert.InRange(StartGold - fee - Purse.gold, fee + 1, 2 * fee);
    }

    [Fact]
    public void ARansomedPrisonerFetchesTheListedPriceAndGoesHome()
    {
        var prisoner = Place("va-wolfcoat", Valthir, 2);
        Player.AddPrisoner(prisoner);
        // Uses the week's seed, as prices depend on it, and is worked out before the sale while
        // the party is still the player's prisoner.
        int price = Ransom.CalculatePrisonerPrices([prisoner], Map.GetWeekSeed())[0];
        Enter("Bastilon");
        TalkTo(MapCharacterType.DungeonWarden);

        // The row is found by its price. The last click reopens the topic, to show that no
        // prisoner is left to look at.
        ClickThrough("prisoners to ransom", "Have a look", $"({price}", "ConfirmBtn", "prisoners to ransom");
        Assert.Equal(StartGold + price, Purse.gold);
        Assert.False(CanClick("Have a look"));
        // Home is judged by the nearest location belonging to Valthir, not by a named town.
        Assert.Equal(Valthir, Map.FindClosestLocationToPosition(prisoner.Position)!.data.factionId);
        Assert.True(prisoner.ai.IsIn(prisoner.ai.restState));
    }

    /// <summary>
    /// Success earns 3 with the prisoner's faction and costs 5 with the captor's; failure earns
    /// nothing and still costs 3.
    /// </summary>
    [Theory]
    [InlineData(true, 3, -5)]
    [InlineData(false, 0, -3)]
    public void ARescueAngersTheCaptorWhetherOrNotItWorks(bool succeeds, int prisonersThanks, int captorsAnger)
    {
        var (captor, prisoner) = (Place("br-sergeant", Braryria), Place("va-wolfcoat", Valthir));
        // Worked out before the rescue, because the relations it starts from are about to change.
        // The last value is whether the prisoner is still held.
        var expected = (RelationWith(Valthir) + prisonersThanks, RelationWith(Braryria) + captorsAnger, !succeeds);
        captor.AddPrisoner(prisoner);
        Meet(prisoner);
        Assert.False(CanClick("PlayerReplyBtn_1"));

        Click("chains off");
        ThrowLoadedDie(succeeds);
        Assert.Equal(expected, (RelationWith(Valthir), RelationWith(Braryria), prisoner.IsPrisoner()));
    }

    [Fact]
    public void TheInnEndsTheVisitAndLetsTimeRun()
    {
        Enter("Bastilon");
        TalkTo(MapCharacterType.Innkeeper);
        // This reply alone must close the menu that entering the town opened and unpause the map.
        ClickThrough("by the fire", "Just what I need");
        Assert.Equal((false, false), (Map.IsPaused, Map.ui.PlayerIsInAMenu()));
    }

    [Fact]
    public void LoyaltyWonDuringAVisitIsSavedOnTheWayIntoTheArena()
    {
        var town = Enter("Bastilon");
        int loyalty = town.data.loyalty;
        // The two changes add up to -2.5, while the town stores whole points, so it is expected to
        // lose 2. Nothing closes the visit by hand: the hand-off to the arena has to store the
        // change.
        Menu.AddLocationLoyaltyChange(-1.25f);
        Menu.AddLocationLoyaltyChange(-1.25f);
        TalkTo(MapCharacterType.ArenaMaster);
        ClickThrough("I want to practise", "Send them in");
        Assert.Equal(loyalty - 2, town.data.loyalty);
        Assert.True(Game.inAW);
    }

    /// <summary>
    /// Level 6 exceeds the limit of 5 with no wait in force. The other cases stand exactly at the
    /// limit, so only the wait can turn the hero away, worded differently for one day and for
    /// several.
    /// </summary>
    [Theory]
    [InlineData(6, 0, "(Maximum level: 5)")]
    [InlineData(5, 1, "will be held tomorrow")]
    [InlineData(5, 5, "will be held in 5 days from now")]
    public void ATournamentTurnsAwayTheTooStrongAndTheTooEarly(int level, int daysToWait, string reason)
    {
        Player.Leader.level = level;
        var village = Enter("Barleywick");
        if (daysToWait > 0) village.AddEffect(LocationEffectType.HeldArenaTournament, daysToWait);
        TalkTo(MapCharacterType.ArenaMaster);
        Click("Enter me in the brawl");
        AssertAppears(reason);
        Assert.False(CanClick("Put my name down"));
    }

    // Who opens the talk, whether the hero has met them before, and what they once said that would be untrue then.
    [Theory]
    [InlineData(null, MapCharacterType.Merchant, false, "{pn}! Come round the back")]
    [InlineData(null, MapCharacterType.DungeonWarden, false, "always bring me")]
    [InlineData(null, MapCharacterType.Innkeeper, false, "usual corner")]
    [InlineData(null, MapCharacterType.Chirurgeon, false, "sewed back on")]
    [InlineData("Barleywick", MapCharacterType.ArenaMaster, false, "still talk of you")]
    [InlineData("Bastilon", MapCharacterType.ArenaMaster, true, "chanting")]
    public void AFriendlyGreetingSpeaksOfNoPastThatTheHeroHasNotHad(string? town, MapCharacterType calling, bool metBefore, string untrue)
    {
        // Without a named town, the first settlement that has a dweller of this calling serves.
        var place = Enter(town ?? Map.locations.First(settlement => settlement.data.dwellers.Exists(dweller => dweller.type == calling)).data.name);
        int index = Menu.locationMapCharacters.FindIndex(dweller => dweller.type == calling);
        var dweller = Menu.locationMapCharacters[index];
        Factions.SetFactionRelations(Player.data.factionId, place.data.factionId, Utilities.maxRelation);
        // Recording a relationship, even of 0, makes the dweller an acquaintance. It must come
        // before the talk opens, as must the friendly relations set above.
        if (metBefore) PlayerDataManager.Instance.SetPlayerRelationship(dweller.guid, 0);
        Menu.TalkToDweller(index);
        AssertGreetedAsAFriendWithout(dweller.dialogueId, untrue);
    }

    [Theory]
    [InlineData("caravan-master", Wanderers, "kept back for you")]
    [InlineData("sellsword", Wanderers, "Still alive")]
    [InlineData("beggar", Wanderers, "I tell all the other ditches")]
    [InlineData("ha-clubber", Havenhorn, "our last talk")]
    public void AFriendlyPartyMetForTheFirstTimeSpeaksOfNoEarlierMeeting(string unit, int factionId, string untrue)
    {
        // Set before Meet runs, because the greeting depends on the relations at that moment.
        Factions.SetFactionRelations(Player.data.factionId, factionId, Utilities.maxRelation);
        AssertGreetedAsAFriendWithout(Meet(unit, factionId).data.dialogueId, untrue);
    }

    [Fact]
    public void ALordsFirstGreetingClaimsNothingThatABattleSideBySideWouldMakeUntrue()
    {
        Meet("maud-nalax", Braryria);
        AssertAppears("Hold there.");
        Assert.False(ScreenReader.Shows("I don't know you"));
    }

    [Fact]
    public void HobSendsTheHeroToTheCharacterSheetOnlyForWhenTheTalkIsOver()
    {
        Enter("Barleywick");
        Menu.TalkToDweller(Menu.locationMapCharacters.FindIndex(dweller => dweller.type == MapCharacterType.ArenaMaster));
        ClickThrough("Is there anything I can do for you?", "I want to be a gladiator.", "Nothing to go back to.", "Put me in the ring.");
        RunSeconds(4);
        AssertAppears("I want to practise.");
        // The talk is still going on, as the practice topic shows, so the advice meant for its end
        // must not be on screen yet.
        Assert.False(ScreenReader.Shows("first. Then say"), ScreenReader.Describe());
    }

    /// <summary>
    /// Checks first that the friendly greeting is really shown; otherwise the missing phrase would
    /// prove nothing. Both texts have {pn} replaced by the leader's name, since the phrase may
    /// contain it too. The first 20 characters are compared, so a greeting must be at least that
    /// long once formatted. Four seconds pass beforehand to let the text appear.
    /// </summary>
    private static void AssertGreetedAsAFriendWithout(string? dialogueId, string untrue)
    {
        string Named(string text) => text.Replace("{pn}", Player.Leader.name, StringComparison.Ordinal);
        RunSeconds(4);
        AssertAppears(Utilities.FormatText(Named(DialogueDataManager.Instance.GetDialogue(dialogueId).friendlyGreeting))[..20]);
        Assert.False(ScreenReader.Shows(Named(untrue)), ScreenReader.Describe());
    }

    private static TopicData Topic(string opener, PropositionType proposition, int gold) =>
        new() { playerOpener = opener, propositionType = proposition, propositionCurrency = PropositionCurrency.Gold, propositionBaseCost = gold };

    private static Wanderer MeetSaying(string id, int factionId, params List<TopicData> topics) => MeetSaying(Place(id, factionId), topics);

    /// <summary>
    /// Meets the party first, so that the menu is open and concerns it, then swaps in a dialogue of
    /// only these topics. No frames run after the swap, so a caller that reads the screen directly
    /// must run some first.
    /// </summary>
    private static Wanderer MeetSaying(Wanderer party, params List<TopicData> topics)
    {
        Meet(party);
        Menu.dialogueMenu.Open(new DialogueData { topics = topics }, false);
        return party;
    }
}

/*
 * Checks that Hob and Bess greet the hero, take a report and answer a quest line in words that fit
 * how the last fight ended. Live stages the outcome, by a practice bout in the ring or a lost
 * battle on the road, and Visit then enters the character's settlement and opens the talk.
 * AssertSays waits for the line to be typed out before comparing it. The quest that a reply
 * belongs to is added before the fight, so that its line can be picked afterwards.
 */
using Vantrel.Tool;

namespace Vantrel.Tests;

/// <summary>What Hob and Bess say to a hero who comes back from a fight, as the player reads it.</summary>
public class FightNewsTests : QuestTest
{
    private const string Hob = "arena-master-barleywick", Bess = "innkeeper-barleywick";
    private const int Ghouls = 12;

    /// <summary>
    /// Read anew on each use, so it follows Game.actionData even if a change of scene puts another
    /// object there.
    /// </summary>
    private static ActionData HandOff => Game.actionData;

    /// <summary>
    /// Each row holds the situation, the character, the greeting, the answer to an offer of help
    /// and the answer to the quest line. The last three are only beginnings, as AssertSays compares
    /// prefixes. The situation must match a case in Live, except for the ordinary visit, which
    /// stages nothing and expects the same quest answer as a cleared ring.
    /// </summary>
    public static TheoryData<string, string, string, string, string> Visits => new()
    {
        { "cleared the ring", Hob, "There's the one who stayed upright!", "Still on your feet, I see.", "I saw. Ugly, but he fell over and you didn't" },
        { "knocked out in round two", Hob, "Awake again?", "Up again already?", "I saw. He fell over, and the next one" },
        { "beaten, captured and stripped", Hob, "They let you go, then", "Out of somebody's ropes, I see.", "I saw the bout. I've heard about the chains since" },
        { "beaten and put to flight", Hob, "You look like a cart went over you.", "You've been in the wars, I see.", "I saw the bout, and I've heard about the road since." },
        { "ordinary visit", Hob, "Ring's round the back.", "Back again? Go on, then: tell me.", "I saw. Ugly, but he fell over and you didn't" },
        { "cleared the ring", Bess, "Here's the hero of the hour!", "Back again! Sit yourself down", "So I hear! The carter has told it four times" },
        { "knocked out in round two", Bess, "Sit down before you fall down.", "Back again! Sit yourself down", "So I hear! And then somebody knocked you flat" },
        { "beaten, captured and stripped", Bess, "You're loose again, thank goodness!", "Back again! Sit yourself down", "So I hear, and I hear the rest as well" },
        { "beaten and put to flight", Bess, "Oh, look at you.", "Back again! Sit yourself down", "So I hear. I also hear you came off worse" },
        { "ordinary visit", Bess, "Welcome! The stew is hot", "Back again! Sit yourself down", "So I hear! The carter has told it four times" },
    };

    [Theory]
    [MemberData(nameof(Visits))]
    public void ACharacterSpeaksToTheHeroAsTheLastFightEnded(string situation, string guid, string greeting, string report, string reply)
    {
        // Any guid but Hob's is taken for Bess's.
        var (quest, opener) = guid == Hob ? ("first-bout-return", "I won my bout.") : ("ale-carts-return", "Your carts will get through now.");
        Quests.AddQuest(Quests.GetQuest(quest)!.GenerateQuestSerializedData());
        Live(situation);

        Visit(guid);
        AssertSays(greeting);
        Click(AskForWork);
        AssertSays(report);
        Click(opener);
        AssertSays(reply);
    }

    // The news is told once to each, a save keeps who has heard it, and a quest's reply still fits how the fight ended.
    [Fact]
    public void NewsIsToldOnceToEachEvenAcrossASave()
    {
        Quests.AddQuest(Quests.GetQuest("first-bout-return")!.GenerateQuestSerializedData());
        Live("knocked out in round two");
        // Only Bess hears the news before the save. Hob must still tell his afterwards, while her
        // ordinary greeting at the end shows that the reload kept what she had heard.
        Visit(Bess);
        AssertSays("Sit down before you fall down.");
        Menu.Close();
        SaveAndReload();

        Visit(Hob);
        AssertSays("Awake again?");
        Menu.Close();
        Visit(Hob);
        AssertSays("Ring's round the back.");
        // Hob's greeting is back to the ordinary one by now, yet his quest answer must still speak
        // of the knock-out.
        ClickThrough(AskForWork, "I won my bout.");
        AssertSays("I saw. He fell over, and the next one");
        Menu.Close();
        Visit(Bess);
        AssertSays("Welcome! The stew is hot");
    }

    // A tournament ends the hero's part in it once: as its winner, or beaten in some round.
    [Theory]
    [InlineData(ActionData.OutcomeP1Won, "There's the one who stayed upright!")]
    [InlineData(ActionData.OutcomeP2Won, "Awake again?")]
    public void ATournamentIsNewsAsWonOrAsAKnockOut(int outcome, string greeting)
    {
        // No tournament is fought. The outcome is written once the scene is up and before the
        // return to the campaign, which is what turns it into news.
        Map.SetupArenaTournament(Player, StagedCampaign.Settlement("Barleywick"), "village-brawl");
        AwaitScene();
        GameManager.Instance.arenaTournament = new ArenaTournamentData { participationCost = 20 };
        HandOff.outcome = outcome;
        Game.ToCampaignModeGame();
        AwaitScene();

        Visit(Hob);
        AssertSays(greeting);
    }

    private static void Live(string situation)
    {
        // An unknown situation falls through without a fight, so a misspelt name in a row would
        // quietly test the ordinary visit.
        switch (situation)
        {
            case "cleared the ring": Practise(knockedOut: false); break;
            case "knocked out in round two": Practise(knockedOut: true); break;
            case "beaten, captured and stripped": BeBeaten("brigand", Brigands, captured: true); break;
            case "beaten and put to flight": BeBeaten("mire-ghoul", Ghouls, captured: false); break;
        }
    }

    /// <summary>Beats every opponent of Hob's ring, or only the first and falls to the second.</summary>
    private static void Practise(bool knockedOut)
    {
        Map.SetupArenaPractice(Player, StagedCampaign.Settlement("Barleywick"), "village-practice");
        AwaitScene();
        RunSeconds(4f);
        // The count is taken before anyone falls, since it shrinks with each fall. With three
        // opponents alive, three are felled and the score must read 3; for a knock-out it is 1.
        var beaten = knockedOut ? 1 : StagedFight.Battle.Sides[1].HoppersAlive;
        // Single throws unless exactly one opponent is standing at each turn of the loop.
        for (var i = 0; i < beaten; i++) StagedFight.Fell(StagedFight.Battle.Sides[1].Standing.Single());
        if (knockedOut)
        {
            RunSeconds(3f);
            // Side 1 holds the opponents, so routing side 0 is the hero's own defeat.
            StagedFight.Rout(0);
        }
        AssertAppears($"Final Score: {beaten}");
        RunSeconds(4f);
        AwaitScene();
    }

    /// <summary>Loses a band of three on the road, and is led away and gets loose again, or runs from what takes no prisoners.</summary>
    private static void BeBeaten(string enemy, int factionId, bool captured)
    {
        StagedCampaign.AddFollowers(Player, "br-peasant", 3);
        Meet(enemy, factionId, followers: 4);
        ClickThrough("Draw your weapon", "To Battle");
        AwaitScene();
        // The outcome names the winner by slot, and the hero may be in either one, so the win goes
        // to whichever slot is not the hero's.
        HandOff.outcome = HandOff.p1.isPlayer ? ActionData.OutcomeP2Won : ActionData.OutcomeP1Won;
        Game.ToCampaignModeGame();
        AwaitScene();
        // The flag does not cause the capture, it only states what this enemy is expected to do.
        // Either way the hero must end up routing, a prisoner after the loaded die has set him
        // loose.
        Assert.Equal(captured, Player.IsPrisoner());
        if (captured) ThrowLoadedDie(true);
        Assert.True(Player.IsRouting());
    }

    private static void Visit(string guid)
    {
        Assert.NotNull(Map.GetDwellerFromGUID(guid, out int home));
        Enter(Map.locations[home].data.name);
        // Resets the relationship, so that no earlier change to it carries over into the lines.
        PlayerDataManager.Instance.SetPlayerRelationship(guid, 0);
        Menu.TalkToDweller(Menu.locationMapCharacters.FindIndex(dweller => dweller.guid == guid));
        RunFrames();
    }

    /// <summary>The character's line, as far as it has been typed out, begins with these words.</summary>
    private static void AssertSays(string words)
    {
        // Polls up to 50 times at 0.2 seconds, ten seconds of game time in all. The assertion
        // after the loop then reports the text actually shown if the words never came.
        for (var i = 0; i < 50 && !Said().StartsWith(words, StringComparison.Ordinal); i++) RunSeconds(0.2f);
        Assert.StartsWith(words, Said());
    }

    private static string Said() => ScreenReader.Labels().Single(label => label.Name == "Text" && label.Enclosing<ScrollView>()?.Name == "Speech").PlainText;
}

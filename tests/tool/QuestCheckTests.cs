/*
 * Tests the checks on quests and dialogues, mostly by building a small fixture in memory and
 * comparing the faults returned with the text expected. One test instead runs QuestCheck over the
 * loaded content and expects no problem. Where a list of faults is compared, their order counts as
 * well as their wording, so a reordered or additional rule in the checks can fail a test here. The
 * settlement test also depends on the map of the default save.
 */
using Vantrel.Tool;

namespace Vantrel.Tests.Game;

public sealed class QuestCheckTests : GameTest
{
    private static ContentDataManager Content => ContentDataManager.Instance;

    [Fact]
    public void EveryQuestFitsEveryHeroAndSaysItIsCompleteOnlyOnceItIsOver()
    {
        var report = new CheckReport();
        new QuestCheck().Run(report);
        Assert.Empty(report.Problems);
    }

    [Fact]
    public void AQuestThatGivesOrAsksAHeroForGearOfAKindItsRaceCannotUseIsRefused()
    {
        var quest = new QuestData
        {
            id = "fixture",
            rewardItems = [new InventoryItem(ItemType.Helmet, "leather-cap"), new InventoryItem(ItemType.Shield, "buckler")],
            descriptions = [new() { objective = "Buy a helmet in Bastilon.", description = "Old Wat went in and came out with a new helmet again." }],
            dialogues =
            [
                new()
                {
                    // The opener and the reply are both reported, the reply only by the one
                    // sentence that names the sabatons. The closer that merely asks about a helmet
                    // is not, and the shield line passes because a Hornoof can use the buckler.
                    playerOpener = "My boots leak.",
                    npcReplies = [new() { npcText = "Mine too. Wear these sabatons, then. I am told they suit everyone.", playerReply = "Thank you." }],
                    playerClosers = [new() { text = "Is a cap a helmet?", type = PlayerReplyType.Accept }],
                    npcClosers = ["Put on your new shield and go."],
                },
            ],
        };

        // The human is passed in too but appears in no fault, so gear is judged race by race. The
        // description's story of Old Wat's helmet is not reported either, though the objective
        // beside it is.
        var faults = new QuestGearFit([Content.GetRace(Race.Human), Content.GetRace(Race.Hornoof)]).FaultsOf(quest);

        Assert.Equal(
        [
            "gives 'leather-cap', which a Hornoof hero cannot use",
            "asks a Hornoof hero for what it cannot use: \"Buy a helmet in Bastilon.\"",
            "asks a Hornoof hero for what it cannot use: \"My boots leak.\"",
            "asks a Hornoof hero for what it cannot use: \"Wear these sabatons, then.\"",
        ], faults);
    }

    // A delivery to a settlement and a step that belongs to one each name one of the valley's settlements: the first and the
    // last are places, one past the last is none. A step that belongs to none says -1.
    [Theory]
    [InlineData("the first")]
    [InlineData("the last")]
    [InlineData("one past the last")]
    public void ADeliveryAndAStepNameOneOfTheValleysSettlements(string which)
    {
        var check = new QuestCheck();
        // The report of this run is dropped, as only the fixture's faults matter, and the same
        // instance is asked about them below.
        check.Run(new CheckReport());
        var count = MapDataManager.Instance.GetDefaultSaveFile()!.GetCurrentMap().locations.Count;
        // Settlements are numbered from 0, so with 12 of them the cases give 0, 11 and 12. The
        // count is read from the map, which keeps the edge right when settlements are added.
        var settlement = which switch { "the first" => 0, "the last" => count - 1, _ => count };
        // The same number serves as the delivery's target and the first step's place, so a bad one
        // must be caught twice. The second step keeps its defaults and must add no fault.
        var delivery = new QuestData
        {
            id = "fixture",
            type = QuestType.DeliverItem,
            autoCompleteWhenReady = true,
            targetIdInt = settlement,
            descriptions = [new() { steps = [new() { doneWhen = QuestStepGoal.FollowersHired, locationId = settlement }, new()] }],
        };

        // FaultOfGoal may return null, which OfType drops. Prepending it puts the goal's fault
        // ahead of the step's, and a sound quest joins to an empty string.
        var faults = string.Join("; ", check.FaultsOfPlaces(delivery).Prepend(check.FaultOfGoal(delivery)).OfType<string>());
        Assert.Equal(settlement == count ? $"leads to no settlement; sends a step to no settlement ({count})" : "", faults);
    }

    /// <summary>
    /// The refused rows are the ones with both flags false. Ending at its goal lets a quest pass,
    /// and so does being a template.
    /// </summary>
    [Theory]
    [InlineData(QuestType.ArenaPractice, false, false, true)]
    [InlineData(QuestType.DefeatWanderer, false, false, true)]
    [InlineData(QuestType.ArenaPractice, true, false, false)]
    [InlineData(QuestType.TalkToCharacter, true, false, false)]
    [InlineData(QuestType.DeliverItem, false, true, false)]
    public void OnlyATemplateMayWaitToBeHandedInAfterItsGoalIsReported(QuestType type, bool endsAtItsGoal, bool isTemplate, bool isRefused)
    {
        var quest = new QuestData { id = "fixture", type = type, autoCompleteWhenReady = endsAtItsGoal, responsiveQuest = isTemplate };

        Assert.Equal(isRefused, QuestCheck.FaultOfNews(quest) is not null);
    }

    /// <summary>
    /// The last step needs no entry, so "Hire men. Then fight them." passes with one step and fails
    /// with none. Two sentences do not by themselves make two steps: the "Click it." row passes
    /// with an empty list. An entry too many is refused as well, as is a worn-item goal whose item
    /// is bread.
    /// </summary>
    public static TheoryData<string, QuestStepData[], string?> Objectives => new()
    {
        { "Hire men. Then fight them.", [new() { doneWhen = QuestStepGoal.FollowersHired }], null },
        { "Click it. There, choose (Talk), then Hob.", [], null },
        { "Hire men. Then fight them.", [], "cannot tell when a step of \"Hire men. Then fight them.\" is done" },
        { "Fight them.", [new() { doneWhen = QuestStepGoal.AttributePointsSpent }], "tells of more steps than \"Fight them.\" has" },
        {
            "Eat this. Then go.", [new() { doneWhen = QuestStepGoal.ItemWorn, item = new InventoryItem(ItemType.Consumable, "bread") }],
            "asks the hero to wear what cannot be worn in \"Eat this. Then go.\""
        },
    };

    [Theory]
    [MemberData(nameof(Objectives))]
    public void AnObjectiveOfSeveralStepsIsRefusedUnlessEachStepButTheLastSaysWhatShowsItDone(string objective, QuestStepData[] steps, string? fault) =>
        Assert.Equal(fault, QuestCheck.FaultOfSteps(new QuestDescriptionData { objective = objective, steps = steps }));

    /// <summary>
    /// Closing quotes, markup and {prc} may follow the stop, and a line wholly in brackets needs
    /// none. Brackets after a finished sentence do not pass, as "(Back)" shows, and a stop missing
    /// inside the quotes is still missed outside them. An empty line passes.
    /// </summary>
    [Theory]
    [InlineData("Go.", true)]
    [InlineData("Who goes there?", true)]
    [InlineData("Say [h]\"Enter me in the Open Sands.\"[/h]", true)]
    [InlineData("[i]It snorts.[/i]", true)]
    [InlineData("Well...", true)]
    [InlineData("Heal them all. {prc}", true)]
    [InlineData("(Try to slip away) {prc}", true)]
    [InlineData("", true)]
    [InlineData("You'll go far, or practise", false)]
    [InlineData("A red mark means you have [h]points to spend[/h]", false)]
    [InlineData("Say [h]\"Enter me\"[/h]", false)]
    [InlineData("Take it and go. (Back)", false)]
    public void ALineMustEndOnItsStop(string line, bool isSound) => Assert.Equal(isSound, TextStops.EndsOnStop(line));

    // Each kind of line a dialogue has, given one line that lacks its stop in a dialogue whose other lines all have theirs.
    [Theory]
    [InlineData("friendly greeting")]
    [InlineData("neutral greeting")]
    [InlineData("hostile greeting")]
    [InlineData("last words")]
    [InlineData("opening line")]
    [InlineData("report line")]
    [InlineData("good back message")]
    [InlineData("neutral back message")]
    [InlineData("bad back message")]
    [InlineData("greeting topic")]
    [InlineData("topic reply")]
    [InlineData("greeting after a fight")]
    [InlineData("report line after a fight")]
    [InlineData("topic reply after a fight")]
    public void EveryKindOfADialoguesOwnLinesIsHeldToItsStop(string kind)
    {
        const string Unstopped = "Come in";
        var dialogue = new DialogueData
        {
            friendlyGreeting = "Friend!",
            neutralGreeting = "Yes?",
            hostileGreeting = "Out.",
            lastWords = "Ah...",
            questOpeningReply = "There is work.",
            questReportReply = "Well?",
            positiveBackMessages = ["Good."],
            neutralBackMessages = ["Bye."],
            negativeBackMessages = ["Pity."],
            greetingTopic = new() { playerOpener = "Hello.", npcReplies = [new() { npcText = "Hello." }] },
            topics = [new() { playerOpener = "News?", npcReplies = [new() { npcText = "None." }] }],
        };
        // The untouched dialogue must be free of faults, so that the single fault expected at the
        // end can only come from the line changed below.
        Assert.Empty(DialogueCheck.FaultsOfLines(dialogue));

        // There is no default case: a kind misspelt in the test data would change nothing, and the
        // final comparison would fail.
        switch (kind)
        {
            case "friendly greeting": dialogue.friendlyGreeting = Unstopped; break;
            case "neutral greeting": dialogue.neutralGreeting = Unstopped; break;
            case "hostile greeting": dialogue.hostileGreeting = Unstopped; break;
            case "last words": dialogue.lastWords = Unstopped; break;
            case "opening line": dialogue.questOpeningReply = Unstopped; break;
            case "report line": dialogue.questReportReply = Unstopped; break;
            // The bad message is added behind a sound one, so a check that read only the first
            // entry would miss it.
            case "good back message": dialogue.positiveBackMessages.Add(Unstopped); break;
            case "neutral back message": dialogue.neutralBackMessages.Add(Unstopped); break;
            case "bad back message": dialogue.negativeBackMessages.Add(Unstopped); break;
            case "greeting topic": dialogue.greetingTopic!.npcReplies[0].npcText = Unstopped; break;
            case "topic reply": dialogue.topics[0].npcReplies[0].npcText = Unstopped; break;
            // The usual line stays sound here and only its variant is spoiled. The variant's
            // holder is never created in this test, so DialogueData has to provide it.
            case "greeting after a fight": dialogue.greetingAfter.captured = Unstopped; break;
            case "report line after a fight": dialogue.questReportReplyAfter.lost = Unstopped; break;
            case "topic reply after a fight": dialogue.topics[0].npcReplies[0].npcTextAfter.knockedOut = Unstopped; break;
        }
        Assert.Equal([$"has a line without its stop: \"{Unstopped}\""], DialogueCheck.FaultsOfLines(dialogue));
    }

    [Fact]
    public void ALineForAfterAFightMustStandInForAUsualOneAndSaySomethingElse()
    {
        // The won greeting repeats the neutral one word for word, giving the first fault. The
        // captured report line has no usual report line to stand in for, giving the second.
        var dialogue = new DialogueData { neutralGreeting = "Yes?", greetingAfter = { won = "Yes?" }, questReportReplyAfter = { captured = "Free!" } };
        Assert.Equal(
            ["says the same after a fight as at other times: \"Yes?\"", "has a report line for after a fight but none for other times"],
            DialogueCheck.FaultsOfLines(dialogue));

        // The usual reply is empty while the one for a lost fight is filled and lacks its stop, so
        // that one line earns two faults.
        var quest = new QuestData
        {
            id = "fixture",
            autoCompleteWhenReady = true,
            descriptions = [new() { state = QuestState.InProgress, objective = "See Hob.", description = "He waits." }],
            dialogues = [new() { playerOpener = "I won.", npcReplies = [new() { npcText = "", npcTextAfter = { lost = "Did you" } }] }],
        };
        // Only the first two faults are compared, so whatever else the check finds in this sparse
        // quest does not matter, provided it comes later.
        Assert.Equal(["has a reply for after a fight but none for other times", "has a line without its stop: \"Did you\""], QuestCheck.FaultsOfTexts(quest).Take(2));
    }

    [Fact]
    public void AQuestOrADialogueWithALineThatLacksItsStopIsRefused()
    {
        var quest = new QuestData
        {
            id = "fixture",
            autoCompleteWhenReady = true,
            descriptions = [new() { state = QuestState.InProgress, objective = "See Hob", description = "He waits." }],
        };
        // Two flaws are set here: a topic closer without its stop, and an opening line for quests
        // with no matching report line.
        var dialogue = new DialogueData { questOpeningReply = "There is work.", topics = [new() { playerOpener = "Hello?", npcClosers = ["Bye"] }] };

        // Contains leaves room for other faults in the quest, whereas the dialogue's list below
        // must match in full.
        Assert.Contains("has a line without its stop: \"See Hob\"", QuestCheck.FaultsOfTexts(quest));
        Assert.Equal(["has a line without its stop: \"Bye\"", "has no line for a hero who comes back to report"], DialogueCheck.FaultsOfLines(dialogue));
    }
}

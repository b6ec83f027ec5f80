using Vantrel.Tool;

namespace Vantrel.Tests;

public class QuestTrackerTests : QuestTest
{
    // Each authored objective with a step before its last: how the tracker opens while that step is to do, and once it is done.
    [Theory]
    [InlineData("first-bout", "• Spend your attribute points under", "• Tell Hob Tallow in Barleywick \"I want to practise.\" and beat")]
    [InlineData("safety-in-numbers", "• Put on your new jerkin under", "• Talk to Bess Maltby, the innkeeper of Barleywick.")]
    [InlineData("ale-carts", "• Hire followers with (Recruit) in Barleywick.", "• Click a small party of Greenwood Brigands and defeat it.")]
    public void AnAuthoredObjectiveShowsItsFirstStepUntilItIsDoneAndThenOnlyWhatIsLeft(string id, string toDo, string done)
    {
        var quest = Quests.GetQuest(id)!;
        var step = quest.descriptions.Single(entry => entry.state == QuestState.InProgress).steps.Single();
        Quests.AddQuest(quest.GenerateQuestSerializedData());
        Undo(step);
        Assert.StartsWith(toDo, Objective());

        Do(step);
        Assert.StartsWith(done, Objective());
        Assert.DoesNotContain(toDo[2..], Objective());
    }

    // A fixture objective of three steps, each of the first two at its own settlement, so that a later step is seen to go once
    // it is done, whether or not the one before it is, and the quest's sign to hang over the first step left; with both done,
    // it hangs where Hob is.
    [Theory]
    [InlineData(false, false, "• Spend your points. Then hire a band. Then see Hob.", "Barleywick")]
    [InlineData(true, false, "• Hire a band. Then see Hob.", "Millbrook")]
    [InlineData(false, true, "• Spend your points. Then see Hob.", "Barleywick")]
    [InlineData(true, true, "• See Hob.", "Barleywick")]
    public void AnObjectiveOfThreeStepsShowsOnlyTheStepsLeftAndItsSignHangsOverTheFirst(bool pointsSpent, bool bandHired, string shown, string sign)
    {
        var quest = Quests.GetQuest("first-bout")!;
        var entry = quest.descriptions.Single(entry => entry.state == QuestState.InProgress);
        QuestStepData points = new() { doneWhen = QuestStepGoal.AttributePointsSpent, locationId = StagedCampaign.Settlement("Barleywick").index },
            band = new() { doneWhen = QuestStepGoal.FollowersHired, locationId = StagedCampaign.Settlement("Millbrook").index };
        (entry.objective, entry.steps) = ("Spend your points. Then hire a band. Then see [h]Hob[/h].", [points, band]);
        Quests.AddQuest(quest.GenerateQuestSerializedData());

        foreach (var (step, isDone) in new[] { (points, pointsSpent), (band, bandHired) })
            if (isDone) Do(step);
            else Undo(step);
        Assert.Equal((shown, sign), (Objective(), (Sign() as Location)?.data.name));
    }

    // The opening sends the hero to Barleywick to hire a band before the hunt: the quest's sign hangs over the village until
    // someone has been hired, and then over nothing, since the hunt itself leads nowhere in particular.
    [Fact]
    public void TheSignHangsOverTheSettlementOfTheNextStepUntilItIsDone()
    {
        var hunt = TrackTheHunt();
        Assert.Same(StagedCampaign.Settlement("Barleywick"), Sign());

        Do(hunt);
        Assert.Null(Sign());
    }

    // With nobody left to hire in Barleywick, the tracker says so, and where else to go, and so does the village's list of
    // recruits; when a new hand turns up, the day after tells the hero to hire there again.
    [Fact]
    public void WhereNobodyIsLeftToHireTheTrackerSaysWhyAndWhereElse()
    {
        TrackTheHunt();
        var village = StagedCampaign.Settlement("Barleywick");
        village.data.recruits.Clear();

        var said = Objective();
        Assert.StartsWith("• Barleywick has nobody left to hire", said);
        Assert.Contains("Then click a small party of Greenwood Brigands", said);
        var elsewhere = Map.locations.Single(place => said.Contains($"(Recruit) in {place.data.name}.", StringComparison.Ordinal));
        Assert.NotSame(village, elsewhere);
        Assert.NotEmpty(elsewhere.data.recruits);
        Assert.Same(village, Sign());
        Enter("Barleywick");
        Click("(Recruit)");
        AssertAppears("Nobody left to hire. More come in a few days.");
        Menu.Close();

        village.GenerateNewRecruits(1);
        Map.mapSimulator.DebugToggleSimulation(true);
        Map.SetMapPlaying(true);
        RunSeconds(Utilities.dayDurationInSeconds);
        Assert.StartsWith("• Hire followers with (Recruit) in Barleywick.", Shown());
    }

    // Where no other settlement the hero knows has anyone to hire either, the tracker never sends the hero back to the very
    // village that has nobody: it says that new hands come there in a few days.
    [Fact]
    public void WhereNobodyIsLeftToHireAnywhereTheTrackerSaysNewHandsComeInAFewDays()
    {
        TrackTheHunt();
        foreach (var place in Map.locations) place.data.recruits.Clear();

        var said = Objective();
        Assert.DoesNotContain("(Recruit) in", said);
        Assert.StartsWith("• Nobody is left to hire in Barleywick", said);
        Assert.Contains("New hands come in a few days", said);
        Assert.Contains("Then click a small party of Greenwood Brigands", said);
    }

    private static QuestStepData TrackTheHunt()
    {
        var quest = Quests.GetQuest("ale-carts")!;
        Quests.AddQuest(quest.GenerateQuestSerializedData());
        var step = quest.descriptions.Single(entry => entry.state == QuestState.InProgress).steps.Single();
        Undo(step);
        Objective();
        return step;
    }

    private static IMapInteractable? Sign()
    {
        Map.ui.RefreshHUD();
        RunFrames();
        return Map.questMarker.Target;
    }

    private static void Undo(QuestStepData step)
    {
        switch (step.doneWhen)
        {
            case QuestStepGoal.AttributePointsSpent: Player.Leader.attributePoints = 2; break;
            case QuestStepGoal.FollowersHired: Player.Retinue.Clear(); break;
            case QuestStepGoal.ItemWorn:
                Player.Inventory.SetWornId(step.item!.type, "rags");
                Player.Inventory.AddItemToBag(step.item, out _, forceAddWhenNoSpace: true);
                break;
        }
    }

    private static void Do(QuestStepData step)
    {
        switch (step.doneWhen)
        {
            case QuestStepGoal.AttributePointsSpent: Player.Leader.attributePoints = 0; break;
            case QuestStepGoal.FollowersHired: StagedCampaign.AddFollowers(Player, "br-peasant", 3); break;
            case QuestStepGoal.ItemWorn: Player.Inventory.EquipItemFromBag(Player.Inventory.bag.FindIndex(item => item.IsSameItemAs(step.item!))); break;
        }
    }

    /// <summary>What the tracker on the map says, as the player reads it.</summary>
    private static string Objective()
    {
        Map.ui.RefreshHUD();
        RunFrames();
        return Shown();
    }

    private static string Shown() => ScreenReader.Labels().Single(label => label.Name == "QuestObjective").PlainText;

}

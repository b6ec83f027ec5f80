/*
 * Checks the talks in which quests are offered, declined, carried on and handed in. AskForQuests
 * opens a character's quest page, and the tests then click replies by position or by their words
 * and compare the tracked record with the text on screen. Responsive quests are mostly taken by
 * talking to a giver in Thornford, while authored ones can be added directly from their data.
 */
using Vantrel.Tool;

namespace Vantrel.Tests;

public class QuestTalkTests : QuestTest
{
    private static QuestData Delivery => Quests.GetQuest(QuestDataManager.DeliveryQuestId)!;
    private static string Merchant => DwellerOf("Thornford", MapCharacterType.Merchant);

    [Fact]
    public void TheAnswerThatEmptiesTheListHasItsPlaceholdersFilled()
    {
        // With a single dialogue left, accepting the quest leaves the merchant nothing more to
        // list. The closing line must still appear, with {tl} turned into the destination's name
        // and {ta} into the amount.
        Delivery.dialogues = [Delivery.dialogues[0]];
        Delivery.dialogues[0].npcClosers[0] = "To {tl}, for {ta} shares.";
        AskForQuests(Merchant);
        ClickThrough(FirstReply, FirstReply, FirstReply);

        var record = Quests.GetTrackedQuestSerialized();
        Assert.True(Menu.dialogueMenu.Node.Active);
        AssertAppears($"To {Map.locations[record.targetIdInt].data.name}, for {record.targetAmount} shares.");
    }

    [Fact]
    public void ADeclinedOfferLeavesNoTraceAndIsMadeAgainAlike()
    {
        AskForQuests(Merchant);
        ClickThrough(FirstReply, FirstReply);
        // The destination is known only from the reply on screen before the quest is accepted.
        // Single makes sure that exactly one place is named.
        var destination = Map.locations.Single(place => ScreenReader.Shows($"I'll take it to {place.data.name}."));
        Click("is out of my way.");
        Assert.False(Quests.HasQuestOfId(Delivery.id));

        ClickThrough(FirstReply, FirstReply, FirstReply);
        // The same index shows that declining did not make the offer pick a new destination.
        Assert.Equal(destination.index, Quests.GetTrackedQuestSerialized().targetIdInt);
    }

    [Fact]
    public void GoodsCannotBeHandedOverUntilAllAreInTheBag()
    {
        var quest = Quests.GetQuest("cold-forge")!;
        Agree(quest, QuestState.NotStarted, quest.questGiverGUID);
        StagedCampaign.GiveGoods("timber", 1);
        AskForQuests(quest.targetGUID);
        Click("About your timber...");
        Assert.False(CanClick(FirstReply));

        Click("Not yet.");
        // The bag now holds 1 + 2 = 3 timber. The quest takes two, so one must be left at the end.
        StagedCampaign.GiveGoods("timber", 2);
        ClickThrough("About your timber...", FirstReply);
        Assert.True(Quests.HasCompletedQuestOfId(quest.id));
        Assert.Equal(1, Player.Inventory.CountOfItemInBag(quest.targetItems[0]));
    }

    [Theory]
    [InlineData("ale-carts", "Where do I find these brigands?", "I'll find them.")]
    [InlineData(QuestDataManager.HuntQuestId, "About that bounty...", "I haven't forgotten.")]
    [InlineData(QuestDataManager.DeliveryQuestId, "Where was that package going?", "I'm on my way.")]
    public void TellingAGiverThatTheWorkIsInHandIsAYesThatChangesNothing(string id, string opener, string answer)
    {
        var quest = Quests.GetQuest(id)!;
        // Responsive quests carry no fixed giver here, so the commander stands in for the hunt and
        // the merchant for the delivery. An authored quest names its own.
        var giver = id == QuestDataManager.HuntQuestId ? DwellerOf("Thornford", MapCharacterType.Commander) : quest.responsiveQuest ? Merchant : quest.questGiverGUID;
        if (quest.responsiveQuest) Agree(quest, QuestState.NotStarted, giver);
        else Quests.AddQuest(quest.GenerateQuestSerializedData());
        var record = Quests.GetTrackedQuestSerialized();
        // Even with the package lost on the way, the giver may still be told that it is on its way.
        Player.Inventory.bag.RemoveAll(item => item.GetRecord() is GoodsData { questItem: true });

        AskForQuests(giver);
        Click(opener);
        RunSeconds(0.3f);
        var button = Assert.IsType<Button>(TapTargets.Find(answer)?.Control);
        Assert.Same(UIManager.Instance.GetIcon("thumbs-up"), button.Icon.Sprite);

        Click(answer);
        // The record was fetched before the talk, so this shows both that its state is unchanged
        // and that the same quest is still tracked.
        Assert.Equal((QuestState.InProgress, id), (record.state, Quests.GetTrackedQuestSerialized().id));
        AssertAppears(quest.dialogues.Single(talk => talk.state == QuestState.InProgress).npcClosers[0]);
    }

    [Theory]
    [InlineData("from-rags", false)]
    [InlineData("first-bout-return", true)]
    [InlineData("safety-in-numbers", false)]
    [InlineData("ale-carts-return", true)]
    [InlineData(QuestDataManager.DeliveryQuestId, true)]
    public void AGiverHearsAHeroWhoComesBackWithNewsOfTheirGoalAsSuch(string id, bool isReport)
    {
        var quest = Quests.GetQuest(id)!;
        string guid = quest.responsiveQuest ? Merchant : quest.targetGUID;
        if (quest.responsiveQuest) Agree(quest, QuestState.NotStarted, guid);
        else Quests.AddQuest(quest.GenerateQuestSerializedData());
        // Set by hand to skip the delivery itself. The merchant then counts as someone being
        // reported to, as the target of a return quest does while it is in progress.
        if (quest.responsiveQuest) Quests.GetTrackedQuestSerialized().state = QuestState.Ready;
        var dialogue = DialogueDataManager.Instance.GetDialogue(Map.GetMapCharacterFromGUID(guid)!.dialogueId);

        AskForQuests(guid);

        AssertAppears(isReport ? dialogue.questReportReply : dialogue.questOpeningReply);
        // The other reply must be absent too, so a page that showed both would fail.
        Assert.False(ScreenReader.Shows(isReport ? dialogue.questOpeningReply : dialogue.questReportReply));
    }
}

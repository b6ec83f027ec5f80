using Vantrel.Tool;

namespace Vantrel.Tests;

public class QuestTalkTests : QuestTest
{
    private static QuestData Delivery => Quests.GetQuest(QuestDataManager.DeliveryQuestId)!;
    private static string Merchant => DwellerOf("Thornford", MapCharacterType.Merchant);

    [Fact]
    public void TheAnswerThatEmptiesTheListHasItsPlaceholdersFilled()
    {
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
        var destination = Map.locations.Single(place => ScreenReader.Shows($"I'll take it to {place.data.name}."));
        Click("is out of my way.");
        Assert.False(Quests.HasQuestOfId(Delivery.id));

        ClickThrough(FirstReply, FirstReply, FirstReply);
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
        StagedCampaign.GiveGoods("timber", 2);
        ClickThrough("About your timber...", FirstReply);
        Assert.True(Quests.HasCompletedQuestOfId(quest.id));
        Assert.Equal(1, Player.Inventory.CountOfItemInBag(quest.targetItems[0]));
    }
}

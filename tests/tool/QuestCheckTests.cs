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
                    playerOpener = "My boots leak.",
                    npcReplies = [new() { npcText = "Mine too. Wear these sabatons, then. I am told they suit everyone.", playerReply = "Thank you." }],
                    playerClosers = [new() { text = "Is a cap a helmet?", type = PlayerReplyType.Accept }],
                    npcClosers = ["Put on your new shield and go."],
                },
            ],
        };

        var faults = new QuestGearFit([Content.GetRace(Race.Human), Content.GetRace(Race.Hornoof)]).FaultsOf(quest);

        Assert.Equal(
        [
            "gives 'leather-cap', which a Hornoof hero cannot use",
            "asks a Hornoof hero for what it cannot use: \"Buy a helmet in Bastilon.\"",
            "asks a Hornoof hero for what it cannot use: \"My boots leak.\"",
            "asks a Hornoof hero for what it cannot use: \"Wear these sabatons, then.\"",
        ], faults);
    }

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
}

/*
 * Checks the life of a quest from offer to reward: delivery, progress by events, failure,
 * completion and sequels. Each test registers its own QuestData in questDatasD, adds a serialized
 * record made from it, then calls the manager's progress methods as play would. The constructor
 * empties the running quests first, so only the test's own can progress. Purse, relations and bag
 * are compared with values read beforehand, as the staged campaign already has some.
 */
using Vantrel.Tool;

namespace Vantrel.Tests.Game;

public class QuestDataManagerTests : CampaignTest
{
    private const int Brigands = 8;

    public QuestDataManagerTests() => Quests.SetQuests([]);

    private static QuestDataManager Quests => QuestDataManager.Instance;
    /// <summary>
    /// Builds a new item on each read, so the quest's two lists do not share one object with each
    /// other or with the count.
    /// </summary>
    private static InventoryItem Herbs => new(ItemType.Consumable, "healing-herbs", 1);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAbandonedDeliveryTakesOnlyThePackage(bool delivered)
    {
        var own = Player.Inventory.CountOfItemInBag(Herbs);
        // The player must own some herbs already, or taking too many on failure could not be
        // noticed.
        Assert.True(own > 0);
        var record = Take(new() { id = "parcel", type = QuestType.DeliverItem, targetIdInt = 2, questGiverItems = [Herbs], targetItems = [Herbs] });

        // Location 2 is the target, while location 3 must not take the delivery. In both cases the
        // package is gone after the failure: either handed over already or taken back, but never
        // both.
        Assert.Equal(delivered, Quests.TryProgressInteractWithLocationQuests(Map.locations[delivered ? 2 : 3]));
        Quests.FailQuest(record);
        Assert.Equal(own, Player.Inventory.CountOfItemInBag(Herbs));
    }

    [Theory]
    [InlineData(QuestType.DefeatWanderer)]
    [InlineData(QuestType.WinArenaTournament)]
    [InlineData(QuestType.ArenaPractice)]
    public void QuestsThatCompleteThemselvesEachCountOnceAndTheirSequelsNotAtAll(QuestType type)
    {
        // Each quest needs a single event and completes itself, so quests leave the list while the
        // manager is still handling that event.
        QuestData Feat(string id, params string[] sequels) => new()
        {
            id = id,
            type = type,
            targetAmount = 1,
            targetFactionId = Brigands,
            targetIdString = "bout",
            rewardGold = 10,
            autoCompleteWhenReady = true,
            responsiveQuest = true,
            chainQuestIds = sequels,
        };
        Quests.questDatasD.Add(Feat("sequel"));
        // The middle quest starts a sequel of the same type when it completes. The event that
        // completed it must not also count for the sequel.
        foreach (var quest in new[] { Feat("first"), Feat("second", "sequel"), Feat("third") }) Take(quest);
        var gold = Purse.gold;

        (GameManager.Instance.actionData.referenceIdA, GameManager.Instance.actionData.referenceIntC) = ("bout", 1);
        // All three events are sent for each type, so the two that do not match must pay nothing.
        Quests.TryProgressDefeatWandererQuest(StagedCampaign.PlaceParty("looter", Brigands));
        Quests.TryProgressWinArenaTournamentQuest();
        Quests.TryProgressArenaPracticeQuest();

        // Three quests at 10 gold each. A payment of 40 would mean that the sequel was counted,
        // and less would mean that a quest was skipped.
        Assert.Equal(gold + 30, Purse.gold);
        Assert.Equal([("sequel", QuestState.InProgress)], Quests.quests.Select(record => (record.id, record.state)));
    }

    [Fact]
    public void ADeliveryPaysByDistanceAndIsTheSameForTheSameSeed()
    {
        var quest = new QuestData { id = "far", type = QuestType.DeliverItem, responsiveQuest = true, rewardGold = 10, rewardRelation = 1 };
        Quests.questDatasD.Add(quest);
        var home = StagedCampaign.Settlement("Barleywick");
        var giver = home.GetOrGenerateNewGovernor();
        QuestSerializedData Offer() => quest.GenerateResponsiveQuestSerializedData(Map, home.Tr.Position, home, giver, seed: 5);

        var record = Offer();
        var distance = Vector2.Distance(Player.Position, Map.locations[record.targetIdInt].Tr.Position);
        Assert.Equal(record.targetIdInt, Offer().targetIdInt);
        // The amount is the distance in steps of 4, rounded up: an amount of 6 means a target
        // between 20 and 24 away. No target may be nearer than 20.
        Assert.InRange(distance, Math.Max(20f, 4f * (record.targetAmount - 1)), 4f * record.targetAmount);

        var (gold, relation) = (Purse.gold, Factions.GetRelation(Player.data.factionId, giver.factionId));
        // The first accept takes the quest on, the visit makes the delivery, and the second accept
        // hands it in. Gold and relation are both multiplied by the amount.
        Quests.HandleQuestDialogueAccept(quest, record, giver.guid);
        Quests.TryProgressInteractWithLocationQuests(Map.locations[record.targetIdInt]);
        Quests.HandleQuestDialogueAccept(quest, record, giver.guid);
        Assert.Equal(gold + 10 * record.targetAmount, Purse.gold);
        Assert.Equal(relation + record.targetAmount, Factions.GetRelation(Player.data.factionId, giver.factionId));
        Assert.Empty(Quests.quests);
    }

    [Fact]
    public void AQuestThatListsItselfIsOfferedOnceAndMarksItsGiverWhenReady()
    {
        var home = StagedCampaign.Settlement("Barleywick");
        var giver = home.GetOrGenerateNewGovernor();
        // The quest names itself as a requirement. Taken literally it could never be offered, so
        // its own id has to be disregarded until it has been done.
        var quest = new QuestData { id = "once", questGiverGUID = giver.guid, requiredCompletedQuestIds = ["once"] };
        Quests.questDatasD.Add(quest);
        giver.questIds = [quest.id];
        int Offers() => Quests.GetAvailableQuestsForMapCharacter(Player, giver, home).Count;

        Assert.Equal(1, Offers());
        var record = quest.GenerateQuestSerializedData();
        Quests.AddQuest(record);
        // A running quest is no longer offered, and its record now carries the faction of its
        // giver.
        Assert.Equal((0, giver.factionId), (Offers(), record.questGiverFactionId));

        Quests.ReadyQuest(quest, record);
        // Once the quest is ready, the only place marked is the settlement where its giver sits.
        Assert.Same(home, Assert.Single(Map.GetActiveQuestTargetInteractables()!));
        Quests.CompleteQuest(quest, record);
        Assert.Equal(0, Offers());
    }

    /// <summary>
    /// Registers the data before adding the record, which refers to it by id, and returns the
    /// record for tests that go on to fail it.
    /// </summary>
    private static QuestSerializedData Take(QuestData quest)
    {
        Quests.questDatasD.Add(quest);
        var record = quest.GenerateQuestSerializedData();
        Quests.AddQuest(record);
        return record;
    }
}

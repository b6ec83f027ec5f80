namespace Vantrel.Game.Data;

// A quest's way from being taken to being completed or failed, with the items and rewards that change hands.
public sealed partial class QuestDataManager
{
    private const float RelationNoticeSeconds = 3f;

    private static MapLogManager EventLog => MapLogManager.Instance;

    public void AddQuest(QuestSerializedData record)
    {
        record.state = QuestState.InProgress;
        LookUpGiverFaction(record);
        SetTrackedQuest(record);
        EventLog.QuestAdded(record.name);
        GiveItems(GetQuest(record.id)?.questGiverItems ?? [], EventLog.ItemReceivedOnQuestStart);
    }

    /// <summary>An authored quest names its giver but not their faction, which only the map knows.</summary>
    public void LookUpGiverFaction(QuestSerializedData record)
    {
        if (record.questGiverFactionId < 0) record.questGiverFactionId = Map.GetMapCharacterFromGUID(record.questGiverGUID)?.factionId ?? -1;
    }

    public void ReadyQuest(QuestData questData, QuestSerializedData record)
    {
        record.state = QuestState.Ready;
        RemoveTargetQuestItems(record);
        EventLog.QuestCompleted(record.name);
        if (questData.autoCompleteWhenReady) CompleteQuest(questData, record);
    }

    /// <summary>
    /// A save from before a quest came to complete at its goal may hold it Ready, waiting for a hand-in that no one takes any
    /// more. Once the world is restored, such a quest completes as it now does on reaching its goal: it pays what the goal
    /// pays, which the old hand-in had not paid yet, and starts the walk back to the giver, who pays the rest. Tells whether
    /// any did.
    /// </summary>
    public bool CompleteStoredQuestsThatCompleteWhenReady()
    {
        var waiting = quests.FindAll(record => record.state == QuestState.Ready && GetQuest(record.id) is { autoCompleteWhenReady: true });
        // The last first, since each walk back goes to the front: they keep the order of their quests, the tracked one's first.
        foreach (var record in Enumerable.Reverse(waiting)) CompleteQuest(GetQuest(record.id)!, record);
        return waiting.Count > 0;
    }

    public void CompleteQuest(QuestData questData, QuestSerializedData record)
    {
        record.state = QuestState.Completed;
        GivePlayerQuestRewards(questData, record);
        foreach (var id in questData.chainQuestIds)
            if (GetQuest(id) is { } next) AddQuest(next.GenerateQuestSerializedData());
        TrackNextQuestIfNone();
    }

    public void FailQuest(QuestSerializedData record)
    {
        // A ready quest has taken its items already; any like them in the bag are the player's own.
        if (record.state == QuestState.InProgress) RemoveTargetQuestItems(record);
        record.state = QuestState.Failed;
        EventLog.QuestFailed(record.name);
        if (GetQuest(record.id) is { responsiveQuest: true }) RemoveQuest(record);
        TrackNextQuestIfNone();
    }

    public void RemoveTargetQuestItems(QuestSerializedData record)
    {
        foreach (var item in record.targetItems)
        {
            PlayerBag.TryRemoveItemFromBag(item, out var remaining);
            EventLog.ItemRemovedOnQuestComplete(NameOf(item), item.count - remaining);
        }
    }

    public void GivePlayerQuestRewards(QuestData questData, QuestSerializedData record)
    {
        GiveItems(questData.rewardItems, EventLog.ItemReceivedAsQuestReward);

        var times = Math.Max(1, record.targetAmount);
        var (xp, gold, power) = (questData.rewardXP * times, questData.rewardGold * times, questData.rewardPower * times);
        EventLog.QuestRewardsReceived(xp, gold, power);
        Map.ActivePlayerWanderer.GainXP(xp);
        Map.ChangePlayerGold(gold);
        Map.ChangePlayerPower(power);

        if (record.questGiverFactionId >= 0)
            Map.UpdatePlayerRelationsWithFaction(record.questGiverFactionId, questData.rewardRelation * times, false, RelationNoticeSeconds);
        if (questData.responsiveQuest) RemoveQuest(record);
    }

    private void GiveItems(InventoryItem[] items, Action<string> announce)
    {
        foreach (var item in items)
        {
            PlayerBag.AddItemToBag(item, out _, forceAddWhenNoSpace: true);
            announce(NameOf(item));
        }
    }

    private static string NameOf(InventoryItem item) => ContentDataManager.Instance.GetNameOfItem(item.type, item.id);
}

namespace Vantrel.Game.Data;

// Which quests a character offers or can speak of, and what a "yes" to them does.
public sealed partial class QuestDataManager
{
    public const string HuntQuestId = "rq-defeat-enemy-wanderers";
    public const string DeliveryQuestId = "rq-deliver-items";

    /// <summary>The running campaign map; null in other scenes.</summary>
    public MapManager? mapManager;

    private MapManager Map => mapManager ?? throw new InvalidOperationException("Quests only move on while the map is open.");
    private InventoryData PlayerBag => Map.ActivePlayerWanderer.data.inventory;

    public void SetMapManager(MapManager? mapManager) => this.mapManager = mapManager;

    /// <summary>
    /// Whether talking of this record to the character is coming back with news of a goal they set: a quest ready to hand in, or the
    /// walk back that one of their own quests chains to.
    /// </summary>
    public bool IsReportTo(QuestSerializedData record, string guid) => record.state switch
    {
        QuestState.Ready => record.questGiverGUID == guid,
        QuestState.InProgress => record.targetGUID == guid && GetQuest(record.id) is { type: QuestType.TalkToCharacter } quest
            && questDatas.Exists(earlier => earlier.questGiverGUID == guid && earlier.chainQuestIds.Contains(quest.id)),
        _ => false,
    };

    /// <summary>Bare records of the quests on offer; each is filled in when the player looks at it.</summary>
    public List<QuestSerializedData> GetAvailableQuestsForMapCharacter(Wanderer player, MapCharacterData mapCharacter, Location? location)
    {
        List<string> candidates = [.. mapCharacter.questIds];
        if (mapCharacter.type == MapCharacterType.Commander) candidates.Add(HuntQuestId);
        if (mapCharacter.type == MapCharacterType.Merchant && location is not null) candidates.Add(DeliveryQuestId);

        return candidates
            .FindAll(id => !HasQuestOfId(id) && GetQuest(id) is { } quest && IsOffered(quest, player.data, mapCharacter))
            .ConvertAll(id => new QuestSerializedData(id, mapCharacter.guid));
    }

    public List<QuestSerializedData> GetActiveQuestsForMapCharacterGUID(string guid) =>
        quests.FindAll(record => record.IsOpen && GetQuest(record.id)?.GetQuestDialogueDataForState(record, guid) is not null);

    /// <summary>A delivery cannot be handed over without its package.</summary>
    public bool CanAcceptQuestDialogue(QuestSerializedData record) =>
        record.state != QuestState.InProgress
        || GetQuest(record.id)?.type != QuestType.DeliverItem
        || record.targetItems.All(item => PlayerBag.HasItemInBagWithCount(item));

    public void HandleQuestDialogueAccept(QuestData questData, QuestSerializedData record, string npcGUID)
    {
        var endsOnArrival = questData.type is QuestType.TalkToCharacter or QuestType.DeliverItem;
        switch (record.state)
        {
            case QuestState.NotStarted: AddQuest(record); break;
            case QuestState.InProgress when endsOnArrival && npcGUID == record.targetGUID: ReadyQuest(questData, record); break;
            case QuestState.Ready when npcGUID == record.questGiverGUID: CompleteQuest(questData, record); break;
        }
    }

    private bool IsOffered(QuestData quest, MapCharacterData player, MapCharacterData giver) =>
        !quest.requiredCompletedQuestIds.Any(HasCompletedQuestOfId)
        && quest.requiredItems.All(player.inventory.HasItemInBagWithCount)
        && FactionDataManager.Instance.RelationMatches(player.factionId, giver.factionId, quest.requiredFactionRelation);
}

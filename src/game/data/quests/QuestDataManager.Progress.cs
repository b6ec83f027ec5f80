/*
 * Moves quests on when the map or an arena reports something. Each method goes through the quests
 * in progress of one type, compares their target with the event, and either counts a step through
 * Advance or calls ReadyQuest at once. ReadyQuest takes the target items and may complete the
 * quest straight away, which changes the list of quests.
 */
namespace Vantrel.Game.Data;

// What the map reports, and the quests that it moves on.
public sealed partial class QuestDataManager
{
    private static ActionData FinishedActivity => GameManager.Instance.actionData;

    /// <summary>
    /// One defeat counts towards every open hunt for that faction, not just the first.
    /// </summary>
    public void TryProgressDefeatWandererQuest(Wanderer wanderer)
    {
        foreach (var (quest, record) in QuestsInProgress(QuestType.DefeatWanderer))
            if (record.targetFactionId == wanderer.data.factionId) Advance(quest, record);
    }

    public bool ReadyQuestsAgainstDestroyedFaction(int factionId)
    {
        var hunts = QuestsInProgress(QuestType.DefeatWanderer).FindAll(hunt => hunt.Record.targetFactionId == factionId);
        foreach (var (quest, record) in hunts)
        {
            // No more parties can be beaten, so the count is filled up: a hunt at 1 of 4 goes to 4
            // of 4.
            record.currentAmount = record.targetAmount;
            ReadyQuest(quest, record);
        }
        return hunts.Count > 0;
    }

    public void TryProgressWinArenaTournamentQuest()
    {
        foreach (var (quest, record) in QuestsInProgress(QuestType.WinArenaTournament))
            if (quest.targetIdString == FinishedActivity.referenceIdA) Advance(quest, record);
    }

    /// <summary>
    /// Practices do not add up: a single one must reach the quest's amount, or nothing is recorded.
    /// </summary>
    public void TryProgressArenaPracticeQuest()
    {
        foreach (var (quest, record) in QuestsInProgress(QuestType.ArenaPractice))
            if (quest.targetIdString == FinishedActivity.referenceIdA && FinishedActivity.referenceIntC >= quest.targetAmount)
                ReadyQuest(quest, record);
    }

    public bool TryProgressInteractWithLocationQuests(Location location)
    {
        foreach (var (quest, record) in QuestsInProgress(QuestType.DeliverItem))
        {
            if (record.targetIdInt != location.index) continue;
            ReadyQuest(quest, record);
            // Stops at the first match, so a second delivery to the same settlement needs another
            // call.
            return true;
        }
        return false;
    }

    private void Advance(QuestData quest, QuestSerializedData record)
    {
        // With a target of 3, the third call makes the quest ready. A target left at -1 is reached
        // by the first.
        if (++record.currentAmount >= record.targetAmount) ReadyQuest(quest, record);
    }

    // A snapshot, because completing a quest removes, adds and reorders records.
    private List<(QuestData Quest, QuestSerializedData Record)> QuestsInProgress(QuestType type) => quests
        .FindAll(record => record.state == QuestState.InProgress && GetQuest(record.id)?.type == type)
        .ConvertAll(record => (GetQuest(record.id)!, record));
}

/*
 * Keeps the authored quests and scenarios in registries and the player's quest records in a list
 * whose first place is the tracked slot. Tracking is a matter of order alone: SetTrackedQuest
 * moves a record to the front, and HasTrackedQuest accepts it only while it is InProgress or
 * Ready. SetQuests replaces the list and then fills the slot if needed. TrackedQuest joins the
 * front record to its authored data, and the relevance checks for characters and topics build on
 * it.
 */
namespace Vantrel.Game.Data;

/// <summary>The authored quests and scenarios, and the quests the player holds, the tracked one first.</summary>
public sealed partial class QuestDataManager : PersistentSingleton<QuestDataManager>
{
    public readonly Registry<QuestData> questDatasD = new("quests");
    public List<QuestSerializedData> quests = [];

    private readonly Registry<ScenarioData> scenariosD = new("scenarios");

    public List<QuestData> questDatas => questDatasD.All;
    public List<ScenarioData> scenarios => scenariosD.All;

    protected override bool Ticks => false;

    public QuestData? GetQuest(string? questId) => questDatasD.Get(questId);

    public ScenarioData? GetScenario(string? scenarioId) => scenariosD.Get(scenarioId);

    public void SetQuests(QuestSerializedData[]? quests)
    {
        // Null becomes an empty list. The list is new, but it holds the same record objects as the
        // array.
        this.quests = [.. quests ?? []];
        TrackNextQuestIfNone();
    }

    public QuestSerializedData[] GetQuests() => [.. quests];

    /// <summary>
    /// A NotStarted record is open too, so a quest that is only on offer counts here.
    /// </summary>
    public bool HasQuestOfId(string id) => quests.Exists(record => record.id == id && record.IsOpen);

    public bool HasCompletedQuestOfId(string id) => quests.Exists(record => record.id == id && record.state == QuestState.Completed);

    /// <summary>
    /// The list pattern also fails on an empty list, so quests[0] can be read after this returns
    /// true.
    /// </summary>
    public bool HasTrackedQuest() => quests is [{ state: QuestState.InProgress or QuestState.Ready }, ..];

    /// <summary>
    /// Compares references, so another record with the same id does not match.
    /// </summary>
    public bool IsTrackedQuest(QuestSerializedData record) => quests.FirstOrDefault() == record;

    /// <summary>
    /// Throws on an empty list; check HasTrackedQuest first.
    /// </summary>
    public QuestSerializedData GetTrackedQuestSerialized() => quests[0];

    public string GetTrackedQuestName() => quests.FirstOrDefault()?.name ?? "ERROR_QUEST_NAME_NULL";

    public void SetTrackedQuest(QuestSerializedData record)
    {
        // Removing first keeps the record from standing in the list twice. One that was not in the
        // list is simply added.
        quests.Remove(record);
        quests.Insert(0, record);
    }

    public void SetNextQuestAsTracked()
    {
        // Takes the first open record in list order; with none open the order stays as it is.
        if (quests.Find(record => record.IsOpen) is { } next) SetTrackedQuest(next);
    }

    public void RemoveQuest(QuestSerializedData record) => quests.Remove(record);

    /// <summary>The character the tracked quest leads to now, if any.</summary>
    public string? GetTrackedQuestCharacterGUID() => TrackedQuest() switch
    {
        null => null,
        _ when quests[0].state == QuestState.Ready => quests[0].questGiverGUID,
        { type: QuestType.TalkToCharacter or QuestType.DeliverItem or QuestType.WinArenaTournament or QuestType.ArenaPractice } =>
            quests[0].targetGUID,
        _ => null,
    };

    /// <summary>
    /// The empty check comes first because a null guid would otherwise equal the null that stands
    /// for no character.
    /// </summary>
    public bool IsMapCharacterRelevantInCurrentStateOfTrackedQuest(string guid) =>
        !string.IsNullOrEmpty(guid) && guid == GetTrackedQuestCharacterGUID();

    public bool IsTrackedQuestRelevantToTopicPropositionType(PropositionType propositionType)
    {
        if (TrackedQuest() is not { } quest) return false;

        var ready = quests[0].state == QuestState.Ready;
        // Null stands for no fitting topic and equals no proposition type. A WinArenaTournament
        // quest wants ArenaTournament while in progress and Quests once Ready; DefeatWanderer
        // matches nothing until it is Ready.
        PropositionType? wanted = quest.type switch
        {
            QuestType.TalkToCharacter or QuestType.DeliverItem => PropositionType.Quests,
            QuestType.WinArenaTournament => ready ? PropositionType.Quests : PropositionType.ArenaTournament,
            QuestType.ArenaPractice => ready ? PropositionType.Quests : PropositionType.ArenaPractice,
            QuestType.DefeatWanderer when ready => PropositionType.Quests,
            _ => null,
        };
        return propositionType == wanted;
    }

    /// <summary>The authored quest behind the tracked record.</summary>
    public QuestData? TrackedQuest() => HasTrackedQuest() ? GetQuest(quests[0].id) : null;

    private void TrackNextQuestIfNone()
    {
        if (!HasTrackedQuest()) SetNextQuestAsTracked();
    }
}

namespace Vantrel.Game.Data;

/// <summary>An authored quest: what it asks, who gives it, what it pays and what is said about it.</summary>
public sealed partial class QuestData : ContentRecord
{
    public string questName = "";
    public QuestType type;

    /// <summary>A template that is filled in from the giver's surroundings, and forgotten once it is over.</summary>
    public bool responsiveQuest;
    public QuestDescriptionData[] descriptions = [];
    public QuestDialogueData[] dialogues = [];

    /// <summary>Completing any of these withdraws the offer; a quest that lists itself is offered once.</summary>
    public string[] requiredCompletedQuestIds = [];
    public InventoryItem[] requiredItems = [];
    public FactionRelationCondition requiredFactionRelation;

    public string questGiverGUID = "";
    public int questGiverLocationId = -1;

    /// <summary>Handed to the player when the quest starts.</summary>
    public InventoryItem[] questGiverItems = [];

    public int targetIdInt = -1;
    public string targetIdString = "";
    public string targetGUID = "";
    public int targetFactionId = -1;
    public int targetAmount = -1;
    public InventoryItem[] targetItems = [];

    public int rewardXP;
    public int rewardGold;
    public int rewardPower;
    public int rewardRelation;
    public InventoryItem[] rewardItems = [];

    public int timeLimitInDays;
    public bool autoCompleteWhenReady;
    public string[] chainQuestIds = [];

    public QuestDescriptionData? GetQuestDescriptionDataForState(QuestState state) =>
        Array.Find(descriptions, description => description.state == state);

    public QuestDialogueData? GetQuestDialogueDataForState(QuestSerializedData record, string npcGUID) => Array.Find(dialogues,
        dialogue => dialogue.state == record.state && npcGUID == (dialogue.dialogueIsQuestGiver ? record.questGiverGUID : record.targetGUID));

    /// <summary>A record of this quest whose giver has no faction yet; that is looked up when the quest is taken.</summary>
    public QuestSerializedData GenerateQuestSerializedData() => new(id, questGiverGUID)
    {
        name = questName,
        questGiverLocationId = questGiverLocationId,
        questGiverFactionId = -1,
        targetIdInt = targetIdInt,
        targetIdString = targetIdString,
        targetGUID = targetGUID,
        targetFactionId = targetFactionId,
        targetItems = targetItems,
        targetAmount = targetAmount,
        daysLeft = timeLimitInDays > 0 ? timeLimitInDays : -1,
    };
}

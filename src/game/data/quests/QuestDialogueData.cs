namespace Vantrel.Game.Data;

/// <summary>The conversation about a quest in one of its states, with its giver or with its target.</summary>
public sealed class QuestDialogueData
{
    public QuestState state;
    public bool dialogueIsQuestGiver;
    public string playerOpener = "";
    public NPCReplyData[] npcReplies = [];
    public PlayerReplyData[] playerClosers = [];
    public string[] npcClosers = [];
}

namespace Vantrel.Game.Data;

/// <summary>One of a speaker's lines, and what the player says to hear the next.</summary>
public sealed class NPCReplyData
{
    public string npcText = "";
    public NPCReplyType type;
    public NPCReplyMood mood;
    public string playerReply = "";

    /// <summary>Said instead of the line, by how the hero's last fight ended, however long ago that was.</summary>
    public OutcomeLines npcTextAfter = new();

    public string TextAfter(FightOutcome lastFight) => npcTextAfter.Pick(lastFight, npcText);
}

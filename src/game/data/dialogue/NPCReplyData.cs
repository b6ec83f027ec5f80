namespace Vantrel.Game.Data;

/// <summary>One of a speaker's lines, and what the player says to hear the next.</summary>
public sealed class NPCReplyData
{
    public string npcText = "";
    public NPCReplyType type;
    public NPCReplyMood mood;
    public string playerReply = "";
}

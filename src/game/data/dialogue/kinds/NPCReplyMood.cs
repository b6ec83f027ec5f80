namespace Vantrel.Game.Data;

/// <summary>The face a speaker makes while saying a line.</summary>
public enum NPCReplyMood
{
    Neutral,
    Happy,
    Angry,
    Worried,
}

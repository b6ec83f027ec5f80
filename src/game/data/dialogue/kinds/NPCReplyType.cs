namespace Vantrel.Game.Data;

/// <summary>Whether a speaker's line is talk or the offer itself.</summary>
public enum NPCReplyType
{
    Talk,
    Offer,
}

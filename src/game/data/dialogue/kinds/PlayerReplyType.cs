namespace Vantrel.Game.Data;

/// <summary>Whether a closing line takes up the offer or leaves it.</summary>
public enum PlayerReplyType
{
    Accept,
    Close,
}

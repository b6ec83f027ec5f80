namespace Vantrel.Game.Data;

/// <summary>A line with which the player ends a topic.</summary>
public sealed class PlayerReplyData
{
    public string text = "";
    public PlayerReplyType type;
}

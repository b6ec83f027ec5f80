namespace Vantrel.Game.Data;

/// <summary>Whether a topic is only talk or ends in an offer.</summary>
public enum TopicType
{
    Exposition,
    Proposition,
}

namespace Vantrel.Game.Data;

/// <summary>The relation a speaker must have with the player to offer a topic.</summary>
public enum TopicVisibility
{
    Always,
    NeutralAndAbove,
    OnlyHostile,
    OnlyTrusted,
    NonHostile,
    Allied,
    CordialAndAbove,
}

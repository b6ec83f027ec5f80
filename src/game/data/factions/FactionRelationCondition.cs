namespace Vantrel.Game.Data;

/// <summary>A range of relation bands that a quest, a topic or a search asks for.</summary>
public enum FactionRelationCondition
{
    Any,
    Hostile,
    WaryOrBelow,
    NeutralOrBelow,
    Neutral,
    NeutralOrAbove,
    CordialOrAbove,
    Trusted,
    NonHostile,
}

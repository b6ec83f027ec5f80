namespace Vantrel.Game.Data;

/// <summary>The standing between two factions after their latest deal.</summary>
public enum DiplomaticState
{
    None,
    War,
    Peace,
    Alliance,
    Vassalage,
}

namespace Vantrel.Game.Overworld;

/// <summary>What an entry of the event log is about.</summary>
public enum MapLogMessageType
{
    None,
    Kill,
    Conquer,
    Repel,
    Recruit,
    Discovery,
    Raid,
    Quest,
    Arena,
    War,
    Peace,
    Diplomacy,
    Prisoner,
    Routed,
}

namespace Vantrel.Game.Data;

/// <summary>Whether a faction is in play, not yet founded, or gone.</summary>
public enum FactionStatus
{
    Active,
    Inactive,
    Destroyed,
}

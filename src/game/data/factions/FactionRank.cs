namespace Vantrel.Game.Data;

/// <summary>A character's standing in their faction, lowest first.</summary>
public enum FactionRank
{
    Mercenary,
    Initiate,
    Veteran,
    Officer,
    Lord,
    Leader,
}

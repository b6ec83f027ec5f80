namespace Vantrel.Game.Data;

/// <summary>The seven bands of level that units are grouped in.</summary>
public enum UnitTier
{
    Tier1,
    Tier2,
    Tier3,
    Tier4,
    Tier5,
    Tier6,
    Tier7,
}

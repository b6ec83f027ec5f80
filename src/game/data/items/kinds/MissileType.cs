namespace Vantrel.Game.Data;

/// <summary>How a missile weapon is thrown or shot.</summary>
public enum MissileType
{
    None,
    Javelin,
    Axe,
    Knife,
    Stone,
    Bow,
    Crossbow,
}

namespace Vantrel.Game.Data;

/// <summary>How a weapon is held and swung.</summary>
public enum WeaponType
{
    Sword1H,
    Mace1H,
    Axe1H,
    Spear,
    Sword2H,
    Mace2H,
    Axe2H,
    Polearm,
    Missile,
}

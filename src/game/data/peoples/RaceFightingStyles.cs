namespace Vantrel.Game.Data;

/// <summary>The fighting style a race uses with each set of weapons.</summary>
public sealed class RaceFightingStyles
{
    public Race race;
    public HopperFightingStyle? unarmed;
    public HopperFightingStyle? oneHandedSword;
    public HopperFightingStyle? oneHandedMace;
    public HopperFightingStyle? oneHandedAxe;
    public HopperFightingStyle? oneHandedSwordWithShield;
    public HopperFightingStyle? oneHandedMaceWithShield;
    public HopperFightingStyle? oneHandedAxeWithShield;
    public HopperFightingStyle? twoHandedSword;
    public HopperFightingStyle? twoHandedMace;
    public HopperFightingStyle? twoHandedAxe;
    public HopperFightingStyle? polearm;
    public HopperFightingStyle? spear;
    public HopperFightingStyle? spearWithShield;
    public HopperFightingStyle? dualOneHanded;

    /// <summary>The style for what is in hand. An off-hand weapon on its own counts for nothing.</summary>
    public HopperFightingStyle? For(WeaponType? mainWeapon, bool hasOffWeapon, bool hasShield) => mainWeapon switch
    {
        not null when hasOffWeapon => dualOneHanded,
        WeaponType.Sword1H => hasShield ? oneHandedSwordWithShield : oneHandedSword,
        WeaponType.Mace1H => hasShield ? oneHandedMaceWithShield : oneHandedMace,
        WeaponType.Axe1H => hasShield ? oneHandedAxeWithShield : oneHandedAxe,
        WeaponType.Spear => hasShield ? spearWithShield : spear,
        WeaponType.Sword2H => twoHandedSword,
        WeaponType.Mace2H => twoHandedMace,
        WeaponType.Axe2H => twoHandedAxe,
        WeaponType.Polearm => polearm,
        _ => unarmed,
    };
}

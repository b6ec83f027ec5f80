namespace Vantrel.Game.Data;

/// <summary>The id of the fighting style a race uses with each set of weapons. A race names only those it changes.</summary>
public sealed class RaceFightingStyles
{
    public string unarmed = nameof(unarmed);
    public string oneHandedSword = nameof(oneHandedSword);
    public string oneHandedMace = nameof(oneHandedMace);
    public string oneHandedAxe = nameof(oneHandedAxe);
    public string oneHandedSwordWithShield = nameof(oneHandedSwordWithShield);
    public string oneHandedMaceWithShield = nameof(oneHandedMaceWithShield);
    public string oneHandedAxeWithShield = nameof(oneHandedAxeWithShield);
    public string twoHandedSword = nameof(twoHandedSword);
    public string twoHandedMace = nameof(twoHandedMace);
    public string twoHandedAxe = nameof(twoHandedAxe);
    public string polearm = nameof(polearm);
    public string spear = nameof(spear);
    public string spearWithShield = nameof(spearWithShield);
    public string dualOneHanded = nameof(dualOneHanded);

    /// <summary>The style for what is in hand. An off-hand weapon on its own counts for nothing.</summary>
    public string IdFor(WeaponType? mainWeapon, bool hasOffWeapon, bool hasShield) => mainWeapon switch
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

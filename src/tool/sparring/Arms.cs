namespace Vantrel.Tool;

/// <summary>The ids of what a fighter carries.</summary>
internal sealed record Arms(string Weapon = "", string OffWeapon = "", string Shield = "", string Missiles = "")
{
    public InventoryData ToInventory() => new() { weaponId = Weapon, offWeaponId = OffWeapon, shieldId = Shield, missilesId = Missiles };
}

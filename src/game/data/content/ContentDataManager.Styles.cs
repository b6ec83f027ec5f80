/*
 * Finds a fighter's style in two steps: the race's own table turns the weapon type and the
 * presence of off-hand weapon and shield into an id, and the registry turns that into a record, or
 * null.
 */
namespace Vantrel.Game.Data;

public sealed partial class ContentDataManager
{
    private readonly Registry<HopperFightingStyle> fightingStylesD = new("fighting-styles");

    public HopperFightingStyle? GetFightingStyle(string? id) => fightingStylesD.Get(id);

    /// <summary>A fighter whose weapons are put away fights unarmed.</summary>
    public HopperFightingStyle? AssignHopperFightingStyleFromWeapons(Race race, Weapon? weapon, Weapon? offWeapon, Shield? shield, bool weaponsSheathed) =>
        GetFightingStyle(GetRace(race).raceFightingStyles.IdFor(weaponsSheathed ? null : weapon?.data.type, offWeapon != null, shield != null));
}

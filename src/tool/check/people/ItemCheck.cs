/*
 * Gathers the records of all item kinds into one array, so that names, prices and pictures are
 * tested in a single loop, with a further test for weapons. Loot tables come afterwards and are
 * checked entry by entry against the item lookup in ContentDataManager. Missiles are read as
 * WeaponData and so must pass the weapon test too.
 */
namespace Vantrel.Tool;

/// <summary>Every item has a name, a description and the pictures its kind needs, and loot names only items that exist.</summary>
internal sealed class ItemCheck : ICheck
{
    /// <summary>
    /// Sizes are compared for equality, so a picture that is larger or smaller fails.
    /// </summary>
    private static readonly Vector2 RobeCanvas = new(30f, 80f), CloakCanvas = new(40f, 80f);

    public void Run(CheckReport report)
    {
        // Records instead of Counted, because the report gets one total for all items. Ids are
        // tested for repeats within one kind only, so a helmet and a shield may share an id.
        ItemData[] items =
        [
            .. report.Records<WeaponData>("items/weapons"), .. report.Records<WeaponData>("items/missiles"),
            .. report.Records<ShieldData>("items/shields"), .. report.Records<HelmetData>("items/helmets"),
            .. report.Records<ArmorData>("items/armors"), .. report.Records<PauldronsData>("items/pauldrons"),
            .. report.Records<GauntletsData>("items/gauntlets"), .. report.Records<ChaussesData>("items/chausses"),
            .. report.Records<BootsData>("items/boots"), .. report.Records<ConsumableData>("items/consumables"),
            .. report.Records<GoodsData>("items/goods"),
        ];
        report.Count("items", items.Length);
        foreach (var item in items)
        {
            report.Require(item.name != "" && item.description != "", $"{RecordAudit.At(item)}: it needs a name and a description.");
            // Only a quest item may have a value of 0.
            report.Require(item.value > 0 || item.questItem, $"{RecordAudit.At(item)}: it needs a price.");
            report.Require(HasItsPictures(item), $"{RecordAudit.At(item)}: a picture is missing, or drawn on the wrong canvas.");
            if (item is WeaponData weapon) CheckWeapon(report, weapon);
        }

        report.RequireItem("Taking prisoners", ItemType.Goods, "shackles");
        foreach (var table in report.Counted<LootTable>("loot-tables")) CheckLoot(report, table);
    }

    /// <summary>
    /// The first arm that fits decides. A launcher picture must be there exactly when the missile
    /// type is bow or crossbow, so a sword with one fails, and so does an arrow without one.
    /// Pauldrons with a cloak are judged by the cloak's size alone, and others by the upper arm.
    /// Whatever lacks its pictures falls through to false, as would a new kind of item without an
    /// arm here.
    /// </summary>
    private static bool HasItsPictures(ItemData item) => item switch
    {
        WeaponData w => w.sprite is not null && (w.missileType is MissileType.Bow or MissileType.Crossbow) == (w.missileLauncherSprite is not null)
            && (!w.stickable || w is { stuckFrontSprite: not null, stuckBackSprite: not null }),
        ArmorData armor => armor.torsoMaleSprite?.Size == RobeCanvas && armor.torsoFemaleSprite?.Size == RobeCanvas,
        PauldronsData { cloakSprite: { } cloak } => cloak.Size == CloakCanvas,
        ShieldData { sprite: not null } or GoodsData { sprite: not null } or ConsumableData { spriteFull: not null } => true,
        HelmetData { frontSprite: not null } or ChaussesData { torsoSprite: not null } or PauldronsData { lUpperArmSprite: not null } => true,
        GauntletsData { lLowerArmSprite: not null, rLowerArmSprite: not null } or BootsData { lLowerLegSprite: not null, rLowerLegSprite: not null } => true,
        _ => false,
    };

    private static void CheckWeapon(CheckReport report, WeaponData weapon)
    {
        var zones = weapon.parts;
        // Parts are listed from tip to butt, and each must start exactly where the next one ends.
        // Parts of 0.6 to 1 and 0 to 0.6 pass, but 0.6 to 1 and 0 to 0.5 leave a gap and fail. An
        // overlap or an empty list fails too.
        bool coverTheLength = zones is [{ end: 1f }, ..] and [.., { start: 0f }] && zones.Zip(zones.Skip(1)).All(pair => pair.First.start == pair.Second.end);
        report.Require(coverTheLength, $"{RecordAudit.At(weapon)}: its parts must run from the tip (1) to the butt (0) without a gap.");
        report.Require(weapon.speed > 0 && weapon.HighestDamage > 0, $"{RecordAudit.At(weapon)}: it needs a speed and some damage.");
    }

    private static void CheckLoot(CheckReport report, LootTable table)
    {
        report.Require(table.minLootItemCount <= table.maxLootItemCount, $"{RecordAudit.At(table)}: its least count is above its most.");
        foreach (var item in table.guaranteedItems) report.RequireItem(table, item.type, item.id);
        // Entries of a group carry only an id and take their type from the group, unlike
        // guaranteed items, which name their own.
        foreach (var group in table.loot)
        {
            foreach (var entry in group.items) report.RequireItem(table, group.type, entry.id);
        }
    }
}

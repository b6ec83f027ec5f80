/*
 * Checks unit classes, units, persons and unit pools, in that order. Units and persons share the
 * tests for class, loot table and wearable gear, and both end in RequireCurrent, which compares
 * stored ratings with freshly computed ones. A unit has tables of possible gear, so each entry is
 * tried against the race of each of its cultures, while a person has one race and a fixed
 * inventory. Changes to gear or to the rating rules can thus make stored figures fail until they
 * are written anew.
 */
namespace Vantrel.Tool;

/// <summary>Units and persons name gear they can wear, their stored figures are up to date, and pools agree with their units.</summary>
internal sealed class UnitCheck : ICheck
{
    /// <summary>
    /// Leaves room for rounding when fractions are added: chances that sum to 1.0005 pass, 1.002
    /// does not.
    /// </summary>
    private const float Tolerance = 0.001f;

    private static ContentDataManager Content => ContentDataManager.Instance;
    private static FactionDataManager Factions => FactionDataManager.Instance;

    public void Run(CheckReport report)
    {
        report.Counted<UnitClass>("unit-classes");
        // This class and the two units below are needed by fixed ids, whether or not any record
        // refers to them.
        report.RequireClass("The editors", "random");
        foreach (string id in (string[])[UnitData.FallbackId, "master-sword"]) report.RequireUnit("The game", id);
        foreach (var unit in report.Counted<UnitData>("units")) CheckUnit(report, unit);
        foreach (var person in report.Counted<PersonData>("persons")) CheckPerson(report, person);
        foreach (var pool in report.Counted<UnitPoolData>("unit-pools")) CheckPool(report, pool);
    }

    private static void CheckUnit(CheckReport report, UnitData unit)
    {
        report.RequireClass(unit, unit.unitClassId);
        report.RequireLootTable(unit, unit.lootTableId);
        // A missing unit gives null, and null >= tier is false, so one test covers both faults. A
        // unit of tier 2 may lead to tier 2 or 3, but not to 1.
        foreach (string id in unit.upgradesToIds)
            report.Require(Factions.GetUnit(id)?.tier >= unit.tier, $"{RecordAudit.At(unit)}: '{id}' is not a unit of its tier or above.");
        CheckEquipment(report, unit);

        // Ratings are worked out only for a unit that has a culture. All four stored figures must
        // then equal the computed ones.
        if (unit.cultures.Count == 0) report.Problem($"{RecordAudit.At(unit)}: it needs a culture.");
        else RequireCurrent(report, unit, Ratings.Of(unit) == new Ratings(unit.attackRating, unit.defenseRating, unit.cost, unit.upkeep));
    }

    private static void CheckEquipment(CheckReport report, UnitData unit)
    {
        // Each table is paired with the item type its ids are looked up under. Main and off-hand
        // weapons are separate tables of the same type, so their chances are added up separately.
        var gear = unit.equipment;
        (ItemType Type, List<ItemTableEntry> Table)[] slots =
        [
            (ItemType.Weapon, gear.weapon), (ItemType.Weapon, gear.offWeapon), (ItemType.Shield, gear.shield), (ItemType.Helmet, gear.helmet),
            (ItemType.Armor, gear.armor), (ItemType.Pauldrons, gear.pauldrons), (ItemType.Gauntlets, gear.gauntlets),
            (ItemType.Chausses, gear.chausses), (ItemType.Boots, gear.boots), (ItemType.Missiles, gear.missiles),
        ];
        foreach (var (type, table) in slots)
        {
            report.Require(table.Sum(entry => entry.probability) <= 1f + Tolerance, $"{RecordAudit.At(unit)}: the chances of its {type} add up to more than 1.");
            foreach (var entry in table)
            {
                // An entry must suit all the unit's cultures, not just one. A unit without
                // cultures gets no lookups here, and CheckUnit reports it instead.
                foreach (var culture in unit.cultures) report.RequireWearable(unit, culture.race, type, entry.id);
            }
        }

        // A missing weapon gives null, which counts as one-handed here, so it is reported as
        // missing and not also as two-handed.
        static bool OneHanded(ItemTableEntry entry) => Content.GetWeapon(entry.id)?.IsOneHanded() != false;
        // One possible bow missile makes the unit an archer, however small its chance.
        bool isArcher = gear.missiles.Exists(entry => Content.GetMissiles(entry.id)?.missileType == MissileType.Bow);
        report.Require(gear.offWeapon.TrueForAll(OneHanded), $"{RecordAudit.At(unit)}: an off-hand weapon must be one-handed.");
        // For an archer the shield and off-hand tables must both be empty and all main weapons
        // one-handed. Other units pass at once.
        report.Require(!isArcher || gear.shield.Count + gear.offWeapon.Count == 0 && gear.weapon.TrueForAll(OneHanded), $"{RecordAudit.At(unit)}: a bow needs a free hand.");
    }

    private static void CheckPerson(CheckReport report, PersonData person)
    {
        var (character, inventory, race) = (person.character, person.inventory, Content.GetRace(person.character.race));
        // Dwellers on the map name their source by an id that may belong to a unit or a person, so
        // the two kinds must not share one.
        report.Require(Factions.GetUnit(person.id) is null, $"{RecordAudit.At(person)}: a unit has the same id.");
        report.RequireClass(person, character.unitClassId);
        report.RequireLootTable(person, person.lootTableId);
        report.Require(LookOptions.AreInRange(character), $"{RecordAudit.At(person)}: the look names something the race does not have.");
        // Worn items must exist and suit the race, while those in the bag need only exist.
        foreach (var item in inventory.Worn()) report.RequireWearable(person, character.race, item.type, item.id);
        foreach (var item in inventory.bag) report.RequireItem(person, item.type, item.id);
        report.Require(!inventory.HasOffWeapon() || !inventory.Wears(ItemType.Shield), $"{RecordAudit.At(person)}: one hand holds both a weapon and a shield.");

        var skills = character.skills;
        // What remains after taking off the figure that the attributes give is the extra, which
        // must lie from 0 to the most the customize menu allows, both included. If the attributes
        // give 100, a stored 99 fails and 100 passes.
        report.Require(
            skills.maxHealth - skills.GetOriginalMaxHealth(race.baseHealth) is >= 0 and <= CustomizeCharacterMenu.MostExtraHealth
            && skills.maxStamina - skills.GetOriginalMaxStamina(race.baseStamina) is >= 0 and <= CustomizeCharacterMenu.MostExtraStamina,
            $"{RecordAudit.At(person)}: health or stamina does not fit the attributes.");

        // For persons only attack and defence are compared, not cost and upkeep as for units.
        var ratings = Ratings.Of(person);
        RequireCurrent(report, person, (ratings.Attack, ratings.Defense) == (person.attackRating, person.defenseRating));
    }

    private static void CheckPool(CheckReport report, UnitPoolData pool)
    {
        foreach (string id in pool.unitIds) report.RequireUnit(pool, id);
        foreach (var entry in pool.weightedUnitIds)
        {
            // A weighted entry repeats the unit's type and worker type, so changing either on the
            // unit means changing its pool entries too. A missing unit counts as disagreement.
            bool agrees = Factions.GetUnit(entry.id) is { } unit && (unit.type, unit.workerType) == (entry.type, entry.workerType);
            report.Require(agrees, $"{RecordAudit.At(pool)}: '{entry.id}' is not a unit of the type that the entry gives.");
        }
    }

    private static void RequireCurrent(CheckReport report, ContentRecord record, bool isCurrent) =>
        report.Require(isCurrent, $"{RecordAudit.At(record)}: its ratings are out of date; run ./tool ratings.");
}

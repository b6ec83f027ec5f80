/*
 * Builds the marked-up text of an item card. Write puts down the name, quest mark and description,
 * then adds Heading and Lines for everything but goods. Each line built by Stat reads one figure
 * from the item and the same figure from the worn piece, and Difference turns the two into a
 * coloured gain or loss. The worn piece is looked up once at construction, so a change of gear
 * needs a new instance.
 */
namespace Vantrel.Game.Characters;

/// <summary>Writes the text of an item's card, each figure with its gain or loss against the item worn in that slot.</summary>
/// <param name="reckoned">False for a piece that the viewer cannot wear, which gains nothing on anything worn.</param>
internal sealed class ItemText(ItemType type, ItemData item, InventoryData? comparison, CharacterSkillsData? skills, bool reckoned = true)
{
    private readonly ItemData? worn = ContentDataManager.Instance.GetItem(comparison?.GetWornId(type), type);

    public string Write()
    {
        string text = $"<style=h1>{item.name}</style>";
        if (item.questItem) text += "\n\n(Quest Item)";
        if (!string.IsNullOrEmpty(item.description)) text += "\n\n" + Aside(item.description);
        // Goods have no figures, so their text ends after the description.
        return item is GoodsData ? text : $"{text}\n\n<style=h2>Stats</style>\n\n<style=h3>{Heading()}</style>{string.Concat(Lines())}";
    }

    /// <summary>
    /// Missiles are WeaponData too, so their case must stand before the general weapon case, here
    /// and in Lines.
    /// </summary>
    private string Heading() => item switch
    {
        WeaponData missiles when type == ItemType.Missiles => Utilities.GetNameOfMissileType(missiles.missileType),
        WeaponData weapon => Utilities.GetNameOfWeaponType(weapon.type),
        ConsumableData consumable => Utilities.GetNameOfConsumableType(consumable.type),
        ShieldData => "Protection",
        _ => "Armor",
    };

    /// <summary>
    /// Damage is read by each weapon's own damage type, so 30 cut against a worn 25 blunt shows a
    /// gain of 5, while the unit names the type of the item on the card. A health potion shows its
    /// plain power when no skills are given.
    /// </summary>
    private string[] Lines() => item switch
    {
        WeaponData missiles when type == ItemType.Missiles =>
        [
            Stat<WeaponData>("Dmg", w => Damage(w, w.stabDamageType)), Stat<WeaponData>("Speed", w => w.speed),
            Stat<WeaponData>("Ammo", w => w.missileCount) + OffHandNote(missiles),
        ],
        WeaponData weapon =>
        [
            Stat<WeaponData>("Slash Dmg", w => Damage(w, w.slashDamageType), Unit(weapon.slashDamageType)),
            Stat<WeaponData>("Stab Dmg", w => Damage(w, w.stabDamageType), Unit(weapon.stabDamageType)),
            Stat<WeaponData>("Reach", w => w.GetReach()), Stat<WeaponData>("Speed", w => w.speed),
        ],
        ShieldData => [Stat<ShieldData>("Resistance", s => s.resistance)],
        HelmetData => [Stat<HelmetData>("Head", h => h.headArmor)],
        ArmorData => [Stat<ArmorData>("Torso", a => a.torsoArmor), Stat<ArmorData>("Arms", a => a.armArmor), Stat<ArmorData>("Legs", a => a.legArmor)],
        PauldronsData => [Stat<PauldronsData>("Torso", p => p.torsoArmor), Stat<PauldronsData>("Arms", p => p.armArmor)],
        GauntletsData => [Stat<GauntletsData>("Arms", g => g.armArmor)],
        ChaussesData => [Stat<ChaussesData>("Legs", c => c.legArmor)],
        BootsData => [Stat<BootsData>("Legs", b => b.legArmor)],
        ConsumableData { effect: ConsumableEffectType.RestoreMorale } fare => [Line("Morale", $"+{fare.effectPower}")],
        ConsumableData { effect: ConsumableEffectType.RestoreHealth } cure =>
            [Line("Health", $"+{skills?.GetModifiedPotionPower(cure.effectPower) ?? cure.effectPower}")],
        _ => [],
    };

    private string Stat<T>(string label, Func<T, int> figure, string unit = "") where T : ItemData
    {
        // The cast relies on Lines choosing T by the item's class. The worn piece is tested
        // instead, and an empty slot gives null rather than 0, which Difference treats as its own
        // case.
        int value = figure((T)item);
        return Line(label, $"{value}{unit}{Difference(value, worn is T other ? figure(other) : null)}");
    }

    private string Difference(int value, int? wornValue)
    {
        // Armour and pauldrons list areas they need not cover, and nothing there is no gain.
        bool isUncovered = wornValue is null && value < 1 && item is (ArmorData or PauldronsData);
        if (comparison is null || !reckoned || value == wornValue || isUncovered) return "";

        // An empty slot counts as 0, so 12 against nothing gives (+12). Against a worn 15 it gives
        // (-3), where the minus comes from the number itself. Comparing with null is false, so an
        // empty slot takes the better colour.
        int gain = value - (wornValue ?? 0);
        return " " + (value < wornValue ? Utilities.Colored($"({gain})", Utilities.worseColor) : Utilities.Colored($"(+{gain})", Utilities.betterColor));
    }

    private string OffHandNote(WeaponData missiles)
    {
        if (worn is null || missiles.missileCount == missiles.missileCountOccupied) return "";
        // With an occupied count of 4 the note reads "or 4"; with 0 it reads "cannot equip".
        string amount = missiles.missileCountOccupied < 1 ? "cannot equip" : $"or {missiles.missileCountOccupied}";
        return $" <style=small>{Aside($"({amount} with off-hand occupied)")}</style>";
    }

    /// <summary>
    /// Any kind other than cut or pierce reads the blunt figure.
    /// </summary>
    private static int Damage(WeaponData weapon, DamageType kind) => kind switch
    {
        DamageType.Cut => weapon.cutDamage,
        DamageType.Pierce => weapon.pierceDamage,
        _ => weapon.bluntDamage,
    };

    private static string Unit(DamageType kind) => " " + kind.ToString().ToLowerInvariant();

    /// <summary>
    /// Each line brings its own leading line break, which is why Write can join them without a
    /// separator.
    /// </summary>
    private static string Line(string label, string value) => "\n" + Utilities.FormatSecondaryTextListItemWithValue(label, value);

    private static string Aside(string text) => Utilities.Colored(text, Utilities.secondaryBrownColor);
}

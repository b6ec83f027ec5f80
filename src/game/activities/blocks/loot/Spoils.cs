/*
 * Works out the reward through one factory for each kind of win. A battle and an execution strip
 * the defeated through Loot, which adds up raw gold and power and collects items, and the factory
 * then adjusts the coin; a tournament round copies its fixed prizes. The chance and the
 * unique-item setting must be in place before Loot runs, since every draw reads them. The
 * parameterless form is an empty reward.
 */
namespace Vantrel.Game.Activities;

/// <summary>What a won fight yields: gold, power and a bag of items.</summary>
internal sealed class Spoils
{
    /// <summary>What each ally adds to the number that the spoils are divided by.</summary>
    private const float AllyShare = 1.2f;
    private const int MinBonusGold = 10, MaxBonusGold = 50, MinBonusPower = 5, MaxBonusPower = 25;

    private float lootChance;
    private bool shouldLootUniqueItems;
    private int enemiesLooted;

    public InventoryData Bag { get; } = NewBag();
    public int Gold { get; private set; }
    public int Power { get; private set; }

    /// <summary>From 0 for next to nothing to 1 for a fine haul.</summary>
    public float Richness => 0.5f * Calc.Clamp01(Bag.bag.Count / 10f) + 0.5f * Calc.Clamp01(Gold / 500f);

    public static Spoils OfBattle(CharacterSkillsData looter, int allies, IEnumerable<ActionCharacterData> enemies)
    {
        // The player counts as 1 and each ally as 1.2. Two allies give 3.4, which divides both the
        // coin earned and the chance of each item.
        float divisor = allies * AllyShare + 1f, multiplier = looter.LootCurrencyMultiplier;
        var spoils = new Spoils { lootChance = looter.LootChance / divisor };
        spoils.Loot(enemies);
        (spoils.Gold, spoils.Power) = (Pay(spoils.Gold, MinBonusGold, MaxBonusGold), Pay(spoils.Power, MinBonusPower, MaxBonusPower));
        return spoils;

        // Adds a random bonus to the divided earnings. With a multiplier of 1, a roll of 0.5 and a
        // maximum of 50, the bonus is 25; a roll of 0.1 gives 5, which the minimum lifts to 10.
        // The multiplier scales the roll and the earnings but not the minimum. With 340 earned and
        // a divisor of 3.4, 100 is added to the bonus.
        int Pay(int earned, int minBonus, int maxBonus) =>
            Math.Max(Calc.Round(multiplier * Rng.Value * maxBonus), minBonus) + Calc.Round(multiplier * Calc.Round(earned / divisor));
    }

    /// <summary>All that the victim carries, and no coin.</summary>
    public static Spoils OfExecution(ActionCharacterData victim)
    {
        // A chance of 1 with unique items allowed applies to the victim's own inventory; LootUnit
        // still leaves unique items out for the retinue.
        var spoils = new Spoils { lootChance = 1f, shouldLootUniqueItems = true };
        spoils.Loot([victim]);
        (spoils.Gold, spoils.Power) = (0, 0);
        return spoils;
    }

    public static Spoils OfRound(ArenaTournamentData tournament)
    {
        int round = tournament.currentRound;
        var spoils = new Spoils { Gold = tournament.GetGoldFromRound(round), Power = tournament.GetPowerFromRound(round) };
        spoils.Bag.bag.AddRange(tournament.GetBagOfRewardsFromRound(round));
        return spoils;
    }

    private static InventoryData NewBag()
    {
        var bag = new InventoryData();
        // Working bags get the full size, as a bag's capacity would otherwise depend on its
        // default.
        bag.SetBagCapacity(Utilities.maxInventorySize);
        return bag;
    }

    // The dead are stripped. Of the knocked-out only the bag is taken, and of a merchant not even that.
    private static bool CanBeLooted(int health, MapCharacterType? type) =>
        health < 0 || health == 0 && type is not (null or MapCharacterType.Merchant);

    private void Loot(IEnumerable<ActionCharacterData> enemies)
    {
        foreach (var enemy in enemies) LootEnemy(enemy);
        // Each party's finds are appended straight to the list, past any capacity check, so the
        // limit is enforced here once all are in.
        Bag.TruncateBag(Utilities.maxInventorySize);
        Bag.RestackBag();
        Bag.SortBag();
    }

    private void LootEnemy(ActionCharacterData enemy)
    {
        var found = NewBag();
        LootLeader(enemy, found);
        foreach (var unit in enemy.retinue ?? []) LootUnit(unit, found);

        // The first party always yields something, if its leader carries anything at all.
        if (enemiesLooted++ == 0 && found.bag.Count == 0)
        {
            // Draws on the leader's bag alone, whatever the leader's health, and keeps a single
            // entry. Unique items stay out even at an execution.
            found.CreateLootBagFromInventory(enemy.inventory, lootChance: 1f, onlyBag: true, sortBag: false, includeUniqueItems: false);
            found.TruncateBag(1);
        }
        Bag.bag.AddRange(found.bag);
    }

    private void LootLeader(ActionCharacterData enemy, InventoryData found)
    {
        int health = enemy.character.health;
        bool isLooted = CanBeLooted(health, enemy.type);
        // A leader who cannot be looted still pays half: 30 gold for the level becomes 15. That
        // covers one still standing, and a knocked-out one who is a merchant or has no type.
        Earn(enemy.character.level, share: isLooted ? 1f : 0.5f);
        if (isLooted) found.CreateLootBagFromInventory(enemy.inventory, lootChance, onlyBag: health == 0, sortBag: false, shouldLootUniqueItems);
    }

    /// <summary>
    /// Pays in full for a unit whatever its health, unlike a leader; health matters only for the
    /// items.
    /// </summary>
    private void LootUnit(GenUnitData unit, InventoryData found)
    {
        var (template, person) = (FactionDataManager.Instance.GetUnit(unit.id), FactionDataManager.Instance.GetPerson(unit.id));
        // The id may name a unit template or a person. With neither there is no level to pay for,
        // and past this line a null template means that person is set.
        if (template is null && person is null) return;
        Earn(template is null ? person!.character.level : Utilities.GetLevelForTier(template.tier), share: 1f);
        // A person has no template and so no type here, which means that one knocked out at health
        // 0 keeps everything, while a dead one is looted.
        if (!CanBeLooted(unit.health, template?.type)) return;

        var carried = template?.GenerateInventory(includeLootTable: true, unit.seed) ?? person!.GenerateMapCharacterData().inventory!;
        found.CreateLootBagFromInventory(carried, lootChance, onlyBag: unit.health == 0, sortBag: false, includeUniqueItems: false);
    }

    /// <summary>
    /// Adds to the raw sums, rounding per enemy; OfBattle divides them among the allies only after
    /// all are counted.
    /// </summary>
    private void Earn(int level, float share)
    {
        Gold += Calc.Round(Utilities.GetGoldFromDefeatedEnemy(level) * share);
        Power += Calc.Round(Utilities.GetPowerFromDefeatedEnemy(level) * share);
    }
}

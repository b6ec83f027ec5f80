/*
 * Describes a unit by tables and chances, and builds a character and its gear from a seed.
 * GenerateMapCharacter settles the seed once and passes it to GenerateCharacter and
 * GenerateInventory, which each start a generator of their own. The gear therefore does not depend
 * on how many draws the character took, but it has to be told the sex that came out.
 */
namespace Vantrel.Game.Data;

/// <summary>A kind of soldier or townsperson. Each seed gives a different one, and always the same: keep the draws in order.</summary>
public sealed class UnitData : ContentRecord
{
    /// <summary>The unit that stands in wherever no other can be found.</summary>
    public const string FallbackId = "vagrant";

    public string name = "";
    public string description = "";
    public List<string> upgradesToIds = [];
    public UnitTier tier;
    public MapCharacterType type;
    public WarriorType warriorType = WarriorType.Infantry;
    public WorkerType workerType;
    /// <summary>
    /// A draw below this makes a man, so 0.8 gives about four in five.
    /// </summary>
    public float maleRatio = 0.8f;
    /// <summary>
    /// Needs at least one entry, since generation picks a culture by index.
    /// </summary>
    public List<CultureData> cultures = [];
    public string dialogueId = "wanderer";
    public string unitClassId = "random";
    public EquipmentItemTable equipment = new();
    /// <summary>
    /// Left empty, women draw from the armor table too.
    /// </summary>
    public string femaleArmorIdOverride = "";
    public string lootTableId = "wanderer";
    public int attackRating = 100;
    public int defenseRating = 100;
    public int cost;
    public int upkeep;

    public int GetGoldCost() => cost;

    public int GetGoldUpkeep() => upkeep;

    public MapCharacterData GenerateMapCharacter(int levelOverride = 0, int seed = -1, int xp = 0)
    {
        // Resolved here so that both calls get the same seed; passing -1 on would give each a
        // fresh one.
        seed = Utilities.SeedOrFresh(seed);
        var character = GenerateCharacter(levelOverride, seed, xp);
        return new MapCharacterData
        {
            type = type,
            dialogueId = dialogueId,
            character = character,
            inventory = GenerateInventory(true, seed, character.male),
        };
    }

    /// <param name="levelOverride">Below 1 for the level of the unit's tier.</param>
    /// <param name="seed">-1 for a fresh one.</param>
    /// <param name="xp">Progress toward the next level, in percent.</param>
    public CharacterData GenerateCharacter(int levelOverride = 0, int seed = -1, int xp = 0)
    {
        seed = Utilities.SeedOrFresh(seed);
        var random = new SeededRandom(seed);
        var character = new CharacterData { name = name, male = random.NextDouble() < maleRatio, unitClassId = unitClassId };
        cultures[random.Next(cultures.Count)].SetToRandomCharacter(character, seed);

        int level = levelOverride < 1 ? Utilities.GetLevelForTier(tier) : Math.Min(levelOverride, Utilities.maxLevel);
        int start = Utilities.GetXPForLevel(level), end = Utilities.GetXPForLevel(level + 1);
        character.level = level;
        // The percentage becomes a place between two thresholds: 50 between 100 and 300 gives 200,
        // and values outside 0 to 100 stop at the ends.
        character.xp = Calc.Round(start + (end - start) * Math.Clamp(xp * 0.01f, 0f, 1f));
        character.LevelUpToTargetLevel(ContentDataManager.Instance.GetUnitClass(unitClassId), level, seed);
        // Set after levelling, since spending attribute points raises the maximum.
        character.health = character.skills.maxHealth;
        return character;
    }

    /// <summary>The gear follows the seed; the bag is rolled anew each time.</summary>
    public InventoryData GenerateInventory(bool includeLootTable = true, int seed = -1, bool male = true)
    {
        var content = ContentDataManager.Instance;
        var random = new SeededRandom(Utilities.SeedOrFresh(seed));
        string Pick(List<ItemTableEntry> table) => GetIdFromItemTable(table, random);

        var inventory = new InventoryData { weaponId = Pick(equipment.weapon) };
        var weapon = content.GetWeapon(inventory.weaponId);
        if (weapon?.IsOneHanded() == true) inventory.offWeaponId = Pick(equipment.offWeapon);
        // Compared with false so that a missing weapon record still allows a shield; a weapon in
        // the other hand rules it out.
        if (!inventory.HasOffWeapon() && weapon?.CanEquipWithShield() != false) inventory.shieldId = Pick(equipment.shield);
        inventory.helmetId = Pick(equipment.helmet);
        // The override takes no draw, so the slots after it may come out differently for a woman
        // than for a man of the same seed.
        inventory.armorId = male || string.IsNullOrEmpty(femaleArmorIdOverride) ? Pick(equipment.armor) : femaleArmorIdOverride;
        inventory.pauldronsId = Pick(equipment.pauldrons);
        inventory.gauntletsId = Pick(equipment.gauntlets);
        inventory.chaussesId = Pick(equipment.chausses);
        inventory.bootsId = Pick(equipment.boots);
        inventory.missilesId = Pick(equipment.missiles);

        if (includeLootTable) content.GetLootTable(lootTableId)?.ReplaceBagWithLootTableInInventory(inventory, Utilities.maxInventorySize);
        return inventory;
    }

    /// <summary>Draws an id by absolute chance; empty when the draw falls beyond the table.</summary>
    public static string GetIdFromItemTable(List<ItemTableEntry> table, SeededRandom? random = null)
    {
        // An empty table uses up no draw, so filling one shifts the slots drawn after it for a
        // stored seed.
        if (table.Count == 0) return "";

        double draw = random?.NextDouble() ?? Rng.Value;
        float reached = 0f;
        foreach (var entry in table)
        {
            // Chances of 0.3 and 0.5 end at 0.3 and 0.8: a draw of 0.6 takes the second entry, and
            // 0.9 passes both.
            reached += entry.probability;
            if (draw < reached) return entry.id;
        }
        return "";
    }
}

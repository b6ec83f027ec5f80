/*
 * Holds the tuning numbers for the sheet, levels, time, settlements, relations and battles.
 * UnitClass reads the point rates, UnitData the level and bag limits, and the colour methods the
 * settlement thresholds, so a change here reaches both generation and display. Values declared
 * const are built into the code that uses them, so an assembly that refers to them must be rebuilt
 * after a change.
 */
namespace Vantrel.Game.Data;

public static partial class Utilities
{
    // The sheet
    public const int minAttributeValue = 1, maxAttributeValue = 10;
    public const int minSkillValue = 1, maxSkillValue = 100;
    public const int minProficiencyValue = 1, maxProficiencyValue = 100;

    // Levels and growth
    public const int minLevel = 1, maxLevel = 25;
    public const int attributePointsPerLevel = 2;
    /// <summary>
    /// Each attribute point, spent or held from the start, adds 5 to the pool: 30 of them give 150
    /// skill points.
    /// </summary>
    public const int skillPointsPerAttributePoint = 5;
    /// <summary>
    /// Fills a pool of its own and takes nothing from the skill points.
    /// </summary>
    public const int proficiencyPointsPerAttributePoint = 5;
    public const int xpMultiplierPerTier = 2;
    public const int strengthToHealthModifier = 20, strengthToStaminaModifier = 10;
    /// <summary>
    /// Health and stamina together, strength and constitution each come to 30, the other four
    /// attributes to 25.
    /// </summary>
    public const int constitutionToHealthModifier = 25, constitutionToStaminaModifier = 5;
    public const int agilityToHealthModifier = 5, agilityToStaminaModifier = 20;
    public const int intelligenceToHealthModifier = 15, intelligenceToStaminaModifier = 10;
    public const int charismaToHealthModifier = 20, charismaToStaminaModifier = 5;
    public const int luckToHealthModifier = 15, luckToStaminaModifier = 10;

    // Parties, bags and battles. A party counts its leader; a retinue does not.
    public const int maxPartyUnitSize = 26;
    /// <summary>
    /// Keep this one below the party size, which has room for the leader.
    /// </summary>
    public const int maxRetinueUnitSize = 25;
    public const int minInventorySize = 5, maxInventorySize = 75;
    public const int minBattleSideSize = 1, maxBattleSideSize = 10;
    /// <summary>
    /// Two amounts at the upper limit add up to 1,999,999,998, which still fits an int.
    /// </summary>
    public const int minCurrencyValue = -999_999_999, maxCurrencyValue = 999_999_999;
    public const int maxWarScore = 25000;

    // The tabs of an inventory, which also index what a race can wear
    public const int helmetCategoryId = 0, armorCategoryId = 1, pauldronsCategoryId = 2, gauntletsCategoryId = 3;
    /// <summary>
    /// Worn pieces take 0 to 5 and arms 6 to 9. As the ids serve as indexes, renumbering them would
    /// point at other entries.
    /// </summary>
    public const int greavesCategoryId = 4, bootsCategoryId = 5;
    public const int weaponCategoryId = 6, offWeaponCategoryId = 7, shieldCategoryId = 8, missilesCategoryId = 9;
    public const int equipmentCategoryCount = 8;

    // The calendar
    public const int gameStartDay = 1, gameStartCycle = 1, gameStartSeason = 1, gameStartYear = 307;
    public const int daysInACycle = 15, cyclesInASeason = 5, seasonsInAYear = 4;
    /// <summary>
    /// 15 times 5 makes 75 days, and four such seasons make a year of 300.
    /// </summary>
    public const int daysInASeason = daysInACycle * cyclesInASeason;
    public const int daysInAYear = daysInASeason * seasonsInAYear;
    /// <summary>
    /// At this pace a year of 300 days takes 900 seconds, or 15 minutes.
    /// </summary>
    public const float dayDurationInSeconds = 3f;

    // The map, in world units
    public const float bannerPaddingX = 0.8f;
    public const float clickRadius = 0.5f;
    public const float interactionRadius = 1f;
    public const float wandererRadius = 1f;

    // Settlements, morale and raids
    public const int maxProsperity = 100, maxThreat = 100, maxLoyalty = 100;
    public const int goodProsperityThreshold = 70, decentProsperityThreshold = 40;
    /// <summary>
    /// Threat is better when low, so its decent threshold lies below its bad one.
    /// </summary>
    public const int badThreatThreshold = 70, decentThreatThreshold = 10;
    public const int goodLoyaltyThreshold = 70, decentLoyaltyThreshold = 20;
    public const int conquerThreatIncrease = 20, killThreatIncrease = 5;
    public const int baseMorale = 50, maxMorale = 100;
    public const int moraleDesertionThreshold = 20, loyaltyDesertionThreshold = 20;
    public const int locationRelationChangeFromBattle = 5;
    public const int raidStartThreatIncrease = 10, raidEndThreatIncrease = 10;
    public const int raidProsperityDecrease = 20, raidLoyaltyDecrease = 20;

    // Relations between factions
    public const int minRelation = -100, maxRelation = 100;
    public const int trustedThreshold = 50, respectfulThreshold = 25, cordialThreshold = 10, peaceThreshold = 0;
    /// <summary>
    /// The seven thresholds fall from 50 to -50, mirrored around 0; keep them in falling order so
    /// that their bands do not overlap.
    /// </summary>
    public const int waryThreshold = -10, antagonisticThreshold = -25, hostileThreshold = -50;
    /// <summary>
    /// The decrease already carries its minus sign, so it has to be added, unlike
    /// raidProsperityDecrease, which is positive.
    /// </summary>
    public const int releasePrisonerRelationIncrease = 3, capturePrisonerRelationDecrease = -5;

    // Typed text and popups, in seconds
    public const float typeTextDurationMultiplier = 0.005f;
    public const float typeTextSFXInterval = 0.12f, typeTextSFXMinDuration = 0.3f;
    public const float popupDuration = 0.5f, importantPopupDuration = 1f;

    // Fights
    public const int staminaThreshold = 50, staminaTiredThreshold = 20, staminaRecoveredThreshold = 40;
    public const float minStaminaAttackMultiplier = 0.8f, maxStaminaAttackMultiplier = 1f;
    public const float minStaminaDefenseMultiplier = 0f, maxStaminaDefenseMultiplier = 1f;
    public const int smallDamageThreshold = 10, mediumDamageThreshold = 50, bigDamageThreshold = 75;

    /// <summary>The squared speed of impact from which a landing is heard.</summary>
    public const float landSoundMagnitudeThreshold = 15f;

    // Battle sceneries, in world units
    public const float actionworldMinWallX = -15f, actionworldMaxWallX = 15f;
    public const float actionworldMinWallDistance = 3f, actionworldMinSpawnDistance = 2f;
    /// <summary>
    /// The f suffixes matter: 16 / 9 in whole numbers would give 1 instead of about 1.78.
    /// </summary>
    public const float actionworldMaxAspect = 16f / 9f;

    // Where each layer's pivot lies, in pixels, when a piece of gear is drawn on its own
    public static readonly Vector2[] helmetOffsets = [new(0, 0), new(0, 0)];
    /// <summary>
    /// Being readonly protects the array but not its entries: writing to one would move that layer
    /// for every reader.
    /// </summary>
    public static readonly Vector2[] armorOffsets = [new(-18, 12), new(-16, 38), new(0, 0), new(28, 12), new(26, 38)];
    public static readonly Vector2[] pauldronsOffsets = [new(-8, 34), new(-6, 34), new(-22, 32), new(15, 32)];
    public static readonly Vector2[] gauntletsOffset = [new(-15, 10), new(15, 10)];
    public static readonly Vector2[] greavesOffsets = [new(-9, -27), new(-11, 7), new(-5, 20), new(11, -27), new(9, 7)];
    public static readonly Vector2[] bootsOffsets = [new(-10, -20), new(10, -20)];
}

/*
 * Ties experience, levels, unit tiers and skills together through small lookup tables. Level
 * thresholds are read through GetXPForLevel, which clamps, and XPSpan builds on it to give the
 * width of a level. Tiers and SkillTree are read by index through RowOrLast, so their row order
 * carries meaning.
 */
namespace Vantrel.Game.Data;

public static partial class Utilities
{
    /// <summary>The total experience at which each level is reached, indexed by level.</summary>
    public static readonly IReadOnlyList<int> levelXps =
    [
        0, 0, 50, 150, 300, 500, 800, 1200, 1700, 2300, 3000, 3800, 4800, 6000, 7400, 9000, 10800, 12900, 15300, 18100,
        21300, 24900, 28900, 33300, 38100, 43100,
    ];

    /// <summary>
    /// Each row holds the highest level of its tier, in rising order; the row index is the tier
    /// number.
    /// </summary>
    private static readonly (int TopLevel, string Text)[] Tiers =
        [(minLevel, "I"), (4, "II"), (8, "III"), (12, "IV"), (16, "V"), (20, "VI"), (maxLevel, "VII")];

    // Indexed by attribute.
    private static readonly Skill[][] SkillTree =
    [
        [Skill.Leadership, Skill.TwoHanded],
        [Skill.Chainmastery, Skill.Polearms],
        [Skill.Scouting, Skill.DualWielding, Skill.Ranged],
        [Skill.Medicine, Skill.OneHanded, Skill.Blocking],
        [Skill.Trade, Skill.Riding],
        [Skill.Roguery, Skill.Unarmed],
    ];

    /// <summary>
    /// The clamp keeps any level inside the table, as long as maxLevel is a valid index of
    /// levelXps.
    /// </summary>
    public static int GetXPForLevel(int level) => levelXps[Math.Clamp(level, 0, maxLevel)];

    /// <summary>How far, in percent, a character is toward the next level; 100 when there is none.</summary>
    public static int GetXPPercentageProgress(int level, int xp) =>
        XPSpan(level) is > 0 and var span ? (int)MathF.Floor(100f * (xp - GetXPForLevel(level)) / span) : 100;

    /// <summary>Experience as the percentage a retinue unit of that tier stores.</summary>
    public static int ConvertXPGainToXPPercentageGain(int xp, UnitTier tier) =>
        XPSpan(GetLevelForTier(tier)) is > 0 and var span ? Calc.Round(100f * xp / span) : 0;

    public static int GetXPFromDamage(float damage) => Calc.Round(0.2f * damage);

    public static int GetXPFromDefeatedEnemy(int levelOfEnemy) => 20 * levelOfEnemy;

    public static int GetGoldFromDefeatedEnemy(int level) => 5 * level;

    public static int GetPowerFromDefeatedEnemy(int level) => 2 * level;

    /// <summary>
    /// Counts the tiers already outgrown. A level equal to a top stays in that tier: 8 does not
    /// pass the row of 8, but 9 does. Capping at maxLevel keeps the last row uncounted, so the
    /// result is at most 6.
    /// </summary>
    public static int GetTierFromLevel(int level) => Tiers.Count(tier => tier.TopLevel < Math.Min(level, maxLevel));

    public static int GetLevelForTier(UnitTier tier) => RowOrLast(Tiers, (int)tier).TopLevel;

    public static string GetTierText(int tier) => RowOrLast(Tiers, tier).Text;

    /// <summary>
    /// The row index is cast straight to Skill, so the attributes must be the first Skill values,
    /// in the order of the rows.
    /// </summary>
    public static Skill GetParentAttribute(Skill child) =>
        Array.FindIndex(SkillTree, children => children.Contains(child)) is >= 0 and var index ? (Skill)index : Skill.Luck;

    public static Skill[] GetChildSkillsOfAttribute(Skill attribute) => [.. RowOrLast(SkillTree, (int)attribute)];

    public static int GetMaxSkillLevelFromAttributeLevel(int attributeLevel) =>
        Math.Clamp(10 * attributeLevel, minSkillValue, maxSkillValue);

    /// <summary>
    /// Zero at maxLevel, where both lookups clamp to the same entry, and also at level 0; callers
    /// test for it before dividing. Level 3 spans 300 - 150 = 150, so 200 experience there is 33
    /// percent.
    /// </summary>
    private static int XPSpan(int level) => GetXPForLevel(level + 1) - GetXPForLevel(level);

    /// <summary>
    /// A negative index also gets the last row, not the first.
    /// </summary>
    private static T RowOrLast<T>(T[] table, int index) => index >= 0 && index < table.Length ? table[index] : table[^1];
}

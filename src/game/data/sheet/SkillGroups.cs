/*
 * Divides the Skill values into groups by their place in the enum and gives each group its range.
 * Two tests pick out attributes and proficiencies, and what passes neither is a skill. The lists,
 * built once, serve the resets and sums of the character sheet, and the ranges its clamping.
 * Reordering the enum would move values into another group without a compile error.
 */
namespace Vantrel.Game.Data;

/// <summary>The three groups of <see cref="Skill"/>, their ranges, and what an attribute point adds to the pools.</summary>
public static class SkillGroups
{
    /// <summary>
    /// Must stay above the other lists: static fields are initialized in the order they are
    /// written, and the others read this one.
    /// </summary>
    public static readonly IReadOnlyList<Skill> All = Enum.GetValues<Skill>();
    public static readonly IReadOnlyList<Skill> Attributes = [.. All.Where(IsAttribute)];
    public static readonly IReadOnlyList<Skill> Skills = [.. All.Where(skill => !skill.IsAttribute() && !skill.IsProficiency())];
    public static readonly IReadOnlyList<Skill> Proficiencies = [.. All.Where(IsProficiency)];

    /// <summary>
    /// Both ends are included, so this covers the values 0 to 5.
    /// </summary>
    public static bool IsAttribute(this Skill skill) => skill is >= Skill.Strength and <= Skill.Luck;

    public static bool IsProficiency(this Skill skill) => skill is >= Skill.Unarmed and <= Skill.Riding;

    public static int MinLevel(this Skill skill) => Range(skill).Min;

    public static int MaxLevel(this Skill skill) => Range(skill).Max;

    public static int HealthPerPoint(this Skill attribute) => PoolGrowth(attribute).Health;

    public static int StaminaPerPoint(this Skill attribute) => PoolGrowth(attribute).Stamina;

    private static (int Min, int Max) Range(Skill skill)
    {
        if (skill.IsAttribute()) return (Utilities.minAttributeValue, Utilities.maxAttributeValue);
        if (skill.IsProficiency()) return (Utilities.minProficiencyValue, Utilities.maxProficiencyValue);
        // Also the range of a value outside the enum, as it passes neither test.
        return (Utilities.minSkillValue, Utilities.maxSkillValue);
    }

    /// <summary>
    /// Skills and proficiencies add nothing to the pools, so they give zeros instead of an error.
    /// </summary>
    private static (int Health, int Stamina) PoolGrowth(Skill attribute) => attribute switch
    {
        Skill.Strength => (Utilities.strengthToHealthModifier, Utilities.strengthToStaminaModifier),
        Skill.Constitution => (Utilities.constitutionToHealthModifier, Utilities.constitutionToStaminaModifier),
        Skill.Agility => (Utilities.agilityToHealthModifier, Utilities.agilityToStaminaModifier),
        Skill.Intelligence => (Utilities.intelligenceToHealthModifier, Utilities.intelligenceToStaminaModifier),
        Skill.Charisma => (Utilities.charismaToHealthModifier, Utilities.charismaToStaminaModifier),
        Skill.Luck => (Utilities.luckToHealthModifier, Utilities.luckToStaminaModifier),
        _ => (0, 0),
    };
}

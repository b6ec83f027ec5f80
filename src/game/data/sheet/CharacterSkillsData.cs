/*
 * Stores the sheet as plain fields and gives access to them by Skill. Field turns a Skill into a
 * reference to its variable, and reading, writing, resetting and copying go through that one
 * switch, with SkillGroups supplying the lists to loop over and the ranges. The health and stamina
 * pools are stored on their own: raising an attribute here does not move them, and the GetOriginal
 * methods only compute what they would be.
 */
namespace Vantrel.Game.Data;

/// <summary>The character sheet: health and stamina pools, attributes, skills and proficiencies.</summary>
public sealed partial class CharacterSkillsData
{
    public int maxHealth = 100;
    public int maxStamina = 50;

    public int strength = 1;
    public int constitution = 1;
    public int agility = 1;
    public int intelligence = 1;
    public int charisma = 1;
    public int luck = 1;

    public int leadership = 1;
    public int chainmastery = 1;
    public int scouting = 1;
    public int medicine = 1;
    public int trade = 1;
    public int roguery = 1;

    public int unarmed = 1;
    public int oneHanded = 1;
    public int twoHanded = 1;
    public int polearms = 1;
    public int dualWielding = 1;
    public int ranged = 1;
    public int blocking = 1;
    public int riding = 1;

    /// <summary>
    /// An undefined Skill reads as 1 here, where Field would throw.
    /// </summary>
    public int GetLevelOfSkill(Skill skill) => Enum.IsDefined(skill) ? Field(skill) : 1;

    /// <summary>Stores a value as it is given: neither clamped nor reflected in the pools.</summary>
    public void SetLevelOfSkill(Skill skill, int level)
    {
        // An undefined Skill is ignored without an error.
        if (Enum.IsDefined(skill)) Field(skill) = level;
    }

    /// <summary>
    /// The sum is made in long so that a huge increase cannot overflow before the clamp. A negative
    /// increase lowers the value, down to MinLevel at most.
    /// </summary>
    public void IncrementLevelOfSkill(Skill skill, int increase) =>
        SetLevelOfSkill(skill, (int)Math.Clamp((long)GetLevelOfSkill(skill) + increase, skill.MinLevel(), skill.MaxLevel()));

    /// <summary>The health these attributes give a sheet that started from <paramref name="baseHealth"/>.</summary>
    public int GetOriginalMaxHealth(int baseHealth) =>
        baseHealth + SkillGroups.Attributes.Sum(attribute => (Field(attribute) - 1) * attribute.HealthPerPoint());

    /// <summary>
    /// Only points above 1 count: an attribute at 4 adds three times its StaminaPerPoint, and one
    /// at 1 adds nothing.
    /// </summary>
    public int GetOriginalMaxStamina(int baseStamina) =>
        baseStamina + SkillGroups.Attributes.Sum(attribute => (Field(attribute) - 1) * attribute.StaminaPerPoint());

    /// <summary>
    /// Pools and attributes are reset together, since attribute points are what raises a pool above
    /// its base. Skills and proficiencies keep their values.
    /// </summary>
    public void ResetAllAttributes(int baseHealth, int baseStamina)
    {
        maxHealth = baseHealth;
        maxStamina = baseStamina;
        Reset(SkillGroups.Attributes);
    }

    public void ResetAllAttributesAndSkills(int baseHealth, int baseStamina)
    {
        ResetAllAttributes(baseHealth, baseStamina);
        Reset(SkillGroups.Skills);
        Reset(SkillGroups.Proficiencies);
    }

    /// <summary>
    /// Each attribute starts at 1, and that first point is not counted as spent. Six attributes
    /// with a sum of 10 give 4 used points, a new sheet gives 0.
    /// </summary>
    public int GetAttributePointsUsed() => SkillGroups.Attributes.Sum(GetLevelOfSkill) - SkillGroups.Attributes.Count;

    /// <summary>
    /// Unlike the attribute count, this keeps the starting points in the sum, so a new sheet gives
    /// 6.
    /// </summary>
    public int GetTotalSkillPoints() => SkillGroups.Skills.Sum(GetLevelOfSkill);

    public int GetTotalProficiencyPoints() => SkillGroups.Proficiencies.Sum(GetLevelOfSkill);

    public static void CopyCharacterSkillsData(CharacterSkillsData from, CharacterSkillsData to)
    {
        to.maxHealth = from.maxHealth;
        to.maxStamina = from.maxStamina;
        // Copies numbers one by one, so the two sheets stay independent. Looping over All brings
        // in a new Skill by itself, provided Field knows it.
        foreach (var skill in SkillGroups.All) to.Field(skill) = from.Field(skill);
    }

    private void Reset(IReadOnlyList<Skill> group)
    {
        foreach (var skill in group) Field(skill) = skill.MinLevel();
    }

    /// <summary>
    /// Returns the variable itself and not its value, which is why callers can assign to the
    /// result. A new Skill needs a case here: it would pass the IsDefined checks and then throw at
    /// the default.
    /// </summary>
    private ref int Field(Skill skill)
    {
        switch (skill)
        {
            case Skill.Strength: return ref strength;
            case Skill.Constitution: return ref constitution;
            case Skill.Agility: return ref agility;
            case Skill.Intelligence: return ref intelligence;
            case Skill.Charisma: return ref charisma;
            case Skill.Luck: return ref luck;
            case Skill.Leadership: return ref leadership;
            case Skill.Chainmastery: return ref chainmastery;
            case Skill.Scouting: return ref scouting;
            case Skill.Medicine: return ref medicine;
            case Skill.Trade: return ref trade;
            case Skill.Roguery: return ref roguery;
            case Skill.Unarmed: return ref unarmed;
            case Skill.OneHanded: return ref oneHanded;
            case Skill.TwoHanded: return ref twoHanded;
            case Skill.Polearms: return ref polearms;
            case Skill.DualWielding: return ref dualWielding;
            case Skill.Ranged: return ref ranged;
            case Skill.Blocking: return ref blocking;
            case Skill.Riding: return ref riding;
            default: throw new ArgumentOutOfRangeException(nameof(skill));
        }
    }
}

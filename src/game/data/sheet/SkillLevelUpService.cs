/*
 * Lets a character improve a skill by using it. TryLevelUpSkill gets the cap that the parent
 * attribute allows, asks GetLearnChance for a chance, has RollSkillIncrease turn it into a number
 * of levels, and writes the gain to the sheet. The roll itself changes nothing on the character.
 */
namespace Vantrel.Game.Data;

/// <summary>Learning by doing: the chance that using a skill or proficiency raises it.</summary>
public static class SkillLevelUpService
{
    public const float MIN_FINAL_CHANCE = 0.05f;
    public const float MAX_FINAL_CHANCE = 0.8f;
    public const int MAX_LEVEL_GAIN_PER_ROLL = 5;
    private const float BaseChance = 0.5f;
    private const float LeastAptitude = 0.5f;
    private const float SlowestLearning = 0.85f, FastestLearning = 1.15f;

    /// <summary>One attempt to learn. Returns the levels gained, which are already on the sheet.</summary>
    public static int TryLevelUpSkill(CharacterData character, Skill skill, float externalModifier = 1f)
    {
        int current = character.skills.GetLevelOfSkill(skill);
        int cap = Utilities.GetMaxSkillLevelFromAttributeLevel(ParentLevel(character, skill));
        // A value already above the cap is left alone, not lowered.
        if (current >= cap) return 0;

        int gain = RollSkillIncrease(current, cap, GetLearnChance(character, skill, externalModifier));
        if (gain > 0) character.skills.IncrementLevelOfSkill(skill, gain);
        return gain;
    }

    /// <summary>The chance of one roll: it rises with the parent attribute and falls as the value nears its cap.</summary>
    public static float GetLearnChance(CharacterData character, Skill skill, float externalModifier)
    {
        // The attribute counts twice, in the aptitude and in the learning modifier, and it also
        // sets the cap.
        int attribute = ParentLevel(character, skill);
        int cap = Utilities.GetMaxSkillLevelFromAttributeLevel(attribute);
        float aptitude = Utilities.MapRangeClamped(attribute, Utilities.minAttributeValue, Utilities.maxAttributeValue, LeastAptitude, 1f);
        // Falls from 1 at the lowest skill value to 0 at the cap.
        float room = Utilities.MapRangeClamped(character.skills.GetLevelOfSkill(skill), Utilities.minSkillValue, cap, 1f, 0f);
        // With the highest attribute, the lowest skill value and an external modifier of 1 this is
        // 1.15 * 1 * 0.5 * 1 * 1 = 0.575; with the lowest attribute it is 0.85 * 0.5 * 0.5 =
        // 0.2125.
        float chance = GetAttributeLearningModifier(character, skill) * aptitude * GetBaseSkillLearnChance(skill) * room * externalModifier;
        // The lower bound holds even for an external modifier of 0, which still leaves a chance of
        // 0.05.
        return Math.Clamp(chance, MIN_FINAL_CHANCE, MAX_FINAL_CHANCE);
    }

    /// <summary>
    /// Each success earns another roll at the same chance, until one fails, five levels are gained
    /// or the cap is reached. From 48 with a cap of 50, the gain is 2 at most.
    /// </summary>
    public static int RollSkillIncrease(int currentSkillLevel, int maxSkill, float chance)
    {
        int gained = 0;
        while (Rng.Value < chance && gained < MAX_LEVEL_GAIN_PER_ROLL && currentSkillLevel + gained < maxSkill) gained++;
        return gained;
    }

    public static float GetAttributeLearningModifier(CharacterData character, Skill skill) => Utilities.MapRangeClamped(
        ParentLevel(character, skill), Utilities.minAttributeValue, Utilities.maxAttributeValue, SlowestLearning, FastestLearning);

    public static float GetBaseSkillLearnChance(Skill skill) => BaseChance;

    public static float GetLearningRate(CharacterData character, Skill skill) => GetAttributeLearningModifier(character, skill);

    private static int ParentLevel(CharacterData character, Skill skill) =>
        character.skills.GetLevelOfSkill(Utilities.GetParentAttribute(skill));
}

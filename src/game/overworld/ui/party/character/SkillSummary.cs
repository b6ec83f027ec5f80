/*
 * Writes the explanations shown in the character page's pane. DisplaySkillStats sends an attribute
 * to DescribeAttribute and any other skill to DescribeLearned, and both add the figures first and
 * the progression after them to the same SummaryText. The text is built from the sheet as it
 * stands at the call, so a display method has to be called again once a level has changed.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>Explains a race, or what one value of the character sheet is worth and how it grows.</summary>
public sealed partial class SkillSummary : SummarySheet
{
    private const string Global = "Global", Overworld = "Overworld", Actionworld = "Actionworld";

    /// <summary>
    /// DescribeLearned looks its skill up here without a check, so every skill that is not an
    /// attribute needs an entry, or the lookup throws. Attributes are never looked up.
    /// </summary>
    private static readonly Dictionary<Skill, string> LearnedBy = new()
    {
        [Skill.Leadership] = "Engaging in diplomacy, leading units in battle, recruiting units, training units",
        [Skill.Chainmastery] = "Taking prisoners, keeping prisoners",
        [Skill.Scouting] = "Traveling on the overworld",
        [Skill.Medicine] = "Using potions, passively healing",
        [Skill.Trade] = "Trading with merchants",
        [Skill.Roguery] = "Looting after battles, fleeing battles, escaping as a prisoner, raiding settlements",
        [Skill.Unarmed] = "Fighting unarmed, kicking",
        [Skill.OneHanded] = "Using one-handed weapons",
        [Skill.TwoHanded] = "Using two-handed weapons",
        [Skill.Polearms] = "Using polearms",
        [Skill.DualWielding] = "Using dual wielding",
        [Skill.Ranged] = "Using ranged weapons",
        [Skill.Blocking] = "Blocking opponent attacks",
        [Skill.Riding] = "<i>Not implemented yet</i>",
    };

    public static SkillSummary Create() => Attached(new SkillSummary());

    /// <summary>
    /// Uses the race's own base values only, with nothing from the leader's attributes. The jump
    /// modifier is a fraction, so 0.1 reads +10.00%.
    /// </summary>
    public void DisplayRaceStats(RaceData race) => Show(new SummaryText()
        .H1($"{race.race}").Paragraph(race.description, Utilities.secondaryBrownColor).H2("Stats")
        .H3(Global).Item("Base Health", $"{race.baseHealth}").Item("Base Stamina", $"{race.baseStamina}")
        .H3(Actionworld).Item("Unarmed Dmg", $"+{race.unarmedExtraDamage}").Item("Dodge Speed", Bonus(race.jumpModifier)));

    public void DisplaySkillStats(CharacterSkillsData sheet, Skill skill)
    {
        var text = new SummaryText().H1(Utilities.GetNameOfSkill(skill)).H2("Stats");
        Show(skill.IsAttribute() ? DescribeAttribute(text, sheet, skill) : DescribeLearned(text, sheet, skill));
    }

    private static SummaryText DescribeAttribute(SummaryText text, CharacterSkillsData sheet, Skill attribute)
    {
        int level = sheet.GetLevelOfSkill(attribute);
        // Level 1 is the starting point and counts for nothing: at level 4, with 5 health a point,
        // this reads +15. The result is dropped because the text is changed in place.
        text.H3(Global).Item("Health", $"+{(level - 1) * attribute.HealthPerPoint()}").Item("Stamina", $"+{(level - 1) * attribute.StaminaPerPoint()}");
        // Has to come before the next heading is written, so that the bag line stands among the
        // global figures.
        if (attribute == Skill.Strength) text.Item("Bag Capacity", $"+{sheet.BagCapacityBonusFromStrength}");
        return AttributeStats(text.H3(Actionworld), sheet, attribute).H2("Progression")
            .H3(ChildSkillsSection(attribute))
            .Item("Level", $"{level} / {Utilities.maxAttributeValue}");
    }

    /// <summary>
    /// The names are joined in the order the lookup gives them, and an attribute without child
    /// skills leaves the list after the colon empty.
    /// </summary>
    private static string ChildSkillsSection(Skill attribute) =>
        $"Governs: {string.Join(", ", Utilities.GetChildSkillsOfAttribute(attribute).Select(Utilities.GetNameOfSkill))}";

    private static SummaryText DescribeLearned(SummaryText text, CharacterSkillsData sheet, Skill skill)
    {
        var parent = Utilities.GetParentAttribute(skill);
        string parentName = Utilities.GetNameOfSkill(parent);
        // The cap comes from the level of the governing attribute, not of the skill, so a point
        // spent there can raise it for each skill governed.
        int cap = Utilities.GetMaxSkillLevelFromAttributeLevel(sheet.GetLevelOfSkill(parent));
        return (skill.IsProficiency() ? ProficiencyStats(text, sheet, skill) : SkillStats(text, sheet, skill)).H2("Progression")
            .H3($"Governed by: {parentName}")
            .Item("Level", $"{sheet.GetLevelOfSkill(skill)} / {cap} <style=small>({parentName} x 10)</style>")
            .Item("Learned by", LearnedBy[skill]);
    }
}

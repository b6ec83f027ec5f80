/*
 * Works out the three pools from the character's level and sheet and shows them; ApplySheet runs
 * all three updates once the sheet has changed.
 */
namespace Vantrel.Game.Characters;

// The points that are left to spend. Overspending shows red but is allowed.
public sealed partial class CustomizeCharacterMenu
{
    /// <summary>
    /// Raising one attribute therefore enlarges both the skill and the proficiency pool, each at
    /// its own rate.
    /// </summary>
    private int AttributeTotal => SkillGroups.Attributes.Sum(character.skills.GetLevelOfSkill);

    private void UpdateAttributePoints()
    {
        // This pool is stored in the character, while the other two are only shown.
        character.attributePoints = character.level * Utilities.attributePointsPerLevel - character.skills.GetAttributePointsUsed();
        ShowPool(view.AttributePoints, character.attributePoints);
    }

    private void UpdateSkillPoints() =>
        ShowPool(view.SkillPoints, AttributeTotal * Utilities.skillPointsPerAttributePoint - character.skills.GetTotalSkillPoints());

    private void UpdateProficiencyPoints() =>
        ShowPool(view.ProficiencyPoints, AttributeTotal * Utilities.proficiencyPointsPerAttributePoint - character.skills.GetTotalProficiencyPoints());

    private static void ShowPool(Label label, int points) =>
        (label.Text, label.Color) = ($"{points}", points > 0 ? Utilities.goodColor : points < 0 ? Utilities.badColor : Utilities.primaryColor);
}

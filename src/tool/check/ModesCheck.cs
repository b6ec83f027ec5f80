/*
 * Looks up the ids that the tutorial's code names and tests the default quick battle as a player
 * would find it. The battle must be sound, take place in a scenery meant for quick battles, and
 * have characters that stay within their points. SpendsOnlyItsOwnPoints does that last sum for
 * each side.
 */
namespace Vantrel.Tool;

/// <summary>Everything that the tutorial and the default quick battle name exists.</summary>
internal sealed class ModesCheck : ICheck
{
    private static ActionworldDataManager Sceneries => ActionworldDataManager.Instance;

    public void Run(CheckReport report)
    {
        report.Require(Sceneries.IsBuiltIn(TutorialStory.SceneryId), $"The tutorial has no scenery '{TutorialStory.SceneryId}'.");
        foreach (var id in new[] { TutorialStory.HeroUnitId, TutorialStory.MentorUnitId })
            report.Require(FactionDataManager.Instance.GetUnit(id) is not null, $"The tutorial has no unit '{id}'.");
        foreach (var id in new[] { TutorialStory.SwordId, TutorialStory.GlaiveId })
            report.Require(ContentDataManager.Instance.GetWeapon(id) is not null, $"The tutorial has no weapon '{id}'.");

        var battle = QuickBattleData.ReadDefault();
        report.Require(battle.IsSound(), "QuickBattleDefault: a side has an unknown look or unit, or both are the player.");
        foreach (var character in new[] { battle.p1.character, battle.p2.character }) report.Require(SpendsOnlyItsOwnPoints(character),
            $"QuickBattleDefault: {character.name} spends more points than level {character.level} gives.");
        // Being built in is not enough here; the scenery has to be on the list for quick battles.
        report.Require(Sceneries.GetQuickBattleActionworldIds().Contains(battle.actionworldId!), $"QuickBattleDefault: '{battle.actionworldId}' is no quick-battle scenery.");
    }

    // The editor would show the overspent pool in red.
    private static bool SpendsOnlyItsOwnPoints(CharacterData character)
    {
        // There are three budgets in two steps: the level pays for attributes, and the attribute
        // levels pay for skills and proficiencies. If an attribute point gave 2 skill points, a
        // sheet with 10 attribute levels could hold 20, and 21 would fail.
        var sheet = character.skills;
        var attributes = SkillGroups.Attributes.Sum(sheet.GetLevelOfSkill);
        return sheet.GetAttributePointsUsed() <= character.level * Utilities.attributePointsPerLevel
            && sheet.GetTotalSkillPoints() <= attributes * Utilities.skillPointsPerAttributePoint
            && sheet.GetTotalProficiencyPoints() <= attributes * Utilities.proficiencyPointsPerAttributePoint;
    }
}

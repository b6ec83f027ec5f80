/*
 * Feeds experience to the leader and drills the retinue. Leader experience goes through GainXP,
 * skills go through SkillLevelUpService, and training turns the leader's own skill into progress
 * for each member that can still be upgraded.
 */
namespace Vantrel.Game.Overworld.Actors;

// The leader's experience and skills, and the training of the retinue.
public sealed partial class Wanderer
{
    private const float HeadlineHeight = 0.3f;
    private const float TrainingLeadershipModifier = 0.5f;

    public void GainXP(int xpGain)
    {
        // A leader promoted from the retinue has a fallback unit and earns no experience.
        if (xpGain <= 0 || data.fallback != null) return;

        var levelBefore = Leader.level;
        Leader.GainXP(xpGain);
        if (Leader.level <= levelBefore || !IsPlayer()) return;

        EventLog.PlayerLevelledUp(Leader.level);
        PopupManager.Instance.DisplayPopup("Level Up!", Color.White, icon.Tr.Position + new Vector2(0f, HeadlineHeight), BriefPopup);
        mapManager.ui.UpdateCharacterButtonNotice();
    }

    public void TryLevelUpSkill(Skill skill, float modifier)
    {
        var increase = SkillLevelUpService.TryLevelUpSkill(Leader, skill, modifier);
        if (increase > 0) NotificationManager.Instance.SkillIncreased(skill, Leader.skills.GetLevelOfSkill(skill), increase);
    }

    public void ApplyTrainingXPToAllRetinueUnits(float multiplier, out int totalXP)
    {
        totalXP = 0;
        if (!HasRetinue()) return;

        var drill = Utilities.xpMultiplierPerTier * Calc.Round(Leader.skills.TrainingXPGain * multiplier);
        foreach (var member in Retinue)
        {
            // Skips persons and units with nothing left to upgrade to, so they add nothing to
            // totalXP either.
            if (Factions.GetUnit(member.id) is not { upgradesToIds: [_, ..] } unit) continue;

            var gain = drill * ((int)unit.tier + 1);
            // Counts the raw gain, before it is turned into a percentage and capped. A drill of 30
            // gives a unit whose tier has the value 2 a gain of 30 * 3 = 90.
            totalXP += gain;
            member.xp = Math.Clamp(member.xp + Utilities.ConvertXPGainToXPPercentageGain(gain, unit.tier), 0, GenUnitData.ReadyToUpgrade);
            if (!IsPlayer()) member.id = Rng.Pick(unit.upgradesToIds);
        }
        TryLevelUpSkill(Skill.Leadership, TrainingLeadershipModifier);
    }
}

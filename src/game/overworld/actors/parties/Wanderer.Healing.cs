/*
 * Heals the party in steps timed by a countdown. HandlePassiveHealingTick is the regular entry:
 * when the countdown is spent it rolls a new one, picks a percentage by what the party is doing,
 * and heals the retinue and then the leader. Retinue health is measured against 100, but the
 * leader's against the maximum from his skills, so the two are computed apart throughout.
 */
namespace Vantrel.Game.Overworld.Actors;

// Wounds mend every few days, and daily while resting or on the run. A unit's health is a percentage.
public sealed partial class Wanderer
{
    private const int FullHealth = 100;
    private const float RoutingHealFactor = 1.5f;
    private const float PrisonerHealFactor = 0.5f;

    private int passiveHealingTick;

    private bool LeaderIsHurt => Leader.health < Leader.skills.maxHealth;
    private int BaseHealPercentage => Calc.Round(Leader.skills.HealUnitMultiplier * FullHealth);

    public bool NeedsHealing() => GetRetinueUnitsNeedingHealingCount() > 0;

    /// <summary>How many of the party, the leader included, are hurt.</summary>
    public int GetRetinueUnitsNeedingHealingCount() => (LeaderIsHurt ? 1 : 0) + Retinue.Count(unit => unit.health < FullHealth);

    /// <summary>
    /// Covers the retinue only. The clamp makes a dead unit at -1 count as 100 and not 101.
    /// </summary>
    public int GetRetinueHealingNeedAmount() => Retinue.Sum(unit => Math.Clamp(FullHealth - unit.health, 0, FullHealth));

    public float GetCurrentPartyHealthNormalized()
    {
        // The leader counts as one member beside the units. At 50 of 200 with units at 100 and 50,
        // the result is (0.25 + 1 + 0.5) / 3, about 0.58. A maximum of 0 leaves him out and avoids
        // dividing by it.
        var maxHealth = Leader.skills.maxHealth;
        var members = Retinue.Count + (maxHealth > 0 ? 1 : 0);
        var total = maxHealth > 0 ? (float)Leader.health / maxHealth : 0f;
        foreach (var unit in Retinue) total += (float)unit.health / FullHealth;
        return members > 0 ? total / members : 0f;
    }

    public void HealWanderer(int healthToRestore)
    {
        // The floor of 1 is applied last, so even a heal of 0 brings a leader back from 0.
        Leader.health = Math.Max(1, Math.Min(Leader.health + healthToRestore, Leader.skills.maxHealth));
        data.fallback?.SetHealth(Leader.health, Leader.skills.maxHealth);
        icon.Refresh();
    }

    public void HealAllRetinueUnits(int percentage)
    {
        foreach (var unit in Retinue) unit.IncrementHealth(percentage);
    }

    /// <summary>
    /// Reads the current state, so it should be called after a change of state, as StartRouting
    /// does. A value of 0 heals at each call, and 3 lets three calls pass and heals on the fourth.
    /// </summary>
    public void ResetPassiveHealingTick() =>
        passiveHealingTick = IsRouting() || state == MapCharacterState.Resting ? 0 : Rng.RangeInclusive(3, 4);

    public void HandlePassiveHealingTick()
    {
        if (passiveHealingTick-- > 0) return;
        // Rolled before the battle check, so a heal that falls due in battle is lost and not
        // postponed.
        ResetPassiveHealingTick();
        if (IsInBattle() || !NeedsHealing()) return;

        if (IsPlayer()) TryLevelUpSkill(Skill.Medicine, 1f);
        var isWatched = IsPlayer() || IsIdentified;
        // The rating is taken before and after only when the result will be shown.
        var ratingBefore = isWatched ? GetTotalRating() : 0;
        var percentage = GetPassiveHealPercentage();

        // The retinue goes first: healing the leader redraws the icon, which shows the strength of all.
        HealAllRetinueUnits(percentage);
        // The percentage applies to the leader's own maximum and is rounded up: 7 percent of 130
        // is 9.1 and restores 10.
        HealWanderer(Math.Max(0, Calc.Ceil(percentage * 0.01f * Leader.skills.maxHealth)));
        if (isWatched) ReportHealing(percentage, GetTotalRating() - ratingBefore);
    }

    private int GetPassiveHealPercentage()
    {
        // Resting is tested first, then rout, then captivity. From a base of 5, a rout gives 7.5
        // rounded up to 8, and captivity 2.5 rounded up to 3.
        if (state == MapCharacterState.Resting)
            return BaseHealPercentage + (lastVisitedLocation?.GetHealingBonusPercentageForResting() ?? 0);
        if (IsRouting()) return Calc.Ceil(BaseHealPercentage * RoutingHealFactor);
        return IsPrisoner() ? Calc.Ceil(BaseHealPercentage * PrisonerHealFactor) : BaseHealPercentage;
    }

    private void ReportHealing(int percentage, int ratingGained)
    {
        PopupManager.Instance.DisplayPopup($"+{ratingGained}", Utilities.healthRestoredColor, icon.Tr.Position, BriefPopup);
        if (IsPlayer()) EventLog.PlayerPassivelyHealed(percentage, ratingGained);
    }
}

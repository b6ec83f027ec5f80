/*
 * A raid is bracketed by two calls from outside: BeingRaidedByWanderer opens it and RaidEnded
 * closes it, with inRaid set in between to make the place uninteractable. Success costs the
 * settlement its recruits and part of its stats, and leaves an effect that bars another raid while
 * it lasts.
 */
namespace Vantrel.Game.Overworld.Actors;

// Being raided. The raiding party keeps the time.
public sealed partial class Location
{
    private const float RaidDaysAtFullCondition = 5f;

    public bool IsRaidable() => type == LocationType.Village && !IsUnderAttack;
    public bool CanBeRaided() => IsRaidable() && !HasEffect(LocationEffectType.Raided);
    /// <summary>
    /// Restores only the flag; the threat, popup and log entry belong to the raid's first start.
    /// </summary>
    public void ResumeSerializedRaid() => inRaid = true;

    /// <summary>
    /// A place in better condition takes longer. Condition 0.8 with a negation of 0.2 adds 3 days
    /// to the base for its type.
    /// </summary>
    public int GetDurationInDaysToRaid(float raidExtraDaysNegationMultiplier) =>
        Calc.Round((GetLocationConditionMultiplier() - raidExtraDaysNegationMultiplier) * RaidDaysAtFullCondition)
        + Utilities.GetBaseRaidDurationInDaysForLocationType(type);

    public void BeingRaidedByWanderer(Wanderer wanderer)
    {
        SetThreat(data.threat + Utilities.raidStartThreatIncrease);
        PopupIfVisible($"+{Utilities.raidStartThreatIncrease} Threat", Utilities.badColor);
        // Set before the event, so listeners that ask IsInteractable already get false.
        inRaid = true;
        becameUninteractable?.Invoke(HaltCause.Raided);
        MapLogManager.Instance.LocationBeingRaided(this, wanderer);
    }

    public void RaidEnded(bool raidSuccess, Wanderer wanderer)
    {
        inRaid = false;
        // A failed raid changes no stats here, though the threat added at the start stays.
        if (!raidSuccess) return;

        var (prosperity, loyalty, threat) = (data.prosperity, data.loyalty, data.threat);
        data.recruits.Clear();
        SetProsperity(prosperity - Utilities.raidProsperityDecrease);
        SetLoyalty(loyalty - Utilities.raidLoyaltyDecrease);
        SetThreat(threat + Utilities.raidEndThreatIncrease);

        // The setters clamp, so losses are measured rather than assumed: taking 10 from a
        // prosperity of 3 plunders 3, worth 30 score in a village.
        int plundered = prosperity - data.prosperity;
        if (visibleToPlayer)
        {
            Popup($"-{plundered} Prosperity\n-{loyalty - data.loyalty} Loyalty\n+{data.threat - threat} Threat", Utilities.badColor);
            SoundManager.Instance.HitFlesh(DamageType.Pierce, false, Tr.Position);
        }
        Factions.UpdateWarScore(wanderer.data.factionId, data.factionId, plundered * Rules.RaidScore);
        AddEffect(LocationEffectType.Raided, Utilities.daysInACycle);
    }
}

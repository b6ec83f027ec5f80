/*
 * Runs a raid as a timed Raided effect on the party. StartRaiding tells the village and starts the
 * effect, and StopRaiding settles the outcome: an effect still active was cut short and fails, one
 * that has run out is plundered. Gold, power and experience are worked out for the player alone.
 */
namespace Vantrel.Game.Overworld.Actors;

// A raid holds the party at a village for some days, and fails if it moves or is caught before they are up.
public sealed partial class Wanderer
{
    private const float ShortestRaidDays = 3f;
    private const float ExtraRaidDaysAtTopRoguery = 7f;
    private const int RaidCooldownDays = 3;
    private const float LeastLootShare = 0.5f;
    private const float MostLootShare = 0.75f;
    private const float XPPerLoot = 0.1f;

    public float raidLootModifier;

    public void StartRaiding(Location location)
    {
        // A party that still carries a Raided effect cannot begin another raid.
        if (HasEffect(MapCharacterEffectType.Raided)) return;

        // Roguery of 0 gives 3 days, 40 gives 5.8 and so 6, and 100 or more gives 10.
        var days = Calc.Round(ShortestRaidDays + ExtraRaidDaysAtTopRoguery * Calc.Clamp01(Leader.skills.roguery * 0.01f));
        location.BeingRaidedByWanderer(this);
        StartEffect(new MapCharacterEffect(MapCharacterEffectType.Raided, location.index, days, RaidCooldownDays));
    }

    private void StopRaiding()
    {
        if (GetEffect(MapCharacterEffectType.Raided) is not { } raid) return;

        // The effect stores the village as an index. If none is found there, the outcome is
        // skipped but the icon and the ai are still cleared.
        if (mapManager.locations.ElementAtOrDefault(raid.targetId) is { } location)
        {
            if (raid.IsActive) FailRaid(location);
            else Plunder(location);
            // The village is told of success when the effect was no longer active, the same test
            // that chose between failure and plunder.
            location.RaidEnded(!raid.IsActive, this);
        }
        icon.HideStatusIcon();
        // Only an ai that is itself in the raid state has anything to stop.
        if (ai.IsIn(ai.raidState)) ai.raidState.StopRaid();
    }

    private void FailRaid(Location location)
    {
        ShowPopup("Raid Failed!", Utilities.badColor, LongPopup, height: 0f);
        EventLog.RaidFailed(this, location);
    }

    private void Plunder(Location location)
    {
        ShowPopup("Raid Successful!");
        if (IsIdentified) MapVFXManager.Instance.SpawnAnimation(location.Tr.Position, "Fire");
        if (!IsPlayer())
        {
            // Other parties gain nothing here, so their raid is logged with zero gold and power.
            EventLog.LocationRaided(this, location, 0, 0);
            return;
        }

        // A share of 0.6 of an income of 200 gold and 100 power brings 120 and 60, and (120 + 60)
        // * 0.1 = 18 experience. The leader's modifier is added on top of the rolled 0.5 to 0.75.
        var share = Rng.Range(LeastLootShare, MostLootShare) + raidLootModifier;
        var income = location.GetIncome();
        int gold = Calc.Round(share * income[0]), power = Calc.Round(share * income[1]);
        var xp = Calc.Round((gold + power) * XPPerLoot);
        EventLog.LocationRaided(this, location, gold, power);
        EventLog.PlayerGainedXP(xp);
        mapManager.ChangePlayerGold(gold);
        mapManager.ChangePlayerPower(power);
        GainXP(xp);
        SoundManager.Instance.Inventory(0, Position);
    }

    private void ShowRaidProgress(MapCharacterEffect raid, bool isNew)
    {
        icon.StartProgressBar(raid.durationDaysLeft, raid.durationDays, isNew);
        effectProgressing = true;
        icon.SetStatusIcon(WandererStatus.Raiding);
    }
}

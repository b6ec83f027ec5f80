/*
 * Paces a settlement by the day. HandleDailyUpdates first ages the timed effects, then steps four
 * independent counters for healing, trade, recruits and loyalty. Each counter rolls a new wait
 * when it runs out and then does its work, so settlements drift out of step with one another. A
 * counter still at its default of 0 runs out on the first update.
 */
namespace Vantrel.Game.Overworld.Actors;

// Timed effects, and the day counters that pace a settlement's slow changes.
public sealed partial class Location
{
    private const int MinTickDays = 3;
    private const int MaxHealingDays = 4;
    private const int MaxEconomyDays = 29;
    private const int MaxRecruitDays = 8;
    private const int MaxLoyaltyDays = 8;

    private int passiveHealingTick;
    private int economyTick;
    private int recruitsAndGarrisonTick;
    private int loyaltyTick;

    private bool IsUnderAttack => inBattle || inRaid;

    public void HandleDailyUpdates()
    {
        HandleEffectsDaily();
        HandlePassiveHealingTick();
        HandleEconomyTick();
        HandleRecruitsAndGarrisonTick();
        HandleLoyaltyTick();
    }

    public void AddEffect(LocationEffectType type, int duration)
    {
        // A repeated effect never stacks or gets shorter: with 5 days left, adding 3 keeps 5, and
        // adding 10 makes it 10.
        if (GetEffect(type) is { } running) running.daysLeft = Math.Max(running.daysLeft, duration);
        else (data.effects ??= []).Add(new LocationEffect(type, duration));
    }

    public bool HasEffect(LocationEffectType type) => GetEffect(type) != null;

    public LocationEffect? GetEffect(LocationEffectType type) => data.effects?.Find(effect => effect.type == type);

    /// <summary>
    /// The test itself takes a day off each effect, so it must run once a day; an effect added with
    /// 2 days goes on the second update.
    /// </summary>
    public void HandleEffectsDaily() => data.effects?.RemoveAll(effect => --effect.daysLeft <= 0);

    public void HandlePassiveHealingTick()
    {
        if (--passiveHealingTick > 0) return;
        ResetPassiveHealingTick();
        // The counter has already been reset, so healing missed under attack waits for a whole new
        // roll.
        if (!IsUnderAttack && data.garrison.Count > 0) HealAtRest();
    }

    public void HandleEconomyTick()
    {
        if (--economyTick > 0) return;
        ResetEconomyTick();
        RefreshMerchantInventories(RoutineRestockChance);
    }

    public void HandleRecruitsAndGarrisonTick()
    {
        if (--recruitsAndGarrisonTick > 0) return;
        ResetRecruitsAndGarrisonTick();
        // Reinforcement comes first, so a recruit generated in this tick cannot join the garrison
        // before the next one.
        TryReinforceGarrisonFromRecruits();
        GenerateRecruitIfNeeded();
    }

    public void HandleLoyaltyTick()
    {
        if (--loyaltyTick > 0) return;
        ResetLoyaltyTick();
        if (IsUnderAttack) return;
        int change = ComputeLoyaltyChange();
        if (CanDesert()) HandleDesertionOrRebellion(change);
        else ApplyLoyaltyChange(change);
    }

    public void ResetPassiveHealingTick() => passiveHealingTick = RollDays(MaxHealingDays);
    public void ResetEconomyTick() => economyTick = RollDays(MaxEconomyDays);
    public void ResetRecruitsAndGarrisonTick() => recruitsAndGarrisonTick = RollDays(MaxRecruitDays);
    public void ResetLoyaltyTick() => loyaltyTick = RollDays(MaxLoyaltyDays);

    /// <summary>
    /// The added 1 lets the longest wait come up when the upper bound is exclusive; healing then
    /// waits 3 or 4 days.
    /// </summary>
    private static int RollDays(int most) => Rng.Range(MinTickDays, most + 1);
}

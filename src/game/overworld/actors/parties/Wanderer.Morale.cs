/*
 * Lets morale drift and makes unhappy parties lose units or change sides. HandleMoraleTick counts
 * down, works out a change and hands it either to HandleDesertion or straight to
 * ApplyMoraleChange. A desertion roll that comes to nothing applies the change after all, so one
 * tick brings either desertion or drift. Changes end in ChangeMorale, which keeps morale within
 * its limits and updates the player's display.
 */
namespace Vantrel.Game.Overworld.Actors;

// Morale drifts every few days; an unhappy band of warriors falls apart.
public sealed partial class Wanderer
{
    private const float RallyMorale = 5f;
    private const float RestingMorale = 1f;
    private const float MoraleNoise = 5f;
    private const float LargestMoraleChange = 10f;
    private const float RuinousDebt = 10000f;
    private const float RuinousDebtMorale = -25f;
    private const float HighestDesertionChance = 0.5f;
    private const float WholePartyDesertionChance = 0.2f;

    /// <summary>
    /// Ticks left until the next drift. It starts at 0, so without an earlier ResetMoraleTick the
    /// first tick already brings a change.
    /// </summary>
    private int moraleTick;

    public void ChangeMorale(int change, bool logPlayerMoraleChange)
    {
        data.morale = Math.Clamp(data.morale + change, 0, Utilities.maxMorale);
        if (!IsPlayer()) return;
        mapManager.ui.UpdateMorale();
        if (logPlayerMoraleChange) EventLog.PlayerMoraleChanged(data.morale, change);
    }

    public void ApplyMoraleChange(int moraleChange)
    {
        // Morale already at the limit it is pushed towards is left alone, which also keeps an
        // empty change out of the player's log.
        if ((moraleChange > 0 && data.morale < Utilities.maxMorale) || (moraleChange < 0 && data.morale > 0))
            ChangeMorale(moraleChange, true);
    }

    public void ResetMoraleTick() => moraleTick = Rng.RangeInclusive(3, 8);

    public void HandleMoraleTick()
    {
        if (--moraleTick > 0) return;
        ResetMoraleTick();

        var change = CalculateMoraleChange();
        if (CanDesert()) HandleDesertion(change);
        else ApplyMoraleChange(change);
    }

    public int CalculateMoraleChange()
    {
        var change = HasEffect(MapCharacterEffectType.Rally) ? RallyMorale : 0f;
        if (state == MapCharacterState.Resting) change += RestingMorale;
        if (IsPlayer()) change += GetPlayerMoraleDrift();
        // The noise lies between -2.5 and 2.5. Debt alone can reach -25, so it is the clamp below
        // that holds one tick to 10 points either way.
        change += (0.5f - Rng.Value) * MoraleNoise;
        return Calc.Round(Math.Clamp(change, -LargestMoraleChange, LargestMoraleChange));
    }

    /// <summary>
    /// A player without a retinue is left out because the player's party can only lose units, never
    /// desert as a whole.
    /// </summary>
    public bool CanDesert() =>
        data.morale < Utilities.moraleDesertionThreshold
        && !IsInBattle()
        && Faction.type is not (FactionType.Bandit or FactionType.Wanderers or FactionType.Monsters)
        && IsWarrior()
        && (!IsPlayer() || HasRetinue());

    public void HandleDesertion(int moraleChange)
    {
        // At half the threshold content is 0.5, and the chance (1 - 0.25) * 0.5 = 0.375 before the
        // leader's reduction. At zero morale it is 0.5.
        var content = Calc.Clamp01((float)data.morale / Utilities.moraleDesertionThreshold);
        var chance = (1f - content * content) * HighestDesertionChance - Leader.skills.DesertChanceReduction;
        if (Rng.Value > chance)
        {
            ApplyMoraleChange(moraleChange);
            return;
        }

        ShowPopup("Deserted!");
        // The player only ever loses units. Another party goes over whole on one roll in five, or
        // whenever it has no retinue to lose.
        if (IsPlayer() || (Rng.Value >= WholePartyDesertionChance && HasRetinue())) LoseDeserters(chance);
        else DesertToRebels();
    }

    private float GetPlayerMoraleDrift()
    {
        // Full health adds 1, half health nothing, and no health takes 1 away.
        var fromHealth = HasRetinue() ? (GetCurrentPartyHealthNormalized() - 0.5f) * 2f : 0f;
        // Gold of zero or more gives a solvency of 1 and no penalty. A debt of 5000 gives 0.5,
        // which costs 12.5 morale.
        var solvency = Calc.Clamp01((PlayerDataManager.Instance.player.gold + RuinousDebt) / RuinousDebt);
        return Leader.skills.MoraleChangeFromLeadership + fromHealth + (1f - solvency) * RuinousDebtMorale;
    }

    private void LoseDeserters(float chance)
    {
        var countBefore = Retinue.Count;
        mapManager.DesertUnitsFromRetinueWithChance(Retinue, chance, Position);
        EventLog.WandererRetinueUnitsDeserted(this, countBefore - Retinue.Count);
        Refresh(true);
    }

    private void DesertToRebels()
    {
        EventLog.WandererDeserted(this);
        // Rebels that cannot field this type of party have no use for it, so it leaves the map and
        // must not be touched further here.
        if (!mapManager.FactionCanSpawnWandererType(Factions.rebelFactionId, data.type))
        {
            mapManager.PoolWanderer(this);
            return;
        }

        mapManager.ChangeWandererFaction(this, Factions.rebelFactionId);
        StartRouting(Position.X, Position.Y);
        Refresh(true);
    }
}

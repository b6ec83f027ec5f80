/*
 * Plays one turn of a battle. DoBattleTurn works out both sides' damage from their summed ratings,
 * spreads it over those still standing, and turns lost health into lost retinue units. Leaders are
 * then propped up where allies live, and only after that is the battle tested for its end. It
 * either goes to EndBattle or gets its turn count and timer set for the next exchange.
 */
namespace Vantrel.Game.Overworld.Actors;

// One exchange of blows. Damage grows each turn, so that every battle ends.
public sealed partial class MapBattleSimulator
{
    private const float EscalationPerTurn = 0.1f;
    private const float DefenseWeight = 0.8f;
    private const float MinDamageShare = 0.1f;
    private const int MaxDamage = 975;
    private const int DamageSpread = 25;

    /// <summary>
    /// Attack 200 against defense 100 gives 200 - 80 = 120, above the floor of 20. A modifier of
    /// 0.1 makes it 12, then the spread shifts it by up to 25, but never below 1. The cap holds
    /// before the modifier, so late turns can exceed it, and it doesn't bind the floor.
    /// </summary>
    public static int CalculateSideDamage(OWBattleSideData source, OWBattleSideData target, float damageModifier)
    {
        int attack = source.AllParticipants().Sum(p => p.attackRating);
        int defense = target.AllParticipants().Sum(p => p.defenseRating);
        int raw = attack - Calc.Round(defense * DefenseWeight);
        int floor = Calc.Round(attack * MinDamageShare);
        int clamped = raw < floor ? floor : Math.Min(raw, MaxDamage);
        return Math.Max(1, Calc.Round(clamped * damageModifier) + Rng.Range(-DamageSpread, DamageSpread));
    }

    private void DoBattleTurn(OWBattleData battle)
    {
        // With turns at 0 the modifier is 0.1, and at 9 it reaches 1.
        float damageModifier = battle.turns * EscalationPerTurn + EscalationPerTurn;
        // Both amounts are worked out before either is applied, so neither side gains by striking
        // first.
        int attackerDamage = CalculateSideDamage(battle.attackers, battle.defenders, damageModifier);
        int defenderDamage = CalculateSideDamage(battle.defenders, battle.attackers, damageModifier);
        ApplyDamageToSide(battle.defenders, attackerDamage);
        ApplyDamageToSide(battle.attackers, defenderDamage);
        // Must come before CheckBattleEnded, which looks only at leaders and would otherwise end a
        // battle that allies could still fight.
        ResolveSideDeaths(battle.attackers);
        ResolveSideDeaths(battle.defenders);

        bool battleEnded = CheckBattleEnded(battle);
        PresentTurnEffects(battle, attackerDamage, defenderDamage, battleEnded);
        if (battleEnded)
        {
            EndBattle(battle);
            return;
        }
        RefreshBattleSideUI(battle.attackers);
        RefreshBattleSideUI(battle.defenders);
        battle.turns++;
        battle.turnTimer = turnInterval;
    }

    private void ApplyDamageToSide(OWBattleSideData side, int damage)
    {
        var standing = side.AllParticipants().Where(p => p.IsAlive).ToList();
        for (int i = 0; i < standing.Count; i++)
        {
            // The remainder goes one point each to the first in line: 10 damage among 3 is 4, 3
            // and 3. With no one standing the loop never runs, so nothing is divided by zero.
            int share = damage / standing.Count + (i < damage % standing.Count ? 1 : 0);
            standing[i].currentHealth = Math.Max(0, standing[i].currentHealth - share);
            TryApplyRetinueCasualty(standing[i]);
        }
    }

    private void TryApplyRetinueCasualty(OWBattleParticipantData participant)
    {
        // Units fall once the rest could account for the health left. With 100 health and 10
        // units, a drop to 75 costs two, since 90 and 80 are at least 75 but 70 is not. At zero
        // health all are lost. A party that started without a retinue never enters the loop.
        float healthPerUnit = participant.startHealth / (float)participant.startRetinueCount;
        while (participant.currentRetinueCount >= 1 && healthPerUnit * (participant.currentRetinueCount - 1) >= participant.currentHealth)
        {
            participant.currentRetinueCount--;
            if (IsLocation(participant)) GetLocation(participant).RandomGarrisonUnitCasualtyFromSimulatedBattle();
            else GetWanderer(participant).RandomRetinueUnitCasualtyFromSimulatedBattle();
        }
    }

    // The leader carries the side's icon, so it stays on its feet while any ally does.
    private static void ResolveSideDeaths(OWBattleSideData side)
    {
        if (!side.HasLivingLeader && side.HasLivingAllies) side.leader.currentHealth = 1;
    }

    private static bool CheckBattleEnded(OWBattleData battle) => !battle.attackers.HasLivingLeader || !battle.defenders.HasLivingLeader;
}

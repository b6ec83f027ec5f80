/*
 * Takes a party through a simulated battle. StartSimulatedBattle parks its AI, casualties are
 * marked on the retinue during the fight, and EndSimulatedBattle settles the leader's fate before
 * EndBattle does the rest. Health carries the outcome between these steps: above 0 is standing, 0
 * is knocked out and below 0 is dead. A party either survives and is healed, resumed and, if
 * beaten, punished, or it is wiped out and EndBattle stops early.
 */
namespace Vantrel.Game.Overworld.Actors;

// Entering a battle, taking losses in it, and settling its end.
public sealed partial class Wanderer
{
    private const int KnockedOut = 0;
    private const int Dead = -1;
    private const int DefeatWarScore = 100;

    public void StartSimulatedBattle()
    {
        ChangeState(MapCharacterState.InBattle);
        // With the AI already off there is no running state to save, and saving again could
        // overwrite the backup taken when it was parked.
        if (!ai.Enabled) return;
        ai.SaveCurrentStateAsBackupState();
        ToggleMovement(false);
        ai.Enabled = false;
    }

    public void ResumeSerializedBattle() => ChangeState(MapCharacterState.InBattle);

    public void RandomRetinueUnitCasualtyFromSimulatedBattle()
    {
        var standing = Retinue.FindAll(unit => unit.health > 0);
        if (standing.Count == 0) return;

        var fallen = Rng.Pick(standing);
        // The roll reads the health the unit had before this blow, because the penalty for low
        // starting health depends on it; only then is the health overwritten.
        fallen.health = SurvivesWounds(fallen) ? KnockedOut : Dead;
    }

    /// <summary>The knocked out get up again and the dead leave the retinue.</summary>
    public void HandleRetinueCasualties(out List<GenUnitData> deadRetinueUnits)
    {
        deadRetinueUnits = [];
        // Runs backwards so that RemoveAt does not shift members still to be visited.
        for (var i = Retinue.Count - 1; i >= 0; i--)
        {
            // Revival has to come before the check below, which treats whoever is still not above
            // 0 as dead.
            if (Retinue[i].health == KnockedOut) ReviveRetinueUnit(i);
            if (Retinue[i].health > 0) continue;
            deadRetinueUnits.Add(Retinue[i]);
            Retinue.RemoveAt(i);
        }
    }

    public void EndSimulatedBattle(bool won, Wanderer? opponentLeader, Location? opponentLocation)
    {
        // A winning leader keeps at least 1 health. A beaten one loses whatever he had left and
        // ends at 0 or -1, which TrySurviveDefeat reads to tell a knockout from a death.
        if (won) Leader.health = Math.Max(1, Leader.health);
        else Leader.health = RollSurvival(Leader.level, Leader.essential, penalty: 0f) ? KnockedOut : Dead;
        EndBattle(won, opponentLeader, opponentLocation);
    }

    public void EndBattle(bool won, Wanderer? opponentLeader, Location? opponentLocation)
    {
        // Clears the dead out first, so that none of them can be picked as successor in
        // TrySurviveDefeat.
        HandleRetinueCasualties(out var dead);
        // Dead rated 40 in a lost battle score 40 + 100 = 140; a party that is wiped out adds its
        // own maximum rating on top.
        var warScore = Utilities.GetMaxTotalRatingFromRetinue(dead) + (won ? 0 : DefeatWarScore);
        var opponentFaction = opponentLeader?.data.factionId ?? opponentLocation?.data.factionId ?? -1;
        var survived = won || TrySurviveDefeat(opponentLeader, opponentLocation);
        Factions.UpdateWarScore(opponentFaction, data.factionId, survived ? warScore : warScore + GetMaxRating());
        if (!survived) return;

        // Leader may be the promoted successor by now, so first aid goes to whoever leads after
        // the defeat.
        Leader.health = GetHealthAfterFirstAid(Leader.health);
        LeaveBattlefield();
        ResumeAfterBattle(won);
        var moraleSwing = Rng.RangeInclusive(1, 4);
        ChangeMorale(won ? moraleSwing : -moraleSwing, true);
        // Comes after ResumeAfterBattle because a rout sets its own state, which the idling there
        // would undo. A location is passed only when no party led the other side, so only a
        // repelled attack ends in a rout here.
        if (!won) SufferDefeat(opponentLeader == null ? opponentLocation : null);
        icon.Refresh();
    }

    /// <summary>Leaves a battle that goes on without this party.</summary>
    public void LeaveSimulatedBattle()
    {
        HandleRetinueCasualties(out _);
        LeaveBattlefield();
        if (IsPlayer())
        {
            ChangeState(MapCharacterState.Idling);
        }
        else
        {
            ai.Enabled = true;
            ai.ResetBackupState();
            ai.SetIdle();
        }
        icon.Refresh();
    }

    private bool SurvivesWounds(GenUnitData member)
    {
        var penalty = Utilities.GetLowStartingHealthSurvivalPenalty(member.health, FullHealth);
        if (Factions.GetUnit(member.id) is { } unit) return RollSurvival(Utilities.GetLevelForTier(unit.tier), false, penalty);
        // Persons roll with their own level and may be essential, while units roll with the level
        // of their tier and never are. An id that matches neither does not survive.
        return Factions.GetPerson(member.id)?.character is { } person && RollSurvival(person.level, person.essential, penalty);
    }

    private bool RollSurvival(int level, bool essential, float penalty) =>
        Utilities.TryCharacterSurvival(level, Leader.skills.UnitRevivalChance, essential, penalty);

    private int GetHealthAfterFirstAid(int health)
    {
        var skills = Leader.skills;
        // With a multiplier of 0.1 and a maximum of 100, a leader at 0 gets up with 10. The lower
        // bound of 1 keeps a survivor from staying at 0.
        return Calc.Round(Calc.Clamp(skills.HealUnitMultiplier * skills.maxHealth + health, 1f, skills.maxHealth));
    }

    private void LeaveBattlefield()
    {
        HealAllRetinueUnits(BaseHealPercentage);
        StopIconRoutine();
        UpdateVisibilityToPlayer();
        UpdateSkillModifiers();
        ReturnIconHome();
    }

    private void ResumeAfterBattle(bool won)
    {
        if (IsPlayer())
        {
            PlayerDataManager.Instance.RecordFight(won ? FightOutcome.Won : FightOutcome.Lost);
            if (!won) PlayerDataManager.Instance.LoseResourcesAfterDefeat();
            ChangeState(MapCharacterState.Idling);
            return;
        }

        ai.Enabled = true;
        // A beaten party keeps the AI state it had, unless it had none.
        if (won || ai.State == null) ai.SetIdle();
    }
}

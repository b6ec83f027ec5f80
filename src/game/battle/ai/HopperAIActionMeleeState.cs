/*
 * Chooses between attacking, recovering, defending, skirmishing and idling by drawing a score for
 * each and adding bonuses for range, temper and the opponent's state. Attacks and blocks are
 * queued as steps, which HopperAIActionState plays as inputs, and their methods return the seconds
 * that DecideAction passes on as the wait before the next choice. A perfect block also makes
 * HopperAI ask for a decision, outside that wait.
 */
namespace Vantrel.Game.Battle;

/// <summary>Close combat: strings of blows, kicks, blocks and dodges.</summary>
internal sealed class HopperAIActionMeleeState(HopperAI ai) : HopperAIDecidingState(ai)
{
    private const float StrikeSeconds = 0.3f, DelayPerStrike = 0.5f, KickDelay = 1f;
    private const float KickRange = 2f;

    private static readonly ActionType[][] Strikes = [[ActionType.Up, ActionType.Down], [ActionType.Forward], [ActionType.Down]];

    /// <summary>
    /// Choose casts the result of Best to this type, so the order here must match the order of the
    /// scores.
    /// </summary>
    private enum Choice { Attack, Recover, Defend, Skirmish, Idle }

    public override void Enter()
    {
        base.Enter();
        DecideAgainAfter(0f);
        ai.SetTargetRange(1f);
    }

    public override void DecideAction()
    {
        if (SizeUp() is not { } opponent) return;
        var delay = 0f;
        switch (Choose(opponent))
        {
            case Choice.Attack: delay = Attack(opponent); break;
            case Choice.Recover: ai.ChangeActionState(ai.aRecoveryState); break;
            case Choice.Defend: delay = Defend(); break;
            case Choice.Skirmish: ai.ChangeActionState(ai.aSkirmishState); break;
            default: Idle(); break;
        }
        // This runs even when another state has just taken over; Enter sets the wait again on the
        // next visit.
        DecideAgainAfter(delay);
    }

    private Choice Choose(Hopper opponent)
    {
        var (attack, recover, defend, skirmish, idle) = (Draw(), Draw() + RecoverBonus, Draw(), Draw(), Draw() + IdleBonus);
        if (ai.IsWithinLungeRange())
        {
            int caution = bold ? 0 : 10;
            attack += AttackBonus(opponent);
            recover += caution;
            defend += caution + DefendBonus(opponent);
        }
        else if (hopper.missileCount > 0) skirmish += 20;
        else idle += 20;
        return (Choice)Best(attack, recover, defend, skirmish, idle);
    }

    private int AttackBonus(Hopper opponent)
    {
        // A bold, smart fighter facing a stunned, tired opponent that is not attacking gets 20 + 5
        // + 30 + 20 = 75.
        int bonus = bold ? 20 : 10;
        if (smart && !opponent.IsAttacking()) bonus += 5;
        if (opponent.IsStunned()) bonus += smart ? 30 : 20;
        if (opponent.stamina < Utilities.staminaRecoveredThreshold) bonus += 20;
        return bonus;
    }

    private int DefendBonus(Hopper opponent)
    {
        if (!opponent.IsAttacking()) return 0;
        // The opponent can strike from here but is itself out of reach; a smart fighter then gets
        // 30 + 5 = 35 for defending.
        bool outreached = ai.IsWithinOpponentMeleeRange() && !ai.IsWithinMeleeRange();
        return (outreached ? 30 : 20) + (smart ? 5 : 0);
    }

    private float Attack(Hopper opponent)
    {
        Decision = "Attacking";
        float distance = ai.GetAbsoluteDistanceToOpponent();
        bool kicks = ai.HasBackToWall && OneIn(5) || distance < KickRange && OneIn(5);
        return kicks ? QueueKickCombination(distance) : QueueStrikeCombination(opponent);
    }

    private float QueueKickCombination(float distance)
    {
        QueueAction(ActionType.Kick);
        QueueStrike(Rng.Range(0, Strikes.Length));
        lungeQueued = distance > 1f || OneIn(3);
        return KickDelay;
    }

    private float QueueStrikeCombination(Hopper opponent)
    {
        // Still changes the stance: a smart fighter attacks with the stances apart, whereas Defend
        // queues the change when they differ.
        if (smart && !StancesDiffer) QueueAction(ActionType.Still);
        int count = OneIn(3) ? Rng.RangeInclusive(1, 3) : 1;
        if (bold) count += Rng.RangeInclusive(1, 3);
        // With a weapon range of 1 it may leap from 4 units or more, and between 1.5 and 4 only if
        // the opponent is not advancing.
        if (bold && ai.IsInFrontOfOpponent() && OneIn(3))
            lungeQueued = !ai.IsWithinLungeRange() || !ai.IsWithinMeleeRange() && !opponent.IsMovingForward();

        for (int i = 0, previous = -1; i < count; i++)
        {
            int kind = Rng.Range(0, Strikes.Length);
            // No string comes twice running: 2 drawn after 2 becomes 3 % 3 = 0.
            previous = kind == previous ? (kind + 1) % Strikes.Length : kind;
            QueueStrike(previous);
        }
        return count * DelayPerStrike;
    }

    private void QueueStrike(int kind)
    {
        foreach (var swing in Strikes[kind]) QueueAction(swing, StrikeSeconds);
    }

    private float Defend()
    {
        Decision = "Defending";
        var blockSeconds = 0f;
        // A dodge is a jump and not a queued step, so it leaves blockSeconds at 0 and adds no
        // wait.
        if (OneIn(3) && !ai.HasBackToWall) ai.Dodge();
        else
        {
            blockSeconds = Rng.Range(0.5f, 1f) + (bold ? 0f : 0.5f);
            if (smart && StancesDiffer) QueueAction(ActionType.Still);
            QueueAction(ActionType.Backward, blockSeconds);
        }
        if (OneIn(2)) QueueAction(ActionType.Still);
        return blockSeconds;
    }
}

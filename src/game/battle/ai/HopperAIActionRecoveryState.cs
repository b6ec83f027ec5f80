/*
 * Holds a wide distance and in each round queues a kick, a block, a change of stance or nothing.
 * Missiles in hand send the fighter off to skirmish at once; otherwise it stays for at least one
 * round, then returns to melee when bold, cornered or rested.
 */
namespace Vantrel.Game.Battle;

/// <summary>Backs off to get its breath, and fends off whoever follows.</summary>
internal sealed class HopperAIActionRecoveryState(HopperAI ai) : HopperAIDecidingState(ai)
{
    private const int RestedStamina = Utilities.staminaRecoveredThreshold + 50;
    private const float KickSeconds = 0.3f, KickDelay = 0.5f;
    private const int EasyCheck = -5;

    private int roundsInRecovery;

    private enum Choice { Kick, Block, Stance }

    public override void Enter()
    {
        base.Enter();
        roundsInRecovery = 0;
        DecideAction();
    }

    public override void DecideAction()
    {
        RollTemper();
        // This may run from within Enter; the change holds because HopperAI sets
        // CurrentActionState before it calls Enter.
        if (hopper.missileCount > 0) ai.ChangeActionState(ai.aSkirmishState);
        else if (roundsInRecovery > 0 && (bold || ai.HasBackToWall || hopper.stamina > RestedStamina)) ai.ChangeActionState(ai.aMeleeState);
        else Stay();
    }

    private void Stay()
    {
        ai.SetTargetRangeToOpponent(Rng.Range(6f, 12f));
        switch (Choose())
        {
            case Choice.Kick:
                QueueAction(ActionType.Kick, KickSeconds);
                decisionTimer += KickDelay;
                break;
            case Choice.Block when !hopper.IsBlocking():
                // A cautious fighter with a shield blocks for 1.5 to 2.5 seconds, a bold one
                // without for 0.5 to 1.5.
                QueueAction(ActionType.Backward, Rng.Range(0.5f, 1.5f) + (bold ? 0f : 0.5f) + (hopper.shield is null ? 0f : 0.5f));
                break;
            case Choice.Stance when !hopper.IsBlocking() && StancesDiffer && ai.IntelligenceCheck(EasyCheck):
                QueueAction(ActionType.Still);
                break;
        }
        roundsInRecovery++;
        DecideAgainAfter(decisionTimer);
    }

    private Choice Choose()
    {
        var (kick, block, stance) = (Draw(), Draw(), Draw());
        // Having no opponent counts as being within reach, which gives blocking its smaller bonus
        // of 10, before temper.
        if (ai.IsWithinOpponentMeleeRange())
        {
            kick += (ai.GetAbsoluteDistanceToOpponent() < 1f ? 5 : 0) + (bold ? 10 : 0);
            block += (ai.targetHopper?.IsAttacking() != true ? 10 : smart ? 25 : 20) + (bold ? 0 : 10);
        }
        else stance += 20;
        return (Choice)Best(kick, block, stance);
    }
}

/*
 * Weighs firing, closing in, recovering and idling. Fire queues the missile button for as long as
 * the aim is to be steered, and LogicUpdate then calls Aim each frame until aimTimer runs out.
 * Exit recentres the aim, whichever state follows.
 */
namespace Vantrel.Game.Battle;

/// <summary>Keeps its distance and looses missiles, until the opponent comes close.</summary>
internal sealed class HopperAIActionSkirmishState(HopperAI ai) : HopperAIDecidingState(ai)
{
    private const float OpeningRange = 9f, MeleeDistance = 3f;
    private const float AimLimit = 45f, LongestShot = 20f, AimPerDegreeOfTilt = 0.02f;

    private bool aiming;
    private float aimTimer, aimOffset;

    private enum Choice { Fire, Melee, Recover, Idle }

    public override void Enter()
    {
        base.Enter();
        DecideAgainAfter(0f);
        ai.SetTargetRangeToOpponent(OpeningRange);
        aiming = false;
    }

    public override void LogicUpdate()
    {
        base.LogicUpdate();
        // The base update may have switched states, and Exit leaves this flag set; without the
        // second test, Aim would set a new target after StopAiming.
        if (aiming && ai.CurrentActionState == this) Aim();
    }

    public override void Exit() => hopper.StopAiming();

    public override void DecideAction()
    {
        if (SizeUp() is null) return;
        var delay = 0f;
        switch (Choose())
        {
            case Choice.Fire: delay = Fire(); break;
            case Choice.Melee: ai.ChangeActionState(ai.aMeleeState); break;
            case Choice.Recover: ai.ChangeActionState(ai.aRecoveryState); break;
            default: Idle(); break;
        }
        DecideAgainAfter(delay);
    }

    private Choice Choose() => (Choice)Best(
        Draw() + (hopper.missileCount > 0 ? 10 + Draw() : 0),
        Draw() + (ai.GetAbsoluteDistanceToOpponent() < MeleeDistance ? 20 + Draw() : 0),
        Draw() + RecoverBonus,
        Draw() + IdleBonus);

    private float Fire()
    {
        Decision = "Fire Missile";
        (aiming, aimTimer, aimOffset) = (true, Rng.Range(0.3f, 0.7f), Rng.Range(-0.1f, 0.1f));
        // ThrowMissile serves for every kind of missile here: the step presses the missile button,
        // and CalculateActionFromButton picks bow, crossbow or throw.
        QueueAction(ActionType.ThrowMissile, aimTimer);
        hopper.StartAiming(AimLimit, AimLimit);
        bool shoots = hopper.missilesData?.missileType is MissileType.Bow or MissileType.Crossbow;
        ai.SetTargetRangeToOpponent(shoots ? Rng.Range(6f, 9f) : Rng.Range(3f, 6f));
        return aimTimer;
    }

    private void Aim()
    {
        // At 8 units the elevation is -0.5 + 1.5 * 8 / 20 = 0.1, which UpdateAiming turns into 4.5
        // degrees of leaning back, before offset and tilt.
        float elevation = Utilities.MapRangeClamped(ai.GetAbsoluteDistanceToOpponent(), 0f, LongestShot, -0.5f, 1f);
        hopper.UpdateAiming(aimOffset + elevation - hopper.Tilt * hopper.FaceDirection * AimPerDegreeOfTilt);
        if ((aimTimer -= Time.Delta) >= 0f) return;
        aiming = false;
        hopper.StopAiming();
    }
}

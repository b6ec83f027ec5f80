namespace Vantrel.Game.Battle;

/// <summary>Hovers at the target range in front of the opponent. The action states steer it by changing that range.</summary>
internal sealed class HopperAIMoveKeepDistanceState(HopperAI ai) : HopperAIMoveState(ai)
{
    private const float Restlessness = 0.25f;

    private float updateMoveTargetTimer;

    public override void Enter() => UpdateMoveTarget();

    public override void LogicUpdate()
    {
        base.LogicUpdate();
        if (!paused && (updateMoveTargetTimer -= Time.Delta) <= 0f) UpdateMoveTarget();
    }

    private void UpdateMoveTarget()
    {
        ai.SetMoveTarget(ai.GetPositionInFrontOfOpponent(ai.targetRange + Rng.Range(-Restlessness, Restlessness)));
        updateMoveTargetTimer = ai.GetRandomMoveUpdateTimer();
    }
}

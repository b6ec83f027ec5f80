namespace Vantrel.Game.Battle;

/// <summary>Hovers at the target range in front of the opponent. The action states steer it by changing that range.</summary>
internal sealed class HopperAIMoveKeepDistanceState(HopperAI ai) : HopperAIMoveState(ai)
{
    private const float Restlessness = 0.25f;

    /// <summary>Where it saw that it should stand, and when it will get there, while it has a reaction time.</summary>
    private readonly Queue<(float Due, float X)> seen = new(capacity: 16);

    private float updateMoveTargetTimer, clock;

    public override void Enter()
    {
        seen.Clear();
        UpdateMoveTarget();
    }

    public override void LogicUpdate()
    {
        clock += Time.Delta;
        while (seen.TryPeek(out var next) && next.Due <= clock) ai.SetMoveTarget(seen.Dequeue().X);
        base.LogicUpdate();
        if (!paused && (updateMoveTargetTimer -= Time.Delta) <= 0f) UpdateMoveTarget();
    }

    private void UpdateMoveTarget()
    {
        float x = ai.GetPositionInFrontOfOpponent(ai.targetRange + Rng.Range(-Restlessness, Restlessness));
        if (ai.reactionTime > 0f) seen.Enqueue((clock + ai.reactionTime, x));
        else ai.SetMoveTarget(x);
        updateMoveTargetTimer = ai.GetRandomMoveUpdateTimer();
    }
}

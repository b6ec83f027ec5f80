/*
 * Turns the distance to the AI's move target into move input for its fighter on each logic update,
 * unless a pause is running.
 */
namespace Vantrel.Game.Battle;

/// <summary>Walks a fighter to its move target.</summary>
internal abstract class HopperAIMoveState(HopperAI ai)
{
    private const float StoppingDistance = 0.6f;

    private float pausedTimer;

    protected HopperAI ai { get; } = ai;
    protected bool paused => pausedTimer > 0f;

    public virtual void Enter() { }

    public virtual void LogicUpdate()
    {
        // The update that uses up the pause already walks on.
        if (paused && (pausedTimer -= Time.Delta) > 0f) return;

        var hopper = ai.hopper;
        float distance = ai.GetDistanceToMoveTarget();
        // At a wall the fighter goes the way it faces, whatever its move target, unless its
        // opponent is not ahead.
        if (ai.HasBackToWall && (ai.targetHopper is null || ai.OpponentAhead > 0f)) hopper.UpdateMove(new Vector2(hopper.FaceDirection, 0f));
        else if (MathF.Abs(distance) > StoppingDistance) hopper.UpdateMove(new Vector2(distance, 0f));
        else if (hopper.IsHopping) hopper.StopMove();
    }

    public void PauseFor(float duration) => pausedTimer = duration;
}

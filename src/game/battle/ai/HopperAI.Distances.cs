namespace Vantrel.Game.Battle;

// Where it stands, and where it wants to. Only x matters.
public sealed partial class HopperAI
{
    private const float CloseToWall = 2f;
    internal const float LungeReach = 3f;
    private const float MeleeReach = 0.5f;

    /// <summary>How far past its opponent a fighter may be and still count as facing it.</summary>
    private const float PassingMargin = 1f;

    private float negativeXLimit = Utilities.actionworldMinWallX, positiveXLimit = Utilities.actionworldMaxWallX;
    private float moveTarget;

    /// <summary>The distance from the opponent that it tries to keep.</summary>
    internal float targetRange { get; private set; }

    internal bool HasBackToWall => CloseToAWEdge(-1);

    /// <summary>How far the opponent is in the direction the fighter faces; below 0 it is behind.</summary>
    internal float OpponentAhead => targetHopper is null ? 0f : (targetHopper.Position.X - X) * hopper.FaceDirection;

    private float X => hopper.Position.X;

    public void SetXLimits(float negativeXLimit, float positiveXLimit) =>
        (this.negativeXLimit, this.positiveXLimit) = (negativeXLimit, positiveXLimit);

    public void SetMoveTarget(float x) => moveTarget = Calc.Clamp(x, negativeXLimit, positiveXLimit);

    public float GetDistanceToMoveTarget() => moveTarget - X;

    internal void SetTargetRange(float extraRange) => targetRange = hopper.WeaponRange + extraRange;

    internal void SetTargetRangeToOpponent(float extraRange) => targetRange = (targetHopper?.WeaponRange ?? 0f) + extraRange;

    internal float GetAbsoluteDistanceToOpponent() => MathF.Abs(OpponentAhead);

    /// <summary>The place at that distance from the opponent, on the side the fighter faces it from, short of the walls.</summary>
    internal float GetPositionInFrontOfOpponent(float distance) =>
        targetHopper is null ? 0f : Calc.Clamp(targetHopper.Position.X - hopper.FaceDirection * distance, negativeXLimit, positiveXLimit);

    internal bool IsInFrontOfOpponent() => HasBackToWall || OpponentAhead > -PassingMargin;

    internal bool IsWithinLungeRange() => GetAbsoluteDistanceToOpponent() < hopper.WeaponRange + LungeReach;

    internal bool IsWithinMeleeRange() => GetAbsoluteDistanceToOpponent() < hopper.WeaponRange + MeleeReach;

    internal bool IsWithinOpponentMeleeRange() =>
        targetHopper is null || GetAbsoluteDistanceToOpponent() < targetHopper.WeaponRange + MeleeReach;

    /// <param name="limit">Below 0 looks behind the fighter, anything else ahead of it.</param>
    private bool CloseToAWEdge(int limit) =>
        (limit < 0 == hopper.FaceDirection < 0 ? positiveXLimit - X : X - negativeXLimit) < CloseToWall;
}

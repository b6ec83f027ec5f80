namespace Vantrel.Game.Battle;

/// <summary>An arm or a leg, which can be bent so that its end lies on a point. Points are in the space of the limb's parent.</summary>
/// <param name="end">The hand or sole, seen from the middle joint.</param>
/// <param name="bend">-1 for an elbow, +1 for a knee.</param>
internal sealed class Limb(Node upper, Node lower, Vector2 end, int bend)
{
    public Vector2 Root => upper.LocalPosition;
    public Vector2 End => Root + (lower.LocalPosition + end.Rotated(lower.LocalRotation)).Rotated(upper.LocalRotation);

    /// <param name="share">How much of the way from its present pose it goes.</param>
    public void Reach(Vector2 point, float share = 1f)
    {
        Vector2 span = point - Root, bone = lower.LocalPosition;
        float cosine = (span.LengthSquared() - bone.LengthSquared() - end.LengthSquared()) / (2f * bone.Length() * end.Length());
        float middle = bone.Angle() - end.Angle() + bend * MathF.Acos(Calc.Clamp(cosine, -1f, 1f)) * Calc.RadToDeg;
        float root = span.Angle() - (bone + end.Rotated(middle)).Angle();
        upper.LocalRotation += Calc.DeltaAngle(upper.LocalRotation, root) * share;
        lower.LocalRotation += Calc.DeltaAngle(lower.LocalRotation, middle) * share;
    }
}

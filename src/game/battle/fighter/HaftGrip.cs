namespace Vantrel.Game.Battle;

/// <summary>
/// Keeps the far hand on a two-handed weapon. The clips move only the near arm, which carries the weapon; this bends the far
/// arm to the nearest stretch of grip, whatever the pose, blend or body.
/// </summary>
internal sealed class HaftGrip(Node upperArm, Node lowerArm, Node carryingHand)
{
    private const float SecondsToGrip = 0.12f;
    private const float HandWidth = 0.13f;

    // How far up a haft the hand may slide. On a sword it has only the pommel to hold.
    private const float LongestSlide = 0.55f, ComfortableReach = 0.42f;

    private float strength;
    private Vector2 hold;

    public void Reach(Weapon? weapon)
    {
        strength = Calc.MoveTowards(strength, weapon == null ? 0f : 1f, Time.Delta / SecondsToGrip);
        if (weapon != null) hold = HoldOn(weapon) - upperArm.LocalPosition;
        if (strength > 0f) Bend();
    }

    private static float Nudge(float angle, float wanted, float share) => angle + Calc.DeltaAngle(angle, wanted) * share;

    private Vector2 InTorso(float alongHaft) => upperArm.Parent!.ToLocal(carryingHand.ToWorld(new Vector2(0f, alongHaft)));

    private Vector2 HoldOn(Weapon weapon)
    {
        if (weapon.data.type == WeaponType.Sword2H) return InTorso(-HandWidth);
        Vector2 grip = InTorso(0f), along = InTorso(1f) - grip, toShoulder = upperArm.LocalPosition - grip;
        float nearest = Vector2.Dot(toShoulder, along);
        float slack = ComfortableReach * ComfortableReach - (toShoulder.LengthSquared() - nearest * nearest);
        return InTorso(Calc.Clamp(nearest + MathF.Sqrt(MathF.Max(slack, 0f)), HandWidth, LongestSlide));
    }

    private void Bend()
    {
        Vector2 upper = lowerArm.LocalPosition, lower = BodyPartPlan.Hand;
        float cosine = (hold.LengthSquared() - upper.LengthSquared() - lower.LengthSquared()) / (2f * upper.Length() * lower.Length());
        float elbow = upper.Angle() - lower.Angle() - MathF.Acos(Calc.Clamp(cosine, -1f, 1f)) * Calc.RadToDeg;
        float shoulder = hold.Angle() - (upper + lower.Rotated(elbow)).Angle();
        upperArm.LocalRotation = Nudge(upperArm.LocalRotation, shoulder, strength);
        lowerArm.LocalRotation = Nudge(lowerArm.LocalRotation, elbow, strength);
    }
}

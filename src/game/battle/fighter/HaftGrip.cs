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

    private readonly Limb arm = new(upperArm, lowerArm, BodyPartPlan.Hand, bend: -1);
    private float strength;
    private Vector2 hold;

    public void Reach(Weapon? weapon)
    {
        strength = Calc.MoveTowards(strength, weapon == null ? 0f : 1f, Time.Delta / SecondsToGrip);
        if (weapon != null) hold = HoldOn(weapon);
        if (strength > 0f) arm.Reach(hold, strength);
    }

    private Vector2 InTorso(float alongHaft) => upperArm.Parent!.ToLocal(carryingHand.ToWorld(new Vector2(0f, alongHaft)));

    private Vector2 HoldOn(Weapon weapon)
    {
        if (weapon.data.type == WeaponType.Sword2H) return InTorso(-HandWidth);
        Vector2 grip = InTorso(0f), along = InTorso(1f) - grip, toShoulder = arm.Root - grip;
        float nearest = Vector2.Dot(toShoulder, along);
        float slack = ComfortableReach * ComfortableReach - (toShoulder.LengthSquared() - nearest * nearest);
        return InTorso(Calc.Clamp(nearest + MathF.Sqrt(MathF.Max(slack, 0f)), HandWidth, LongestSlide));
    }
}

using static Vantrel.Game.Characters.BodyPartPlan;

namespace Vantrel.Game.Battle;

/// <summary>
/// Joins the two halves of the animation. Torso clips lunge, crouch and lean; this takes the hips along, and bends the knees so
/// that the feet stay where the leg clip has put them.
/// </summary>
internal sealed class Footing(Node torso, Node legs, Node[] parts)
{
    private const float LeastLunge = 0.04f, StepPerLunge = 1.5f;

    private static readonly Vector2 Pelvis = new(0f, -0.12f);

    private readonly Limb left = new(parts[LeftUpperLeg], parts[LeftLowerLeg], Sole, bend: 1);
    private readonly Limb right = new(parts[RightUpperLeg], parts[RightLowerLeg], Sole, bend: 1);

    public void Keep()
    {
        legs.LocalPosition = torso.LocalPosition + Pelvis.Rotated(torso.LocalRotation) - Pelvis;
        var shift = legs.LocalPosition - All[Torso].Rest;
        left.Reach(left.End - shift);
        right.Reach(right.End - shift + StepFor(lunge: -shift.X));
    }

    /// <summary>The leading foot steps into a lunge.</summary>
    private static Vector2 StepFor(float lunge) => new(-MathF.Max(0f, lunge - LeastLunge) * StepPerLunge, 0f);
}

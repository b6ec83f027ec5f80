/*
 * Gives one limb its collider, body and, unless it is the root, a hinge to its parent, and passes
 * the blows that land on it to its fighter. Strikers find it through the collider, ask HitIsValid
 * and then call HitByWeapon, which leaves the outcome to the Hopper. SetLimp switches body,
 * collider and hinge together between the animated and the fallen state.
 */
namespace Vantrel.Game.Battle;

/// <summary>
/// A limb as blows see it: an animated trigger while its fighter stands, and a hinged, solid body once the fighter has fallen.
/// </summary>
public sealed class HopperBodyPart : Component, IDamageable
{
    private const int OverHead = 47, OverTrunk = 33;
    private const float LinearDrag = 0.15f, AngularDrag = 1.5f;
    private const float StiffnessPerMass = 0.25f;

    /// <summary>
    /// Shares of the sprite's width and height. Bounds of 1 by 1 leave a box of 0.4 by 0.8 around
    /// the centre for ClampPositionToInsideSprite.
    /// </summary>
    private static readonly Vector2 InnerShare = new(0.4f, 0.8f);

    public readonly RigidBody rb;
    public readonly CapsuleCollider coll;
    private readonly Hopper hopper;
    private readonly SpriteRenderer sr;
    private readonly Hinge? hinge;

    /// <summary>
    /// The parent limb has to be built first, since the hinge ties this body to the parent's.
    /// </summary>
    internal HopperBodyPart(Hopper hopper, BodyPartPlan plan, SpriteRenderer sr, HopperBodyPart? parent)
    {
        (this.hopper, this.sr, DamageableType) = (hopper, sr, plan.Type);
        coll = sr.Node.Attach(new CapsuleCollider(plan.Size) { Offset = plan.Center });
        rb = sr.Node.Attach(new RigidBody(coll)
        {
            Mass = plan.Mass,
            Inertia = plan.Mass * plan.Size.LengthSquared() / 8f,
            CenterOfMass = plan.Center,
            LinearDrag = LinearDrag,
            AngularDrag = AngularDrag,
        });
        rb.Collided += static collision => FightSounds.Land(FightSounds.BodyLands, collision);
        if (parent != null)
            hinge = sr.Node.Attach(new Hinge(rb, parent.rb, plan.Bend.X, plan.Bend.Y) { Stiffness = plan.Mass * StiffnessPerMass });
        // Comes last because it sets the collider, the body and the hinge, which must exist by
        // then.
        SetLimp(false);
    }

    public DamageableType DamageableType { get; }
    public bool IsStickToable => DamageableType != DamageableType.LowerLeg;

    protected override bool Ticks => false;

    private bool IsArm => DamageableType is DamageableType.UpperArm or DamageableType.LowerArm;

    public void HitByWeapon(WeaponHit hit, out bool hasBeenBlockedButContinues)
    {
        hasBeenBlockedButContinues = false;
        hopper.HitByWeapon(hit);
    }

    /// <summary>
    /// Missiles pass through arms and can go on to what lies behind them, while held weapons and
    /// fists do strike arms. Nothing lands on a fighter without health.
    /// </summary>
    public bool HitIsValid(WeaponHit hit) => hopper.IsAlive() && !(IsArm && hit.weapon is { IsMissile: true });
    public Node GetDamageableTransform() => Node;
    public string GetDamageableSortingLayerName() => sr.SortingLayer;
    public Hopper GetHopper() => hopper;

    public Vector2 ClampPositionToInsideSprite(Vector2 position) =>
        Rect.FromCenter(sr.Bounds.Center, sr.Bounds.Size * InnerShare).Clamp(position);

    /// <summary>
    /// Behind means just below this limb's own sprite. In front, an arm is topped by one step only,
    /// while head and other parts use fixed orders.
    /// </summary>
    public int GetDamageableSortingOrder(bool inFront)
    {
        if (!inFront) return sr.SortingOrder - 1;
        return IsArm ? sr.SortingOrder + 1 : DamageableType == DamageableType.Head ? OverHead : OverTrunk;
    }

    internal void SetLimp(bool limp)
    {
        // Kinematic and trigger go together: a standing limb follows the animation and only
        // reports overlaps, and a limp one falls and collides.
        rb.IsKinematic = coll.IsTrigger = !limp;
        coll.Layer = limp ? FightLayers.Damageable : hopper.damageableLayerName;
        hinge?.Enabled = limp;
    }
}

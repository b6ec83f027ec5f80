/*
 * Runs a blow while CanDamage is set. SetCanDamage opens it and fixes the multipliers;
 * LookForTarget, called on each physics step, searches for contacts, builds the hit with NewHit,
 * lets Prefer choose among the candidates and delivers the blow. A held weapon strikes directly,
 * while a flying one goes through LandFromFlight, which may weaken the blow and then stick or
 * deflect. The blow closes on its first hit unless a guard let it through.
 */
namespace Vantrel.Game.Battle;

// A live swing or flight: finding what it touches and delivering the blow.
public sealed partial class Weapon
{
    private const float FlyingActionAge = 10f;
    private const float CleanHitSpeed = 5f, GlancingShare = 0.2f;

    // The cosine within which a thrown sword or spear counts as arriving point first. Missiles always do.
    private const float MinStickDotProduct = 0.5f;

    private readonly HitSearch search;
    private LayerMask damageMask = new();
    private float damageMultiplier, staminaMultiplier;
    private bool hasBeenBlockedButContinues;

    public bool CanDamage { get; private set; }

    public void SetCanDamage(bool on)
    {
        CanDamage = on;
        if (!on) return;
        hasBeenBlockedButContinues = false;
        // The multipliers are read from the holder now, so Throw must call this before the holder
        // is cleared, or the weapon would fly with 1.
        damageMultiplier = hopper == null ? 1f : IsMissile ? hopper.RangedDamageMultiplier : hopper.DamageMultiplier;
        staminaMultiplier = hopper?.StaminaAttackMultiplier ?? 1f;
    }

    public WeaponPart GetWeaponPartAtPoint(Vector2 point)
    {
        var picture = data.sprite!.Bounds;
        // The point is measured along the weapon from its node: with a picture from -0.5 to 1, a
        // point 0.25 up lies halfway, at 0.5.
        float along = Vector2.Dot(point - Node.Position, Node.Up) / Node.Scale.Y;
        return data.GetWeaponPartAtYPosition(Calc.InverseLerp(picture.Bottom, picture.Top, along));
    }

    private static bool IsVital(IDamageable? target) => target?.DamageableType is DamageableType.Head or DamageableType.Torso;

    private void EndFlight()
    {
        // Later collisions find CanDamage already false, so a flight is slowed here once.
        if (!CanDamage) return;
        rb.Velocity *= 0.5f;
        CanDamage = false;
    }

    private void LookForTarget()
    {
        if (!search.Touches(damageMask)) return;
        var hit = NewHit();
        if (search.Choose(hit, Prefer) is not { } target) return;

        if (hopper != null) target.HitByWeapon(hit, out hasBeenBlockedButContinues);
        else LandFromFlight(target, hit);

        // A swing that drove through a guard stays live, and Prefer then passes over guards so
        // that it can reach the body behind.
        if (!hasBeenBlockedButContinues) CanDamage = false;
        if (data.disappearOnImpactChance > 0f && Rng.Value <= data.disappearOnImpactChance) Dispose();
    }

    /// <summary>A drawn weapon or shield stops the blow; failing that, head and torso are struck before anything else.</summary>
    private HitSearch.Preference Prefer(IDamageable candidate, IDamageable? chosen)
    {
        if (candidate is Equipment && candidate.GetHopper() is { WeaponsSheathed: false })
            return hasBeenBlockedButContinues ? HitSearch.Preference.Pass : HitSearch.Preference.TakeAndStop;
        return chosen == null || IsVital(candidate) && !IsVital(chosen) ? HitSearch.Preference.Take : HitSearch.Preference.Pass;
    }

    private WeaponHit NewHit()
    {
        var hit = hopper?.NewBlow()
            ?? new WeaponHit { actionAge = FlyingActionAge, direction = rb.Velocity.Normalized(), relativeVelocity = Node.Right };
        hit.weapon = this;
        // A held weapon with no current action gets None, and hence a base damage of 0.
        hit.damageType = (hopper == null ? AttackType.Stab : hopper.currentAction?.attackType) switch
        {
            AttackType.Slash => data.slashDamageType,
            AttackType.Stab => data.stabDamageType,
            _ => DamageType.None,
        };
        hit.baseWeaponDamage = hit.damageType switch
        {
            DamageType.Pierce => data.pierceDamage,
            DamageType.Cut => data.cutDamage,
            DamageType.Blunt => data.bluntDamage,
            _ => 0,
        };
        int damage = hopper?.currentAction?.Intensify(hit.baseWeaponDamage) ?? hit.baseWeaponDamage;
        hit.damage = Calc.Round(damageMultiplier * damage * staminaMultiplier);
        return hit;
    }

    private void LandFromFlight(IDamageable target, WeaponHit hit)
    {
        var tip = coll.Bounds.Center + Node.Up * (coll.Bounds.Extents.Y * 0.8f);
        bool isPointFirst = IsMissile || Vector2.Dot(Node.Up, (hit.position - tip).Normalized()) >= MinStickDotProduct;
        bool isClean = isPointFirst && rb.Velocity.LengthSquared() > CleanHitSpeed * CleanHitSpeed;
        // A blow of 12 glances for 2, and one of 2 for 0.
        if (!isClean) (hit.damage, hit.direction) = (Calc.Round(hit.damage * GlancingShare), hit.direction * 0.5f);

        target.HitByWeapon(hit, out _);
        // The target may have rewritten the damage, so it is read after the hit; a missile that
        // does not stick and is left with 0 is not slowed here.
        if (isClean && IsMissile && data.stickable && target.IsStickToable) StickIn(target, hit.direction);
        else if (hit.damage >= 1) Deflect();
    }

    private void Deflect()
    {
        rb.Velocity *= 0.2f;
        rb.AngularVelocity *= 0.2f;
        if (data.missileType == MissileType.Javelin) rb.AddTorque(EitherWay(0.5f, 1f));
    }
}

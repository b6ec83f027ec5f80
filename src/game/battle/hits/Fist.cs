/*
 * Deals the blow of a hand or foot while it is live. SetCanDamage arms it and stores the
 * multipliers, and each physics step then looks for overlaps, builds a hit and lets HitSearch
 * choose the target. The first blow delivered disarms it, so it must be armed again for the next
 * one.
 */
namespace Vantrel.Game.Battle;

/// <summary>A hand or the kicking foot: a small trigger that deals one blunt blow each time it is made live.</summary>
public sealed class Fist : Component
{
    private const int LeastDamage = 10, MostDamage = 20;

    public readonly Hopper hopper;
    private readonly bool isFoot;
    private readonly HitSearch search;
    private float damageMultiplier, staminaMultiplier;

    internal Fist(Hopper hopper, CircleCollider collider, bool isFoot)
    {
        (this.hopper, this.isFoot) = (hopper, isFoot);
        search = new HitSearch(collider);
    }

    public bool CanDamage { get; private set; }

    public void SetCanDamage(bool on)
    {
        CanDamage = on;
        if (!on) return;
        // Taken at arming, so a change of stamina or weapon during the swing does not alter the
        // blow.
        damageMultiplier = isFoot ? hopper.KickDamageMultiplier : hopper.DamageMultiplier;
        staminaMultiplier = hopper.StaminaAttackMultiplier;
    }

    protected override void OnFixedUpdate()
    {
        // Touches must run before Choose, which goes through the overlaps it has stored.
        if (!CanDamage || !search.Touches(hopper.weaponDamageMask)) return;
        var hit = NewHit();
        // The hit is built first because targets judge its validity by it. Without a valid target
        // the fist stays live and rolls new damage in the next step.
        if (search.Choose(hit, PreferShields) is not { } target) return;
        target.HitByWeapon(hit, out _);
        CanDamage = false;
    }

    /// <summary>
    /// The first valid candidate is taken, and after that only a shield replaces it, so a shield
    /// wins wherever it stands in the list.
    /// </summary>
    private static HitSearch.Preference PreferShields(IDamageable candidate, IDamageable? chosen) =>
        chosen == null || candidate.DamageableType == DamageableType.Shield ? HitSearch.Preference.Take : HitSearch.Preference.Pass;

    private WeaponHit NewHit()
    {
        int damage = Rng.RangeInclusive(LeastDamage, MostDamage) + hopper.UnarmedExtraDamage;
        damage = hopper.currentAction?.Intensify(damage) ?? damage;

        var hit = hopper.NewBlow();
        hit.fist = this;
        hit.damageType = DamageType.Blunt;
        // A roll of 15 with 5 extra makes 20. Without an action to intensify it, multipliers of
        // 1.2 and 0.5 turn that into 12.
        hit.damage = Calc.Round(damageMultiplier * damage * staminaMultiplier);
        (hit.shouldPushBack, hit.wasAPunch) = (isFoot, !isFoot);
        return hit;
    }
}

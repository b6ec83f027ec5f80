/*
 * Turns a blow that touched a limb into damage, and then into lost health or stamina, remarks,
 * blood and a reaction. HitByWeapon leads: guard, momentum, armour, striker and critical bonus
 * each rewrite hit.damage in turn, so their order changes the result. The same WeaponHit passes
 * through every step, and Suffer, ShowImpact and React read what the earlier ones left in it. A
 * kick, marked by shouldPushBack, drains stamina until the fighter is tired, and health after
 * that.
 */
namespace Vantrel.Game.Battle;

// What a blow that has reached a limb comes to, and what it costs.
public sealed partial class Hopper
{
    private const float StunnedDamageFactor = 1.5f, TiredDamageFactor = 2f, BareHandedFactor = 0.2f;
    private static readonly Vector2 RemarkLine = new(0f, 0.2f);

    /// <summary>Blows land and push, but cost nothing.</summary>
    public bool invincible;
    public int lastBodyPartHitId;

    /// <summary>Blows are ignored altogether.</summary>
    public bool IsUnhittable { get; set; }

    /// <summary>
    /// Tiredness outlasts its own threshold, so a fighter regaining stamina stays at 0 here until
    /// it has passed the recovery threshold.
    /// </summary>
    private float DefenseFactor => IsTired ? 0f : Utilities.MapRangeClamped(
        stamina, Utilities.staminaTiredThreshold, Utilities.staminaThreshold,
        Utilities.minStaminaDefenseMultiplier, Utilities.maxStaminaDefenseMultiplier);

    public void HitByWeapon(WeaponHit hit)
    {
        if (IsUnhittable) return;
        // A dodge avoids blows but not kicks.
        if (CannotBeHit && !hit.shouldPushBack)
        {
            Dodge(hit);
            return;
        }

        float criticalChance = hit.weapon == null ? 0f : hit.Attacker?.CriticalHitChance ?? 0f;
        WeighAgainstGuard(hit, criticalChance);
        float momentum = hit.MeetAt(rb.Velocity.X, FaceDirection);
        hit.damage = Calc.Round(momentum * hit.damage);
        // Set before the armour is weighed, because ArmorOn looks up this id; the gore and the leg
        // check in React use it afterwards.
        lastBodyPartHitId = GetBodyPartIdFromTransform(hit.target);
        WeighAgainstArmor(hit);
        WeighStriker(hit);
        if (hit.critical) MakeCritical(hit, criticalChance);

        // Settled once, before Suffer, whose stamina loss may tire the fighter halfway through the
        // same kick.
        bool onlyWinds = hit.shouldPushBack && !IsTired;
        if (invincible) ShowLoss(hit.damage, Utilities.GetBodyDamageColor(hit.damage), hit.position);
        else Suffer(hit, onlyWinds);
        ShowImpact(hit, drawsBlood: hit.shouldPushBack ? !onlyWinds : hit.damage >= Utilities.smallDamageThreshold);
        if (!ragdolled) React(hit, momentum);
    }

    private void Dodge(WeaponHit hit)
    {
        ShowRemark("<size=0.2>Miss</size>", hit.position, 0.5f);
        dodged?.Invoke();
        hit.damage = 0;
        FightSounds.CloseCall(hit.position);
    }

    private void WeighAgainstGuard(WeaponHit hit, float criticalChance)
    {
        // Being stunned takes precedence over blocking: a blow of 10 becomes 15, with no reduction
        // for a raised guard. Unless the immunity timer still runs, it is critical as well, even
        // from a bare hand.
        if (IsStunned())
        {
            hit.damage = Calc.Round(hit.damage * StunnedDamageFactor);
            hit.critical |= CanBeCriticallyHit();
        }
        else if (IsBlocking()) hit.damage = Calc.Ceil(BlockDamageDiminisher * hit.damage);

        if (!hit.critical && CanBeCriticallyHit() && hit.weapon != null) hit.critical = Rng.Value <= criticalChance;
    }

    /// <summary>Armour takes at most half of a blow, and is worth less the more tired its wearer is.</summary>
    private void WeighAgainstArmor(WeaponHit hit)
    {
        if (IsAlive())
        {
            int armor = Math.Max(0, Calc.Round(DefenseFactor * ArmorBonusMultiplier * (ArmorOn(lastBodyPartHitId).Protection + AddArmor)));
            hit.damageAbsorbed = Math.Min(armor, hit.damage);
            // With armour 30, a blow of 40 loses min(30, 20) and lands as 20; with armour 5 it
            // lands as 35. A tired wearer has armour 0, and the 40 is doubled to 80 below.
            hit.damage -= Math.Min(armor, Calc.Round(hit.damage * 0.5f));
        }
        hit.damage = Math.Max(0, hit.damage);
        if (IsTired) hit.damage = Calc.Round(hit.damage * TiredDamageFactor);
    }

    private static void WeighStriker(WeaponHit hit)
    {
        // Added after the armour, so a blow reduced to nothing still carries at least 1 point
        // here. A bare fist with 22 then comes to Ceil(4.4) = 5, while a kick keeps its full
        // number until Suffer knows what it costs.
        hit.damage += Rng.RangeInclusive(1, 10);
        if (hit.weapon != null) hit.damage = Calc.Ceil(hit.weapon.GetWeaponPartAtPoint(hit.position).damageMultiplier * hit.damage);
        else if (!hit.shouldPushBack) hit.damage = Calc.Ceil(hit.damage * BareHandedFactor);
    }

    private void MakeCritical(WeaponHit hit, float criticalChance)
    {
        criticalHitImmunityTimer = CriticalHitImmunityTime;
        // Built on the weapon's base damage and added last, so neither guard nor armour lessens
        // the bonus.
        hit.damage += Calc.Round(Utilities.MapRangeClamped(criticalChance, 1f, 10f, 1f, 1.5f) * hit.baseWeaponDamage);
        if (ShowDamageNumbers) ShowRemark("<size=0.2>Critical</size>", hit.position + RemarkLine, DamagePopupSeconds);
    }

    /// <param name="onlyWinds">A kick takes stamina, unless there is none left to take.</param>
    private void Suffer(WeaponHit hit, bool onlyWinds)
    {
        int before = health;
        if (hit.shouldPushBack && !onlyWinds) hit.damage = Calc.Ceil(hit.damage * BareHandedFactor);
        if (onlyWinds) ChangeStamina(-hit.damage);
        else health -= hit.damage;

        // Needs at least 2 health before the blow, so a fighter already at 1 cannot be lucky again
        // and a fallen one is not brought back. It precedes healthUpdated, so listeners are told 1
        // and not the lethal value.
        if (before >= 2 && health <= 0 && Rng.Value <= LuckySurvivalChance) SurviveByLuck(hit);
        healthUpdated?.Invoke(health);
        ShowLoss(hit.damage, onlyWinds ? Utilities.staminaDamageColor : Utilities.GetBodyDamageColor(hit.damage), hit.position);
    }

    private void SurviveByLuck(WeaponHit hit)
    {
        health = 1;
        // The critical remark already fills the first line above the hit, so this one moves up to
        // the second.
        int line = hit.critical && ShowDamageNumbers ? 2 : 1;
        ShowRemark("<size=0.2>Lucky Survival</size>", hit.position + RemarkLine * line, DamagePopupSeconds);
        FightSounds.CloseCall(hit.position);
    }

    private void ShowImpact(WeaponHit hit, bool drawsBlood)
    {
        if (!drawsBlood)
        {
            ActionVFXManager.Instance?.SpawnImpactFX(hit, sortingLayerName);
            Sounds.HitWhiff(ArmorOn(lastBodyPartHitId).Material, hit.position);
            return;
        }
        ActionVFXManager.Instance?.SpawnBloodFX(hit, sortingLayerName);
        // There is no else: a big wound gets these 3 steps on top of the 1 or 2 below.
        if (hit.damage >= Utilities.bigDamageThreshold) gore.IncreaseBodyPartGoreBy(lastBodyPartHitId, 3, spreadBlood: true);
        gore.IncreaseBodyPartGoreBy(lastBodyPartHitId, hit.damage >= Utilities.mediumDamageThreshold ? 2 : 1, spreadBlood: true);
        Sounds.HitFlesh(hit.damageType, hit.critical, hit.position);
    }
}

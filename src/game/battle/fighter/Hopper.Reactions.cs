namespace Vantrel.Game.Battle;

// Reeling from a blow, and falling to one.
public sealed partial class Hopper
{
    private const int KnockedOut = 0, Dead = -1;
    private const float ShoveForce = 150f, ShoveTorque = -0.1f;

    private bool WasHitInTheLeg => lastBodyPartHitId >= BodyPartPlan.LeftUpperLeg;

    public void Die(Vector2 deathForce, float deathTorque, Hopper? killedBy)
    {
        if (ragdolled) return;
        Sounds.Death(character.male, Position, character.race);
        ToggleRagdoll(true);
        parts[BodyPartPlan.Torso].rb.AddForce(deathForce);
        parts[BodyPartPlan.Torso].rb.AddTorque(deathTorque);

        DropPrimary();
        DropSecondary();
        DropMissiles();

        // The next fighter in this body must not inherit a half-done action, or weapons put away for a shot.
        AbandonAction();
        StopAiming();
        (currentAction, WeaponsSheathed) = (null, false);

        stamina = 0;
        staminaUpdated?.Invoke(0);
        die?.Invoke(this, killedBy);
    }

    /// <summary>The force, along x, of a blow with that much momentum behind it.</summary>
    internal float ShoveOf(float momentum) => momentum * -FaceDirection * ShoveForce;

    /// <summary>Passes on the shove of a blow that its weapon or shield has taken.</summary>
    internal void Brace(float shove)
    {
        rb.AddForce(new Vector2(shove, shove * 0.25f));
        rb.AddTorque(shove * -ShoveTorque);
    }

    private static bool Hurts(int damage) => damage >= Utilities.bigDamageThreshold
        || damage >= Utilities.mediumDamageThreshold && Rng.Chance(0.5f)
        || damage >= Utilities.smallDamageThreshold && Rng.Chance(0.2f);

    private void React(WeaponHit hit, float momentum)
    {
        if (Hurts(hit.damage)) Pain();
        float shove = ShoveOf(momentum) * (hit.wasAPunch ? 0.25f : 1f);
        getHit?.Invoke(this, hit);
        if (!IsAlive())
        {
            Fall(hit, shove);
            return;
        }

        character.health = health;
        retinueUnitData?.SetHealth(health, character.skills.maxHealth);
        shove *= Stagger(hit);
        if (missileToThrow != null) FumbleMissile();

        rb.AddForce(new Vector2(shove, MathF.Abs(shove * 0.1f)));
        bool isTripped = WasHitInTheLeg && !hit.shouldPushBack;
        if (MathF.Abs(Tilt) < SafeTilt) rb.AddTorque(shove * (isTripped ? -ShoveTorque : ShoveTorque));
    }

    /// <summary>Checks its own motion, stuns it where the blow should, and returns the factor on the shove.</summary>
    private float Stagger(WeaponHit hit)
    {
        if (hit.shouldPushBack)
        {
            rb.Velocity *= 0.2f;
            GetStunned();
            return 2f;
        }
        if (hit.critical && !IsStunned()) GetStunned();
        if (hit.weapon is { IsMissile: true }) return 0.2f;

        rb.Velocity *= 1f - 0.8f * hit.Heft;
        return hit.Heft * (hit.IsTwoHanded ? 1.25f : 1f);
    }

    private void Fall(WeaponHit hit, float shove)
    {
        bool survives = hit.fist != null
            || Utilities.TryCharacterSurvival(character.level, revivedByCommanderChance, character.essential, lowStartingHealthSurvivalPenalty);
        character.health = health = survives ? KnockedOut : Dead;
        retinueUnitData?.health = health;

        if (hit.shouldPushBack) shove *= 1.5f;
        float torque = shove * ShoveTorque * (WasHitInTheLeg && !hit.shouldPushBack ? -8f : 1f);
        Die(new Vector2(shove, MathF.Abs(shove * 0.5f)), torque, hit.Attacker);
    }

    private void AbandonAction()
    {
        primaryFist.SetCanDamage(false);
        secondaryFist.SetCanDamage(false);
        SetWeaponCanDamage(false);
        DropReadiedMissile();
        RearmAfterMissile();
        ClearActions();
        currentActionAge = 0f;
    }
}

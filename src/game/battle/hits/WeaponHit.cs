namespace Vantrel.Game.Battle;

/// <summary>One blow. The striker fills it in, the target changes it in place, and the striker reads it back.</summary>
public sealed class WeaponHit
{
    public DamageType damageType = DamageType.Cut;
    public int damage;

    /// <summary>The weapon's own figure, before skill, stamina and intensity.</summary>
    public int baseWeaponDamage;
    public int damageAbsorbed;
    public bool critical;

    /// <summary>A kick: it drains stamina instead of health, and no weapon can stop it.</summary>
    public bool shouldPushBack;
    public bool wasAPunch;

    /// <summary>Seconds since the striker's action began. Of two crossing blades, the later one parries.</summary>
    public float actionAge;
    public Weapon? weapon;
    public Fist? fist;
    public Node? target;
    public Vector2 position;
    public Vector2 direction;
    public Vector2 relativeVelocity;

    /// <summary>Whoever holds or threw the weapon, or owns the fist.</summary>
    public Hopper? Attacker => weapon?.hopper ?? weapon?.lastHopper ?? fist?.hopper;

    public bool IsTwoHanded => weapon != null && !weapon.IsOneHanded();

    /// <summary>What the striker is made of where it lands. A fist sounds like wood.</summary>
    public MaterialType StrikingMaterial => weapon?.GetWeaponPartAtPoint(position).material ?? MaterialType.Wood;

    /// <summary>The share of a full shove that its damage is worth.</summary>
    public float Heft => damage >= Utilities.bigDamageThreshold ? 1f
        : damage >= Utilities.mediumDamageThreshold ? 0.75f
        : damage >= Utilities.smallDamageThreshold ? 0.5f
        : 0.25f;

    /// <summary>
    /// Makes the velocity relative to the target, and returns how much the closing speed adds to the blow or takes from it.
    /// </summary>
    public float MeetAt(float targetVelocityX, int targetFacing)
    {
        relativeVelocity = new Vector2(relativeVelocity.X - targetVelocityX, 0f);
        return Utilities.MapRangeClamped(relativeVelocity.X * -targetFacing, -5f, 5f, 0.5f, 1.5f);
    }
}

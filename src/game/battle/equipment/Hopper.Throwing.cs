/*
 * Sends a readied missile or a held weapon flying. ThrowMissile relies on PrepareMissileInHand to
 * have filled missileToThrow and does nothing otherwise; it works out aim, force and spin and
 * hands the last two to the weapon's Throw. ThrowPrimary does likewise for the melee weapon, which
 * must be unsheathed.
 */
namespace Vantrel.Game.Battle;

// Letting fly. Missiles leave along the hand that holds them, so the pose and the aim decide where they go.
public sealed partial class Hopper
{
    private const float ShotForce = 28f, ThrowForce = 22f, RunUpForce = 1.5f;
    private const float WorstAimDegrees = 7.5f;
    private const float WeaponThrowForce = 15f, WeaponThrowLift = 5f;

    public void ThrowMissile()
    {
        if (missileToThrow is not { } missile) return;
        var kind = missile.data.missileType;
        float error = RangedWeaponAccuracyError;
        // Comes before the heading is read, so that the error bends the flight too. An error of
        // 0.4 turns the missile by up to 3 degrees either way.
        missile.Node.LocalRotation += Rng.Range(-error, error) * WorstAimDegrees;

        bool isShot = IsShot(missile.data);
        var heading = isShot || kind == MissileType.Javelin ? missile.Node.Up : -missile.Node.Up;
        // Running forwards at 2 adds 2 * 1.5 = 3 to the 22 of a throw, and moving backwards at 2
        // takes 3 off.
        var force = heading * (rb.Velocity.X * FaceDirection * RunUpForce + (isShot ? ShotForce : ThrowForce));
        force += new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * error;

        if (isShot) Sounds.MissileLauncher(kind == MissileType.Bow ? FightSounds.BowShot : FightSounds.CrossbowShot, Position);
        else Sounds.Swoosh(FightSounds.LightSwoosh, Position);
        // Picks its clip by missileToThrow, so it has to run before that is cleared.
        ThrowMissileAnimation();
        missile.Throw(force, SpinOf(missile, force));
        missileToThrow = null;
    }

    public void ThrowMissileAnimation() => torsoAnim.CrossFade(missileToThrow?.data.missileType switch
    {
        MissileType.Crossbow => "Fire_Crossbow",
        MissileType.Bow => "Fire_Bow",
        _ => "Throw_Missile",
    }, QuickFade);

    public void ThrowPrimary()
    {
        if (primaryWeapon is not { } weapon || WeaponsSheathed) return;
        var ahead = Node.Right * FaceDirection * WeaponThrowForce;
        var force = new Vector2(ahead.X + rb.Velocity.X * 0.75f, (highStance ? ahead.Y : 0f) + WeaponThrowLift);
        float width = weapon.coll.Bounds.Width;
        float spin = !highStance ? -0.2f : weapon.data.type == WeaponType.Spear ? 0.2f : 1f;
        weapon.Throw(force, width * width * -FaceDirection * spin);

        (primaryWeapon, secondaryWeapon) = (secondaryWeapon, null);
        // The off-hand weapon has just become the primary one, so it must change hands.
        primaryWeapon?.PlaceInHopperHand();
    }

    /// <summary>Shafts turn just enough to follow their arc; knives, axes and stones tumble.</summary>
    private float SpinOf(Weapon missile, Vector2 force) =>
        Utilities.MapRangeClamped(force.Normalized().Y, 0f, 1f, 1f, 2f) * FaceDirection * -0.2f * missile.data.missileType switch
        {
            MissileType.Javelin => missile.weaponSize.Y - 0.5f,
            MissileType.Crossbow => 0.16f,
            MissileType.Bow => 0.3f,
            _ => 2f,
        };
}

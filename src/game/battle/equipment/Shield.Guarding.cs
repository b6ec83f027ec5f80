/*
 * Resolves a blow that lands on the shield: HitByWeapon lets Absorb rewrite the blow's damage and
 * shove the bearer, takes what is left of the damage from health, and calls Break once health is
 * gone. Absorb asks Block to soften the blow while the bearer is blocking. They all work on the
 * one WeaponHit, so the popup, the wear and the caller see the rewritten damage.
 */
namespace Vantrel.Game.Battle;

// The shield as a target. A blow that lands on it ends there.
public sealed partial class Shield
{
    private const float PerfectBlockWear = 0.2f;
    private const float PopupSeconds = 0.75f;

    public DamageableType DamageableType => DamageableType.Shield;
    public bool IsStickToable => true;

    public Hopper? GetHopper() => Hopper;

    public void StickIn(Weapon weapon) => stuckWeapons.Add(weapon);

    public Vector2 ClampPositionToInsideSprite(Vector2 position) => Rect.FromCenter(sr.Bounds.Center, sr.Bounds.Size * 0.6f).Clamp(position);

    /// <summary>Even when it is not raised, it is in the way one time in three.</summary>
    public bool HitIsValid(WeaponHit hit) => Hopper != null && (Hopper.IsBlocking() || Rng.Range(0, 3) == 0);

    public void HitByWeapon(WeaponHit hit, out bool hasBeenBlockedButContinues)
    {
        hasBeenBlockedButContinues = false;
        ActionVFXManager.Instance?.SpawnClashFX(hit);
        int sound = Hopper?.IsBlocking() == false ? FightSounds.ShieldInTheWay : FightSounds.ShieldBlocks;
        if (Hopper != null) Absorb(Hopper, hit);

        // Absorb has to run first, since it rewrites hit.damage. Health can end below zero, as
        // when 3 meets a blow of 5, so a broken shield is tested with <= 0.
        if (health > 0) health -= hit.damage;
        SoundManager.Instance.HitShield(data.material, health > 0 ? sound : FightSounds.ShieldBreaks, hit.position);
        if (health <= 0) Break();
    }

    private static void Absorb(Hopper bearer, WeaponHit hit)
    {
        float momentum = hit.MeetAt(0f, bearer.FaceDirection);
        hit.damage = Calc.Round(momentum * hit.damage);
        float shove = bearer.ShoveOf(momentum) * (hit.wasAPunch ? 0.25f : 1f) * (hit.IsTwoHanded ? 1.25f : 1f);
        if (bearer.IsBlocking()) shove *= Block(bearer, hit);

        if (SettingsManager.Instance.settingsData.damageNumbers)
            PopupManager.Instance.DisplayPopup($"-{hit.damage}", Utilities.shieldDamageColor, hit.position, PopupSeconds);
        bearer.Brace(shove * hit.Heft);
    }

    /// <summary>Softens the blow, and returns the share of its shove that the bearer still feels.</summary>
    private static float Block(Hopper bearer, WeaponHit hit)
    {
        bool isPerfect = bearer.currentActionAge < bearer.PerfectBlockWindow;
        bearer.BlockedWithShield(isPerfect);
        // Rounding up keeps any positive wear at 1 or more: with a diminisher of 0.5, a blow of 10
        // costs 5 when plainly blocked and 1 when perfectly blocked.
        hit.damage = Calc.Ceil(bearer.BlockDamageDiminisher * hit.damage * (isPerfect ? PerfectBlockWear : 1f));
        if (!isPerfect) return 0.5f;

        hit.weapon?.hopper?.StunnedByBlock(bearer.BlockStunPower);
        FightSounds.CloseCall(hit.position);
        return 0.1f;
    }

    private void Break()
    {
        if (Hopper is not { } bearer)
        {
            Dispose();
            return;
        }
        bearer.DropSecondary();
        bearer.GetStunned();
    }
}

/*
 * Decides whether a drawn weapon meets an incoming blow, and what the meeting does to both
 * fighters. HitIsValid rules on the contact; HitByWeapon then plays the clash and sends a blow
 * from a held weapon to CrossBlades, and a fist or missile to SwatAside. The out flag tells the
 * striker that its swing goes on, and LookForTarget uses it to keep the swing live. The weapon
 * loses no health in this.
 */
namespace Vantrel.Game.Battle;

// The weapon as a target: blocks and parries.
public sealed partial class Weapon
{
    // A blow taken on a stretch weaker than this, such as a haft, drives through.
    private const float SturdyPart = 0.75f;
    private const float GuardWidth = 0.48f, GuardExtraLength = 0.4f;

    public DamageableType DamageableType => DamageableType.Weapon;
    public bool IsStickToable => false;

    public Hopper? GetHopper() => hopper;

    public Vector2 ClampPositionToInsideSprite(Vector2 position) => sr.Bounds.Clamp(position);

    public void ToggleActiveBlocking(bool on) => coll.Size = on ? new Vector2(GuardWidth, Length + GuardExtraLength) : weaponSize;

    public bool HitIsValid(WeaponHit hit)
    {
        if (hopper?.currentAction is not { } action) return false;
        // A weapon without a holder is in flight; it is met here only by a block still inside the
        // perfect window, from a holder with no shield.
        if (hit.weapon is { hopper: null }) return hopper.IsBlocking() && hopper.shield == null && IsGuardFresh(hopper);
        // In the last case the later action wins: a blow aged 0.5 is met by a swing aged 0.2, but
        // not the reverse.
        return !hit.shouldPushBack && action.type switch
        {
            ActionType.None => false,
            ActionType.Still => hopper.actionPhase == ActionPhase.Execution,
            ActionType.Backward => true,
            _ => hit.actionAge > hopper.currentActionAge,
        };
    }

    public void HitByWeapon(WeaponHit hit, out bool hasBeenBlockedButContinues)
    {
        hasBeenBlockedButContinues = false;
        var part = GetWeaponPartAtPoint(hit.position);
        FightSounds.Clash(hit.StrikingMaterial, part.material, (hit.IsTwoHanded ? 1 : 0) + (IsOneHanded() ? 0 : 1), hit.position);
        ActionVFXManager.Instance?.SpawnClashFX(hit);
        if (hopper == null) return;

        bool givesWay = part.damageMultiplier < SturdyPart || IsOneHanded() && hit.IsTwoHanded;
        // CrossBlades stands first because it also stuns, shoves and turns the blow; behind a
        // false givesWay it would be skipped.
        if (hit.weapon?.hopper is { } attacker) hasBeenBlockedButContinues = CrossBlades(hopper, attacker, hit) && givesWay;
        else SwatAside(hopper, hit);
    }

    private static bool IsGuardFresh(Hopper holder) => holder.currentActionAge <= holder.PerfectBlockWindow;

    /// <summary>Returns whether it was a plain block or a parry, which a heavy blow can still get through.</summary>
    private static bool CrossBlades(Hopper holder, Hopper attacker, WeaponHit hit)
    {
        hit.direction = new Vector2(-holder.FaceDirection, 0.5f);
        float shove = holder.ShoveOf(hit.MeetAt(0f, holder.FaceDirection));
        bool isPerfect = holder.IsBlocking() && IsGuardFresh(holder);
        bool isPlain = holder.IsBlocking() && !isPerfect;
        bool isParry = !holder.IsBlocking() && hit.actionAge > holder.currentActionAge;

        if (holder.IsBlocking()) holder.BlockedWithWeapon(isPerfect);
        if (isParry) holder.Parried();
        if (isPerfect)
        {
            attacker.StunnedByBlock(holder.BlockStunPower);
            FightSounds.CloseCall(hit.position);
        }

        // A shove of 8 is felt as 2 through a plain block, as 0.8 after a perfect block or a
        // parry, and in full otherwise.
        var (motionKept, shoveFelt) = isPlain ? (0.75f, 0.25f) : isPerfect || isParry ? (0.9f, 0.1f) : (1f, 1f);
        holder.rb.Velocity *= motionKept;
        holder.Brace(shove * shoveFelt);
        return isPlain || isParry;
    }

    /// <summary>A fist or a missile that meets the blade is always stopped cleanly.</summary>
    private static void SwatAside(Hopper holder, WeaponHit hit)
    {
        holder.BlockedWithWeapon(perfectBlock: true);
        FightSounds.CloseCall(hit.position);
        hit.direction = new Vector2(hit.relativeVelocity.X >= 0f ? 1f : -1f, 0.5f);
    }
}

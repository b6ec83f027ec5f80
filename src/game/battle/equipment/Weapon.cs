/*
 * Moves a weapon between held, loose, flying and stuck, with hopper null in all but the first.
 * Init, PickUp, Drop and Throw make the changes; Drop and Throw both end in LeaveHolder, which
 * remembers the last holder and starts the pick-up cool-down. OnUpdate counts that down, and
 * OnFixedUpdate strikes while CanDamage is set, then offers a slow loose missile to fighters
 * nearby. HandTo carries both walking over it and deliberate interaction into PickUp.
 */
namespace Vantrel.Game.Battle;

/// <summary>One melee weapon or missile of a fight: held, lying loose, in flight, or stuck in something.</summary>
public sealed partial class Weapon : Equipment, IDamageable, IInteractable
{
    internal const int InHandSortingOrder = 23, InOffHandSortingOrder = 50;
    private const int OnRightHipSortingOrder = 33, OnLeftHipSortingOrder = 34;

    // Every weapon weighs the same, so that one throwing force gives one speed.
    private const float Mass = 0.04f, Width = 0.12f;
    private const float LoosePickupCoolDown = 3f;
    private const float GatherReach = 1f;

    public WeaponData data = null!;
    public Hopper? hopper;

    /// <summary>Whoever last dropped or threw it, and gets the credit for what it does.</summary>
    public Hopper? lastHopper;
    public int lastHopperIndexInList, lastHopperIndexInParties, lastHopperIndexInRetinue;
    public Vector2 weaponSize;
    public PickupableState pickupable;

    private readonly Overlap[] passersBy = new Overlap[8];
    private float pickupableCoolDownTimer;

    internal Weapon(Node node) : base(node, FightSounds.WeaponLands)
    {
        search = new HitSearch(coll);
        stuckTr = node.Add("Stuck-Sprites");
        stuckFrontSr = stuckTr.Add("Sprite-Front", new SpriteRenderer(null, FightLayers.Midground, 0));
        stuckBackSr = stuckTr.Add("Sprite-Back", new SpriteRenderer(null, FightLayers.Midground, 0));
        rb.Mass = Mass;
        rb.Collided += _ => EndFlight();
    }

    /// <summary>
    /// Raised after the weapon is seated, and not for a missile that PickUp disposes of instead.
    /// </summary>
    public event Action? pickedUpByPlayer;

    public bool IsMissile => data.type == WeaponType.Missile;

    private float Length => weaponSize.Y;
    private string LooseLayer => IsMissile ? FightLayers.ThrowingWeapon : FightLayers.Weapon;

    /// <summary>Makes it an item, and hands it to a fighter or, without one, lets it fall where it is.</summary>
    public void Init(Hopper? hopper, WeaponData data, bool autoDisposeMissileWhenPickingUp)
    {
        this.data = data;
        var picture = data.sprite!.Bounds;
        coll.Size = weaponSize = new Vector2(Width, picture.Height);
        coll.Offset = new Vector2(0f, picture.Center.Y);
        rb.CenterOfMass = new Vector2(0f, 0.25f * Length);
        // The inertia of a uniform rectangle about its centre, mass times the sum of the squared
        // sides over 12: about 0.0034 for a length of 1.
        rb.Inertia = Mass * weaponSize.LengthSquared() / 12f;
        (stuckFrontSr.Sprite, stuckBackSr.Sprite) = (data.stuckFrontSprite, data.stuckBackSprite);
        // With a picture top at 0.8 the pair moves by -0.66, which leaves 0.14 of it beyond the
        // node's origin.
        stuckTr.LocalPosition = new Vector2(0f, BuriedTip - picture.Top);
        Unstick();

        // An earlier holder is forgotten, so a drop from here finds nobody to let go of and leaves
        // lastHopper null.
        this.hopper = null;
        if (hopper == null) Drop();
        else PickUp(hopper, autoDisposeMissileWhenPickingUp);
    }

    public bool IsOneHanded() => data.IsOneHanded();
    public bool CanEquipWithShield() => data.CanEquipWithShield();
    public Skill GetRelevantWeaponSkill() => data.GetRelevantWeaponSkill();
    public string GetName() => data.name;

    public void InteractedWithByHopper(Hopper hopper)
    {
        if (this.hopper == null && hopper.CanPickupWeapon()) HandTo(hopper);
    }

    public void Drop()
    {
        LetGo(hopper, LooseLayer);
        ToggleActiveBlocking(false);
        CanDamage = false;
        Toss(hopper);
        LeaveHolder();
    }

    public void Throw(Vector2 force, float torque)
    {
        if (hopper == null) return;
        LetGo(hopper, LooseLayer);
        SetCanDamage(true);
        rb.AddForce(force);
        rb.AddTorque(data.missileType == MissileType.Stone ? -torque : torque);
        (lastHopperIndexInList, lastHopperIndexInParties) = (hopper.indexInList, hopper.indexInParties);
        lastHopperIndexInRetinue = hopper.indexInRetinue;
        LeaveHolder();
    }

    public override void Dispose()
    {
        (hopper, lastHopper, CanDamage) = (null, null, false);
        Unstick();
        base.Dispose();
    }

    protected override void OnUpdate()
    {
        // The state check comes first, so the timer runs down during the cool-down and is left
        // alone otherwise.
        if (pickupable == PickupableState.PickupCoolDown && (pickupableCoolDownTimer -= Time.Delta) <= 0f)
            pickupable = PickupableState.Pickupable;
    }

    protected override void OnFixedUpdate()
    {
        if (CanDamage) LookForTarget();
        // Tested after the strike, which may have ended the flight or disposed of the weapon.
        if (pickupable == PickupableState.Pickupable && hopper == null && !CanDamage && IsMissile && Node.Active) OfferToPassersBy();

        if (hopper != null || CanDamage) IsInteractable = false;
        else if (rb.IsSleeping) IsInteractable = true;
        // A live weapon that comes to rest stops being dangerous here; it becomes interactable on
        // the next step if still at rest, because the test above has already run.
        if (rb.IsSleeping) CanDamage = false;
    }

    private void LeaveHolder()
    {
        (pickupable, pickupableCoolDownTimer) = (PickupableState.PickupCoolDown, LoosePickupCoolDown);
        (lastHopper, hopper) = (hopper, null);
    }

    private void OfferToPassersBy()
    {
        if (rb.Velocity.LengthSquared() > 1f) return;
        int count = PhysicsWorld.OverlapCircle(Node.Position, GatherReach, FightLayers.HopperMask, passersBy);
        // The buffer is reused, so entries past count may be left from an earlier search.
        foreach (var overlap in passersBy.AsSpan(0, count))
        {
            if (overlap.Node.Get<Hopper>() is not { Initiated: true } gatherer || !gatherer.CanAutoPickupWeapon(this)) continue;
            HandTo(gatherer);
            return;
        }
    }

    private void HandTo(Hopper taker)
    {
        taker.PickUpWeapon(this);
        // The node may have been switched off during PickUpWeapon, in which case there is nothing
        // left to seat.
        if (Node.Active) PickUp(taker, autoDisposeMissile: true);
    }

    /// <summary>
    /// This sets damageMask from the holder, and Throw leaves it alone, so a thrown weapon goes on
    /// hitting what its thrower's blows could.
    /// </summary>
    private void PickUp(Hopper holder, bool autoDisposeMissile)
    {
        // A missile that is not shown when sheathed vanishes on pick-up, unless Init was told to
        // keep it by passing false.
        if (IsMissile && !data.showSheathed && autoDisposeMissile)
        {
            Dispose();
            return;
        }

        (hopper, lastHopper, CanDamage, damageMask) = (holder, null, false, holder.weaponDamageMask);
        Unstick();
        RideOn(IsMissile ? FightLayers.Striker : holder.damageableLayerName);
        if (IsMissile) PlaceAmongMissiles(holder);
        else Seat();
        if (holder.IsPlayer) pickedUpByPlayer?.Invoke();
    }
}

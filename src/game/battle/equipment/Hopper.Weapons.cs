/*
 * Manages the weapons and shield in a fighter's hands and finds loose things within its reach. Arm
 * empties the body and equips it anew from the inventory; after that, the pick-up methods drop
 * whatever clashes with the new item. Because the grip on a spear depends on the shield,
 * CorrectlyPositionWeapons follows each change of shield. FindInteractable works apart from this
 * and reports the nearest usable thing when it changes.
 */
namespace Vantrel.Game.Battle;

// What it holds in its hands: arming, sheathing, picking up and dropping.
public sealed partial class Hopper
{
    private const float PickUpReach = 1.2f;

    public Weapon? primaryWeapon, secondaryWeapon;
    public Shield? shield;

    /// <summary>The closest thing it could pick up.</summary>
    public Node? interactableTr;

    private readonly Overlap[] withinReach = new Overlap[16];

    public bool WeaponsSheathed { get; set; }

    private Weapon? HeldInBothHands =>
        primaryWeapon?.Node.Parent == secondaryHand && activeAction.type is not (ActionType.Sheathe or ActionType.ThrowPrimary)
            ? primaryWeapon
            : null;

    /// <summary>
    /// Having no primary weapon counts as free too, since the comparison is then with null, which
    /// is not false.
    /// </summary>
    public bool IsOffHandFree() => primaryWeapon?.IsOneHanded() != false && secondaryWeapon == null && shield == null;

    public bool CanPickupWeapon() => race.canUseEquipment[Utilities.weaponCategoryId];

    public void SheatheWeapons(bool sheathe, bool playSound)
    {
        if (primaryWeapon == null) return;
        WeaponsSheathed = sheathe;
        if (sheathe) highStance = false;
        primaryWeapon.Seat();
        secondaryWeapon?.Seat();
        shield?.Seat();

        if (playSound) Sounds.Sheathe(sheathe ? FightSounds.Stow : FightSounds.Draw, Position);
        if (playSound && shield != null) Sounds.Sheathe(sheathe ? FightSounds.ShieldAway : FightSounds.ShieldOut, Position);
        // In the middle of an action the style is left as it is, except during the cool-down.
        if (currentAction == null || actionPhase == ActionPhase.CoolDown) RefreshStyle();
    }

    /// <summary>A spear is held in one hand beside a shield, and in both without.</summary>
    public void CorrectlyPositionWeapons()
    {
        if (primaryWeapon?.data.type == WeaponType.Spear) primaryWeapon.Seat();
    }

    /// <summary>Makes room for a weapon or missile that is about to hand itself over.</summary>
    public void PickUpWeapon(Weapon weapon)
    {
        if (weapon.IsMissile) TakeMissile(weapon);
        else TakeMeleeWeapon(weapon);

        string name = weapon.IsMissile && CarriesLauncher ? weapon.data.missileAmmoName : weapon.data.name;
        if (IsPlayer) ShowRemark($"Picked up {name}", GetCenterPosition(), 1f);
        Sounds.Pickup(0, Position);
    }

    public void PickUpShield(Shield shield)
    {
        // Has to come before the field is overwritten, or the old shield would be forgotten
        // instead of dropped.
        DropSecondary();
        this.shield = shield;
        if (primaryWeapon?.CanEquipWithShield() == false) DropPrimary();
        CorrectlyPositionWeapons();
        RefreshStyle();
        Sounds.Pickup(0, Position);
    }

    public void DropPrimary()
    {
        if (primaryWeapon == null) return;
        AbandonAction();
        primaryWeapon.Drop();
        primaryWeapon = null;
        AfterDrop();
    }

    public void DropSecondary()
    {
        if (shield == null && secondaryWeapon == null) return;
        AbandonAction();
        shield?.Drop();
        secondaryWeapon?.Drop();
        (shield, secondaryWeapon) = (null, null);
        // Runs after the fields are cleared, so that a spear goes back into both hands.
        CorrectlyPositionWeapons();
        AfterDrop();
    }

    private void AfterDrop()
    {
        Sounds.Drop(0, Position);
        RefreshStyle();
    }

    private void Arm()
    {
        // Whatever the last fighter in this body carried, or had sticking in it, goes back to the pool.
        foreach (var item in Node.GetInChildren<Equipment>().ToList()) item.Dispose();
        (primaryWeapon, secondaryWeapon, shield, missileToThrow) = (null, null, null, null);
        // The loop above has already disposed of the missiles on the body, so the slots are
        // emptied first, and DisposeOfAllMissiles then just resets the count and kind.
        Array.Clear(missiles);
        DisposeOfAllMissiles();

        // An off-hand weapon takes precedence, and the shield is looked up only without one. The
        // shield stays null when the stock has none free.
        var content = ContentDataManager.Instance;
        if (content.GetWeapon(inventory.weaponId) is { } weapon)
            (primaryWeapon = EquipmentManager.Instance.AssignWeapon()).Init(this, weapon, true);
        if (content.GetWeapon(inventory.offWeaponId) is { } offWeapon)
            (secondaryWeapon = EquipmentManager.Instance.AssignWeapon()).Init(this, offWeapon, true);
        else if (content.GetShield(inventory.shieldId) is { } shieldData)
            (shield = EquipmentManager.Instance.AssignShield())?.Init(this, shieldData);

        CorrectlyPositionWeapons();
        // Comes last because the off hand is judged by what was just assigned. It settles whether
        // a bow is allowed and how many missiles are carried.
        SetMissileDataAndAssignMissiles(content.GetMissiles(inventory.missilesId), IsOffHandFree());
    }

    private void TakeMeleeWeapon(Weapon weapon)
    {
        // A one-handed weapon joins a one-handed primary if there is no shield, or replaces an
        // off-hand weapon already there. Otherwise the new weapon replaces the primary.
        bool fitsOffHand = primaryWeapon != null && weapon.IsOneHanded()
            && (secondaryWeapon != null || primaryWeapon.IsOneHanded() && shield == null);
        if (fitsOffHand)
        {
            DropSecondary();
            secondaryWeapon = weapon;
        }
        else
        {
            DropPrimary();
            primaryWeapon = weapon;
            // A shield is dropped if the new weapon cannot go with it. Without a shield, a
            // two-handed weapon costs the off-hand one.
            if (shield != null ? !weapon.CanEquipWithShield() : !weapon.IsOneHanded()) DropSecondary();
        }
        if (WeaponsSheathed) SheatheWeapons(false, playSound: true);
        RefreshStyle();
    }

    private void FindInteractable()
    {
        var closest = IsAlive() ? ClosestInteractable() : null;
        if (closest == interactableTr) return;
        // Raised only on a change, and before the field is updated. A living fighter with nothing
        // in reach sends a null node with "Interact", a dead one null for both.
        interactableUpdated?.Invoke(closest, IsAlive() ? closest?.Get<IInteractable>()!.GetName() ?? "Interact" : null);
        interactableTr = closest;
    }

    private Node? ClosestInteractable()
    {
        var center = GetCenterPosition();
        int count = PhysicsWorld.OverlapCircle(center, PickUpReach, FightLayers.LooseItemMask, withinReach);
        (Node? closest, float least) = (null, float.MaxValue);
        foreach (var overlap in withinReach.AsSpan(0, count))
        {
            float distance = Vector2.DistanceSquared(overlap.Node.Position, center);
            // Compares squared distances to the thing's centre point, and on a tie the later
            // overlap wins.
            if (distance <= least && overlap.Node.Get<IInteractable>() is { IsInteractable: true }) (closest, least) = (overlap.Node, distance);
        }
        return closest;
    }
}

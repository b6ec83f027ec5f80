/*
 * Keeps a shield in one of two states, borne or loose, with Hopper null when loose. Init sets it
 * up and goes through PickUp or Drop, which switch the body, the collider margin and the sorting
 * together; on a pick-up, Seat chooses arm or back by whether the bearer's weapons are sheathed.
 * Missiles lodged in it are listed in stuckWeapons and sorted again whenever the shield is placed
 * or dropped.
 */
namespace Vantrel.Game.Battle;

/// <summary>One shield of a fight. It takes blows in its bearer's place until it breaks, and missiles stick in it.</summary>
public sealed partial class Shield : Equipment, IDamageable, IInteractable
{
    private const int OnArmSortingOrder = 61;

    // How much larger than its picture the collider is.
    private const float CarriedMargin = 0.2f, BlockingMargin = 0.4f, LooseMargin = -0.2f;
    private const float MassPerSize = 0.05f;

    public ShieldData data = null!;
    public int health;

    private readonly List<Weapon> stuckWeapons = [];

    internal Shield(Node node) : base(node, FightSounds.ShieldLands) { }

    /// <summary>Its bearer.</summary>
    public Hopper? Hopper { get; private set; }

    /// <summary>Makes it an item, and hands it to a fighter or, without one, lets it fall where it is.</summary>
    public void Init(Hopper? hopper, ShieldData data)
    {
        (this.data, sr.Sprite, health, Hopper) = (data, data.sprite, data.resistance, null);
        // The mass and inertia below are computed from the collider's size, so it is set first.
        SetMargin(CarriedMargin);
        rb.Mass = MassPerSize * coll.Size.Length();
        rb.Inertia = rb.Mass * coll.Size.LengthSquared() / 12f;
        if (hopper == null) Drop();
        else PickUp(hopper);
    }

    public string GetName() => data.name;

    public void InteractedWithByHopper(Hopper hopper)
    {
        if (Hopper != null) return;
        hopper.PickUpShield(this);
        PickUp(hopper);
    }

    public void ToggleActiveBlocking(bool on) => SetMargin(on ? BlockingMargin : CarriedMargin);

    public void PlaceInHopperHand()
    {
        if (Hopper == null) return;
        Place(Hopper.shieldSlot, Vector2.Zero, 0f, Hopper.sortingLayerName, OnArmSortingOrder);
        SortStuckWeapons();
    }

    public void PlaceOnHopperBack()
    {
        if (Hopper == null) return;
        Place(Hopper.backSlot, new Vector2(0.05f, 0f), 0f, Hopper.weaponArmSortingLayerName, OnBackSortingOrder);
        SortStuckWeapons();
    }

    public void Drop()
    {
        // LetGo and Toss still need the bearer, so Hopper is cleared last.
        LetGo(Hopper, FightLayers.Shield);
        sr.SortingLayer = FightLayers.Midground;
        SortStuckWeapons();
        SetMargin(LooseMargin);
        Toss(Hopper);
        Hopper = null;
    }

    public void RemoveStuckWeapon(Weapon weapon) => stuckWeapons.Remove(weapon);

    /// <summary>
    /// Each stuck weapon takes itself off the list through Unstick and RemoveStuckWeapon as it is
    /// disposed, which is what ends the loop; a foreach would fail on the changing list.
    /// </summary>
    public override void Dispose()
    {
        while (stuckWeapons.Count > 0) stuckWeapons[^1].Dispose();
        Hopper = null;
        base.Dispose();
    }

    internal void Seat()
    {
        if (Hopper is { WeaponsSheathed: true }) PlaceOnHopperBack();
        else PlaceInHopperHand();
    }

    protected override void OnFixedUpdate()
    {
        // A loose shield that is still moving keeps its previous value until the body sleeps.
        if (Hopper != null || health <= 0) IsInteractable = false;
        else if (rb.IsSleeping) IsInteractable = true;
    }

    private void PickUp(Hopper bearer)
    {
        Hopper = bearer;
        RideOn(bearer.damageableLayerName);
        SetMargin(CarriedMargin);
        Seat();
    }

    /// <summary>
    /// A picture 0.25 wide would shrink to 0.05 when loose; the clamp keeps each side between 0.1
    /// and 10.
    /// </summary>
    private void SetMargin(float margin) =>
        coll.Size = Vector2.Clamp(data.sprite!.Bounds.Size + new Vector2(margin), new Vector2(0.1f), new Vector2(10f));

    private void SortStuckWeapons()
    {
        foreach (var weapon in stuckWeapons) weapon.SortWith(this);
    }
}

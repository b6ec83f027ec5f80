/*
 * Fixes a missile in what it struck and frees it again. StickIn stops the body, hangs the node on
 * the host, and lets PlantInScenery or LodgeInFighter settle the angle and depth before the whole
 * picture is swapped for the two halves. Unstick undoes the swap and takes the missile off its
 * shield's list; it runs on Init, pick-up and disposal. stuckToShield is the back reference that
 * keeps that list right.
 */
namespace Vantrel.Game.Battle;

// A stuck missile is two pictures: the shaft in front of what it struck, and the point behind.
public sealed partial class Weapon
{
    private const float GroundDepth = 0.75f, StuckPickupCoolDown = 1f;

    // The two pictures are slid back until only this much of the point lies beyond the place where it sticks.
    private const float BuriedTip = 0.14f;

    public bool stuck;

    private readonly Node stuckTr;
    private readonly SpriteRenderer stuckFrontSr, stuckBackSr;
    private Shield? stuckToShield;

    public void StickIn(IDamageable damageable, Vector2 direction)
    {
        (rb.IsKinematic, rb.Simulated, coll.IsTrigger) = (true, false, true);
        // The parent comes first, because LodgeInFighter reads and sets rotation and position
        // relative to the host.
        Node.SetParent(damageable.GetDamageableTransform());
        float depth = damageable.DamageableType == DamageableType.Environment ? PlantInScenery(direction) : LodgeInFighter();
        Node.Position = damageable.ClampPositionToInsideSprite(Node.Position + direction * depth);

        (stuck, stuckTr.Active, sr.Sprite) = (true, true, null);
        SortWith(damageable);
        damageable.StickIn(this);
        stuckToShield = damageable as Shield;
    }

    public void SetStuckFrontSortingLayerNameAndOrder(string layer, int order) =>
        (stuckFrontSr.SortingLayer, stuckFrontSr.SortingOrder) = (layer, order);

    public void SetStuckBackSortingLayerNameAndOrder(string layer, int order) =>
        (stuckBackSr.SortingLayer, stuckBackSr.SortingOrder) = (layer, order);

    internal void SortWith(IDamageable host)
    {
        SetStuckFrontSortingLayerNameAndOrder(host.GetDamageableSortingLayerName(), host.GetDamageableSortingOrder(inFront: true));
        SetStuckBackSortingLayerNameAndOrder(host.GetDamageableSortingLayerName(), host.GetDamageableSortingOrder(inFront: false));
    }

    private float PlantInScenery(Vector2 direction)
    {
        if (data.missileType == MissileType.Knife) Node.Rotation = direction.Angle() - Rng.Range(70f, 110f);
        if (data.missileType == MissileType.Axe) Node.Rotation = direction.Angle() + 135f;
        (pickupable, pickupableCoolDownTimer) = (PickupableState.PickupCoolDown, StuckPickupCoolDown);
        return GroundDepth;
    }

    /// <summary>Turns it to stand out of the limb or shield, however it was tumbling.</summary>
    private float LodgeInFighter()
    {
        float angle = Utilities.GetTrueHopperZRotation(Node.LocalRotation);
        // The side is kept while the tilt is held between 45 and 135 degrees: 20 becomes 45, and
        // -150 becomes -135.
        Node.LocalRotation = data.missileType switch
        {
            MissileType.Javelin or MissileType.Bow or MissileType.Crossbow => MathF.CopySign(Calc.Clamp(MathF.Abs(angle), 45f, 135f), angle),
            MissileType.Axe => Rng.Range(-35f, 35f),
            _ => Rng.Range(-135f, -45f),
        };
        // OnUpdate leaves this state alone, so no cool-down makes the missile gatherable while it
        // is lodged.
        pickupable = PickupableState.NonPickupable;
        // With offsets of 0.3 and -0.4 the length is 0.5, so the depth falls between 0.425 and
        // 0.575.
        return Rng.Range(0.85f, 1.15f) * new Vector2(Node.LocalPosition.X, stuckTr.LocalPosition.Y).Length();
    }

    private void Unstick()
    {
        stuckToShield?.RemoveStuckWeapon(this);
        (stuck, stuckToShield, stuckTr.Active, sr.Sprite) = (false, null, false, data?.sprite);
    }
}

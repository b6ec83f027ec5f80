namespace Vantrel.Game.Battle;

// Where it sits on its holder. Without a holder, none of these does anything.
public sealed partial class Weapon
{
    private const float SpearSlide = 0.3f, HipAngle = 225f;

    public void PlaceInHopperHand()
    {
        if (hopper == null) return;
        var grip = new Vector2(0f, data.type == WeaponType.Spear ? -SpearSlide : 0f);
        Place(hopper.primaryHand, grip, 0f, hopper.weaponArmSortingLayerName, InHandSortingOrder);
    }

    public void PlaceInHopperOffHand()
    {
        if (hopper != null) Place(hopper.secondaryHand, Vector2.Zero, 0f, hopper.sortingLayerName, InOffHandSortingOrder);
    }

    public void PlaceOnHopperHip(bool onRightHip)
    {
        if (hopper == null) return;
        if (onRightHip) Place(hopper.hipSlot, new Vector2(-0.2f, 0f), HipAngle, hopper.weaponArmSortingLayerName, OnRightHipSortingOrder);
        else Place(hopper.hipSlot, new Vector2(-0.05f, 0f), HipAngle, hopper.sortingLayerName, OnLeftHipSortingOrder);
    }

    /// <summary>A sword hangs point down, to be drawn over the shoulder; anything hafted is carried head up.</summary>
    public void PlaceOnHopperBack()
    {
        if (hopper == null) return;
        bool isSword = data.type is WeaponType.Sword1H or WeaponType.Sword2H;
        var grip = new Vector2(0.1f, -0.3f) * (isSword ? -Length : Length);
        Place(hopper.backSlot, grip, isSword ? 200f : 20f, hopper.weaponArmSortingLayerName, OnBackSortingOrder);
    }

    /// <summary>Puts a melee weapon where it belongs, given what else its holder carries and whether all is sheathed.</summary>
    internal void Seat()
    {
        if (hopper == null) return;
        bool isPrimary = hopper.secondaryWeapon != this;
        if (hopper.WeaponsSheathed && IsOneHanded()) PlaceOnHopperHip(onRightHip: isPrimary);
        else if (hopper.WeaponsSheathed) PlaceOnHopperBack();
        else if (isPrimary && (IsOneHanded() || data.type == WeaponType.Spear && hopper.shield != null)) PlaceInHopperHand();
        else PlaceInHopperOffHand();
    }

    /// <summary>Carried missiles fan out over the shoulder.</summary>
    private void PlaceAmongMissiles(Hopper holder)
    {
        int slot = Array.IndexOf(holder.missiles, this);
        var (layer, order) = data.missileType switch
        {
            MissileType.Crossbow => (holder.sortingLayerName, InOffHandSortingOrder + 1),
            MissileType.Bow => (holder.sortingLayerName, InOffHandSortingOrder),
            _ => (holder.weaponArmSortingLayerName, InHandSortingOrder),
        };
        if (slot < 0) Place(holder.backSlot, Vector2.Zero, 0f, layer, order);
        else Place(holder.backSlot, new Vector2(0.15f - 0.05f * slot, 0f), 10f * slot - 30f, layer, order);
    }
}

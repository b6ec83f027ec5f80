/*
 * Tracks the missiles a fighter carries and brings them into its hand one at a time. missileCount
 * is the number left to draw, while missiles holds just those shown on its back, so a missile may
 * exist merely as a number until it is needed. PrepareMissileInHand takes one out, lowers the
 * count and leaves it in missileToThrow, to be thrown or dropped. FreeHandsForMissile and
 * RearmAfterMissile go around this, putting the melee weapons away and bringing them back.
 */
namespace Vantrel.Game.Battle;

// Carrying missiles, and getting one into the hand.
public sealed partial class Hopper
{
    private const int MissileSlots = 5;

    public WeaponData? missilesData;
    public int missileCount;

    /// <summary>The missiles that show on its back. It may carry more than these.</summary>
    public readonly Weapon?[] missiles = new Weapon?[MissileSlots];
    public Weapon? missileToThrow;

    private bool CarriesLauncher => missilesData != null && IsShot(missilesData);

    /// <summary>
    /// Call it with the old missiles disposed of, as Arm does, because the new count is added to
    /// the present one. A bow is refused unless the off hand is free.
    /// </summary>
    public void SetMissileDataAndAssignMissiles(WeaponData? missilesData, bool offHandFree)
    {
        missileLauncherSr.Sprite = null;
        if (missilesData == null || missilesData.missileType == MissileType.Bow && !offHandFree) return;

        this.missilesData = missilesData;
        int count = offHandFree ? missilesData.missileCount : missilesData.missileCountOccupied;
        // Of 8 missiles that show on the back, 5 take slots and 3 are just counted.
        int shown = ShowsOnBack(missilesData) ? Math.Min(count, MissileSlots) : 0;
        for (var slot = 0; slot < shown; slot++) (missiles[slot] = EquipmentManager.Instance.AssignWeapon()).Init(this, missilesData, true);

        missileLauncherSr.Sprite = missilesData.missileLauncherSprite;
        SheatheMissileLauncher(true);
        CountMissiles(count);
    }

    public void DisposeOfAllMissiles()
    {
        foreach (var missile in missiles) missile?.Dispose();
        Array.Clear(missiles);
        (missileCount, missilesData) = (0, null);
    }

    public void DropMissiles()
    {
        foreach (var missile in missiles) missile?.Drop();
        Array.Clear(missiles);
        SheatheMissileLauncher(true);
    }

    public void SheatheMissileLauncher(bool sheathe)
    {
        if (!CarriesLauncher) return;
        // A bow goes into the primary hand because PrepareMissileInHand puts the arrow into the
        // secondary one. With a crossbow it is the other way round.
        var launcher = missileLauncherSr;
        (var holder, launcher.Node.LocalRotation, launcher.SortingLayer, launcher.SortingOrder) =
            sheathe ? (backSlot, 0f, weaponArmSortingLayerName, 0)
            : missilesData!.missileType == MissileType.Bow ? (primaryHand, 90f, weaponArmSortingLayerName, Weapon.InHandSortingOrder)
            : (secondaryHand, 180f, sortingLayerName, Weapon.InOffHandSortingOrder);
        holder.Add(launcher.Node);
    }

    public bool CanAutoPickupWeapon(Weapon weapon)
    {
        // A missile that can still do damage is left alone. A fighter without missiles takes no
        // arrows or bolts; one with missiles takes more of the same until the count is full.
        if (!weapon.IsMissile || !race.canUseEquipment[Utilities.missilesCategoryId] || weapon.CanDamage) return false;
        return missilesData == null ? !IsShot(weapon.data) : weapon.data == missilesData && missileCount < missilesData.missileCount;
    }

    public void PrepareMissileAnimation(float fadeTime) => torsoAnim.CrossFade(missilesData?.missileType switch
    {
        MissileType.Crossbow => "Prep_Crossbow",
        MissileType.Bow => "Prep_Bow",
        _ => "Prep_Missile",
    }, fadeTime);

    public void PrepareMissileInHand()
    {
        if (missilesData is not { missileType: var kind }) return;
        // Must come before missilesData is cleared below, as a missile fresh from the stock is set
        // up from it.
        missileToThrow = AssignAvailableMissile();
        CountMissiles(-1);
        SheatheMissileLauncher(false);

        // An arrow or bolt is held by its tail.
        var node = (kind == MissileType.Bow ? secondaryHand : primaryHand).Add(missileToThrow.Node);
        node.LocalPosition = CarriesLauncher ? new Vector2(-0.02f, -0.5f * missileToThrow.weaponSize.Y) : Vector2.Zero;
        node.LocalRotation = kind == MissileType.Javelin ? 0f : 180f;

        if (CarriesLauncher) Sounds.MissileLauncher(kind == MissileType.Bow ? FightSounds.BowReady : FightSounds.CrossbowReady, Position);
        else Sounds.Sheathe(FightSounds.Draw, Position);
        // Launcher users keep their kind when they run out, so that they can pick up more of it.
        // Others forget it and may then take up a different kind.
        if (missileCount == 0 && !CarriesLauncher) missilesData = null;
    }

    public Weapon AssignAvailableMissile()
    {
        // Slots empty from the last to the first, and after that missiles come from the stock.
        // Lowering the count is left to the caller.
        int slot = Array.FindLastIndex(missiles, static carried => carried != null);
        var missile = slot >= 0 ? missiles[slot]! : EquipmentManager.Instance.AssignWeapon();
        if (slot >= 0) missiles[slot] = null;
        else missile.Init(this, missilesData!, autoDisposeMissileWhenPickingUp: false);
        return missile;
    }

    private static bool IsShot(WeaponData missile) => missile.missileType is MissileType.Bow or MissileType.Crossbow;

    private static bool ShowsOnBack(WeaponData missile) => missile.showSheathed && missile.missileLauncherSprite == null;

    private void CountMissiles(int change)
    {
        missileCount += change;
        missileCountUpdated?.Invoke(missileCount);
    }

    private void TakeMissile(Weapon missile)
    {
        missilesData ??= missile.data;
        // With no slot to show it in, the object goes back to the pool and lives on in the count.
        int slot = missile.data.showSheathed && missilesData.missileLauncherSprite == null ? Array.IndexOf(missiles, null) : -1;
        if (slot >= 0) missiles[slot] = missile;
        else missile.Dispose();
        CountMissiles(1);
    }

    private void FreeHandsForMissile()
    {
        if (!WeaponsSheathed)
        {
            SheatheWeapons(true, playSound: false);
            // Remembers that the weapons were out, so that RearmAfterMissile does not draw ones
            // that were sheathed beforehand.
            shouldUnsheatheAfterExecution = true;
        }
        PrepareMissileInHand();
    }

    private void RearmAfterMissile()
    {
        SheatheMissileLauncher(true);
        if (shouldUnsheatheAfterExecution) SheatheWeapons(false, playSound: false);
        shouldUnsheatheAfterExecution = false;
    }

    private void DropReadiedMissile()
    {
        missileToThrow?.Drop();
        missileToThrow = null;
    }

    private void FumbleMissile()
    {
        DropReadiedMissile();
        // A fighter that is already stunned is not stunned a second time.
        if (!stunned) GetStunned();
        SheatheWeapons(false, playSound: false);
        SheatheMissileLauncher(true);
        if (IsPlayer) HopperManager.Instance.CloseExtrasButtons();
    }
}

namespace Vantrel.Game.Characters;

/// <summary>One slot of the fighter editor. Its place in <see cref="All"/> is its category id, and that of a race's flag for it.</summary>
internal sealed record EquipmentCategory(string Title, string Icon, ItemType Type, bool IsOffHand = false)
{
    public static readonly EquipmentCategory[] All =
    [
        new("Helmets", "helmet", ItemType.Helmet),
        new("Armors", "armor", ItemType.Armor),
        new("Pauldrons", "pauldrons", ItemType.Pauldrons),
        new("Gauntlets", "gauntlet", ItemType.Gauntlets),
        new("Chausses", "chausses", ItemType.Chausses),
        new("Boots", "boots", ItemType.Boots),
        new("Primary Weapons", "sword", ItemType.Weapon),
        new("Secondary Weapons", "axe", ItemType.Weapon, IsOffHand: true),
        new("Shields", "shield", ItemType.Shield),
        new("Missiles", "missile", ItemType.Missiles),
    ];

    public IReadOnlyList<ItemData> Options =>
        IsOffHand ? ContentDataManager.Instance.weapons.FindAll(weapon => weapon.IsOneHanded()) : ContentDataManager.Instance.GetItems(Type);

    public string? IdIn(InventoryData inventory) => IsOffHand ? inventory.offWeaponId : inventory.GetWornId(Type);

    public void Set(InventoryData inventory, string? id)
    {
        if (IsOffHand) inventory.offWeaponId = id;
        else inventory.SetWornId(Type, id);
    }

    /// <summary>Whether the main weapon leaves a hand for this slot.</summary>
    public bool HasRoomIn(InventoryData inventory)
    {
        var weapon = ContentDataManager.Instance.GetWeapon(inventory.weaponId);
        return IsOffHand ? weapon?.IsOneHanded() == true : Type != ItemType.Shield || weapon?.CanEquipWithShield() != false;
    }
}

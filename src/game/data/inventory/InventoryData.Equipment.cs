namespace Vantrel.Game.Data;

public sealed partial class InventoryData
{
    // Each type with a slot of its own, in the order gear is listed. The off hand follows the main weapon.
    private static readonly ItemType[] WornTypes =
    [
        ItemType.Weapon, ItemType.Missiles, ItemType.Shield, ItemType.Helmet, ItemType.Armor, ItemType.Pauldrons,
        ItemType.Gauntlets, ItemType.Chausses, ItemType.Boots, ItemType.Mount,
    ];

    /// <summary>Whether items of that type are worn in a slot rather than carried.</summary>
    public static bool IsWorn(ItemType type) => WornTypes.Contains(type);

    public bool HasOffWeapon() => !string.IsNullOrEmpty(offWeaponId);

    public bool Wears(ItemType type) => !string.IsNullOrEmpty(GetWornId(type));

    public bool WearsBow() => Content.GetMissiles(missilesId)?.missileType == MissileType.Bow;

    /// <summary>The id in the slot of that type; for a weapon, the main hand's.</summary>
    public string? GetWornId(ItemType type) => WornTypes.Contains(type) ? Slot(type) : null;

    /// <summary>Writes a slot directly, with none of the rules of equipping.</summary>
    public void SetWornId(ItemType type, string? id)
    {
        if (WornTypes.Contains(type)) Slot(type) = id;
    }

    /// <summary>Wears one unit of a bag entry. Whatever it displaces goes into the bag, even an overfull one.</summary>
    public void EquipItemFromBag(int index)
    {
        if (!IsInBag(index) || !WornTypes.Contains(bag[index].type)) return;

        var item = bag[index];
        var weapon = item.type == ItemType.Weapon ? Content.GetWeapon(item.id) : null;
        if (item.type == ItemType.Weapon && weapon is null) return;

        RemoveItemFromBagAtIndex(index, 1);
        if (weapon is not null) EquipWeapon(weapon);
        else if (item.type == ItemType.Shield) EquipShield(item.id);
        else Swap(item.type, item.id);
    }

    /// <summary>Empties the item's slot and bags the item, if it fits. The shield comes off with the main weapon.</summary>
    public void UnequipItem(InventoryItem item, bool isOffWeaponId = false)
    {
        if (item.type == ItemType.Weapon && isOffWeaponId) offWeaponId = "";
        else SetWornId(item.type, "");

        if (item.type == ItemType.Weapon && !isOffWeaponId)
        {
            AddItemToBag(ItemType.Shield, shieldId);
            shieldId = "";
        }
        AddItemToBag(item.type, item.id);
    }

    /// <summary>What a slot holds, with an empty id when nothing. Null for the bag and for an empty off hand.</summary>
    public InventoryItem? GetInventoryItemInItemSlot(ItemSlot slot)
    {
        if (slot == ItemSlot.SecondaryHand && HasOffWeapon()) return new InventoryItem(ItemType.Weapon, offWeaponId);
        if (slot == ItemSlot.SecondaryHand && !Wears(ItemType.Shield)) return null;
        return TypeOf(slot) is { } type ? new InventoryItem(type, Slot(type)) : null;
    }

    /// <summary>Destroys what a slot holds, or the bag entry at <paramref name="index"/>.</summary>
    public void DisposeOfItem(ItemSlot slot, int index)
    {
        if (slot == ItemSlot.SecondaryHand && HasOffWeapon()) offWeaponId = "";
        else if (TypeOf(slot) is { } type) Slot(type) = "";
        else if (IsInBag(index)) bag.RemoveAt(index);
    }

    public int GetItemsEquippedCount() => Worn().Count();

    /// <summary>The first worn item from a slot number on, up to the boots.</summary>
    public InventoryItem? GetNextValidInventoryItem(int startIndex)
    {
        for (int slot = Math.Max(startIndex, 0); slot < Utilities.equipmentCategoryCount; slot++)
        {
            if (GetInventoryItemInItemSlot((ItemSlot)slot) is { id.Length: > 0 } item) return item;
        }
        return null;
    }

    /// <summary>Lists the worn gear, first moving a lone off-hand weapon over and dropping a shield with no hand left.</summary>
    public List<InventoryItem> GetArrayOfInventoryEquipment()
    {
        if (!Wears(ItemType.Weapon) && HasOffWeapon()) (weaponId, offWeaponId) = (offWeaponId, "");
        if (HasOffWeapon()) shieldId = "";
        return [.. Worn()];
    }

    /// <summary>One unit for each slot that is not empty.</summary>
    public IEnumerable<InventoryItem> Worn()
    {
        foreach (var type in WornTypes)
        {
            if (Wears(type)) yield return new InventoryItem(type, Slot(type));
            if (type == ItemType.Weapon && HasOffWeapon()) yield return new InventoryItem(type, offWeaponId);
        }
    }

    private void EquipWeapon(WeaponData weapon)
    {
        bool canPair = Content.GetWeapon(weaponId)?.IsOneHanded() == true && !Wears(ItemType.Shield) && !WearsBow();
        if (weapon.IsOneHanded() && canPair)
        {
            SwapOffWeapon(weapon.id);
            return;
        }

        Swap(ItemType.Weapon, weapon.id);
        if (!weapon.IsOneHanded()) SwapOffWeapon("");
        if (!weapon.CanEquipWithShield()) Swap(ItemType.Shield, "");
    }

    private void EquipShield(string id)
    {
        if (Content.GetWeapon(weaponId)?.CanEquipWithShield() == false) Swap(ItemType.Weapon, "");
        SwapOffWeapon("");
        Swap(ItemType.Shield, id);
    }

    private void Swap(ItemType type, string id)
    {
        ForceIntoBag(type, Slot(type));
        Slot(type) = id;
    }

    private void SwapOffWeapon(string id)
    {
        ForceIntoBag(ItemType.Weapon, offWeaponId);
        offWeaponId = id;
    }

    private static ItemType? TypeOf(ItemSlot slot) => slot switch
    {
        >= ItemSlot.PrimaryHand and <= ItemSlot.Boots => (ItemType)slot,
        ItemSlot.Missiles => ItemType.Missiles,
        ItemSlot.Mount => ItemType.Mount,
        _ => null,
    };

    private ref string? Slot(ItemType type)
    {
        switch (type)
        {
            case ItemType.Weapon: return ref weaponId;
            case ItemType.Shield: return ref shieldId;
            case ItemType.Helmet: return ref helmetId;
            case ItemType.Armor: return ref armorId;
            case ItemType.Pauldrons: return ref pauldronsId;
            case ItemType.Gauntlets: return ref gauntletsId;
            case ItemType.Chausses: return ref chaussesId;
            case ItemType.Boots: return ref bootsId;
            case ItemType.Missiles: return ref missilesId;
            case ItemType.Mount: return ref mountId;
            default: throw new ArgumentOutOfRangeException(nameof(type));
        }
    }
}

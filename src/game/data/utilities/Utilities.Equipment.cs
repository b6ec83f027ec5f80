/*
 * Turns worn gear into combat figures and worth, and decides whether a piece may move between body
 * and bag. Ids are looked up through Content, and a slot that yields no item counts as zero.
 * GetStats takes its armour from GetArmorByArea, which the defense rating also uses.
 * IsUnwearableBy judges only the body and CanEquipItemFromBag only the hands, so neither answer
 * covers the other.
 */
namespace Vantrel.Game.Data;

public static partial class Utilities
{
    private const int FistDamage = 15;

    /// <summary>Melee damage, missile damage, shield resistance, then head, torso, arm and leg armour.</summary>
    public static int[] GetStats(CharacterData character, InventoryData inventory)
    {
        // An off-hand weapon adds damage only beside a main one. Without a main weapon the fists
        // count, raised by race and skills, and the off hand is ignored.
        int melee = Content.GetWeapon(inventory.weaponId) is { } weapon
            ? weapon.HighestDamage + (Content.GetWeapon(inventory.offWeaponId)?.HighestDamage ?? 0)
            : FistDamage + Content.GetRace(character.race).unarmedExtraDamage + character.skills.UnarmedExtraDamage;
        int missiles = Content.GetMissiles(inventory.missilesId)?.HighestDamage ?? 0;
        int shield = Content.GetShield(inventory.shieldId)?.resistance ?? 0;
        var (head, torso, arms, legs) = GetArmorByArea(inventory);
        return [melee, missiles, shield, head, torso, arms, legs];
    }

    /// <summary>
    /// One piece can protect several areas: armour feeds torso, arms and legs, pauldrons feed torso
    /// and arms.
    /// </summary>
    public static (int Head, int Torso, int Arms, int Legs) GetArmorByArea(InventoryData inventory)
    {
        var armor = Content.GetArmor(inventory.armorId);
        var pauldrons = Content.GetPauldrons(inventory.pauldronsId);
        int gauntlets = Content.GetGauntlets(inventory.gauntletsId)?.armArmor ?? 0;
        int chausses = Content.GetChausses(inventory.chaussesId)?.legArmor ?? 0;
        int boots = Content.GetBoots(inventory.bootsId)?.legArmor ?? 0;
        return (
            Content.GetHelmet(inventory.helmetId)?.headArmor ?? 0,
            (armor?.torsoArmor ?? 0) + (pauldrons?.torsoArmor ?? 0),
            (armor?.armArmor ?? 0) + (pauldrons?.armArmor ?? 0) + gauntlets,
            (armor?.legArmor ?? 0) + chausses + boots);
    }

    /// <summary>The worth of everything worn.</summary>
    public static int GetTotalValueFromEquipment(InventoryData inventory) =>
        inventory.Worn().Sum(item => Content.GetValueOfItem(item.type, item.id));

    public static int GetTotalValueFromBag(InventoryData inventory) =>
        inventory.bag?.Sum(item => Content.GetValueOfItem(item.type, item.id) * item.count) ?? 0;

    public const string UnwearableNote = "Your kind cannot wear this.";

    /// <summary>Whether a piece is gear that the body of a kind does not take. Food, drink and goods are for anyone.</summary>
    public static bool IsUnwearableBy(Race race, ItemType type) =>
        type is not (ItemType.Consumable or ItemType.Goods) && !Content.GetRace(race).CanEquipItem(type);

    /// <summary>Whether the hands are free for an item, given what they already hold.</summary>
    public static bool CanEquipItemFromBag(InventoryItem item, InventoryData inventory)
    {
        var held = Content.GetWeapon(inventory.weaponId);
        bool shield = inventory.Wears(ItemType.Shield), offWeapon = inventory.HasOffWeapon();
        // With no main weapon, held is null: bow missiles can still pass, as null != false holds,
        // but a shield is refused, as null == true does not. A one-handed weapon passes whatever
        // is held; any other needs no off weapon, no bow, and no shield unless it goes with one.
        return item.type switch
        {
            ItemType.Missiles when Content.GetMissiles(item.id)?.missileType == MissileType.Bow =>
                !shield && !offWeapon && held?.IsOneHanded() != false,
            ItemType.Shield => held?.CanEquipWithShield() == true && !offWeapon,
            ItemType.Weapon => Content.GetWeapon(item.id) is { } weapon
                && (weapon.IsOneHanded() || ((!shield || weapon.CanEquipWithShield()) && !offWeapon && !inventory.WearsBow())),
            _ => true,
        };
    }

    public static bool CanMoveEquippedItemIntoBag(InventoryItem item, ItemSlot itemSlot, InventoryData inventory)
    {
        // A main weapon brings the worn shield along into the bag, so the move needs two new slots
        // instead of room for one item.
        bool takesShieldAlong =
            itemSlot == ItemSlot.PrimaryHand && item.type == ItemType.Weapon && Content.GetShield(inventory.shieldId) is not null;
        return takesShieldAlong ? inventory.HasEmptyNewSlotInBag(2) : inventory.HasSpaceInBagForItem(item);
    }
}

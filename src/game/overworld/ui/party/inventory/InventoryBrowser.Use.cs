/*
 * Works out what can be done with the selected item, and does it. UseOffer gives the label and the
 * reasons for a refusal, and Use then sorts the item again by where it is and what it does. Use
 * does not test bag room, race or hands itself, so the offer's conditions have to hold before it
 * runs. Healing takes a longer way: AskWhomToHeal opens a choice of units, and HealUnitConfirmed
 * consumes the item and refreshes once the answer is in.
 */
namespace Vantrel.Game.Overworld.UI;

// Eating, drinking, and putting gear on and off.
internal sealed partial class InventoryBrowser
{
    private const int DrinkSound = 0, EatSound = 1;
    private const int WeaponOnSound = 0, WeaponOffSound = 1, ShieldOnSound = 2, ShieldOffSound = 3;

    private static SoundManager Sound => SoundManager.Instance;

    /// <summary>
    /// The arms are tried from the top. Whether the item is worn comes first, so a worn piece is
    /// offered Unequip whatever its type, and the arms below deal only with items in the bag.
    /// </summary>
    private ActionOffer UseOffer() => Selected.type switch
    {
        _ when !inventoryDisplay.ItemSelectedIsInBag() => ActionOffer.Open("Unequip")
            .Requiring(Utilities.CanMoveEquippedItemIntoBag(Selected, SelectedSlot, party.Inventory), "Your bag is full."),
        ItemType.Consumable => new ActionOffer("Use", Selected.GetRecord() is ConsumableData)
            .Requiring(Selected.GetRecord() is not ConsumableData { consumeWhere: ConsumableWhereCondition.OnlyActionworld }, "Only of use in a fight."),
        ItemType.Goods => ActionOffer.Locked("Use"),
        var type => ActionOffer.Open("Equip")
            .Requiring(!KindCannotWear(type), Utilities.UnwearableNote)
            .Requiring(Utilities.CanEquipItemFromBag(Selected, party.Inventory), WhyHandsRefuse(type)),
    };

    private bool KindCannotWear(ItemType type) => Utilities.IsUnwearableBy(party.Leader.race, type);

    /// <summary>
    /// A shield with no weapon worn gets the first note. A shield refused for another reason, or
    /// any other item, gets the second.
    /// </summary>
    private string WhyHandsRefuse(ItemType type) =>
        type == ItemType.Shield && !party.Inventory.Wears(ItemType.Weapon) ? "Equip a weapon first." : "It does not go with the arms you carry.";

    private void Use()
    {
        // Null when the item's record is not a consumable, which below means gear to put on.
        var consumable = Selected.GetRecord() as ConsumableData;
        if (consumable?.effect == ConsumableEffectType.RestoreHealth)
        {
            // Returns without a refresh, as nothing has been used until a unit is chosen.
            AskWhomToHeal(consumable);
            return;
        }

        (InventoryItem, bool)? moved = null;
        // The flag is false for gear taken off and true for gear put on. It stays null when a meal
        // is eaten, since nothing has changed place, and -1 is passed there because no unit was
        // picked.
        if (!inventoryDisplay.ItemSelectedIsInBag()) moved = (Unequip(), false);
        else if (consumable is null) moved = (Equip(), true);
        else if (consumable.effect == ConsumableEffectType.RestoreMorale) Consume(consumable, unitSelected: -1, MealSound(consumable));
        Refresh(moved, summaryWhenEmpty: true);
        Sound.UI(UISound.Click);
    }

    private static int MealSound(ConsumableData consumable) => consumable.type == ConsumableType.Food ? EatSound : DrinkSound;

    private InventoryItem Equip()
    {
        // Held before the inventory changes, because Selected may stand for something else
        // afterwards and Refresh needs the piece that moved.
        var item = Selected;
        if (item.type == ItemType.Weapon) Sound.Sheathe(WeaponOnSound, SoundPosition);
        else if (item.type == ItemType.Shield) Sound.Sheathe(ShieldOnSound, SoundPosition);
        else Sound.Pickup(0, SoundPosition);
        party.Inventory.EquipItemFromBag(inventoryDisplay.GetItemSelectedInventoryIndex());
        return item;
    }

    private InventoryItem Unequip()
    {
        var item = Selected;
        // Missiles sound like a weapon when taken off, while Equip gives them the plain pickup
        // sound.
        if (item.type is ItemType.Weapon or ItemType.Missiles) Sound.Sheathe(WeaponOffSound, SoundPosition);
        else if (item.type == ItemType.Shield) Sound.Sheathe(ShieldOffSound, SoundPosition);
        else Sound.Drop(0, SoundPosition);
        // A weapon can be in either hand, so the slot is needed to tell which one comes off. The
        // flag is true only for a weapon in the secondary hand, and false for a shield there.
        party.Inventory.UnequipItem(item, isOffWeaponId: item.type == ItemType.Weapon && SelectedSlot == ItemSlot.SecondaryHand);
        return item;
    }

    private void AskWhomToHeal(ConsumableData potion)
    {
        Sound.UI(UISound.Open);
        // The strength after the leader's skills is passed to the choice of units only. Consume is
        // given the consumable itself, not this number.
        int power = party.Leader.skills.GetModifiedPotionPower(potion.effectPower);
        GameManager.Instance.selectionModal.OpenAsUseHealthPotion(party, includePlayer: true, power, $"Use \"{potion.name}\" on...")
            .Then(HealUnitConfirmed);
    }

    private void HealUnitConfirmed(bool confirmed, int unitSelected)
    {
        if (!confirmed) return;
        // The potion is read from the selection again, so the selection has to stay on it while
        // the choice is open. The cast throws if the record is of another kind.
        Consume((ConsumableData)Selected.GetRecord()!, unitSelected, DrinkSound);
        Refresh();
    }

    // Every heal sounds as a draught does, whatever it is; only a meal for morale is eaten audibly.
    private void Consume(ConsumableData consumable, int unitSelected, int sound)
    {
        // Morale is redrawn after the effect so that it shows the new value, and one piece is then
        // taken from the selection. Refreshing the rest is left to the callers.
        Sound.Use(sound, SoundPosition);
        party.UseConsumable(consumable, unitSelected);
        party.mapManager.ui.UpdateMorale();
        RemoveSelected(1);
    }
}

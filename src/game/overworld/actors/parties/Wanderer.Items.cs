/*
 * Applies consumables to the party and restocks a merchant's bag. UseConsumable treats morale as a
 * matter of the whole party and healing as a matter of one chosen member. The leader is healed in
 * place, while RestoreUnitHealth must first generate a retinue unit's character to learn its
 * maximum health. RefreshMerchantInventory rolls for a refresh, then fills the bag from the loot
 * table of the leader's unit or person.
 */
namespace Vantrel.Game.Overworld.Actors;

// Potions, and a travelling merchant's stock.
public sealed partial class Wanderer
{
    private const float PotionMedicineModifier = 2f;
    private const float StockShareOfBag = 0.5f;
    private const float LowestStockQuality = 0.5f;

    /// <param name="unitSelected">0 is the leader, and the retinue follows from 1.</param>
    public void UseConsumable(ConsumableData consumable, int unitSelected)
    {
        if (consumable.effect == ConsumableEffectType.RestoreMorale) ChangeMorale(consumable.effectPower, false);
        // A negative index means that nobody is chosen: morale has already been changed above, but
        // there is no one to heal.
        if (consumable.effect != ConsumableEffectType.RestoreHealth || unitSelected < 0) return;

        if (IsPlayer()) TryLevelUpSkill(Skill.Medicine, PotionMedicineModifier);
        var power = Leader.skills.GetModifiedPotionPower(consumable.effectPower);
        if (unitSelected == 0) Leader.health = Math.Clamp(Leader.health + power, 0, Leader.skills.maxHealth);
        else RestoreUnitHealth(Retinue[unitSelected - 1], power);
    }

    public bool HasHealingPotion() =>
        Inventory.bag?.Any(item => item.type == ItemType.Consumable
            && ContentDataManager.Instance.GetConsumable(item.id)?.effect == ConsumableEffectType.RestoreHealth) == true;

    public void RefreshMerchantInventory(float refreshChance)
    {
        // A chance of 0.3 lets the refresh through when the roll is 0.3 or lower. A party without
        // a fallback entry has no id to look a loot table up by.
        if (data.fallback is not { } fallback || refreshChance < Rng.Value) return;

        var tableId = Factions.GetUnit(fallback.id)?.lootTableId ?? Factions.GetPerson(fallback.id)?.lootTableId;
        if (ContentDataManager.Instance.GetLootTable(tableId) is not { } table) return;

        // A capacity of 20 gives 10 items, and a capacity of 0 still gives one.
        var count = Math.Max(1, Calc.Round(StockShareOfBag * Leader.GetBagCapacity()));
        // Charisma halfway between its limits gives a quality of 0.75.
        var quality = Utilities.MapRangeClamped(
            Leader.skills.charisma, Utilities.minAttributeValue, Utilities.maxAttributeValue, LowestStockQuality, 1f);
        table.ReplaceBagWithLootTableInInventory(Inventory, count, quality);
    }

    private static void RestoreUnitHealth(GenUnitData member, int points)
    {
        // The entry holds only an id and a seed, so the character is generated just to read its
        // maximum health. An id that names neither a unit nor a person leaves the health as it is.
        var character = Factions.GetUnit(member.id)?.GenerateCharacter(0, member.seed, 0) ?? Factions.GetPerson(member.id)?.character;
        if (character?.skills.maxHealth is { } maxHealth) member.SetHealth(member.GetHealth(maxHealth) + points, maxHealth);
    }
}

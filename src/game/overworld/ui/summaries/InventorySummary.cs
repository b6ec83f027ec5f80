/*
 * Fills the sheet with a party's bag capacity and the value of its goods; Init gathers the
 * figures, chains them into one SummaryText and shows it.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>Explains how much a party can carry, and what it is all worth.</summary>
public sealed class InventorySummary : SummarySheet
{
    public static InventorySummary Create() => Attached(new InventorySummary());

    public void Init(Wanderer wanderer)
    {
        var skills = wanderer.Leader.skills;
        // Only the player's gold is read; for another party it counts as 0 and the Gold line is
        // left out.
        int gold = wanderer.IsPlayer() ? PlayerDataManager.Instance.player.gold : 0;
        int equipped = Utilities.GetTotalValueFromEquipment(wanderer.Inventory), bag = Utilities.GetTotalValueFromBag(wanderer.Inventory);
        // The total value is summed as long, since three int amounts together could overflow an
        // int.
        var text = new SummaryText().H1("Inventory").H2("Stats")
            .H3($"Bag Capacity: {wanderer.Leader.GetBagCapacity()}")
            .Item("Base", $"{Utilities.minInventorySize}")
            .Item("Strength", $"+{skills.BagCapacityBonusFromStrength}")
            .Item("Trade", $"+{skills.BagCapacityBonusFromTrade}")
            .H3($"Value: {Gold((long)gold + equipped + bag)}");
        if (wanderer.IsPlayer()) text.Item("Gold", Gold(gold));
        Show(text.Item("Equipped", Gold(equipped)).Item("Bag", Gold(bag)));
    }

    private static string Gold(long amount) => $"{amount:n0} <sprite name=gold>";
}

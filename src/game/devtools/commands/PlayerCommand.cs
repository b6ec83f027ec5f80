/*
 * Carries out the commands that concern the player. Run separates the forms by their first words,
 * their length and whether the value is a number: four words after a "set" go to the sheet, three
 * go to Set, and the rest give, possess or found a faction. Player and Map supply the state, so
 * after a possession the same commands act on the new party.
 */
namespace Vantrel.Game.DevTools;

/// <summary>Changes the hero, the purse and the bag, swaps the player's party, or founds a faction. It refuses in silence.</summary>
public sealed partial class PlayerCommand(MapManager map) : ConsoleCommand("player", map)
{
    private const int MaxItemCount = 99;

    /// <summary>
    /// The first type under which an id is found wins, so the order decides between items that
    /// share one.
    /// </summary>
    private static readonly ItemType[] ItemSearchOrder =
    [
        ItemType.Weapon, ItemType.Missiles, ItemType.Shield, ItemType.Helmet, ItemType.Armor, ItemType.Pauldrons,
        ItemType.Gauntlets, ItemType.Chausses, ItemType.Boots, ItemType.Consumable, ItemType.Goods,
    ];

    /// <summary>
    /// A value that is not a number fails its guard and falls through to the plain refusal, except
    /// for an item's count, which then becomes 1.
    /// </summary>
    protected override Outcome Run(Words words) => (words[0], words[1], words.Count) switch
    {
        ("set", { } group, 4) when words.Number(3) is { } value => SetSheetValues(group, words[2]!, value),
        ("set", { } what, 3) when words.Number(2) is { } value => Set(what, value),
        ("give", "gold", _) when words.Number(2) is { } amount => Give(Map.ChangePlayerGold, "gold", amount),
        ("give", "power", _) when words.Number(2) is { } amount => Give(Map.ChangePlayerPower, "power", amount),
        ("give", "item", >= 3) => GiveItem(words[2]!, words.Number(3) ?? 1),
        ("possess", _, _) => Possess(),
        ("create", "faction", _) => CreateFaction(),
        _ => Outcome.Refused(),
    };

    private static Outcome Give(Action<int> change, string currency, int amount)
    {
        change(amount);
        return Outcome.Done($"Gave {amount:n0} <sprite name={currency}> to Player");
    }

    // By way of a change, which keeps the purse within its limits.
    private static Outcome SetPurse(Action<int> set, Action<int> change, string currency, int amount)
    {
        set(0);
        // From zero, the change equals the total asked for: a purse of 300 set to 500 goes to 0
        // and then up by 500.
        change(amount);
        return Outcome.Done($"Set Player {currency} to {amount:n0}");
    }

    /// <summary>
    /// The gold and power arms pass the typed word on as the currency's name in the answer.
    /// </summary>
    private Outcome Set(string what, int value) => what switch
    {
        "health" => SetHealth(value),
        "maxhealth" => SetMaxHealth(value),
        "stamina" => SetStamina(value),
        "level" => SetLevel(value),
        "xp" => SetXP(value),
        "gold" => SetPurse(Map.SetPlayerGold, Map.ChangePlayerGold, what, value),
        "power" => SetPurse(Map.SetPlayerPower, Map.ChangePlayerPower, what, value),
        _ => Outcome.Refused(),
    };

    private Outcome GiveItem(string id, int amount)
    {
        foreach (var type in ItemSearchOrder)
        {
            // Null means that no item of this type has the id, so the search goes on to the next
            // type.
            if (ContentDataManager.Instance.GetItem(id, type) is not { } item) continue;
            // The count is held between 1 and 99, so 0 gives one and 250 gives 99. The answer uses
            // the number that the bag reports as added.
            Player.Inventory.AddItemToBag(new InventoryItem(type, id, Calc.Clamp(amount, 1, MaxItemCount)), out var added, forceAddWhenNoSpace: true);
            return Outcome.Done($"Gave x{added} {item.name} to player");
        }
        return Outcome.Done($"No item with id \"{id}\" exists");
    }

    private Outcome Possess()
    {
        // Kept for comparison: whether a possession took place shows only in Player having become
        // another party.
        var before = Player;
        Map.PossessWanderer();
        return Outcome.Done(Player == before ? "" : $"{Player.Leader.name} is now the player");
    }

    private Outcome CreateFaction()
    {
        // Measured from the player's party, not from the camera. The map must hold at least one
        // settlement.
        var seat = Map.FindClosestLocationToPosition(Player.Position)!;
        // The settlement is taken first, and then the menu opens with it as the seat.
        seat.ConqueredByWanderer(Player);
        Map.ui.OpenCreateFactionMenu(seat);
        return Outcome.Done();
    }
}

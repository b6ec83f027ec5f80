/*
 * Holds the display settings and turns inventory items into rows. Init stores the settings, then
 * UpdateInventoryEquipment caches the worn items and UpdateInventory draws them along with the
 * bag. That order matters, because the rows are drawn from the cached list.
 */
namespace Vantrel.Game.Characters;

public sealed partial class InventoryDisplay
{
    private bool displayBagOnly, colorValueText;
    private float valueMultiplier = 1f;
    private string bagTitle = "";
    private int bagCapacity;

    private static ContentDataManager Content => ContentDataManager.Instance;

    /// <summary>
    /// The id matters only for consumables, where food gets an apple and anything else, including
    /// an id without a record, gets the potion.
    /// </summary>
    public static Sprite? GetItemIconSprite(string id, ItemType type) => UIManager.Instance.GetIcon(type switch
    {
        ItemType.Weapon => "sword",
        ItemType.Shield => "shield",
        ItemType.Helmet => "helmet",
        ItemType.Armor => "armor",
        ItemType.Pauldrons => "pauldrons",
        ItemType.Gauntlets => "gauntlet",
        ItemType.Chausses => "chausses",
        ItemType.Boots => "boots",
        ItemType.Consumable => Content.GetConsumable(id)?.type == ConsumableType.Food ? "apple" : "health-potion",
        ItemType.Goods => "box",
        ItemType.Missiles => "missile",
        _ => null,
    });

    /// <summary>The inventory is given the capacity too.</summary>
    /// <param name="colorValueText">Whether a price that the player cannot pay shows red.</param>
    public void Init(
        InventoryData inventoryData, bool displayBagOnly, string bagTitle, int bagCapacity, float valueMultiplier = 1f, bool colorValueText = false)
    {
        // Empties are cleared before the rows are built, so they neither take up a row nor count
        // in the bag's title.
        inventoryData.CleanBagOfEmpties();
        inventoryData.SetBagCapacity(bagCapacity);
        (this.inventoryData, this.displayBagOnly, this.bagTitle, this.bagCapacity) = (inventoryData, displayBagOnly, bagTitle, bagCapacity);
        (this.valueMultiplier, this.colorValueText) = (valueMultiplier, colorValueText);
        UpdateInventoryEquipment();
        UpdateInventory(resetScroll: true);
    }

    /// <summary>
    /// Only stores the number; the prices on screen change at the next UpdateInventory.
    /// </summary>
    public void UpdateValueMultiplier(float valueMultiplier) => this.valueMultiplier = valueMultiplier;

    public void SetColorValueText(bool colorValueText) => this.colorValueText = colorValueText;

    /// <summary>Call it after a change of gear, before <see cref="UpdateInventory"/>.</summary>
    public void UpdateInventoryEquipment() => inventoryEquipmentItems = displayBagOnly ? [] : inventoryData.GetArrayOfInventoryEquipment();

    /// <summary>Rebuilds the rows, leaving none selected.</summary>
    public void UpdateInventory(bool resetScroll)
    {
        var bag = inventoryData.bag;
        equippedRows.Show(inventoryEquipmentItems, (row, item) => Fill(row, item, Utilities.equippedColor));
        bagRows.Show(bag, (row, item) => Fill(row, item, displayBagOnly ? Utilities.primaryColor : Utilities.notEquippedColor));
        // A row may now stand for another item, so the old selection cannot be kept. This follows
        // both Show calls so that the marking covers the rebuilt rows.
        Mark(NoRow);

        view.Equipped.Active = !displayBagOnly;
        view.Equipped.Empty.Active = inventoryEquipmentItems.Count == 0;
        view.Bag.Empty.Active = bag.Count == 0;
        view.Bag.Title.Text = $"{bagTitle} ({bag.Count}/{bagCapacity})";
        // The title turns to the bad colour when the bag is exactly full, as at 20/20, and also
        // when it is over capacity.
        view.Bag.Title.Color = bag.Count >= bagCapacity ? Utilities.badColor : Color.White;
        if (resetScroll) view.Scroll.ScrollToTop();
    }

    private void Fill(Button row, InventoryItem item, Color nameColor)
    {
        string name = Content.GetNameOfItem(item.type, item.id);
        // Counts of 0 and 1 show the bare name; a count of 3 puts "x3" in front of it.
        row.Text = item.count < 2 ? name : $"<color=#{Utilities.secondaryColor.ToHexRgba()}>x{item.count}</color> {name}";
        row.Label.Color = nameColor;
        row.Icon.Sprite = GetItemIconSprite(item.id, item.type);

        // The price is for one piece, not for the stack, and is rounded down: a value of 15 at a
        // multiplier of 0.5 shows 7.
        int price = (int)MathF.Floor(Content.GetValueOfItem(item.type, item.id) * valueMultiplier);
        row.Detail.Text = $"{price:n0} <sprite name=gold>";
        // The rounded price is compared with the player's gold, and a price equal to it still
        // counts as payable.
        row.Detail.Color = colorValueText && price > PlayerDataManager.Instance.player.gold ? Utilities.badColor : Utilities.primaryColor;
    }
}

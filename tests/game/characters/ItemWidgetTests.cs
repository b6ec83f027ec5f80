/*
 * Checks the text of item cards and the behaviour of the inventory list by reading what they put
 * on screen. Card writes an item's text directly, without a card widget, while List puts a live
 * InventoryDisplay on the canvas inherited from MenuTest, where it can be tapped. Several tests
 * write their figures into the shared content records first, because the text is built from those
 * records and not from arguments.
 */
namespace Vantrel.Tests.Game;

public sealed class ItemWidgetTests : MenuTest
{
    /// <summary>
    /// The bracket holds the card's 20 minus the worn figure: 15 gives +5, 26 gives -6, and an
    /// equal 20 gives no bracket at all. With compares false nothing is set against the card, so no
    /// bracket may appear either.
    /// </summary>
    [Theory]
    [InlineData(false, null, "Head: 20")]
    [InlineData(true, null, "Head: 20 (+20)")]
    [InlineData(true, 20, "Head: 20")]
    [InlineData(true, 15, "Head: 20 (+5)")]
    [InlineData(true, 26, "Head: 20 (-6)")]
    public void AFigureIsSetAgainstTheWornItem(bool compares, int? wornArmor, string expected)
    {
        Content.GetHelmet("crown")!.headArmor = 20;
        Content.GetHelmet("hood")!.headArmor = wornArmor ?? 0;
        // A null wornArmor here means a helmet id that has no record. It has to count as 0 armour,
        // which gives the expected +20, and must not throw.
        var worn = compares ? new InventoryData { helmetId = wornArmor is null ? "no-such-hat" : "hood" } : null;
        Assert.EndsWith(expected, Card(ItemType.Helmet, "crown", worn));
    }

    [Fact]
    public void CardsWordTheirSpecialCases()
    {
        Content.GetArmor("rags")!.legArmor = 0;
        Content.GetConsumable("health-potion")!.effectPower = 50;
        Content.GetMissiles("javelins")!.missileCountOccupied = 0;

        Assert.EndsWith("Legs: 0", Card(ItemType.Armor, "rags", new InventoryData()));
        // Medicine at 30 raises the potion's power of 50 to the 53 shown.
        Assert.EndsWith("Health: +53", Card(ItemType.Consumable, "health-potion", null, new CharacterSkillsData { medicine = 30 }));
        Assert.EndsWith("(cannot equip with off-hand occupied)", Card(ItemType.Missiles, "javelins", new InventoryData { missilesId = "stones" }));
        Assert.DoesNotContain("off-hand", Card(ItemType.Missiles, "javelins", new InventoryData()));
        // The back-reference demands that the gain equal the whole damage figure, since nothing is
        // in hand to compare with. The test therefore holds whatever damage the falchion's record
        // carries.
        Assert.Matches(@"Slash Dmg: (\d+) cut \(\+\1\)", Card(ItemType.Weapon, "falchion", new InventoryData()));
        Assert.Contains("(Quest Item)", Card(ItemType.Goods, "package", null));
    }

    [Fact]
    public void AnItemWithoutARecordEmptiesTheCard()
    {
        var card = ItemDisplay.Create();
        Canvas.Add(card.View);
        // The armour is shown first so that there is something to clear. A card that had never
        // been filled would pass the checks below without proving anything.
        card.SetItemToDisplay(ItemType.Armor, "full-plate");
        card.SetItemToDisplay(ItemType.Mount, "pony");
        Assert.Equal("", Find<Label>("Stats").Text);
        Assert.DoesNotContain(Canvas.ShownTree(), widget => widget.Name.StartsWith("Layer_", StringComparison.Ordinal));
    }

    [Fact]
    public void RowsReportTheirSlotAndASecondTapLetsGo()
    {
        var list = List(new InventoryData { weaponId = "seax", offWeaponId = "club", missilesId = "stones", bag = [new(ItemType.Goods, "salt", 3)] });
        var heard = new List<string>();
        // The slot and index are asked for inside the handler, so the list must have stored its
        // selection before it raises itemSelected.
        list.itemSelected += (_, id) => heard.Add($"{id} {list.GetItemSelectedInventoryItemSlot()} {list.GetItemSelectedInventoryIndex()}");
        list.itemDeselected += () => heard.Add("none");

        // "x3 Salt" and "Item_0" are the same row, found first by its text and then by its name,
        // so the second tap deselects it and logs "none". The last tap leaves a selection for
        // UpdateInventory to drop.
        Tap("Worn_0", "Worn_1", "Worn_2", "x3 Salt", "Item_0", "Worn_0");
        list.UpdateInventory(resetScroll: false);

        // The log ends with the seax and no further "none": UpdateInventory clears the selection
        // without raising itemDeselected.
        Assert.Equal(["seax PrimaryHand 0", "club SecondaryHand 1", "stones Missiles 2", "salt InBag 0", "none", "seax PrimaryHand 0"], heard);
        Assert.Equal("<color=#9999B2FF>x3</color> Salt", Find<Button>("Item_0").Text);
        Assert.False(list.AnyItemIsSelected());
    }

    [Theory]
    [InlineData(78, true)]
    [InlineData(79, false)]
    public void APriceIsRoundedDownAndRedOnlyBeyondThePurse(int gold, bool red)
    {
        (Content.GetGoods("salt")!.value, PlayerDataManager.Instance.player.gold) = (99, gold);
        // The second bag entry has an empty id and must not be counted, hence "Store (1/1)".
        var stall = new InventoryData { weaponId = "club", bag = [new(ItemType.Goods, "salt"), new(ItemType.Goods, "")] };
        // List has already called Init with the worn items included. This second Init has to
        // replace all of that, so no "Equipped" widget may remain although a club is worn.
        List(stall).Init(stall, displayBagOnly: true, "Store", 1, 0.8f, colorValueText: true);

        Expect("Store (1/1)");
        var price = Find<Button>("Item_0").Detail;
        Assert.StartsWith("79 ", price.Text);
        Assert.Equal(red ? Utilities.badColor : Utilities.primaryColor, price.Color);
        Assert.DoesNotContain(Canvas.ShownTree(), widget => widget.Name == "Equipped");
    }

    /// <summary>
    /// Reads the plain text, so colour tags cannot get in the way of the comparisons.
    /// </summary>
    private static string Card(ItemType type, string id, InventoryData? worn, CharacterSkillsData? skills = null) =>
        Kit.Text(new ItemText(type, Content.GetItem(id, type)!, worn, skills).Write()).PlainText;

    private InventoryDisplay List(InventoryData inventory)
    {
        var list = InventoryDisplay.Create();
        Canvas.Add(list.View);
        list.Init(inventory, displayBagOnly: false, "Bag", 20);
        return list;
    }
}

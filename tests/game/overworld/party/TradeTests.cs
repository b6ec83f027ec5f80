/*
 * Checks prices, the price summary and the buying and selling of goods at a pedlar's stall. The
 * first tests work on MerchantTradeDetails and TradeSummary without a menu; the rest open a stall
 * through OpenStore, move between StoreBtn and BagBtn, and trade with ActionBtn. What the player
 * wears or carries is mostly set before the stall opens, and a purse changed later is followed by
 * a change of tab so that the page looks again. LooksChosen and the Daily Change text tell whether
 * a row or the summary is showing.
 */
using System.Text.RegularExpressions;
using Vantrel.Tool;

namespace Vantrel.Tests;

public sealed class TradeTests : EncounterTest
{
    [Theory]
    [InlineData(0, 200, 50)]
    [InlineData(100, 190, 60)]
    [InlineData(-50, 230, 20)]
    [InlineData(-100, 700, 0)]
    public void RelationsMoveBothPricesAndNoneIsNegative(int relation, int buy, int sell)
    {
        var trader = Place("pedlar", Braryria).data;
        // Equal trade skills, no town and no daily modifier leave relations as the only thing that
        // differs between the rows.
        trader.character.skills.trade = Player.Leader.skills.trade;
        Factions.SetFactionRelations(Braryria, Player.data.factionId, relation);
        var details = MerchantTradeDetails.Between(Player.data, trader, null, seed: 1) with { dailyModifier = 0f };
        Assert.InRange(details.CalculateBuyValue(100), buy - 1, buy);
        // One coin of slack allows for rounding. The lower bound stops at 0, so at relation -100 a
        // price of -1 would fail.
        Assert.InRange(details.CalculateSellValue(100), Math.Max(0, sell - 1), sell);
    }

    [Fact]
    public void ARichSafeTownIsCheapAndTheSummarySaysSoFromEitherSide()
    {
        var town = new LocationData { factionId = Braryria, prosperity = 100, threat = 0, loyalty = 100 };
        Factions.SetFactionRelations(Braryria, Player.data.factionId, 100);
        var details = MerchantTradeDetails.Between(Player.data, Place("pedlar", Braryria).data, town, seed: 1);
        var summary = TradeSummary.Create();
        // The same good standing lowers what the player pays and raises what the player is paid,
        // so the sign turns over between the pages.
        foreach (var (isOnBuyPage, sign) in new[] { (true, '-'), (false, '+') })
        {
            summary.Init(details, isOnBuyPage);
            // The (?s) lets the match run over line ends, the bracket patterns skip the colour
            // tags, and the sign is escaped because a bare plus would be a quantifier.
            Assert.Matches($@"(?s)Relations: <[^>]+>\{sign}15.00%.*Loyalty:\S* \{sign}5.00%.*Location: <[^>]+>\{sign}30.00%", summary.detailsText.Text);
        }
    }

    [Fact]
    public void ATraderOfNoStandingShowsNoMinusBeforeNothing()
    {
        Factions.SetFactionRelations(Braryria, Player.data.factionId, 0);
        var details = MerchantTradeDetails.Between(Player.data, Place("pedlar", Braryria).data, null, seed: 1);
        var summary = TradeSummary.Create();
        foreach (var isOnBuyPage in new[] { true, false })
        {
            summary.Init(details, isOnBuyPage);
            Assert.Matches(@"Relations: <[^>]+>\+?0\.00%.*\n.*Faction:\S* \+?0\.00%", summary.detailsText.Text);
            // A zero that is negated for one of the pages can be printed as -0.00, which is why
            // both pages are tried.
            Assert.DoesNotContain("-0.00%", summary.detailsText.Text);
        }
    }

    [Fact]
    public void OnePieceChangesHandsAtThePriceShown()
    {
        var merchant = OpenStore(new InventoryItem(ItemType.Consumable, "ale", 2));
        Click("Item_0");
        // Read before the click, since the label may show something else once the piece has
        // changed hands.
        int price = PriceOn("ActionBtn");
        Click("ActionBtn");
        Assert.Equal((StartGold - price, 1, 1), (Purse.gold, merchant.Inventory.bag[0].count, Player.Inventory.bag.Count(item => item.id == "ale")));

        // Worn_1 is the shield on the player's arm: it is sold without being taken off first, and
        // has to turn up in the merchant's bag.
        ClickThrough("BagBtn", "Worn_1");
        int takings = PriceOn("ActionBtn");
        Click("ActionBtn");
        Assert.Equal((StartGold - price + takings, false), (Purse.gold, Player.Inventory.Wears(ItemType.Shield)));
        Assert.Contains(merchant.Inventory.bag, item => item.type == ItemType.Shield);
    }

    [Fact]
    public void TooLittleGoldOrAFullBagOnEitherSideRefusesAndCostsNothing()
    {
        var merchant = OpenStore(new InventoryItem(ItemType.Helmet, "kettle-hat"));
        Purse.gold = 1;
        Click("Item_0");
        Assert.False(CanClick("ActionBtn"));
        AssertAppears("Not enough gold");

        Purse.gold = StartGold;
        StagedCampaign.FillBag(Player.data);
        StagedCampaign.FillBag(merchant.data);
        // Writes both inventories out as text, so that one comparison catches a change in either
        // party's bag or gear.
        string Goods() => Json.Write(new[] { Player.Inventory, merchant.Inventory });
        // The purse and bags were changed behind the page, so the tabs are switched to and fro
        // before the goods are recorded.
        ClickThrough("BagBtn", "StoreBtn");
        string before = Goods();
        // Want of gold makes the button dead, but a full bag is reported only when the button is
        // clicked, so here the click itself must move nothing.
        ClickThrough("Item_0", "ActionBtn");
        AssertAppears($"{Player.name} has no inventory space!");
        ClickThrough("BagBtn", "Worn_1", "ActionBtn");
        AssertAppears($"{merchant.name} has no inventory space!");
        Assert.Equal((StartGold, before), (Purse.gold, Goods()));
    }

    [Fact]
    public void GearPutOnAtAStallStaysSelectedAndASoldStackKeepsItsRow()
    {
        (Player.Inventory.helmetId, Player.Inventory.bag) = ("", [new(ItemType.Helmet, "headband"), new(ItemType.Consumable, "bread", 2)]);
        OpenStore(new InventoryItem(ItemType.Consumable, "ale"));
        ClickThrough("BagBtn", "Headband", "UseBtn");
        Assert.Equal(("headband", "Unequip"), (Player.Inventory.helmetId, TextOn("UseBtn")));

        ClickThrough("Bread", "ActionBtn");
        // Single also proves that the headband left the bag when it was put on. One bread of two
        // is left, and its row is still the chosen one, as the Use label shows.
        Assert.Equal((1, "Use"), (Player.Inventory.bag.Single().count, TextOn("UseBtn")));
    }

    // On the narrowest screen the price must not leave its verb for a second line beside the use button.
    [Theory]
    [InlineData(ItemType.Consumable, "ale")]
    [InlineData(ItemType.Armor, "full-plate")]
    public void ASellButtonKeepsItsPriceOnOneLineAt4By3(ItemType type, string id)
    {
        Screen.Resize(1024, 768);
        Player.Inventory.bag = [new(type, id)];
        OpenStore(new InventoryItem(ItemType.Consumable, "bread"));
        ClickThrough("BagBtn", "Item_0");
        // The frames let the layout settle before widths and heights are measured.
        RunFrames();
        var (action, use) = ((Button)TapTargets.Find("ActionBtn")!.Control!, (Button)TapTargets.Find("UseBtn")!.Control!);
        Assert.StartsWith("Sell (", action.Label.PlainText);
        // A price that fell to a second line would make this button the taller of the two; the
        // widths below then check that both labels fit.
        Assert.Equal(use.CanvasRect.Height, action.CanvasRect.Height, 0.5f);
        Assert.True(action.Label.PreferredWidth <= action.Label.CanvasRect.Width + 0.5f, $"{action.Label.PreferredWidth} in {action.Label.CanvasRect}");
        Assert.True(use.Label.PreferredWidth <= use.Label.CanvasRect.Width + 0.5f, $"{use.Label.PreferredWidth} in {use.Label.CanvasRect}");
    }

    // A piece the player's kind cannot wear says so before anything else, in the store or the bag, dear or cheap: no gold
    // would make it of use. Otherwise a piece out of reach says why it cannot be bought.
    [Theory]
    [InlineData(Race.Hornoof, ItemType.Helmet, "spired-helm", "Spired Helm", CannotWear)]
    [InlineData(Race.Human, ItemType.Helmet, "spired-helm", "Spired Helm", "")]
    [InlineData(Race.Hornoof, ItemType.Armor, "leather-jerkin", "Leather Jerkin", "")]
    [InlineData(Race.Hornoof, ItemType.Consumable, "ale", "Ale", "")]
    public void APieceOfNoUseToThePlayersKindSaysSoFirstInTheStoreAndTheBag(Race race, ItemType type, string id, string name, string note)
    {
        (Player.Leader.race, Player.Inventory.helmetId, Player.Inventory.bag) = (race, "", [new(type, id)]);
        OpenStore(new InventoryItem(type, id));
        var notes = new List<(string, int, string)>();
        foreach (var (tab, gold) in new[] { ("StoreBtn", Rich), ("StoreBtn", 0), ("BagBtn", Rich), ("BagBtn", 0) })
        {
            Purse.gold = gold;
            // The other tab is clicked first, so that the wanted one is really entered afresh and
            // the note is worked out for the new purse.
            ClickThrough(tab == "StoreBtn" ? "BagBtn" : "StoreBtn", tab, name);
            notes.Add((tab, gold, RefusalShown()));
        }

        // Gold matters only in the store and only for a piece that can be worn; in the bag the
        // note is the same for a rich and a poor player.
        string tooDear = note.Length > 0 ? note : "Not enough gold";
        Assert.Equal([("StoreBtn", Rich, note), ("StoreBtn", 0, tooDear), ("BagBtn", Rich, note), ("BagBtn", 0, note)], notes);
    }

    private static string RefusalShown() =>
        ScreenReader.Shows(CannotWear) ? CannotWear : ScreenReader.Shows("Not enough gold") ? "Not enough gold" : "";

    // What a piece would add or take away is reckoned only for a kind that can wear it, in the store and in the bag alike.
    [Theory]
    [InlineData(Race.Hornoof, ItemType.Helmet, "leather-cap", false)]
    [InlineData(Race.Human, ItemType.Helmet, "leather-cap", true)]
    [InlineData(Race.Hornoof, ItemType.Armor, "leather-jerkin", true)]
    [InlineData(Race.Hornoof, ItemType.Weapon, "club", true)]
    public void TheCardReckonsAGainOnlyInAPieceThePlayersKindCanWear(Race race, ItemType type, string id, bool reckoned)
    {
        (Player.Leader.race, Player.Inventory.helmetId, Player.Inventory.armorId, Player.Inventory.bag) = (race, "", "rags", [new(type, id)]);
        OpenStore(new InventoryItem(type, id));
        Click("Item_0");
        // Keeps two facts together, whether a gain was shown and whether the refusal was, because
        // exactly one of them is expected on either tab.
        var store = (Reckons(CardText()), ScreenReader.Shows(CannotWear));
        ClickThrough("BagBtn", "Item_0");
        var bag = (Reckons(CardText()), ScreenReader.Shows(CannotWear));

        Assert.Equal(((reckoned, !reckoned), (reckoned, !reckoned)), (store, bag));
    }

    /// <summary>
    /// Looks for a value followed by a signed change in brackets, with a word allowed between: ":
    /// 14 (+2)" matches, while a plain ": 14" does not.
    /// </summary>
    private static bool Reckons(string card) => Regex.IsMatch(card, @": \d+( \w+)? \([+-]\d+\)");

    /// <summary>
    /// Fails unless exactly one text on screen is a stats card, so the wrong card cannot be read by
    /// accident.
    /// </summary>
    private static string CardText() => Assert.Single(ScreenReader.Texts(), text => text.Contains(" Stats ", StringComparison.Ordinal));

    // After a sale or a purchase of the last piece, nothing is picked in its place, so that a second click where the button
    // was does nothing the player did not choose: the summary shows again.
    [Theory]
    [InlineData("BagBtn", "Leather Cap")]
    [InlineData("BagBtn", "Plank Shield")]
    [InlineData("StoreBtn", "Leather Cap")]
    public void NothingIsPickedInPlaceOfWhatWasSoldOrBought(string tab, string sold)
    {
        (Player.Inventory.shieldId, Player.Inventory.helmetId) = ("plank-shield", "");
        Player.Inventory.bag = [new(ItemType.Helmet, "leather-cap"), new(ItemType.Armor, "rags")];
        // The ale is a second ware, so the store still has a row that could be picked by mistake
        // after the cap is bought.
        OpenStore(new InventoryItem(ItemType.Helmet, "leather-cap")).Inventory.AddItemToBag(ItemType.Consumable, "ale");
        // BagBtn comes first so that the store is left and entered again, which brings in the ale
        // added after it opened.
        ClickThrough("BagBtn", tab, sold, "ActionBtn");

        Assert.Equal((false, true, false), (LooksChosen(), ScreenReader.Shows("Daily Change"), CanClick("ActionBtn")));
    }

    // The price summary stands beside the list only while no row looks chosen: after the tabs are switched, and after the
    // last piece of the row chosen was sold.
    [Fact]
    public void NoRowLooksChosenWhileTheSummaryShows()
    {
        (Player.Inventory.helmetId, Player.Inventory.bag) = ("", [new(ItemType.Armor, "rags")]);
        // Two caps, so that buying one leaves the row in the store; the choice must then be
        // dropped by the change of tab and not by the row's end.
        OpenStore(new InventoryItem(ItemType.Helmet, "leather-cap", 2));
        ClickThrough("Item_0", "ActionBtn", "BagBtn");
        var switched = (LooksChosen(), ScreenReader.Shows("Daily Change"));
        ClickThrough("Leather Cap", "ActionBtn");
        var sold = (LooksChosen(), ScreenReader.Shows("Daily Change"));
        // The opposite case: with a row picked the summary must go, which proves that the two
        // checks can tell the states apart.
        Click("Item_0");

        Assert.Equal(((false, true), (false, true), (true, false)), (switched, sold, (LooksChosen(), ScreenReader.Shows("Daily Change"))));
    }

    private const string CannotWear = "Your kind cannot wear this.";
    /// <summary>
    /// Gold enough that no piece tried here is refused for its price.
    /// </summary>
    private const int Rich = 100_000;

    /// <summary>
    /// The ware replaces the pedlar's own goods before the store page opens, so it is the only row
    /// and can be clicked as Item_0. The merchant is returned so that a test can look into his bag
    /// afterwards.
    /// </summary>
    private static Wanderer OpenStore(InventoryItem ware)
    {
        var merchant = Meet("pedlar", Braryria);
        merchant.Inventory.bag = [ware];
        Click("Show me your wares.");
        return merchant;
    }
}

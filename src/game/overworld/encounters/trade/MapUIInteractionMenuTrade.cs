/*
 * Runs a trade between the player and the current speaker, with a store tab for buying and a bag
 * tab for selling. Open works out the day's price multipliers and shows the store. The selected
 * tab decides the direction of a deal, and with it the price, the buyer and who pays. Each
 * completed deal moves one item, trains the Trade skill and recalculates the prices, then
 * refreshes the browser. Leaving returns to the dialogue with a farewell that depends on whether
 * anything changed hands.
 */
namespace Vantrel.Game.Overworld.Encounters;

/// <summary>The page on which the player buys from a trader's store and sells from their own bag.</summary>
public sealed class MapUIInteractionMenuTrade : InteractionPage
{
    // A deal at this price or above teaches the most.
    private const float InstructivePrice = 1000f, MostTradePractice = 3f;

    private readonly TradeSummary tradeSummary = TradeSummary.Create();
    private readonly InventoryBrowser browser;
    private readonly TradeView view;
    private DialogueData dialogue = null!;
    private MapCharacterData trader = null!;
    private MerchantTradeDetails tradeDetails;
    /// <summary>
    /// Set by a purchase or a sale alike and cleared on each Open; it only chooses the farewell.
    /// </summary>
    private bool hasTraded;

    private MapUIInteractionMenuTrade(MapUIInteractionMenu menu) : base(menu)
    {
        browser = new InventoryBrowser(tradeSummary.View, Kit.PrimaryButton("ActionBtn").Deliberate().OnClick(BuyOrSellButtonClicked));
        view = new TradeView(browser.View);
        browser.ItemSelected += UpdateActionButtons;
        browser.SummaryShown += () => tradeSummary.Init(tradeDetails, isOnBuyPage);
        browser.PartyChanged += ShowPlayer;
        view.Tabs.Chosen += tab => ToggleBuyPageButtonClicked(tab == TradeView.StoreTab);
        view.Exit.OnClick(ExitTrade);
    }

    /// <summary>
    /// The tab index is the only record of the direction, so code that needs the other page's
    /// prices must change the tab first.
    /// </summary>
    private bool isOnBuyPage => view.Tabs.Index == TradeView.StoreTab;
    /// <summary>
    /// Held at zero or above, so the browser is not given a negative multiplier.
    /// </summary>
    private float ValueMultiplier => MathF.Max(0f, isOnBuyPage ? tradeDetails.buyValueMultiplier : tradeDetails.sellValueMultiplier);
    private int itemSelectedValue => ContentDataManager.Instance.GetValueOfItem(browser.Selected.type, browser.Selected.id);
    private int Price => isOnBuyPage ? tradeDetails.CalculateBuyValue(itemSelectedValue) : tradeDetails.CalculateSellValue(itemSelectedValue);

    public static MapUIInteractionMenuTrade Create(MapUIInteractionMenu menu)
    {
        var page = new MapUIInteractionMenuTrade(menu);
        return page.view.Attach(page);
    }

    public void Open(DialogueData dialogue)
    {
        (this.dialogue, trader, hasTraded) = (dialogue, interactionMenu.Speaker!, false);
        interactionMenu.SetTitleText("Trade");
        browser.SetParty(Player);
        CalculateBuyAndSellMultipliers();
        // Sets the page without the click handler, so opening plays no tab sound and leaves the
        // avatar alone.
        ToggleBuyPage(true);
    }

    private void CalculateBuyAndSellMultipliers()
    {
        var market = interactionMenu.IsWandererInteraction() ? null : interactionMenu.location;
        // The seed holds for a day, so reopening the page does not draw new prices. In a
        // settlement it depends on the place, elsewhere on the trader, whose id is shifted by the
        // number of locations: with 40 of them, trader 7 adds 47.
        int seed = Map.GetDaySeed() + (market is null ? Map.locations.Length + trader.id : Map.GetLocationId(market));
        tradeDetails = MerchantTradeDetails.Between(Player.data, trader, market?.data, seed);
    }

    private void ToggleBuyPageButtonClicked(bool toggle)
    {
        Play(UISound.Tab);
        ToggleBuyPage(toggle);
        if (toggle) ShowTrader();
        else ShowPlayer();
    }

    private void ToggleBuyPage(bool toggle)
    {
        // The index has to change before ValueMultiplier is read below, or the items would be
        // shown at the other page's prices.
        view.Tabs.Index = toggle ? TradeView.StoreTab : TradeView.BagTab;
        if (toggle) browser.ShowStore(trader, ValueMultiplier);
        else browser.ShowOwnItems(ValueMultiplier);
    }

    private void UpdateActionButtons() => browser.Offer(isOnBuyPage
        ? ActionOffer.Open(PriceText("Buy")).CostingGold(Price)
        : browser.PartingOffer(PriceText("Sell")));

    // Kept on one line: the use button beside it gives way before the price leaves its verb.
    private string PriceText(string verb) => $"<nobr>{verb} ({Price} <sprite name=gold>)</nobr>";

    private void BuyOrSellButtonClicked()
    {
        // On the bag tab the trader is the buyer, so a sale too is declined when the trader's bag
        // has no room.
        var buyer = isOnBuyPage ? Player.data : trader;
        var piece = new InventoryItem(browser.Selected.type, browser.Selected.id);
        if (buyer.inventory.HasSpaceInBagForItem(piece))
        {
            // Price is worked out from the selected item, so it is passed on as a value before
            // RemoveSelected changes the selection.
            HandOver(piece, buyer, Price);
            return;
        }

        Play(UISound.Decline);
        NotificationManager.Instance.NoInventorySpace(buyer);
    }

    private void HandOver(InventoryItem piece, MapCharacterData buyer, int price)
    {
        Play(UISound.Click);
        JingleCoins();
        if (isOnBuyPage) interactionMenu.AddGoldSpentByPlayer(price);
        else interactionMenu.AddGoldSpentByNPC(price);
        buyer.inventory.AddItemToBag(piece.type, piece.id);
        browser.RemoveSelected(1);
        hasTraded = true;

        // Practice grows with the price up to a limit: 250 gold gives 0.25 * 3 = 0.75, and 1000 or
        // more gives 3.
        Player.TryLevelUpSkill(Skill.Trade, MathF.Min(1f, price / InstructivePrice) * MostTradePractice);
        // The multipliers are worked out from the player's data, which the practice may just have
        // changed, so this comes after it and before the browser is updated.
        CalculateBuyAndSellMultipliers();
        browser.inventoryDisplay.UpdateValueMultiplier(ValueMultiplier);
        browser.Refresh();
    }

    private void ExitTrade()
    {
        Play(UISound.Confirm);
        ShowTrader();
        // Silence is used when the chosen set yields no message.
        var farewells = hasTraded ? dialogue.positiveBackMessages : dialogue.negativeBackMessages;
        interactionMenu.ToDialogueCustomStart(farewells.RandomElement() ?? MapUIInteractionMenuDialogue.Silence);
    }

    private void ShowTrader() => interactionMenu.UpdateAvatar(trader, interactionMenu.IsHostileInteraction());

    private void ShowPlayer() => interactionMenu.UpdateAvatar(Player.data, equipmentDrawn: true);
}

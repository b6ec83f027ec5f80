namespace Vantrel.Game.Overworld.Encounters;

/// <summary>The item browser, with the tabs of the store and the bag over its list and the way out beneath.</summary>
internal sealed class TradeView : View
{
    public const int StoreTab = 0, BagTab = 1;

    public TradeView(InventoryBrowserView browser) : base("Trade")
    {
        Tabs[StoreTab].Icon.Sprite = Theme.IconSprite("merchant");
        Tabs[BagTab].Icon.Sprite = Theme.IconSprite("inventory");
        Add(browser).FrameList(Tabs, Exit);
    }

    public Tabs Tabs { get; } = Kit.Tabs("Tabs", "Store", "Bag");
    public Button Exit { get; } = Kit.Button("BackBtn", "Back", "back").OnKey(Key.Escape, showCap: false);
}

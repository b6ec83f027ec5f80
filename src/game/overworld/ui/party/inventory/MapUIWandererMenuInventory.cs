/*
 * Shows the leader's items through a shared browser and adds one action of its own, discarding the
 * selected entry. The constructor wires the browser's events: a selection sets the discard button,
 * the loss of one fills the summary, and a change of gear redraws the leader. A discard runs from
 * the button through a confirmation to removal and redraw.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>The page of the party menu with the leader's gear and bag.</summary>
public sealed class MapUIWandererMenuInventory : PartyPage
{
    private readonly InventorySummary inventorySummary = InventorySummary.Create();
    private readonly InventoryBrowser browser;

    private MapUIWandererMenuInventory(MapUIWandererMenu menu) : base(menu)
    {
        browser = new InventoryBrowser(inventorySummary.View, Kit.Button("DiscardBtn").Deliberate().OnClick(Discard));
        browser.ItemSelected += () => browser.Offer(browser.PartingOffer("Discard"));
        browser.SummaryShown += () => inventorySummary.Init(Party);
        browser.PartyChanged += ShowLeader;
    }

    public static MapUIWandererMenuInventory Create(MapUIWandererMenu menu)
    {
        var page = new MapUIWandererMenuInventory(menu);
        return page.browser.View.Named("InventoryCanvas").Attach(page);
    }

    public override void Open()
    {
        // The party comes first, since ShowOwnItems reads it.
        browser.SetParty(Party);
        browser.ShowOwnItems();
    }

    private void Discard()
    {
        Play(UISound.Open);
        GameManager.Instance.binaryChoiceModal.Confirm("This item will discarded. Are you sure?", "Yes, discard", "No, keep", ConfirmedDiscard);
    }

    private void ConfirmedDiscard()
    {
        SoundManager.Instance.Drop(0, browser.SoundPosition);
        // The count covers the whole entry. Removal records the pick that Refresh then looks for,
        // so the two keep this order.
        browser.RemoveSelected(browser.Selected.count);
        browser.Refresh();
    }
}

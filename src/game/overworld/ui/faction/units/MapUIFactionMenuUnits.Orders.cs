/*
 * Shows which orders the selected party can take and carries them out. Choosing an order opens a
 * picker of targets, and only a confirmed target costs power and reaches the party's AI.
 * Cancelling asks first and then sets the party idle. Both ways end in UpdateOrders, because an
 * active order swaps the grid of orders for the cancel button.
 */
namespace Vantrel.Game.Overworld.UI;

// Giving and cancelling orders.
public sealed partial class MapUIFactionMenuUnits
{
    private void UpdateOrders()
    {
        // A party without AI data counts as having no order. The player's own party takes none
        // either, so it shows the cancel button, which stays disabled because CanCommandParty is
        // false for it.
        bool hasOrder = Party.data.ai is { hasOrder: true }, takesOrders = !hasOrder && Party != Player;
        view.OrdersText.Text = new SummaryText().H1(Party.name).H2("Map Info")
            .H3($"Activity: {(Party == Player ? "(Player)" : Party.ai.GetCurrentStateAsText())}")
            .Item("Location", Party.GetCurrentLocationAsText())
            .Paragraph($"({(hasOrder ? Party.GetActiveOrderAsText() : "No active order")})", hasOrder ? Utilities.accentColor : Utilities.secondaryColor)
            .ToString();

        (view.OrderGrid.Active, view.CancelOrder.Active, view.CancelOrder.Interactable) = (takesOrders, !takesOrders, CanCommandParty);
        view.CancelOrder.Label.Color = CanCommandParty ? Utilities.primaryColor : Utilities.tertiaryColor;
        // Pairs by position: the view makes its buttons from the same table in the same order.
        foreach (var (button, order) in view.Orders.Zip(PartyOrder.All))
        {
            // Power equal to the cost is enough. With 90 power, Escort at 100 is disabled with its
            // price in the bad colour, while Guard at 50 stays open. For a party that cannot be
            // commanded this stays false, so the button reads as forbidden.
            bool isTooDear = CanCommandParty && Purse.power < order.Cost;
            (button.Active, button.Interactable) = (order.Suits(Party), CanCommandParty && !isTooDear);
            (button.Label.Color, button.Detail.Color) = OrderColors(isTooDear);
        }
    }

    // One the leader cannot afford reads as too dear, not as forbidden.
    private (Color Name, Color Cost) OrderColors(bool isTooDear) =>
        !CanCommandParty ? (Utilities.tertiaryColor, Utilities.tertiaryColor)
        : isTooDear ? (Utilities.secondaryColor, Utilities.badColor)
        : (Utilities.primaryColor, Utilities.primaryColor);

    private void OrderButtonClicked(PartyOrder order)
    {
        // The top bar is locked while the picker is open. The callback unlocks it whether or not a
        // target was confirmed, and uses the target only if one was.
        Map.ui.SetTopBarButtonsInteractable(false);
        Map.mapInteractableSelection.Open(order.TargetsFor(Party), order.Title, order.NoTargetsText, instantSelection: false).Then((confirmed, target) =>
        {
            Map.ui.EnableTopBarForPlayerMenu(MapUIHUD.FactionButton);
            if (confirmed) OrderConfirmed(order, target!);
            UpdateOrders();
        });
        Play(UISound.Open);
    }

    private void OrderConfirmed(PartyOrder order, IMapInteractable target)
    {
        Map.ChangePlayerPower(-order.Cost);
        order.Give(Party.ai, target);
        NotificationManager.Instance.SimpleText($"{Party.name} {order.Phrase} {target.GetName()}");
    }

    private void CancelOrderButtonClicked()
    {
        Game.binaryChoiceModal.Confirm("Cancel the active order?", "Yes, cancel", "No, keep it", ConfirmedCancelOrder);
        Play(UISound.Click);
    }

    private void ConfirmedCancelOrder()
    {
        Party.ai.ResetBackupState();
        Party.ai.SetIdle();
        UpdateOrders();
    }
}

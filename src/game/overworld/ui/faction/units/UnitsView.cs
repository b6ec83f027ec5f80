/*
 * Lays out the list of parties beside a column with the category tabs, the summary and the orders.
 * Both tab bodies stand in that column, and the page switches one on and the other off. The view
 * only builds widgets; clicks, texts and colours that depend on the party come from the page.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>The faction's parties, beside the summary or the orders of one.</summary>
internal sealed class UnitsView : FactionPageView
{
    private const float ListWidth = 320f, OrderIconSize = 32f, OrderTextSize = 26f;

    public UnitsView(Widget summary) : base("Units")
    {
        // Comes first because the grid is made from these buttons and the orders tab from the
        // grid. Keeping the table's order lets the page pair buttons and orders by position.
        Orders = [.. PartyOrder.All.Select(OrderButton)];
        OrderGrid = Kit.Grid(2, Orders).Spaced(8f);
        SummaryTab = Kit.Column(summary, Kit.Row(ViewRetinue, Disband)).Named("Summary").Grow();
        OrdersTab = Kit.Column(Kit.ScrollInset("OrdersSheet", OrdersText), OrderGrid, CancelOrder).Named("Orders").Grow();
        Split(List, ListWidth, Kit.Column(Categories, SummaryTab, OrdersTab));
    }

    public ScrollView List { get; } = Kit.ScrollList("Parties");
    public Tabs Categories { get; } = Kit.Tabs("UnitCategories", "Summary", "Orders");

    public Widget SummaryTab { get; }
    public Button ViewRetinue { get; } = Kit.Button("ViewRetinueBtn", "View Retinue");
    public Button Disband { get; } = Kit.Button("DisbandBtn", "Disband").Deliberate();

    public Widget OrdersTab { get; }
    public Label OrdersText { get; } = Kit.Paragraph("OrdersText");
    public Widget OrderGrid { get; }
    public Button[] Orders { get; }
    public Button CancelOrder { get; } = Kit.Button("CancelOrderBtn", "Cancel Order").Deliberate();

    public static Button Row(int index) => ListRow($"PartyBtn_{index}");

    private static Button OrderButton(PartyOrder order)
    {
        var button = Kit.ListButton($"{order.Name}Btn", order.Name, order.Icon).Padded(10f, 6f).Spaced(6f).High(Theme.ControlHeight);
        button.Icon.Sized(OrderIconSize);
        // The chained assignment gives the name and the price the same size.
        button.Label.OneLine().FontSize = button.Detail.FontSize = OrderTextSize;
        // Written once, as an order's cost is fixed; later redraws change only the colour.
        button.Detail.Text = $"{order.Cost} <sprite name=power>";
        return button;
    }
}

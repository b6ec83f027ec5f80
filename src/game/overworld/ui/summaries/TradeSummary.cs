/*
 * Shows how far a merchant's price stands from the base and which modifiers lie behind it. Init
 * stores which page is open before writing, because WritePrice, WriteModifiers and Shift read it.
 * Totals are worked out as advantages, positive when good for the player, and Shift picks the sign
 * that fits buying or selling.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>Breaks a trader's price level down into its causes.</summary>
public sealed class TradeSummary : SummarySheet
{
    private bool isOnBuyPage;

    public static TradeSummary Create() => Attached(new TradeSummary());

    public void Init(MerchantTradeDetails tradeDetails, bool isOnBuyPage)
    {
        this.isOnBuyPage = isOnBuyPage;
        var text = new SummaryText().H1(isOnBuyPage ? "Buy" : "Sell");
        WritePrice(text.H2("Price"), tradeDetails);
        WriteModifiers(text.H2("Modifiers"), tradeDetails);
        Show(text);
    }

    private void WritePrice(SummaryText text, MerchantTradeDetails details)
    {
        var (usual, actual) = isOnBuyPage
            ? (MerchantTradeDetails.BaseBuyMultiplier, details.buyValueMultiplier)
            : (MerchantTradeDetails.BaseSellMultiplier, details.sellValueMultiplier);
        // Buying is better below the usual multiplier and selling above it: buying at 1.1 against
        // 1.2, or selling at 0.9 against 0.8, is an advantage of 0.1.
        float advantage = isOnBuyPage ? usual - actual : actual - usual;
        text.H3($"Adjusted: {Utilities.Colored(Shift(advantage), advantage >= 0f ? Utilities.goodColor : Utilities.badColor)}")
            .Item("Base", $"{100f * usual:F0}%")
            .Item("Absolute", $"{100f * MathF.Max(actual, 0f):F2}%");
    }

    private void WriteModifiers(SummaryText text, MerchantTradeDetails details)
    {
        // The merchant's skill works against the player, so it is subtracted in the total and
        // marked as unfavourable on its own line.
        text.H3(Total("Skill", details.playerTradeModifier - details.merchantTradeModifier))
            .Item("Player", Shift(details.playerTradeModifier))
            .Item("Merchant", Shift(details.merchantTradeModifier, favoursPlayer: false))
            .H3(Total("Relations", details.WeightedRelations))
            .Item("Faction", Shift(details.relationsModifier));
        // Loyalty is the part of WeightedRelations left after the faction's: 0.05 with 0.02 from
        // the faction leaves 0.03.
        if (details.isLocationMerchant || !isOnBuyPage) text.Item("Loyalty", Shift(details.WeightedRelations - details.relationsModifier));
        if (details.isLocationMerchant)
        {
            text.H3(Total("Location", details.prosperityModifier + details.threatModifier))
                .Item("Prosperity", Shift(details.prosperityModifier))
                .Item("Threat", Shift(details.threatModifier));
        }

        text.H3(Total("Daily Change", details.dailyModifier));
    }

    private string Total(string label, float advantage) =>
        $"{label}: {Utilities.Colored(Shift(advantage), advantage >= 0f ? Utilities.betterColor : Utilities.worseColor)}";

    /// <summary>
    /// Zero counts as favourable. On the buy page an advantage gets '-' and a drawback '+'; on the
    /// sell page it is the other way round.
    /// </summary>
    private string Shift(float advantage) => Shift(advantage, advantage >= 0f);

    // What favours the player lowers the price of buying and raises that of selling.
    private string Shift(float size, bool favoursPlayer) => Utilities.FormatSignedPercent(favoursPlayer == isOnBuyPage ? '-' : '+', size);
}

/*
 * Writes the faction's accounts as rich text from a report made afresh at each call.
 * CreateEconomySummary puts the projection and profit first, then AddIncome and AddExpenses append
 * to the same text. Amounts pass through Gold or Power, which take a colour rule and end in
 * Amount, so sign and colour are decided apart from the layout.
 */
namespace Vantrel.Game.Overworld.UI;

// The accounts of the running cycle.
public sealed partial class MapUIFactionMenuGovernance
{
    public string CreateEconomySummary()
    {
        var report = FactionEconomyService.CreateFactionEconomyReport(Faction, Map);
        // The projection starts from the player's own purse: 200 gold with a profit of -350 comes
        // to -150, shown in the bad colour if the lower currency limit allows it.
        string gold = Gold(Projected(Purse.gold, report.totalGoldProfit), DebtColor);
        string power = Power(Projected(Purse.power, report.totalPowerProfit), DebtColor);

        // The days left include today, so the last day of a cycle counts as 1.
        var text = new SummaryText().H1("Economy").H2("Summary")
            .H3($"Projected: {gold} {power}")
            .Item("Days Left", $"{Utilities.daysInACycle - Map.GetCurrentDate().day + 1}")
            .H3($"Profit: {Both(report.totalGoldProfit, report.totalPowerProfit, GainColor)}");
        AddIncome(text, report);
        AddExpenses(text, report);
        return text.ToString();
    }

    private static void AddIncome(SummaryText text, FactionEconomyReport report)
    {
        text.H2("Income").H3($"Total: {Both(report.totalGoldIncome, report.totalPowerIncome, IncomeColor)}");
        // Sections with nothing to report are left out; for a contract, the base pay in either
        // currency decides.
        if (report.goldIncomeContractBase > 0 || report.powerIncomeContractBase > 0) AddContract(text, report);
        if (report.goldIncomeSettlements > 0 || report.powerIncomeSettlements > 0)
            text.H3("Settlements").Item("Tax", Both(report.goldIncomeSettlements, report.powerIncomeSettlements, IncomeColor));
    }

    private static void AddContract(SummaryText text, FactionEconomyReport report)
    {
        // The heading shows base and party pay together: 100 and 20 give 120, and the items below
        // split it again.
        int pay = report.goldIncomeContractBase + report.goldIncomeContractParty;
        string power = Power(report.powerIncomeContractBase, IncomeColor);
        text.H3($"Contract: {Share(pay)} {power}")
            .Item("Base", $"{Share(report.goldIncomeContractBase)} {power}")
            .Item("Party", Share(report.goldIncomeContractParty));

        // Coloured by the whole pay, not the share, so a party share of 0 still matches the rest
        // when the contract pays gold.
        string Share(int gold) => Gold(gold, _ => IncomeColor(pay));
    }

    private static void AddExpenses(SummaryText text, FactionEconomyReport report)
    {
        text.H2("Expenses").H3($"Total: {Both(report.totalGoldExpense, report.totalPowerExpense, ExpenseColor)}");
        if (report.goldExpenseParties > 0) text.H3("Parties").Item("Upkeep", Gold(report.goldExpenseParties, ExpenseColor));
        if (report.goldExpenseGarrisons > 0) text.H3("Settlements").Item("Garrisons", Gold(report.goldExpenseGarrisons, ExpenseColor));
    }

    /// <summary>
    /// Clamped to the currency limits, so the forecast stays within what a purse can hold.
    /// </summary>
    private static int Projected(int held, int profit) => Math.Clamp(held + profit, Utilities.minCurrencyValue, Utilities.maxCurrencyValue);

    private static Color DebtColor(int amount) => amount < 0 ? Utilities.badColor : Color.White;

    private static Color IncomeColor(int amount) => amount > 0 ? Utilities.goodColor : Color.White;

    /// <summary>
    /// Expenses arrive as positive amounts and are negated to count as a debt: 50 becomes -50 and
    /// takes the bad colour, 0 stays white.
    /// </summary>
    private static Color ExpenseColor(int amount) => DebtColor(-amount);

    /// <summary>
    /// Profit can go either way: a loss is bad, a gain good and 0 white.
    /// </summary>
    private static Color GainColor(int amount) => amount < 0 ? Utilities.badColor : IncomeColor(amount);

    private static string Both(int gold, int power, Func<int, Color> colorOf) => $"{Gold(gold, colorOf)} {Power(power, colorOf)}";

    private static string Gold(int amount, Func<int, Color> colorOf) => Amount(amount, colorOf(amount), "gold");

    private static string Power(int amount, Func<int, Color> colorOf) => Amount(amount, colorOf(amount), "power");

    /// <summary>
    /// The nobr tags keep number and icon on one line, and n0 groups thousands without decimals, so
    /// 12500 reads 12,500 in an English culture.
    /// </summary>
    private static string Amount(int amount, Color color, string currency) =>
        $"<nobr>{Utilities.Colored($"{amount:n0}", color)} <sprite name={currency}></nobr>";
}

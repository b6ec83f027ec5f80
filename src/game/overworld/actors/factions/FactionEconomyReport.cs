namespace Vantrel.Game.Overworld.Actors;

/// <summary>The gold and power that the player earns and pays in one cycle.</summary>
public struct FactionEconomyReport
{
    public int goldIncomeSettlements;
    public int goldIncomeContractBase;
    public int goldIncomeContractParty;
    public int goldExpenseParties;
    public int goldExpenseGarrisons;
    public int powerIncomeSettlements;
    public int powerIncomeContractBase;

    public readonly int totalGoldIncome => goldIncomeSettlements + goldIncomeContractBase + goldIncomeContractParty;
    public readonly int totalGoldExpense => goldExpenseParties + goldExpenseGarrisons;
    public readonly int totalGoldProfit => totalGoldIncome - totalGoldExpense;
    public readonly int totalPowerIncome => powerIncomeSettlements + powerIncomeContractBase;

    /// <summary>Nothing costs power by the cycle.</summary>
    public readonly int totalPowerExpense => 0;
    public readonly int totalPowerProfit => totalPowerIncome - totalPowerExpense;
}

/*
 * Holds a tournament's entry terms and its rewards per round. Rounds index the arrays from zero,
 * and one past the end throws.
 */
namespace Vantrel.Game.Activities;

public partial class ArenaTournamentData
{
    public int currentRound;
    public int[] goldReward = [], powerReward = [];

    public int GetGoldFromRound(int round) => goldReward[round];
    public int GetPowerFromRound(int round) => powerReward[round];
    public List<InventoryItem> GetBagOfRewardsFromRound(int round) => [];
    public string name = "";
    public int participationCost, minLevel, maxLevel;
}

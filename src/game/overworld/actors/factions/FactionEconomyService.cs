/*
 * Builds the player's balance sheet for one cycle from the map as it stands, changing nothing. The
 * player's rank decides the scope: a leader answers for the whole faction, a lower member for his
 * own party and the settlements he owns. Contract pay is added only for a member who does not
 * lead.
 */
namespace Vantrel.Game.Overworld.Actors;

/// <summary>What the player earns and pays each cycle as a member of one faction.</summary>
public static class FactionEconomyService
{
    private const float GoldPerStanding = 5f;
    private const float PowerPerStanding = 2f;
    private const float UpkeepRefund = 0.5f;

    public static FactionEconomyReport CreateFactionEconomyReport(Faction faction, MapManager mapManager)
    {
        var player = mapManager.ActivePlayerWanderer;
        bool leads = player.data.factionRank == FactionRank.Leader;
        // A leader pays for the faction's parties that are on the map; otherwise the player's own
        // party is charged, on the map or not.
        var parties = leads ? mapManager.wanderers.Where(w => w.isOnMap && w.data.factionId == faction.id) : [player];
        // Made a list because it is summed three times below, and the filter would otherwise run
        // each time.
        var estates = mapManager.locations.Where(l => l.data.factionId == faction.id && (leads || l.GUIDIsOwner(player.data.guid))).ToList();

        var report = new FactionEconomyReport
        {
            goldExpenseParties = parties.Sum(party => party.GetRetinueUpkeep()),
            goldExpenseGarrisons = estates.Sum(estate => estate.GetGarrisonUpkeep()),
            goldIncomeSettlements = estates.Sum(estate => estate.GetIncome()[0]),
            powerIncomeSettlements = estates.Sum(estate => estate.GetIncome()[1]),
        };
        // Contract pay also needs the player's own faction to be something other than Active.
        if (!leads && FactionDataManager.Instance.PlayerFaction().data.status != FactionStatus.Active)
        {
            // For a Minor faction, a rank of value 2 and level 10, standing is (1 + 0.5 * 2) * 10
            // = 20, which pays 100 gold and 40 power.
            float standing = (PayOf(faction.type) + 0.5f * PayOf(player.data.factionRank)) * player.data.character.level;
            report.goldIncomeContractBase = Calc.Round(GoldPerStanding * standing);
            report.powerIncomeContractBase = Calc.Round(PowerPerStanding * standing);
            report.goldIncomeContractParty = Calc.Round(UpkeepRefund * player.GetRetinueUpkeep());
        }
        return report;
    }

    private static float PayOf(FactionRank rank) => 1f + 0.5f * (int)rank;

    private static float PayOf(FactionType type) => type switch
    {
        FactionType.Major => 1.5f,
        FactionType.Minor => 1f,
        _ => 0.5f,
    };
}

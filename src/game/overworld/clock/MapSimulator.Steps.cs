/*
 * Carries out the world's daily and end-of-cycle work for SimulateMap, which runs the daily part
 * first and the cyclical part once the day counter has passed the cycle's length. Both advance the
 * simulator's own counters, while the map's date is updated after they return. Code here that asks
 * the map manager for the date or cycle name therefore gets the period that is ending.
 */
namespace Vantrel.Game.Overworld;

// What a day and the end of a cycle bring. Each step is guarded on its own, so that one fault cannot stop the world.
public sealed partial class MapSimulator
{
    private static FactionDataManager Factions => FactionDataManager.Instance;
    private static MapLogManager EventLog => MapLogManager.Instance;

    /// <summary>One try, at a random nest, for each monster party that is missing from the map.</summary>
    public void SimulateMonsterNests()
    {
        // Rng.Pick below needs at least one nest to choose from.
        if (mapManager.monsterNests.Length == 0) return;

        var monsters = Factions.monsterFactionId;
        var missing = mapManager.GetWandererMaxCountInFaction(monsters) - mapManager.GetWandererCountInFaction(monsters);
        // A nest can be picked more than once, and a failed try is not repeated in this call. With
        // the count at or above the maximum, missing is zero or negative and the loop does not
        // run.
        for (var i = 0; i < missing; i++) Rng.Pick(mapManager.monsterNests).TrySpawn(out _);
    }

    private void SimulateDailyChanges()
    {
        day++;
        foreach (var party in mapManager.wanderers)
            if (party.isOnMap) Log.Guard(party.HandleDailyUpdates, party);
        foreach (var location in mapManager.locations) Log.Guard(location.HandleDailyUpdates, location);

        FactionCampaignAIManager.Instance.HandleFactionAIsDaily();
        Log.Guard(() => Factions.HandleDiplomacyDaily(mapManager.GetCurrentDate()), this);
    }

    /// <summary>
    /// May leave cycle one past the season's last; SimulateMap then rolls it over into the next
    /// season.
    /// </summary>
    private void SimulateCyclicalChanges()
    {
        (day, cycle) = (1, cycle + 1);
        Log.Guard(Factions.AdjustFactionRelationsRandomly, this);
        Log.Guard(SimulateMonsterNests, this);
        Log.Guard(SimulatePlayerEndOfCycleChanges, this);
    }

    private void SimulatePlayerEndOfCycleChanges()
    {
        EventLog.PlayerEndOfCycleReport(mapManager.GetNameOfCycleAndSeason());
        PlayerTrainingXP();

        // The report is drawn up before any gold moves, so income and upkeep come from the same
        // state of the world.
        var report = FactionEconomyService.CreateFactionEconomyReport(Factions.CurrentPlayerFaction(), mapManager);
        var (income, upkeep) = (report.totalGoldIncome, report.totalGoldExpense);
        PlayerEarnIncome(income, report.totalPowerIncome);
        // Upkeep comes after income so that this cycle's earnings help to pay it.
        PlayerPayExpenses(upkeep, income);
        if (income != 0 || upkeep != 0) SoundManager.Instance.Inventory(0, mapManager.ActivePlayerWanderer.Position);
    }

    private void PlayerTrainingXP()
    {
        mapManager.ActivePlayerWanderer.ApplyTrainingXPToAllRetinueUnits(1f, out var xp);
        if (xp <= 0) return;

        EventLog.PlayerPassivelyTrainedRetinue(xp);
        mapManager.ui.UpdateCharacterButtonNotice();
    }

    private void PlayerEarnIncome(int gold, int power)
    {
        mapManager.ChangePlayerGold(gold);
        mapManager.ChangePlayerPower(power);
        EventLog.PlayerEarnedIncome(gold, power);
    }

    private void PlayerPayExpenses(int upkeep, int goldIncome)
    {
        EventLog.PlayerUpkeepReport(upkeep, goldIncome);
        // With 20 gold and an upkeep of 50 this is -30. The shortfall test below reads this local
        // value, so it does not depend on what SetPlayerGold makes of a negative amount.
        var remaining = PlayerDataManager.Instance.player.gold - upkeep;
        mapManager.SetPlayerGold(remaining);
        if (remaining < 0) EventLog.PlayerCouldNotPayUpkeepInFull();
    }
}

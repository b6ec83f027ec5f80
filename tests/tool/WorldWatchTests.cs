using Vantrel.Tool;

namespace Vantrel.Tests;

public sealed class WorldWatchTests : WorldTest
{
    private const int Elukhis = 3;

    // The watch's patience with an idle party, and more than that, so that a realm's loss outlasts it.
    private const int DaysIdleAllowed = 90, DaysWithoutLand = 100;

    private readonly List<string> faults = [];

    // A noble works only in its own realm's settlements or in a friend's. With neither it looks for work, finds none and
    // waits: that is no fault. Once its realm has land again it sets out; if it should stand on instead, the watch counts
    // its days afresh from the last day it found nowhere to go, and reports it when it has stood the whole limit again.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANobleWithNowhereToWorkWaitsUnreportedAndIsWatchedAfreshOnceItHasLand(bool standsOnRegardless)
    {
        // With a full retinue it has nobody to hire, so it only ever means to work or to wait.
        var noble = Spawn("el-noble", Elukhis);
        StagedCampaign.AddFollowers(noble, "el-sabre", noble.data.GetMaxRetinueSize() - noble.Retinue.Count);
        var lands = Map.locations.Where(location => location.data.factionId == Elukhis).ToList();
        foreach (var settlement in lands) settlement.ChangeOwner(Braryria);
        Factions.ChangeFactionRelations(Elukhis, Valthir, Utilities.cordialThreshold - 1 - Factions.GetRelation(Elukhis, Valthir), out _);
        Assert.Empty(Map.GetAllLocationsWithRelationCondition(Elukhis, FactionRelationCondition.CordialOrAbove, onlyDiscovered: false));
        var (watch, spot) = (new WorldWatch(faults.Add), noble.Position);

        PassDays(watch, DaysWithoutLand);
        Assert.Equal(spot, noble.Position);
        Assert.Empty(StandingFaults(noble));

        lands[0].ChangeOwner(Elukhis);
        // A pause that never ends: the party stands on, idle, with work to go to.
        if (standsOnRegardless) noble.ai.idleState.stateTimer = float.MaxValue;
        var (daysStood, firstReport) = (0, 0);
        for (var day = 1; day <= DaysIdleAllowed + 1 && firstReport == 0; day++)
        {
            PassDays(watch, 1);
            if (noble.Position == spot) daysStood = day;
            if (StandingFaults(noble).Count > 0) firstReport = day;
        }

        if (standsOnRegardless) Assert.Equal((DaysIdleAllowed, DaysIdleAllowed), (daysStood, firstReport));
        else Assert.Equal((true, 0), (daysStood < 3, firstReport));
    }

    /// <summary>
    /// Lets a day's time pass on the map, its parties free to act, and has the watch look at its end, as the world soak does.
    /// The calm world's calendar stands still, so that no realm raises new parties meanwhile.
    /// </summary>
    private static void PassDays(WorldWatch watch, int days)
    {
        Map.SetMapPlaying(true);
        for (var day = 0; day < days; day++)
        {
            RunSeconds(Utilities.dayDurationInSeconds);
            watch.InspectDay();
        }
    }

    private List<string> StandingFaults(Wanderer party) => faults.FindAll(fault =>
        fault.StartsWith(party.name, StringComparison.Ordinal) && fault.Contains("has not moved", StringComparison.Ordinal));
}

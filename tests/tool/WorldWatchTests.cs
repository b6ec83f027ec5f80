using Vantrel.Tool;

namespace Vantrel.Tests;

public sealed class WorldWatchTests : WorldTest
{
    private const int Elukhis = 3;

    // The watch's patience with an idle party, and more than that, so that having nowhere to go outlasts it.
    private const int DaysIdleAllowed = 90, DaysWithNowhereToGo = 100;

    private readonly List<string> faults = [];

    // A noble works only in its own realm's settlements or in a friend's. With neither it looks for work, finds none and
    // waits: that is no fault.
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

        WaitsUnreportedAndIsWatchedAfreshOnceItHasSomewhereToGo(noble, () => lands[0].ChangeOwner(Elukhis), standsOnRegardless);
    }

    // A merchant travels to any settlement that is not unfriendly to its realm, but never back to the one it has just left.
    // When its realm is down to that one and every other realm is cool to it, it finds nowhere to go and waits.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMerchantWithNowhereElseToTradeWaitsUnreportedAndIsWatchedAfreshOnceItHasSomewhere(bool standsOnRegardless)
    {
        var home = Place("Varghold");
        var merchant = Spawn("va-merchant", Valthir, at: Utilities.GetClosestWalkablePointOnMap(home.Tr.Position + new Vector2(1f, 0f)));
        StagedCampaign.AddFollowers(merchant, "va-bondsman", merchant.data.GetMaxRetinueSize() - merchant.Retinue.Count);
        merchant.lastVisitedLocation = home;
        foreach (var settlement in Map.locations.Where(location => location.data.factionId == Valthir && location != home))
            settlement.ChangeOwner(Braryria);
        foreach (var other in Factions.factions.Where(faction => faction.id != Valthir))
        {
            var relation = Factions.GetRelation(Valthir, other.id);
            if (relation > Utilities.waryThreshold) Factions.ChangeFactionRelations(Valthir, other.id, Utilities.waryThreshold - relation, out _);
        }
        Assert.Equal([home], Map.GetAllLocationsWithRelationCondition(Valthir, FactionRelationCondition.NeutralOrAbove, onlyDiscovered: false));

        WaitsUnreportedAndIsWatchedAfreshOnceItHasSomewhereToGo(merchant, () => Place("Skarnheim").ChangeOwner(Valthir), standsOnRegardless);
    }

    // Once the party has somewhere to go it sets out; if it should stand on instead, the watch counts its days afresh from
    // the last day it found nowhere to go, and reports it when it has stood the whole limit again.
    private void WaitsUnreportedAndIsWatchedAfreshOnceItHasSomewhereToGo(Wanderer party, Action giveSomewhere, bool standsOnRegardless)
    {
        var (watch, spot) = (new WorldWatch(faults.Add), party.Position);
        PassDays(watch, DaysWithNowhereToGo);
        Assert.Equal(spot, party.Position);
        Assert.Empty(StandingFaults(party));

        giveSomewhere();
        // A pause that never ends: the party stands on, idle, with somewhere to go.
        if (standsOnRegardless) party.ai.idleState.stateTimer = float.MaxValue;
        var (daysStood, firstReport) = (0, 0);
        for (var day = 1; day <= DaysIdleAllowed + 1 && firstReport == 0; day++)
        {
            PassDays(watch, 1);
            if (party.Position == spot) daysStood = day;
            if (StandingFaults(party).Count > 0) firstReport = day;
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

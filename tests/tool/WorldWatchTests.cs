using Vantrel.Tool;

namespace Vantrel.Tests;

public sealed class WorldWatchTests : WorldTest
{
    private const int Elukhis = 3, Havenhorn = 5;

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

    // The ruler of a realm that holds nothing would rest above all else (a warlike realm of no ambition, its ruler's host
    // full), and rests only where it is welcome. With every settlement hostile to its realm it finds nowhere and waits, as
    // long as that lasts.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRulerOfARealmThatHoldsNothingWaitsUnreportedWhereNobodyWelcomesItAndIsWatchedAfreshOnceSomebodyDoes(bool standsOnRegardless)
    {
        var ruler = Spawn("orrun-greathorn", Havenhorn);
        Assert.Equal(FactionRank.Leader, ruler.data.factionRank);
        StagedCampaign.AddFollowers(ruler, "ha-clubber", ruler.data.GetMaxRetinueSize() - ruler.Retinue.Count);
        var realm = Factions.factions[Havenhorn].data;
        (realm.behavior.expansion, realm.behavior.aggression, realm.behavior.honor) = (0f, 0f, 1f);
        foreach (var settlement in Map.locations.Where(location => location.data.factionId == Havenhorn)) settlement.ChangeOwner(Braryria);
        var owners = Map.locations.Select(location => location.data.factionId).Distinct().ToList();
        void FeelAllAlike(int relation)
        {
            foreach (var owner in owners)
                foreach (var (from, to) in new[] { (Havenhorn, owner), (owner, Havenhorn) })
                    Factions.ChangeFactionRelations(from, to, relation - Factions.GetRelation(from, to), out _);
        }

        FeelAllAlike(Utilities.hostileThreshold);
        Assert.Equal((false, null), (Map.FactionHasLocation(Havenhorn), Map.FindClosestNeutralLocationToPosition(Havenhorn, ruler.Position)));

        WaitsUnreportedAndIsWatchedAfreshOnceItHasSomewhereToGo(ruler, () => FeelAllAlike(0), standsOnRegardless);
        Assert.True(ruler.ai.restState.TimesFoundNowhere > 0, "the ruler never meant to rest");
    }

    // A realm stands while it holds a settlement or fields a party, and is gone once it has neither: so one realm may come to
    // hold the whole valley. A realm left standing with nothing, or gone and still holding land, is a fault.
    [Theory]
    [InlineData("its ruler lives on", null)]
    [InlineData("nobody is left", null)]
    [InlineData("nobody is left, and it is kept standing", "Havenhorn holds no settlement and fields no party, and still stands")]
    [InlineData("it is undone while it holds land", "Havenhorn has gone and still holds 1 settlements and fields 0 parties")]
    public void ARealmStandsWhileItHoldsLandOrFieldsAPartyAndIsGoneOnceItHasNeither(string when, string? fault)
    {
        var realm = Factions.factions[Havenhorn];
        if (when == "its ruler lives on") Spawn("orrun-greathorn", Havenhorn);
        var lands = Map.locations.Where(location => location.data.factionId == Havenhorn).ToList();
        foreach (var settlement in lands.Skip(when.EndsWith("land", StringComparison.Ordinal) ? 1 : 0)) settlement.ChangeOwner(Braryria);
        Assert.Equal(when.StartsWith("nobody", StringComparison.Ordinal), realm.data.status == FactionStatus.Destroyed);
        if (when.EndsWith("kept standing", StringComparison.Ordinal) || when.EndsWith("land", StringComparison.Ordinal))
            realm.data.status = when.EndsWith("land", StringComparison.Ordinal) ? FactionStatus.Destroyed : FactionStatus.Active;

        new WorldWatch(faults.Add).InspectDay();
        Assert.Equal(fault is null ? [] : [fault], faults.FindAll(found => found.StartsWith(realm.data.nameShort, StringComparison.Ordinal)));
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
        else Assert.True(daysStood < 3 && firstReport == 0, string.Join("\n", faults));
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

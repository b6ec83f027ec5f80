using Vantrel.Tool;

namespace Vantrel.Tests;

public sealed class FactionStrategyTests : CampaignTest
{
    private const int Braryria = 0;
    private const int Valthir = 4;
    private const int Cirdyna = 14;

    private static IEnumerable<Wanderer> PartiesOf(int factionId) => Map.wanderers.Where(party => party.isOnMap && party.data.factionId == factionId);

    [Fact]
    public void ANewCampaignFieldsEveryRulerOnceAndLeavesRoomInThePool()
    {
        Assert.InRange(Map.wanderers.Count(party => party.isOnMap), 80, 105);
        foreach (var faction in Factions.factions.Where(faction => faction.data.leaderGuid is not null && Factions.IsActive(faction.id)))
            Assert.Equal(faction.data.leaderGuid, PartiesOf(faction.id).Single(party => party.data.factionRank == FactionRank.Leader).data.guid);
    }

    [Fact]
    public void AFactionFallsWithItsLastPartyAndItsLastSettlement()
    {
        foreach (var place in Map.locations.Where(place => place.data.factionId == Cirdyna)) place.ChangeOwner(Braryria);
        Assert.True(Factions.IsActive(Cirdyna));

        PartiesOf(Cirdyna).ToList().ForEach(Map.PoolWanderer);

        Assert.Equal(FactionStatus.Destroyed, Factions.factions[Cirdyna].data.status);
    }

    [Fact]
    public void PeaceIsSoughtOnlyWithEnemiesAndOnlyOnceAWarHasGrownOld()
    {
        var (service, realm) = (new DiplomacyDecisionService(), Factions.factions[Braryria]);
        int Suitor() => service.TryGetTargetFactionId(realm, Map, service.CreateFactionDecisionContext(realm, Map), DiplomaticActionType.Peace);
        Assert.Equal(-1, Suitor());

        Map.GetCurrentDate().year++;

        Assert.Equal(Valthir, Suitor());
    }

    [Fact]
    public void AVassalIsPaidByContractAndForTheirOwnEstatesOnly()
    {
        StagedCampaign.SetPlayerLevel(10);
        StagedCampaign.AddFollowers(Player, "br-footman", 3);
        Map.ChangeWandererFaction(Player, Braryria);
        Player.data.factionRank = FactionRank.Veteran;
        var estate = StagedCampaign.Settlement("Oxlea");
        estate.data.ownerGUID = Player.data.guid;

        var report = FactionEconomyService.CreateFactionEconomyReport(Factions.factions[Braryria], Map);

        var upkeep = Player.GetRetinueUpkeep();
        Assert.Equal(estate.GetIncome()[0] + 125 + Calc.Round(upkeep / 2f), report.totalGoldIncome);
        Assert.Equal(estate.GetIncome()[1] + 50, report.totalPowerProfit);
        Assert.Equal(upkeep + estate.GetGarrisonUpkeep(), report.totalGoldExpense);
    }
}

using Vantrel.Tool;

namespace Vantrel.Tests;

public sealed class WorldWatchTests : WorldTest
{
    private const int Elukhis = 3;

    [Fact]
    public void ANobleWhoseRealmHasNoLandLeftMayWaitButOneWithWorkToGoToMayNot()
    {
        var noble = Spawn("el-noble", Elukhis);
        Assert.Contains(Faults(noble), fault => fault.Contains("has not moved for 90 days"));

        foreach (var settlement in Map.locations.Where(location => location.data.factionId == Elukhis)) settlement.ChangeOwner(Braryria);
        Assert.True(Factions.GetFactionRelation(Elukhis, Valthir) >= FactionRelation.Cordial);
        Assert.Contains(Faults(noble), fault => fault.Contains("has not moved for 90 days"));

        Factions.ChangeFactionRelations(Elukhis, Valthir, Utilities.cordialThreshold - 1 - Factions.GetRelation(Elukhis, Valthir), out _);
        Assert.DoesNotContain(Faults(noble), fault => fault.Contains("has not moved"));
        Assert.Same(noble.ai.idleState, noble.ai.State);
    }

    /// <summary>What the watch says of the party over ninety days in which it stands where it is.</summary>
    private static List<string> Faults(Wanderer party)
    {
        var faults = new List<string>();
        var watch = new WorldWatch(faults.Add);
        for (var day = 0; day <= 90; day++) watch.InspectDay();
        return faults.FindAll(fault => fault.StartsWith(party.name, StringComparison.Ordinal));
    }
}

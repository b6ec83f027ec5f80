using Vantrel.Tool;

namespace Vantrel.Tests;

/// <summary>The world soak's reload check: what a load is meant to draw afresh passes, anything else is a difference.</summary>
public sealed class SaveSnapshotTests : WorldTest
{
    // A party that rests inside a settlement is out of everyone's reach. A chase of one ends at its next check, and a load
    // ends it at once (the hunter, first in the pool, takes up its chase before the quarry's rest comes back): the check
    // lets that pass, and still catches a chase that a load ends while it could go on.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AChaseOfAPartyGoneToRestMayEndOnAReloadAndNoOtherChaseMay(bool quarryRests, bool loadEndsTheChase)
    {
        var village = Place("Hollin");
        var gate = Utilities.GetClosestWalkablePointOnMap(village.Tr.Position);
        var hunter = Spawn("looter", Brigands, at: gate + Vector2.UnitX * 2f);
        var quarry = Spawn(Footman, Braryria, at: gate);
        Assert.True(hunter.index < quarry.index);
        if (quarryRests) quarry.ai.restState.StartRestingAt(village, 10f);
        hunter.ai.ChangeState(hunter.ai.attackState);
        hunter.ai.attackState.AttackWanderer(quarry);
        Map.SetMapPlaying(false);

        UnattendedCampaign.Save();
        var saved = new SaveSnapshot();
        UnattendedCampaign.Load();
        if (loadEndsTheChase) Map.wanderers[hunter.index].ai.SetIdle();

        var found = saved.FindDifference() ?? "";
        var chaseEnded = found.StartsWith($"save.maps[0].wanderers[{hunter.index}].ai.state: \"Attack\"", StringComparison.Ordinal);
        Assert.True(loadEndsTheChase == chaseEnded, found);
    }
}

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


    // A flight is taken up again on a load only while the party it runs from stands on the map free: one that has left the
    // map, is routing or is held captive is out of reach, and the plan is drawn afresh. An escort, which ends at once when
    // its charge routes or is taken, goes on while its charge stands.
    [Theory]
    [InlineData("flee", "stands", false)]
    [InlineData("flee", "has left", true)]
    [InlineData("flee", "routes", true)]
    [InlineData("flee", "is captive", true)]
    [InlineData("escort", "stands", false)]
    public void AFlightOrAnEscortIsDrawnAfreshOnALoadOnceThePartyItIsAboutIsOutOfReach(string plan, string other, bool replans)
    {
        var about = Spawn(Footman, plan == "flee" ? Brigands : Braryria, at: Field + Vector2.UnitX);
        var party = Spawn(Footman, Braryria, at: Field);
        if (plan == "flee")
        {
            party.ai.ChangeState(party.ai.fleeState);
            party.ai.fleeState.FleeFromWanderer(about);
        }
        else
        {
            party.ai.ChangeStateAsOrder(party.ai.escortState);
            party.ai.escortState.FindAndEscortWanderer(about.index);
        }

        switch (other)
        {
            case "has left": about.Pool(); break;
            case "routes": about.StartRouting(Field.X, Field.Y); break;
            case "is captive": Spawn("looter", plan == "flee" ? Braryria : Brigands, at: Field + Vector2.UnitY).AddPrisoner(about); break;
        }

        Assert.Equal(plan == "flee" ? "Flee" : "Escort", party.ai.GetNameOfCurrentState());
        Assert.Equal(replans, SaveSnapshot.WillReplan(party));
    }
}

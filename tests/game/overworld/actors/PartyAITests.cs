namespace Vantrel.Tests;

public sealed class PartyAITests : WorldTest
{
    [Fact]
    public void PeasantsWalkToTheirWorkAndEnrichIt()
    {
        var (peasants, village) = (Spawn("br-peasant", Braryria), Place("Hollin"));
        var prosperity = village.data.prosperity;
        peasants.ai.ChangeStateAsOrder(peasants.ai.workState);
        peasants.ai.workState.FindAndWorkAtLocation(village.index);

        RunUntil(() => village.data.prosperity == prosperity + 6, seconds: 20f);

        Assert.Equal("Working at Hollin", peasants.ai.GetCurrentStateAsText());
    }

    [Fact]
    public void AnOrderOutlastsAFlightAndAReload()
    {
        var guards = Spawn("br-levy", Braryria);
        guards.ai.ChangeStateAsOrder(guards.ai.guardState);
        guards.ai.guardState.FindAndGuardLocation(Place("Hollin").index);
        var host = Spawn("va-huscarl", Valthir, followers: 10, at: Field + Vector2.UnitX);

        Assert.True(guards.ai.TryEnemyCheck(forceCheck: true));
        Assert.Same(guards.ai.fleeState, guards.ai.State);
        SaveAndReload();
        guards = Map.wanderers[guards.index];
        Assert.Equal("Guard Hollin", guards.GetActiveOrderAsText());

        Map.PoolWanderer(Map.wanderers[host.index]);
        RunUntil(() => guards.ai.State == guards.ai.guardState, seconds: 12f);
        Assert.True(guards.data.ai.hasOrder);
    }

    // A host resting in a village is out of a raider's sight, and a save and a load at once change nothing of that: the
    // host rests on where it was for the time it had left, and the raid goes on beside it.
    [Fact]
    public void ARaidBesideAHostAtRestRunsOnAfterALoad()
    {
        var village = Place("Hollin");
        var gate = Utilities.GetClosestWalkablePointOnMap(village.Tr.Position);
        var host = Spawn(Footman, Braryria, followers: 10, at: gate);
        host.ai.restState.StartRestingAt(village, 10f);
        var raider = Spawn("looter", Brigands, at: gate + Vector2.UnitX * 0.5f);
        raider.ai.ChangeStateAsOrder(raider.ai.raidState);
        raider.ai.raidState.FindAndRaidLocation(village.index);
        RunUntil(() => village.inRaid, seconds: 3f);
        Map.SetMapPlaying(false);
        var (hostAt, restLeft) = (host.Position, host.ai.restState.stateTimer);

        SaveAndReload();
        (village, host, raider) = (Place("Hollin"), Map.wanderers[host.index], Map.wanderers[raider.index]);
        const float Awhile = 1f;
        Map.SetMapPlaying(true);
        RunSeconds(Awhile);

        Assert.True(village.inRaid, "the raid is over");
        Assert.True(raider.ai.IsIn(raider.ai.raidState) && raider.ai.raidState.reachedPosition, raider.ai.GetCurrentStateAsText());
        Assert.True(raider.GetEffect(MapCharacterEffectType.Raided) is { IsActive: true });
        Assert.True(host.IsRestingAtLocation(village.index) && host.Position == hostAt, $"{host.ai.GetCurrentStateAsText()} at {host.Position}");
        Assert.Equal(restLeft - Awhile, host.ai.restState.stateTimer, tolerance: 0.05f);
    }

    // Called away from its rest and saved on its way back to one, a host walks on after a load, and rests where it arrives.
    [Fact]
    public void AHostOnItsWayBackToRestWalksOnAfterALoad()
    {
        var village = Place("Hollin");
        var host = Spawn(Footman, Braryria, at: Utilities.GetClosestWalkablePointOnMap(village.Tr.Position));
        host.ai.restState.StartRestingAt(village, 10f);
        host.ai.SaveCurrentStateAsBackupState();
        host.ai.SetIdle();
        host.Position = Field;
        host.ai.ResumeBackupState();

        SaveAndReload();
        host = Map.wanderers[host.index];
        var resting = host.ai.restState;

        Assert.True(host.ai.IsIn(resting) && host.state == MapCharacterState.Moving && !resting.reachedPosition, host.ai.GetCurrentStateAsText());
        RunUntil(() => host.IsRestingAtLocation(resting.stateTarget), seconds: 20f);
        Assert.InRange(Vector2.Distance(host.Position, Map.locations[resting.stateTarget].Tr.Position), 0f, Utilities.interactionRadius);
    }

    [Theory]
    [InlineData("Work")]
    [InlineData("Conquer")]
    [InlineData("Raid")]
    [InlineData("Attack")]
    [InlineData("Escort")]
    [InlineData("Flee")]
    [InlineData("Juggle")]
    public void ASavedPlanThatLeadsNowhereComesBackIdle(string state)
    {
        var party = Spawn(Footman, Braryria);
        party.data.ai = new MapCharacterAIData { state = state, stateTarget = 9999, stateIterations = -1 };

        party.ai.Init();

        Assert.Same(party.ai.idleState, party.ai.State);
    }

    [Fact]
    public void RecruitingFillsTheRetinueAndNoMore()
    {
        var (party, castle) = (Spawn("br-levy", Braryria, at: Place("Stonemarch").Tr.Position), Place("Stonemarch"));
        castle.data.recruits = [.. Enumerable.Range(0, 8).Select(_ => new GenUnitData(Footman)), new("br-peasant")];
        party.ai.ChangeStateAsOrder(party.ai.recruitState);
        party.ai.recruitState.FindAndRecruitAtLocation(castle.index);

        RunUntil(party.HasRetinue, seconds: 1f);

        Assert.Equal(party.data.GetMaxRetinueSize(), party.Retinue.Count);
        Assert.All(party.Retinue, unit => Assert.Equal(Footman, unit.id));
        Assert.Equal(9, party.Retinue.Count + castle.data.recruits.Count);
    }

    [Fact]
    public void APrisonerTrailsItsCaptorAndRunsWhenTheCaptorIsGone()
    {
        var (captor, prisoner) = (Spawn("va-axeman", Valthir), Spawn(Footman, Braryria));
        captor.AddPrisoner(prisoner);
        captor.ai.ChangeStateAsOrder(captor.ai.wanderState);
        captor.ai.wanderState.FindAndWanderToLocation(Place("Skarnheim").index);

        RunUntil(() => Vector2.Distance(prisoner.Position, Field) > 5f, seconds: 8f);
        Assert.True(prisoner.IsPrisonerOf(captor));

        Map.PoolWanderer(captor);
        Spawn("pedlar", Factions.wandererFactionId, at: prisoner.Position);
        RunUntil(prisoner.IsRouting, seconds: 1.1f);
    }

    [Fact]
    public void PeaceCallsOffAMarchAndEndsASiege()
    {
        var (marcher, besieger) = (Spawn("va-axeman", Valthir), Spawn("va-axeman", Valthir));
        marcher.ai.ChangeStateAsOrder(marcher.ai.conquerState);
        marcher.ai.conquerState.FindAndConquerLocation(Place("Peryss").index);
        var siege = Besiege(besieger, Place("Hollin"));

        Factions.AddDiplomaticAction(new DiplomaticAction(DiplomaticActionType.Peace, Braryria, Valthir), Map, false);

        Assert.NotEqual(Braryria, marcher.ai.GetFactionIdOfPlanTarget());
        Assert.True(siege.ended && !besieger.IsInBattle() && !Place("Hollin").inBattle);
    }
}

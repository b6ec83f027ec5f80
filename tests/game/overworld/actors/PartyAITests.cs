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

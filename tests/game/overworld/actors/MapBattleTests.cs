namespace Vantrel.Tests;

public sealed class MapBattleTests : WorldTest
{
    [Theory]
    [InlineData(500, 300, 260)]
    [InlineData(2000, 9000, 200)]
    [InlineData(20000, 24000, 2000)]
    [InlineData(20000, 0, 975)]
    public void DamageIsAttackLessDefenceWithinItsBounds(int attack, int defense, int expected)
    {
        var side = new OWBattleSideData(OWBattleSideType.Attacker, new(0, OWBattleEntityType.Wanderer, 0, 1, attack, defense, 0));
        var blows = Enumerable.Range(0, 500).Select(_ => MapBattleSimulator.CalculateSideDamage(side, side, 1f)).ToList();

        Assert.Equal((expected - 25, expected + 24), (blows.Min(), blows.Max()));
    }

    [Fact]
    public void AFallenTownIsCreditedWithTheBesiegersItKilled()
    {
        var (besieger, town) = (Spawn("va-huscarl", Valthir, followers: 4), Place("Wendmere"));
        var townWorth = town.GetGarrisonMaxTotalRating() + Utilities.GetConqueredScoreFromLocation(town.type);
        var siege = Besiege(besieger, town);
        besieger.Retinue[0].health = besieger.Retinue[1].health = -1;
        var deadWorth = Utilities.GetMaxTotalRatingFromRetinue(besieger.Retinue[..2]);
        siege.defenders.leader.currentHealth = 0;

        Battles.EndBattle(siege);

        Assert.Equal((Valthir, null), (town.data.factionId, town.data.ownerGUID));
        Assert.All(town.data.dwellers, dweller => Assert.Equal(Valthir, dweller.factionId));
        Assert.Equal(townWorth - deadWorth, NorthernWar.score);
    }

    [Fact]
    public void WhenBothSidesFallTheSettlementHoldsAndRoutsItsBesiegers()
    {
        var (besieger, town) = (Spawn("va-huscarl", Valthir, followers: 4), Place("Wendmere"));
        var siege = Besiege(besieger, town);
        siege.attackers.leader.currentHealth = siege.defenders.leader.currentHealth = 0;

        Battles.EndBattle(siege);

        Assert.Equal((Braryria, false), (town.data.factionId, town.inBattle));
        Assert.True(besieger.IsRouting());
    }

    [Fact]
    public void ABattleWithAnAllyGoesOnAfterAReloadUntilTheWeakerSideIsBeaten()
    {
        var (knights, ally, looters) = (Spawn("br-knight", Braryria, 5), Spawn(Footman, Braryria), Spawn("looter", Brigands, 5));
        var battle = Fight(knights, looters);
        Assert.True(Battles.JoinBattle(battle, Battles.CreateParticipantFromWanderer(ally), OWBattleSideType.Attacker));

        SaveAndReload();
        (knights, ally, looters) = (Map.wanderers[knights.index], Map.wanderers[ally.index], Map.wanderers[looters.index]);
        Assert.True(knights.IsInBattle() && ally.IsInBattle() && !ally.ai.Enabled);
        RunUntil(() => Battles.battles.Count == 0, seconds: 20f);

        Assert.True(knights.ai.IsIn(knights.ai.idleState) && ally.ai.IsIn(ally.ai.idleState));
        Assert.True(!looters.isOnMap || looters.IsRouting() || looters.IsPrisoner());
        Assert.Equal(1, knights.Faction.data.statistics.battlesWon);
    }

    [Fact]
    public void AWinnerTakesNoMorePrisonersThanItHasChainsForAndNeverAMonster()
    {
        var winner = Spawn("va-huscarl", Valthir);
        var slots = winner.AvailablePrisonerSlots();
        List<Wanderer> monsters = [.. Enumerable.Range(0, 20).Select(_ => Spawn("mire-ghoul", Factions.monsterFactionId))];
        List<Wanderer> soldiers = [.. Enumerable.Range(0, 60).Select(_ => Spawn("br-levy", Braryria))];

        Battles.AssignPrisonersToWinners([.. monsters, .. soldiers], [winner]);

        Assert.All(monsters, monster => Assert.True(monster.IsRouting()));
        Assert.Equal((slots, 60 - slots), (soldiers.Count(party => party.IsPrisonerOf(winner)), soldiers.Count(party => party.IsRouting())));
    }
}

namespace Vantrel.Tests;

public sealed class PartyTests : WorldTest
{
    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(false, 2, 2)]
    [InlineData(true, 0, 1)]
    [InlineData(true, 2, 3)]
    public void OnlyTheHurtCountAsPatients(bool leaderIsHurt, int hurtFollowers, int patients)
    {
        var party = Spawn(Footman, Braryria, followers: 3);
        if (leaderIsHurt) party.Leader.health--;
        foreach (var unit in party.Retinue.Take(hurtFollowers)) unit.health = 50;

        Assert.Equal(patients, party.GetRetinueUnitsNeedingHealingCount());
    }

    [Fact]
    public void TheHealingNeededCountsEachFollowersWoundsUpToOneWholeFollower()
    {
        var party = Spawn(Footman, Braryria, followers: 4);
        foreach (var (unit, health) in party.Retinue.Zip([100, 40, 0, -5])) unit.health = health;
        Assert.Equal(60 + 100 + 100, party.GetRetinueHealingNeedAmount());
    }

    [Theory]
    [InlineData(0, new[] { 1, 2 })]
    [InlineData(2, new[] { 0, 1 })]
    [InlineData(3, new[] { 0, 1, 2 })]
    [InlineData(9, new[] { 0, 1, 2 })]
    public void OnlyAFollowerWhoIsThereCanBeDismissed(int index, int[] left)
    {
        var party = Spawn(Footman, Braryria, followers: 3);
        var followers = party.Retinue.ToList();
        party.RemoveRetinueUnit(index);
        Assert.Equal(left.Select(i => followers[i]), party.Retinue);
    }

    [Theory]
    [InlineData(ItemType.Consumable, "health-potion", true)]
    [InlineData(ItemType.Consumable, "healing-herbs", true)]
    [InlineData(ItemType.Consumable, "bread", false)]
    [InlineData(ItemType.Goods, "health-potion", false)]
    public void OnlyAHealingDraughtInTheBagCountsAsAPotion(ItemType type, string id, bool has)
    {
        var party = Spawn(Footman, Braryria);
        party.Inventory.bag = [new(ItemType.Weapon, "seax"), new(type, id)];
        Assert.Equal(has, party.HasHealingPotion());
        party.Inventory.bag = [];
        Assert.False(party.HasHealingPotion());
    }

    [Fact]
    public void ADeadLeaderIsSucceededByTheMostSeasonedOfTheSameKind()
    {
        var party = Spawn("br-levy", Braryria);
        party.Retinue.AddRange([new("br-levy"), new("barrow-king"), new("br-knight") { name = "Aldith" }, new("br-greatsword")]);
        party.StartEffect(new MapCharacterEffect(MapCharacterEffectType.Rally, -1, 5, 0));
        party.Leader.health = -1;

        Assert.True(party.TrySurviveDefeat(null, null));

        Assert.Equal(("Aldith", FactionRank.Initiate, 3), (party.name, party.data.factionRank, party.Retinue.Count));
        Assert.Empty(party.data.effects);
        PassDays(party, 1);
    }

    [Fact]
    public void ADeadLeaderWithoutAnHeirTakesThePartyOffTheMap()
    {
        var (victim, killer) = (Spawn(Footman, Braryria), Spawn("va-axeman", Valthir));
        var worth = victim.GetMaxRating() + 100;
        victim.Leader.health = -1;

        victim.EndBattle(won: false, killer, null);

        Assert.False(victim.isOnMap);
        Assert.Equal((0, worth), (Map.GetWandererCountInFaction(Braryria), NorthernWar.score));
    }

    [Fact]
    public void APartyWithoutAStateReadsAsUnknown() =>
        Assert.Equal("Unknown", Map.wanderers[^1].ai.GetCurrentStateAsText());

    [Fact]
    public void ARaidThatRunsItsDaysPaysTheHeroAndScarsTheVillage()
    {
        var village = Place("Oxlea");
        var (gold, prosperity) = (Purse.gold, village.data.prosperity);
        Player.StartRaiding(village);
        Assert.False(village.IsInteractable());

        PassDays(Player, Player.GetEffect(MapCharacterEffectType.Raided)!.durationDays);

        Assert.True(Purse.gold > gold);
        Assert.Equal(prosperity - 20, village.data.prosperity);
        Assert.Empty(village.data.recruits);
        Assert.True(village.IsInteractable() && !village.CanBeRaided());
    }

    [Fact]
    public void ARaidSurvivesAReloadAndFailsWhenTheRaiderMoves()
    {
        var prosperity = Place("Oxlea").data.prosperity;
        Player.StartRaiding(Place("Oxlea"));
        SaveAndReload();
        Assert.True(Place("Oxlea").inRaid);

        Player.MoveToPosition(Field);

        Assert.True(Place("Oxlea").CanBeRaided());
        Assert.Equal(prosperity, Place("Oxlea").data.prosperity);
    }

    [Fact]
    public void AnUnhappyWarbandBreaksUpIntoRebels()
    {
        var party = Spawn(Footman, Braryria, followers: 6);
        Map.mapSimulator.DebugToggleSimulation(true);
        party.data.morale = 20;
        Assert.False(party.CanDesert());

        for (var tries = 0; tries < 50 && Map.GetWandererCountInFaction(Factions.rebelFactionId) == 0; tries++)
        {
            party.data.morale = 0;
            party.HandleDesertion(0);
        }

        var rebels = Map.wanderers.Single(other => other.isOnMap && other.data.factionId == Factions.rebelFactionId);
        Assert.True(rebels.IsRouting());
        // Whether the whole band turned or only some left it, the rebels no longer speak for the king.
        Assert.Equal("rebel", DialogueDataManager.Instance.GetDialogueOf(rebels.data).id);
        Assert.Equal(7, Map.wanderers.Where(other => other.isOnMap && !other.IsPlayer()).Sum(other => other.Retinue.Count + 1));
    }

    [Fact]
    public void TheHeroLosesAQuarryThatSlipsOutOfSight()
    {
        var quarry = Spawn("pedlar", Factions.wandererFactionId, at: Player.Position - new Vector2(2f, 0f));
        Map.mapInput.SelectMapInteractable(quarry);
        Assert.False(Map.IsPaused);

        quarry.Position = Player.Position - new Vector2(Player.IdentifyRange + 0.5f, 0f);
        Map.UpdateVisibility();

        Assert.Equal(VisibilityState.Unknown, quarry.visibleToPlayer);
        Assert.True(Map.IsPaused && Player.InteractableTarget is null && !Player.IsMoving());
    }
}

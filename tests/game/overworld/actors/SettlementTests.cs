using Vantrel.Tool;

namespace Vantrel.Tests;

public sealed class SettlementTests : WorldTest
{
    // The Greenwood's recklessness is 0.5, so a band of theirs weighs its own side at (0.5 x 1.5 + 0.5) x 1.2 = 1.5 times its
    // strength: it stands up to a party of up to one and a half times its strength and runs from a stronger one.
    private const float GreenwoodNerve = 1.5f;

    [Fact]
    public void EverySettlementStartsManned() => Assert.All(Map.locations, place =>
    {
        Assert.True(place.HasGovernor() && place.HasCommander(), place.GetName());
        Assert.InRange(place.data.garrison.Count, place.GetMaxGarrison() / 2, place.GetMaxGarrison());
        Assert.NotEmpty(place.data.recruits);
        if (place.data.structureTags.Contains("market")) Assert.NotEmpty(place.GetDweller(MapCharacterType.Merchant)!.inventory.bag);
    });

    // The opening sends the new hero to hire followers in Barleywick; whatever the seed, some must be within reach.
    [Fact]
    public void BarleywickAlwaysOpensWithFarmhandsANewHeroCanAfford()
    {
        for (var seed = 1; seed <= 24; seed++)
        {
            Restart(seed);
            StagedCampaign.Start(() => RunFrames());
            var affordable = Place("Barleywick").data.recruits.Where(unit => Factions.IsUnitIDWarrior(unit.id) && unit.GetCost() * 3 <= Purse.gold);
            Assert.True(affordable.Count() >= 2, $"Seed {seed}: " + string.Join(' ', Place("Barleywick").data.recruits.Select(unit => unit.id)));
        }
    }

    // Then it sends the hero, of level 3 by then, in the jerkin and with three of those farmhands, after a small band of brigands
    // near Cutpurse Copse, to lie in wait there if need be. Whatever the seed, a band must come by within two days of waiting in
    // the first week, that is no stronger than the hero's party even with the friends that would join it, and not so weak that
    // it runs from the hero.
    [Fact]
    public void ASmallBandOfBrigandsAlwaysProwlsByCutpurseCopseInTheOpeningDays()
    {
        const float Near = 10f, AidRadius = 3f;
        const int FirstDay = 4, LastDay = 8, DaysOfWaiting = 2;
        var misses = new List<string>();
        for (var seed = 1; seed <= 24; seed++)
        {
            Restart(seed);
            StagedCampaign.Start(() => RunFrames());
            var copse = Place("Cutpurse Copse").Tr.Position;
            StagedCampaign.SetPlayerLevel(3);
            Player.Inventory.armorId = "leather-jerkin";
            foreach (var recruit in (string[])["br-levy", "br-footman", "br-bowman"]) Player.AddRetinueUnit(new GenUnitData(recruit, seed));
            Player.Refresh(true);
            var hero = Player.GetTotalRating();
            Player.Rest(Place("Barleywick"));
            Map.SetMapPlaying(true);
            while (Map.playSpeed < 5f) Map.ToggleMapFastForward();

            var lastSeen = int.MinValue;
            for (var day = 1; day <= LastDay + DaysOfWaiting; day++)
            {
                for (var today = Map.mapSimulator.day; Map.mapSimulator.day == today;) RunFrames();
                var bands = Map.wanderers.Where(band => band.isOnMap && band.data.factionId == Brigands && band.CanJoinBattle()).ToList();
                // Whoever stands near enough joins in, even from inside the camp.
                int Strength(Wanderer band) => bands.Where(other => Vector2.Distance(other.Position, band.Position) <= AidRadius).Sum(other => other.GetTotalRating());
                if (bands.Exists(band => Vector2.Distance(band.Position, copse) <= Near && band.state != MapCharacterState.Resting
                    && Strength(band) <= hero && Strength(band) * GreenwoodNerve >= hero))
                    lastSeen = day;

                var arrival = day - DaysOfWaiting;
                if (arrival >= FirstDay && lastSeen < arrival)
                    misses.Add($"Seed {seed}, from day {arrival}, against {hero}: " + string.Join(", ", bands.Select(band =>
                        $"{band.name} {band.GetTotalRating()} at {Vector2.Distance(band.Position, copse):0} {band.ai.GetCurrentStateAsText()}")));
            }
        }
        Assert.Empty(misses);
    }

    // That nerve, on a case small enough to reckon by hand. Two looters, the leader as he came out (32 attack, 16 defence) and
    // one of the kind (35 and 18), are 101, and hold against up to 151.5. A footman (81 and 69) is 150 with his follower fallen;
    // with the follower at 1 % health (1 and 1) he is 152, and as many heads as the band.
    [Theory]
    [InlineData(0, 150, false)]
    [InlineData(1, 152, true)]
    public void AGreenwoodBandRunsFromAPartyOfMoreThanOneAndAHalfTimesItsStrength(int followerHealth, int foeStrength, bool runs)
    {
        var band = Spawn("looter", Brigands, followers: 1);
        var foe = Spawn(Footman, Braryria, followers: 1, at: Field + new Vector2(0.5f, 0f));
        foe.Retinue[0].health = followerHealth;
        Assert.Equal((101, foeStrength), (band.GetTotalRating(), foe.GetTotalRating()));

        band.ai.TryEnemyCheck(forceCheck: true);
        Assert.Equal(runs, band.ai.State == band.ai.fleeState);
    }

    [Fact]
    public void ASecretVillageIsDiscoveredOnceAndHidesItsFiguresFromAfar()
    {
        var village = Place("Underbough");
        var (start, xp) = (Player.Position, Player.Leader.xp);
        string[] Label() => [.. village.icon.GetInChildren<WorldText>().Where(text => text.IsRunning).Select(text => text.PlainText)];
        village.SetProsperity(7);
        village.SetThreat(45);
        village.SetLoyalty(140);
        Assert.Empty(Label());

        StagedCampaign.PlacePlayerNear(village);
        Assert.Equal(["7", "45", "100", "Underbough"], Label());
        Player.Position = start;
        Map.UpdateVisibility();
        Assert.Equal(["?", "??", "???", "Underbough"], Label());

        StagedCampaign.PlacePlayerNear(village);
        Assert.Equal(xp + 20, Player.Leader.xp);
    }

    [Theory]
    [InlineData(Valthir, Braryria, 90)]
    [InlineData(10, Valthir, 90)]
    [InlineData(Braryria, 6, 30)]
    public void LoyaltyAfterAConquestDependsOnWhoCame(int holder, int conqueror, int loyalty)
    {
        var town = Place("Wendmere");
        town.ChangeOwner(holder);
        town.SetLoyalty(40);

        town.ConqueredByWanderer(Spawn(Footman, conqueror));

        Assert.Equal((conqueror, loyalty), (town.data.factionId, town.data.loyalty));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(20, false)]
    public void OnlyAThinGarrisonLetsADisloyalTownRebel(int garrison, bool rebels)
    {
        var town = Place("Wendmere");
        for (var tries = 0; tries < 40 && town.data.factionId == Braryria; tries++)
        {
            town.data.garrison = [.. Enumerable.Range(0, garrison).Select(_ => new GenUnitData(Footman))];
            town.SetLoyalty(0);
            town.HandleDesertionOrRebellion(0);
        }

        Assert.Equal(rebels ? Factions.rebelFactionId : Braryria, town.data.factionId);
    }

    [Fact]
    public void ThreatEbbsAPointAtATimeDownToNoneAndOnlyTheStandingGuardCount()
    {
        var town = Place("Wendmere");
        var threats = new[] { 50, 1, 0 }.Select(threat =>
        {
            town.SetThreat(threat);
            town.DecreaseRegularThreat();
            return town.data.threat;
        });
        Assert.Equal([49, 0, 0], threats);

        town.data.garrison = [.. new[] { 100, 1, 0, -1 }.Select(health => new GenUnitData(Footman) { health = health })];
        Assert.Equal(2, town.GetGarrisonUnitsAlive());
    }

    [Fact]
    public void DwellersComeBackFromASaveWithTheirWoundsAndStock()
    {
        static MapCharacterData Dweller(MapCharacterType type) => Place("Bastilon").GetDweller(type)!;
        var (commander, merchant) = (Dweller(MapCharacterType.Commander).character, Dweller(MapCharacterType.Merchant));
        commander.health = commander.skills.maxHealth / 2;
        merchant.inventory.bag.RemoveAt(0);
        var stock = Json.Write(merchant.inventory.bag);

        SaveAndReload();

        var restored = Dweller(MapCharacterType.Commander).character;
        Assert.Equal(commander.name, restored.name);
        Assert.InRange(restored.health, commander.health - 2, commander.health + 2);
        Assert.Equal(stock, Json.Write(Dweller(MapCharacterType.Merchant).inventory.bag));
    }
}

/*
 * Checks that units are generated from a seed alone, that pools and factions choose units by kind,
 * tier and trade, and that levelling spends its points exactly. The tests run on the game's own
 * faction data, reached through FactionDataManager.Instance, so their ids are looked up by
 * property or belong to that data. Only the seeded sequence and the levelling tests work on
 * objects they build themselves.
 */
namespace Vantrel.Tests.Game;

public class UnitGenerationTests : GameTest
{
    [Fact]
    public void EveryUnitComesBackTheSameFromItsSeed()
    {
        var before = Generate(seed: 42);
        // Restarting under another game seed shows that the result depends on the unit's own seed
        // and not on random state left over from the first run.
        Restart(seed: 2);
        Assert.Equal(before, Generate(seed: 42));
        Assert.NotEqual(before, Generate(seed: 43));

        static List<string> Generate(int seed) => FactionDataManager.Instance.units.ConvertAll(unit =>
            Json.Write(unit.GenerateCharacter(seed: seed)) + Json.Write(unit.GenerateInventory(includeLootTable: false, seed)));
    }

    // Saves hold only a unit's id and seed: were these numbers to change, so would every saved soldier.
    [Fact]
    public void TheSeededSequenceNeverChanges()
    {
        var random = new SeededRandom(307);
        Assert.Equal("256 682 536 724 674", string.Join(' ', Enumerable.Range(0, 5).Select(_ => random.Next(1000))));
    }

    [Fact]
    public void NeighbouringSeedsSpreadFromTheFirstDraw()
    {
        // Ten thousand seeds make 9,999 neighbouring pairs over 100 possible pairs of tenths, so
        // about 100 of each are expected. If close seeds gave close first draws, pairs such as (3,
        // 3) would go far beyond 140.
        var tenths = Enumerable.Range(0, 10_000).Select(seed => (int)(new SeededRandom(seed).NextDouble() * 10)).ToList();
        Assert.All(tenths.Zip(tenths.Skip(1)).CountBy(pair => pair), pair => Assert.InRange(pair.Value, 60, 140));
    }

    [Fact]
    public void APoolPicksOutItsFightersByKindAndTierAndItsTownsfolkByTrade()
    {
        var units = FactionDataManager.Instance.units;
        string First(MapCharacterType type, Func<UnitData, bool> matches) => units.First(unit => unit.type == type && matches(unit)).id;
        var bowman = First(MapCharacterType.Warrior, unit => unit is { warriorType: WarriorType.Ranged, tier: UnitTier.Tier2 });
        var archer = First(MapCharacterType.Warrior, unit => unit is { warriorType: WarriorType.Ranged, tier: UnitTier.Tier3 });
        var skirmisher = First(MapCharacterType.Warrior, unit => unit is { warriorType: WarriorType.Skirmisher, tier: UnitTier.Tier2 });
        var beast = First(MapCharacterType.Monster, unit => unit.tier == UnitTier.Tier2);
        var miner = First(MapCharacterType.Worker, unit => unit.workerType == WorkerType.Miner);
        var peasant = First(MapCharacterType.Worker, unit => unit.workerType == WorkerType.Peasant);
        // A second peasant is looked up and stripped of its trade. The pool resolves ids to this
        // same unit, which is why the change shows in the civilian query below.
        var labourer = FactionDataManager.Instance.GetUnit(First(MapCharacterType.Worker, unit => unit.id != peasant && unit.workerType == WorkerType.Peasant))!;
        labourer.workerType = WorkerType.None;
        var merchant = First(MapCharacterType.Merchant, _ => true);
        // The order is mixed and one id is unknown: results must keep the pool's order, and the
        // unknown id must drop out without an error.
        var pool = new UnitPoolData { unitIds = [bowman, "no-such-unit", miner, skirmisher, beast, peasant, archer, merchant, labourer.id] };

        // Without a filter, monsters count as fighters beside the warriors, while workers and
        // merchants do not.
        Assert.Equal([bowman, skirmisher, beast, archer], pool.GetWarriorUnitIds());
        Assert.Equal([bowman, archer], pool.GetWarriorUnitIds(WarriorType.Ranged));
        Assert.Equal([bowman, skirmisher, beast], pool.GetWarriorUnitIds(tier: (int)UnitTier.Tier2));
        Assert.Equal([archer], pool.GetWarriorUnitIds(WarriorType.Ranged, (int)UnitTier.Tier3));
        // A worker without a trade passes for any trade asked for, so the labourer comes along
        // with the miner, but the peasant does not.
        Assert.Equal([miner, labourer.id], pool.GetCivilianUnitIds(MapCharacterType.Worker, WorkerType.Miner));
        Assert.Equal([merchant], pool.GetCivilianUnitIds(MapCharacterType.Merchant));
    }

    [Fact]
    public void AFactionsTradersAreTheMerchantsOfItsTownsfolk()
    {
        const int Bastilon = 6, Monsters = 12;
        var factions = FactionDataManager.Instance.factions;
        Assert.Equal(["br-merchant", "az-merchant"], factions[Bastilon].GetTraderUnitIds());
        // The trader is drawn at random, so one draw would prove little; twenty are checked
        // against the list.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Contains(factions[Bastilon].GetRandomTrader()!.id, factions[Bastilon].GetTraderUnitIds()));
        Assert.Empty(factions[Monsters].GetTraderUnitIds());
        Assert.Null(factions[Monsters].GetRandomTrader());
    }

    [Fact]
    public void AClassWithoutWeightsSharesItsPointsEqually()
    {
        var sheet = new CharacterSkillsData();
        new UnitClass().LevelUpSkillsData(sheet, attributePoints: 18, seed: 1);
        // The 18 points fit nine each for strength and constitution on top of a start of 1, with
        // none going to agility.
        Assert.Equal((10, 10, 1, 505), (sheet.strength, sheet.constitution, sheet.agility, sheet.maxHealth));
        Assert.All(SkillGroups.Skills, skill => Assert.Equal(20, sheet.GetLevelOfSkill(skill)));
    }

    [Fact]
    public void EveryPointOfALevelIsSpent()
    {
        // Weights of 9 to 1 give shares that seldom divide evenly, so points lost or gained by
        // rounding would show at some level.
        var unitClass = new UnitClass { preference = { agility = 9, luck = 1, scouting = 9, trade = 1, ranged = 1 } };
        for (var level = 1; level <= Utilities.maxLevel; level++)
        {
            var sheet = new CharacterSkillsData();
            unitClass.LevelUpSkillsData(sheet, 2 * level, seed: level);
            // Level 1 gives 2 attribute points and (2 + 6) * 5 = 40 points each for skills and
            // proficiencies; level 2 gives 4 and 50.
            var points = (2 * level + 6) * 5;
            Assert.Equal((2 * level, points, points), (sheet.GetAttributePointsUsed(), sheet.GetTotalSkillPoints(), sheet.GetTotalProficiencyPoints()));
        }
    }
}

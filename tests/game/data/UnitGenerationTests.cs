namespace Vantrel.Tests.Game;

public class UnitGenerationTests : GameTest
{
    [Fact]
    public void EveryUnitComesBackTheSameFromItsSeed()
    {
        var before = Generate(seed: 42);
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
        var tenths = Enumerable.Range(0, 10_000).Select(seed => (int)(new SeededRandom(seed).NextDouble() * 10)).ToList();
        Assert.All(tenths.Zip(tenths.Skip(1)).CountBy(pair => pair), pair => Assert.InRange(pair.Value, 60, 140));
    }

    [Fact]
    public void AClassWithoutWeightsSharesItsPointsEqually()
    {
        var sheet = new CharacterSkillsData();
        new UnitClass().LevelUpSkillsData(sheet, attributePoints: 18, seed: 1);
        Assert.Equal((10, 10, 1, 505), (sheet.strength, sheet.constitution, sheet.agility, sheet.maxHealth));
        Assert.All(SkillGroups.Skills, skill => Assert.Equal(20, sheet.GetLevelOfSkill(skill)));
    }

    [Fact]
    public void EveryPointOfALevelIsSpent()
    {
        var unitClass = new UnitClass { preference = { agility = 9, luck = 1, scouting = 9, trade = 1, ranged = 1 } };
        for (var level = 1; level <= Utilities.maxLevel; level++)
        {
            var sheet = new CharacterSkillsData();
            unitClass.LevelUpSkillsData(sheet, 2 * level, seed: level);
            var points = (2 * level + 6) * 5;
            Assert.Equal((2 * level, points, points), (sheet.GetAttributePointsUsed(), sheet.GetTotalSkillPoints(), sheet.GetTotalProficiencyPoints()));
        }
    }
}

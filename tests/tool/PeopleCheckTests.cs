/*
 * Runs the content checks on the loaded game data and compares the problems they report with exact
 * messages. The content must pass untouched. Other tests then spoil a value in the shared data
 * singletons and look for the message it causes. Problems gathers the reports of four checks,
 * while LookProblems runs LookCheck alone, and the name tests call LookCheck directly.
 */
using Vantrel.Tool;

namespace Vantrel.Tests.Game;

public sealed class PeopleCheckTests : GameTest
{
    private static ContentDataManager Content => ContentDataManager.Instance;

    [Fact]
    public void TheContentIsSound() => Assert.Empty(Problems());

    [Fact]
    public void StaleRatingsUnwearableGearAndOneSidedRelationsAreFoundInTheirFiles()
    {
        // Only the weapon changes, not the ratings stored for old-wat, so the two no longer agree.
        Content.GetWeapon("halberd")!.cutDamage *= 2;
        Content.GetRace(Race.Boggie).canUseEquipment[Utilities.helmetCategoryId] = false;
        // Only one side of the pair is raised. Faction 4 keeps its old view of faction 0, which is
        // the mismatch reported.
        FactionDataManager.Instance.factions[0].data.diplomacy[4].relation++;

        var problems = Problems();
        Assert.Contains("data/persons/wanderers.json: old-wat: its ratings are out of date; run ./tool ratings.", problems);
        Assert.Contains("data/units/boggie.json: bo-jawbearer: a Boggie cannot wear 'skull-helm'.", problems);
        Assert.Contains("Factions 4 and 0 disagree on how they stand.", problems);
    }

    [Theory]
    [InlineData("Queen Sigrun", false)]
    [InlineData("Big Nan the Alewife", false)]
    [InlineData("Tibby the Goose Girl", false)]
    [InlineData("Sir Everard of Braryria", true)]
    [InlineData("Dunstan the Miller's Son", true)]
    [InlineData("Dorn the Sandman Her Old Master", null)]
    [InlineData("Mother's Boy", null)]
    public void ATitleOrCallingSaysWhetherAPersonIsAManOrAWoman(string name, bool? male) => Assert.Equal(male, LookCheck.SexNamed(name));

    [Theory]
    [InlineData(4, "\"Big Nan the Alewife\" is drawn as a man.")]
    [InlineData(16, null)]
    public void ANamedFighterDrawnAgainstTheirNameIsRefused(int seed, string? fault)
    {
        // Name and type are joined into "Big Nan the Alewife", which reads as a woman. The unit
        // stays the same in both rows, so the seed alone decides the outcome: 4 draws a man, 16
        // gives no fault.
        var nan = new ArenaFighterData
        {
            name = "Big Nan",
            type = "the Alewife",
            genCharacter = new GenUnitData("br-peasant", seed),
            genInventory = new GenUnitData("br-innkeeper", 4),
        };

        var (name, male) = LookCheck.Drawn(nan);

        Assert.Equal(fault, LookCheck.FaultOf(name, male));
    }

    // Named dwellers are drawn from their unit and seed: a unit that always draws the other sex turns them against their names.
    [Theory]
    [InlineData("br-chirurgeon", 1f, "\"Mistress Fennel\" is drawn as a man.")]
    [InlineData("el-peasant", 0f, "\"Grandfather Temek\" is drawn as a woman.")]
    public void ANamedDwellerDrawnAgainstTheirNameIsRefused(string unit, float maleRatio, string fault)
    {
        // The fault must be absent first, or finding it later would not show that the ratio caused
        // it.
        Assert.DoesNotContain(fault, LookProblems());
        FactionDataManager.Instance.GetUnit(unit)!.maleRatio = maleRatio;
        Assert.Contains(fault, LookProblems());
    }

    private static List<string> LookProblems()
    {
        var report = new CheckReport();
        new LookCheck().Run(report);
        return report.Problems;
    }

    private static List<string> Problems()
    {
        var report = new CheckReport();
        foreach (var check in (ICheck[])[new PeopleCheck(), new ItemCheck(), new UnitCheck(), new FactionCheck()]) check.Run(report);
        return report.Problems;
    }
}

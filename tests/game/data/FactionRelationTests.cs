/*
 * Checks how factions regard each other: default standing, changes and their limits, random drift,
 * the draw of a hostile faction, and the words for parties and units. The tests work on the shared
 * FactionDataManager by setting relations or a faction's status directly, then asking it for the
 * outcome. The constructor first removes the diplomacy of Braryrian, so relations with it start
 * from their defaults.
 */
namespace Vantrel.Tests.Game;

public class FactionRelationTests : GameTest
{
    private const int Braryrian = 0, Azivnia = 2, Brigands = 8;

    public FactionRelationTests() => Factions.RemoveAllFactionDiplomacy(Braryrian);

    private static FactionDataManager Factions => FactionDataManager.Instance;

    /// <summary>
    /// A faction stands at 100 with itself, at 0 with a stranger, and at -100 with the brigands,
    /// without any relation having been set.
    /// </summary>
    [Fact]
    public void StrangersAreNeutralUnlessOneOfThemPreysOnAll() =>
        Assert.Equal([100, 0, -100], new[] { Braryrian, Azivnia, Brigands }.Select(other => Factions.GetRelation(Braryrian, other)));

    /// <summary>
    /// 90 plus 30 is held at 100 and still counts as a change, while 100 plus 5 moves nothing and
    /// does not. The other rows sit on either side of a border: -9 is Neutral and -10 Wary, -49
    /// Antagonistic and -50 Hostile.
    /// </summary>
    [Theory]
    [InlineData(90, 30, 100, true, FactionRelation.Trusted)]
    [InlineData(100, 5, 100, false, FactionRelation.Trusted)]
    [InlineData(0, 10, 10, true, FactionRelation.Cordial)]
    [InlineData(0, -9, -9, true, FactionRelation.Neutral)]
    [InlineData(0, -10, -10, true, FactionRelation.Wary)]
    [InlineData(-40, -9, -49, true, FactionRelation.Antagonistic)]
    [InlineData(-40, -10, -50, true, FactionRelation.Hostile)]
    public void AChangeIsFeltOnBothSides(int before, int change, int after, bool changed, FactionRelation standing)
    {
        Factions.SetFactionRelations(Braryrian, Azivnia, before);
        Factions.ChangeFactionRelations(Braryrian, Azivnia, change, out var didChange);
        // The change was made from Braryrian's side and the figure is read from Azivnia's, which
        // shows that both hold it.
        Assert.Equal((after, changed, standing), (Factions.GetRelation(Azivnia, Braryrian), didChange, Factions.GetFactionRelation(Braryrian, Azivnia)));
    }

    [Fact]
    public void ADestroyedFactionHasNoRelationsToChange()
    {
        Factions.factions[Azivnia].data.status = FactionStatus.Destroyed;
        Factions.ChangeFactionRelations(Braryrian, Azivnia, 20, out var changed);
        // The refused change must not create a diplomacy record on the way.
        Assert.Equal((false, false), (changed, Factions.DiplomacyExists(Braryrian, Azivnia)));
    }

    [Fact]
    public void RelationsDriftButNeverThoseOfThePlayersFaction()
    {
        const int Elukhis = 3;
        // Naming the player's faction is what exempts its relations from the drift.
        Factions.currentPlayerFactionId = Braryrian;
        Factions.SetFactionRelations(Braryrian, Azivnia, 100);
        Factions.SetFactionRelations(Elukhis, Azivnia, 100);
        for (var cycle = 0; cycle < 200; cycle++) Factions.AdjustFactionRelationsRandomly();
        Assert.Equal(100, Factions.GetRelation(Azivnia, Braryrian));
        // The drift is random, so only a range can be checked. The upper limit of 90 demands a
        // fall of at least 10 from the starting 100.
        Assert.InRange(Factions.GetRelation(Azivnia, Elukhis), -100, 90);
    }

    [Fact]
    public void AHostileFactionIsDrawnBySeedFromTheActiveOnesAndTheWanderersStandInForNone()
    {
        const int Reavers = 9, Rebels = 10, Monsters = 12, Crows = 15;
        // -50 is the highest relation that still counts as hostile, so Azivnia just enters the
        // draw.
        Factions.SetFactionRelations(Braryrian, Azivnia, -50);
        // The brigands are hostile by default and would be drawn, but a destroyed faction must be
        // left out.
        Factions.factions[Brigands].data.status = FactionStatus.Destroyed;
        int Draw(int seed) => Factions.GetRandomFactionHostileToFaction(Braryrian, seed);

        // 200 seeds are enough for each of the five candidates to turn up. Drawing them again
        // below must give the same sequence, since the seed alone decides.
        var drawn = Enumerable.Range(0, 200).Select(Draw).ToList();
        Assert.Equal([Azivnia, Reavers, Rebels, Monsters, Crows], drawn.Distinct().Order());
        Assert.Equal(drawn, Enumerable.Range(0, 200).Select(Draw));

        // Inactive factions drop out too, which leaves the Crows. Once they are gone as well, the
        // draw returns the wanderers' id and does not fail.
        foreach (var other in new[] { Azivnia, Reavers, Rebels, Monsters }) Factions.factions[other].data.status = FactionStatus.Inactive;
        Assert.Equal([Crows], Enumerable.Range(0, 20).Select(Draw).Distinct());
        Factions.factions[Crows].data.status = FactionStatus.Inactive;
        Assert.Equal([Factions.wandererFactionId], Enumerable.Range(0, 20).Select(Draw).Distinct());
    }

    [Fact]
    public void OnlyMonstersCannotBeDealtWith() =>
        Assert.Equal([12], Factions.factions.Where(faction => !Factions.FactionIsInteractable(faction.id)).Select(faction => faction.id));

    /// <summary>
    /// The last entry of each group shows the fallback: a Worker party and a unit of type None are
    /// both called a warrior, and a worker of type None is simply a worker.
    /// </summary>
    [Fact]
    public void EveryKindOfPartyAndUnitIsDescribedInAWord()
    {
        Assert.Equal(
            ["It's a merchant!", "It's a noble!", "It's a monster!", "It's a beggar!", "It's a warrior!", "It's a warrior!"],
            new[] { MapCharacterType.Merchant, MapCharacterType.Noble, MapCharacterType.Monster, MapCharacterType.Beggar, MapCharacterType.Warrior, MapCharacterType.Worker }
                .Select(Factions.GetWandererTypeDescription));
        Assert.Equal(
            ["It's an infantry unit!", "It's a skirmisher unit!", "It's a ranged unit!", "It's a cavalry unit!", "It's a warrior!"],
            new[] { WarriorType.Infantry, WarriorType.Skirmisher, WarriorType.Ranged, WarriorType.Cavalry, WarriorType.None }
                .Select(Factions.GetWarriorTypeDescription));
        Assert.Equal(
            ["It's a peasant!", "It's a woodcutter!", "It's a miner!", "It's a worker!"],
            new[] { WorkerType.Peasant, WorkerType.Woodcutter, WorkerType.Miner, WorkerType.None }.Select(Factions.GetWorkerTypeDescription));
    }
}

/*
 * Checks the arena's rules without playing a bout: the draw and its bracket, the kit and order of
 * opponents, skipped fights, bets, and the check of tournament definitions. Most of it works on a
 * village brawl loaded from the game's data, which a test changes, passes to TournamentDraw and
 * then reads back. Where the rules roll dice, a test repeats the call often enough to judge the
 * spread of results.
 */
using Vantrel.Tool;

namespace Vantrel.Tests;

public sealed class TournamentRulesTests : GameTest
{
    private static readonly ArenaFighterData Hero = new() { name = "Hero", isPlayer = true };

    /// <summary>
    /// Asks the loader at every read, so a test keeps the cup in a local before changing it.
    /// </summary>
    private static ArenaTournamentData Brawl => ActionworldDataManager.Instance.LoadArenaTournament("village-brawl")!;

    /// <summary>
    /// The field is cut to the largest power of two that can be filled: 3 fighters give 2 places
    /// and 1 fight, 12 give 8 places, 40 give 32. Each later round halves the fights until one is
    /// left.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 1 })]
    [InlineData(12, new[] { 4, 2, 1 })]
    [InlineData(40, new[] { 16, 8, 4, 2, 1 })]
    public void TheDrawFillsEveryPlaceOnceAndSelectsThePlayersFight(int fighterCount, int[] fightsByRound)
    {
        var cup = Brawl;
        cup.fighterCount = fighterCount;
        TournamentDraw.Draw(cup, Hero);

        Assert.Equal(fightsByRound, cup.rounds.Select(round => round.fights.Length));
        Assert.Equal(Enumerable.Range(0, cup.arenaFighters.Length), cup.rounds[0].fights.SelectMany(fight => new[] { fight.p1Index, fight.p2Index }));
        Assert.Distinct(cup.arenaFighters);
        Assert.True(cup.IsPlayerFight(0, cup.currentFight));
        // Neither question may throw: the second fight index is one past the end of the round, and
        // with 3 fighters there is no round 1 at all.
        Assert.False(cup.IsPlayerFight(1, 0) || cup.IsPlayerFight(0, fightsByRound[0]));
    }

    [Fact]
    public void EveryNamedFighterTakesTheFieldAtFullHealthAndArmed()
    {
        var definitions = ActionworldDataManager.Instance.arenaTournamentIds.Select(ActionworldDataManager.Instance.LoadArenaTournament);
        Assert.All(definitions.SelectMany(cup => cup!.uniqueFighters), fighter =>
        {
            var (body, kit) = fighter.Muster();
            Assert.Equal((fighter.name, body.skills.maxHealth, true), (body.name, body.health, kit.Wears(ItemType.Weapon)));
        });
    }

    [Fact]
    public void WinnersOfEvenFightsGoOnAsP2AndOfOddOnesAsP1()
    {
        var cup = Brawl;
        TournamentDraw.Draw(cup, Hero);
        cup.FinalizeFight(0, 2, winningSide: 0);
        cup.FinalizeFight(0, 3, winningSide: 1);

        // Fights 2 and 3 both feed fight 1 of the next round, as 2 / 2 and 3 / 2 round down to 1.
        // Fight 2 held fighters 4 and 5, and its first side won, so 4 goes on as P2. Fight 3 held
        // 6 and 7, and its second side won, so 7 goes on as P1.
        Assert.Equal((7, 4), (cup.rounds[1].fights[1].p1Index, cup.rounds[1].fights[1].p2Index));
        Assert.Equal((1, 0), (cup.rounds[0].fights[2].p1Score, cup.rounds[0].fights[2].p2Score));
    }

    /// <summary>
    /// At level 1 no kit is low enough, so all four stay in the draw. At level 4 only the pit
    /// fighter's qualifies, and at level 12 the two of the next tier displace it while the
    /// champion's is still too high.
    /// </summary>
    [Theory]
    [InlineData(1, "arena-champion gladiator pit-fighter trident-fighter")]
    [InlineData(4, "pit-fighter")]
    [InlineData(12, "gladiator trident-fighter")]
    public void TheKitIsOfTheHighestTierNotAboveThePlayers(int level, string expected)
    {
        var templates = "gladiator pit-fighter arena-champion trident-fighter".Split()
            .Select(id => new ArenaFighterTemplateData { genInventory = new GenUnitData(id, 1) }).ToArray();
        var kits = Enumerable.Range(0, 100).Select(_ => TournamentDraw.AssignEquipment(templates, level).id);
        // The kits found are sorted, so the expected ids must be written in alphabetical order.
        Assert.Equal(expected.Split(), kits.Distinct().Order());
    }

    [Fact]
    public void ASkippedFightFavoursTheStrongerOnEitherSide()
    {
        static ArenaFighterData Fighter(string id) => new() { genCharacter = new GenUnitData(id, 1), genInventory = new GenUnitData(id, 1) };
        static int SecondWins(string one, string two) =>
            Enumerable.Range(0, 200).Count(_ => AWActivityArenaTournament.RandomizeFightOutcome(Fighter(one), Fighter(two)));

        // The stronger should win at least 80% of 200 fights, yet lose at least one. Swapping the
        // sides mirrors the range: 200 - 160 = 40 and 200 - 199 = 1.
        Assert.InRange(SecondWins("gladiator", "cassia-bastilon"), 160, 199);
        Assert.InRange(SecondWins("cassia-bastilon", "gladiator"), 1, 40);
    }

    /// <summary>
    /// An even share pays the stake once, 30 for 30, and a share of 0.3 pays it twice, 100 for 200.
    /// A favourite at 0.9 brings only a tenth, 1 for 10.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 30, 30)]
    [InlineData(0.1f, 10, 167)]
    [InlineData(0.3f, 100, 200)]
    [InlineData(0.9f, 10, 1)]
    public void TheWeakerTheFighterTheMoreABetPays(float share, int stake, int profit) =>
        Assert.Equal(profit, new ArenaBet(0, stake, ArenaBet.Odds(share)).betWinAmount);

    [Theory]
    [InlineData(1, new[] { 0 })]
    [InlineData(8, new[] { 0, 0, 0, 0, 2, 2, 4, 4 })]
    public void PracticeOpponentsComeWeakestFirst(int count, int[] tiers)
    {
        // Listed out of order on purpose of the test, so that the rising tiers can only come from
        // the lineup itself.
        var templates = "arena-champion cassia-bastilon pit-slave gladiator".Split().Select(id => new ArenaFighterTemplateData { genCharacter = new(id) });
        var side = PracticeLineup.Build(new ArenaTournamentData { fighterCount = count, templateFighters = [.. templates] });

        var retinue = side.retinue.Select(unit => (int)FactionDataManager.Instance.GetUnit(unit.id)!.tier);
        // The first opponent is the side's leader and the rest its retinue, so the leader's tier,
        // found from the level, goes in front. With a count of 1 the retinue is empty.
        Assert.Equal(tiers, retinue.Prepend(Utilities.GetTierFromLevel(side.character.level)));
    }

    [Fact]
    public void TheCheckRejectsWhatCouldNotBePlayed()
    {
        (Action<ArenaTournamentData> Spoil, string Fault)[] cases =
        [
            (cup => cup.goldReward = [1, 2], "gold and power"),
            (cup => cup.templateFighters = [], "no templates"),
            (cup => cup.maxUniqueFighters = 8, "no room"),
            (cup => cup.uniqueFighters[0].genInventory = null, "incomplete fighter"),
            (cup => cup.roundTwoRewards[0].type = ItemType.Boots, "no prize"),
            (cup => cup.actionworldId = "Nowhere", "no scenery"),
        ];
        // The untouched brawl must pass first, or a fault found below could not be put down to the
        // spoiling.
        Assert.Empty(ArenaCheck.FaultsOf(Brawl, isPractice: false));
        foreach (var (spoil, fault) in cases)
        {
            // Loaded inside the loop because each case needs a cup without the damage of the one
            // before.
            var cup = Brawl;
            spoil(cup);
            Assert.Contains(ArenaCheck.FaultsOf(cup, isPractice: false), found => found.Contains(fault));
        }
    }
}

/*
 * Builds the bracket in one call to Draw: named fighters and the player first, then generated ones
 * until it is full, then a shuffle that decides who meets whom. Fights refer to fighters by their
 * index in arenaFighters, so that order must not change after the draw. AssignEquipment stands
 * apart from this and picks a kit to suit the player's level.
 */
namespace Vantrel.Game.Activities;

/// <summary>Fills a tournament's bracket with some of its named fighters, the player, and others made from its templates.</summary>
public static class TournamentDraw
{
    private const int SeedCount = 10_000;

    public static void Draw(ArenaTournamentData tournament, ArenaFighterData player)
    {
        List<ArenaFighterData> entrants = [.. PickUniqueFighters(tournament), player];
        while (entrants.Count < tournament.BracketSize) entrants.Add(GenerateFighter(tournament.templateFighters));
        entrants.Shuffle();

        tournament.arenaFighters = [.. entrants];
        // Each round halves the number of fights: a bracket of 16 gives 8, 4, 2 and 1.
        tournament.rounds = [.. Enumerable.Range(1, tournament.RoundCount).Select(round => ArenaTournamentRoundData.Of(tournament.BracketSize >> round))];
        // Neighbours in the shuffled list meet, so fight 2 has fighters 4 and 5. Halving the
        // player's index therefore gives the player's fight: 5 / 2 is 2.
        foreach (var (index, fight) in tournament.rounds[0].fights.Index()) (fight.p1Index, fight.p2Index) = (2 * index, 2 * index + 1);
        (tournament.currentRound, tournament.currentFight) = (0, entrants.IndexOf(player) / 2);
    }

    /// <summary>The kit of a template of the highest tier that is not above the player's; any kit, if all are.</summary>
    public static GenUnitData AssignEquipment(ArenaFighterTemplateData[] templates, int playerLevel)
    {
        // A kit that two templates share stays in twice, and so is twice as likely to be picked
        // within its tier.
        var kits = Array.ConvertAll(templates, template => template.genInventory);
        // A kit of unknown tier has a null key, which fails the comparison and drops out. For a
        // player of tier 3 and kits of tiers 1, 2, 2 and 5, one of the two from tier 2 is picked.
        // If no group is left, best is null and the choice is among all kits.
        var best = kits.GroupBy(TierOf).Where(tier => tier.Key <= Utilities.GetTierFromLevel(playerLevel)).MaxBy(tier => tier.Key);
        return Rng.Pick(best?.ToArray() ?? kits);
    }

    private static int? TierOf(GenUnitData kit) =>
        FactionDataManager.Instance.GetUnit(kit.id) is { } unit ? (int)unit.tier
        : FactionDataManager.Instance.GetPerson(kit.id) is { } person ? Utilities.GetTierFromLevel(person.character.level)
        : null;

    private static IEnumerable<ArenaFighterData> PickUniqueFighters(ArenaTournamentData tournament)
    {
        List<ArenaFighterData> candidates = [.. tournament.uniqueFighters];
        candidates.Shuffle();
        // The cap keeps one place for the player. Take is content with fewer candidates than asked
        // for, and templates fill the rest.
        return candidates.Take(Math.Min(Rng.RangeInclusive(tournament.minUniqueFighters, tournament.maxUniqueFighters), tournament.BracketSize - 1));
    }

    private static ArenaFighterData GenerateFighter(ArenaFighterTemplateData[] templates)
    {
        float roll = Rng.Value, sum = 0f;
        // The sum grows as Find walks the array, and the first template to reach the roll wins.
        // With chances of 0.5, 0.3 and 0.2, a roll of 0.6 passes 0.5 and stops at 0.8, the second.
        // If the chances add up to less than the roll, the first template is used, so the array
        // must not be empty.
        var template = Array.Find(templates, each => (sum += each.spawnProbability) >= roll) ?? templates[0];
        return new ArenaFighterData
        {
            name = ArenaFighterData.NameOf(template.genCharacter),
            genCharacter = new GenUnitData(template.genCharacter.id, Rng.Range(0, SeedCount)),
            genInventory = new GenUnitData(template.genInventory.id, Rng.Range(0, SeedCount)),
        };
    }
}

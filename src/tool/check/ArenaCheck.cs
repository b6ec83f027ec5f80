/*
 * Collects the tournaments and practices that dialogue topics offer, then tests the arena data
 * behind each one. Run compares the offers with the known ids in both directions: an arena that
 * nobody offers is a problem, and so is an offer without an arena. An offer that exists is read
 * from its JSON and passed to FaultsOf, which joins the common rules with those for a practice or
 * a tournament. Each rule pairs a condition with the words that complete the sentence "The
 * tournament "x" ...", so a new rule needs only another pair.
 */
using System.Text.Json.Serialization;

namespace Vantrel.Tool;

/// <summary>Every tournament and practice is on offer somewhere and complete enough to be played, and so is the execution.</summary>
internal sealed class ArenaCheck : ICheck
{
    /// <summary>
    /// Shares are floats and seldom add up to exactly 1: three of 0.3334 give 1.0002 and pass,
    /// while three of 0.33 give 0.99 and fail.
    /// </summary>
    private const float ShareTolerance = 0.001f;

    private static FactionDataManager Factions => FactionDataManager.Instance;
    private static ActionworldDataManager Sceneries => ActionworldDataManager.Instance;

    public void Run(CheckReport report)
    {
        // Distinct works on the pair, so an id offered by ten topics is tested once, but one
        // offered both as a practice and as a tournament is tested under both sets of rules.
        var offers = ContentFiles.Load<DialogueData>("dialogues").SelectMany(dialogue => dialogue.topics)
            .Where(topic => topic.propositionType is PropositionType.ArenaTournament or PropositionType.ArenaPractice)
            .Select(topic => (Id: topic.propositionId, IsPractice: topic.propositionType == PropositionType.ArenaPractice)).Distinct().ToList();
        report.Count("tournaments", offers.Count(offer => !offer.IsPractice));
        report.Count("practices", offers.Count(offer => offer.IsPractice));

        foreach (var id in Sceneries.arenaTournamentIds.Append(AWActivityBlockArenaTournamentBracket.IronbladeId).Except(offers.Select(offer => offer.Id)))
            report.Problem($"No dialogue offers \"{id}\".");
        foreach (var (id, isPractice) in offers)
        {
            // The id is looked up before the file is read, so an unknown one becomes a fault
            // instead of a failed read.
            var faults = Sceneries.arenaTournamentIds.Contains(id) ? FaultsOf(ReadStrictly(id), isPractice) : ["is offered, but does not exist"];
            foreach (var fault in faults) report.Problem($"The {(isPractice ? "practice" : "tournament")} \"{id}\" {fault}.");
        }
        report.Require(ContentDataManager.Instance.GetWeapon(AWActivityExecuteCharacter.AxeId) is not null, "The executioner has no axe.");
    }

    /// <summary>
    /// The lists of rules are built whole before the broken ones are picked out, so a condition is
    /// evaluated even when an earlier one fails, and must not rely on it.
    /// </summary>
    public static IEnumerable<string> FaultsOf(ArenaTournamentData arena, bool isPractice) =>
        CommonRules(arena).Concat(isPractice ? PracticeRules(arena) : TournamentRules(arena)).Where(rule => !rule.Holds).Select(rule => rule.Fault);

    /// <summary>Throws on a misspelt key.</summary>
    private static ArenaTournamentData ReadStrictly(string id)
    {
        var options = Json.CreateOptions();
        options.UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow;
        return Resources.ReadJson<ArenaTournamentData>(Resources.TextPath($"ArenaTournaments/{id}"), options);
    }

    /// <summary>
    /// A unit or a person will do here, whereas PracticeRules accepts units alone.
    /// </summary>
    private static bool Exists(GenUnitData? source) => Factions.GetUnit(source?.id) is not null || Factions.GetPerson(source?.id) is not null;

    private static IEnumerable<(bool Holds, string Fault)> CommonRules(ArenaTournamentData arena) =>
    [
        (arena.name.Length > 0, "has no name"),
        (Sceneries.IsBuiltIn(arena.actionworldId), $"has no scenery \"{arena.actionworldId}\""),
        (Math.Max(arena.p1ColorId, arena.p2ColorId) < ContentDataManager.Instance.itemColors.Count, "has a colour that does not exist"),
        (arena.templateFighters.Length > 0, "has no templates"),
    ];

    private static IEnumerable<(bool Holds, string Fault)> PracticeRules(ArenaTournamentData practice) =>
    [
        (practice.fighterCount >= 1, "has no opponents"),
        .. practice.templateFighters.Select(each => (Factions.GetUnit(each.genCharacter.id) is not null, $"has no unit \"{each.genCharacter.id}\"")),
    ];

    /// <summary>
    /// A maxLevel of 0 or less means no upper limit, so the level range is then not compared.
    /// Unique fighters must leave at least one place free: a bracket of 8 can take 7 of them.
    /// </summary>
    private static IEnumerable<(bool Holds, string Fault)> TournamentRules(ArenaTournamentData cup) =>
    [
        (cup.goldReward.Length == cup.RoundCount && cup.powerReward.Length == cup.RoundCount, $"needs gold and power for {cup.RoundCount} rounds"),
        (cup.maxLevel <= 0 || cup.minLevel <= cup.maxLevel, "admits no level"),
        (cup is { minAudienceDensity: >= 0f and <= 1f, maxAudienceDensity: >= 0f and <= 1f }, "has an audience outside 0 to 1"),
        (cup.minUniqueFighters <= cup.maxUniqueFighters && cup.maxUniqueFighters < cup.BracketSize, "has no room for its unique fighters"),
        (MathF.Abs(cup.templateFighters.Sum(each => each.spawnProbability) - 1f) < ShareTolerance, "has shares that do not add up to 1"),
        .. cup.templateFighters.SelectMany(each => new[] { each.genCharacter, each.genInventory })
            .Select(source => (Exists(source), $"has no unit or person \"{source.id}\"")),
        .. cup.uniqueFighters.Select(fighter => (IsComplete(fighter), $"has an incomplete fighter \"{fighter.name}\"")),
        .. Enumerable.Range(0, cup.RoundCount).SelectMany(cup.GetBagOfRewardsFromRound)
            .Select(prize => (prize.GetRecord() is not null && prize.count > 0, $"has no prize \"{prize.id}\"")),
    ];

    /// <summary>
    /// A character written out in full takes precedence over a generated one: with a health of 0
    /// the fighter is incomplete even if genCharacter exists. Only without such a character does
    /// genCharacter count, and the inventory follows the same pattern.
    /// </summary>
    private static bool IsComplete(ArenaFighterData fighter) => fighter.name.Length > 0
        && (fighter.character is { } own ? own.health > 0 : Exists(fighter.genCharacter))
        && (fighter.inventory is not null || Exists(fighter.genInventory));
}

/*
 * Plays a run of AI fights on consecutive seeds and checks that their results are balanced. The
 * seed alone decides the kind of fight, and the matching method builds both parties when
 * WatchedFight calls for them. Each fight yields the index of the winning side, its length and the
 * arms that did damage. Run gathers these, prints the figures, and logs errors only if there were
 * enough fights to judge.
 */
namespace Vantrel.Tool;

/// <summary>
/// AI against AI. Of every four fights one is between random parties, two are between mirrored ones, and in one a side is
/// three tiers above the other.
/// </summary>
internal sealed class FightSoak : ISoak
{
    private const int TierGap = 3;

    /// <summary>Fewer fights say too little about shares and coverage.</summary>
    private const int FightsToJudge = 200;

    public string Name => "fights";
    public int DefaultCount => FightsToJudge;

    /// <summary>A long queue of duels takes long for no fault of the fighters, so a party is at most four waves.</summary>
    private static int LargestParty => Math.Min(14, 4 * SettingsManager.Instance.settingsData.maxBattleSideSize);

    private static List<UnitData> Units => FactionDataManager.Instance.units;

    public void Run(Sandbox sandbox, int seed, int count)
    {
        var (mirroredWins, favouriteWins, lengths, landed) = (new List<bool>(), new List<bool>(), new List<float>(), new HashSet<string>());
        for (int each = seed; each < seed + count; each++)
        {
            var fight = new WatchedFight(sandbox, each);
            // Dividing by four first makes the stronger side alternate: the uneven seeds 1, 5 and
            // 9 give 0, 1 and 0. The remainder by two alone would be 1 for all of them.
            int favourite = each / 4 % 2;
            switch (each % 4)
            {
                // Nobody is expected to win between random parties, so the result is dropped; the
                // length and the arms still count.
                case 0: fight.Play(() => (RandomParty(), RandomParty())); break;
                case 1: favouriteWins.Add(fight.Play(() => Uneven(favourite)) == favourite); break;
                // Remainders 2 and 3. Only wins of the first side are counted, which should come
                // to about half.
                default: mirroredWins.Add(fight.Play(Mirrored) == 0); break;
            }
            lengths.Add(fight.Seconds);
            landed.UnionWith(fight.Landed);
        }

        var (mirrored, favoured, unused) = (Percent(mirroredWins), Percent(favouriteWins), Arms().Except(landed).ToList());
        Bench.Print("fights.mean", lengths.Average(), "s");
        Bench.Print("fights.longest", lengths.Max(), "s");
        Bench.Print("fights.mirrored.p1", mirrored, "%");
        Bench.Print("fights.favourite", favoured, "%");
        Bench.Print("fights.arms", landed.Count, $"of {landed.Count + unused.Count}");
        if (count < FightsToJudge) return;
        // Two hundred consecutive seeds give 100 mirrored fights and 50 uneven ones, so the first
        // side must win 40 to 60 of the former and the favourite at least 43 of the latter.
        if (mirrored is < 40 or > 60) Log.Error("Mirrored sides do not win evenly.");
        if (favoured < 85) Log.Error("A side three tiers higher wins too seldom.");
        if (unused.Count > 0) Log.Error($"These never did damage: {string.Join(", ", unused)}.");
    }

    /// <summary>
    /// The divisor is at least 1, so a kind that was never played gives 0 and not NaN, as when the
    /// only seed is a multiple of four.
    /// </summary>
    private static double Percent(List<bool> results) => 100.0 * results.Count(won => won) / Math.Max(results.Count, 1);

    /// <summary>Every fighting style and every kind of missile.</summary>
    private static IEnumerable<string> Arms() => typeof(RaceFightingStyles).GetFields().Select(slot => slot.Name)
        .Union(ContentDataManager.Instance.missiles.Select(missile => $"{missile.missileType}"));

    private static ActionCharacterData RandomParty()
    {
        var party = StagedFight.Party(Rng.Pick(Units).id, 1, seed: Utilities.GetRandomSeed());
        // Each soldier is picked anew from all units, so a party can mix tiers and types.
        party.retinue = [.. Enumerable.Range(0, Rng.Range(0, LargestParty)).Select(_ => new GenUnitData(Rng.Pick(Units).id))];
        return party;
    }

    private static (ActionCharacterData, ActionCharacterData) Mirrored()
    {
        var party = RandomParty();
        // A clone, so that the two sides do not share one party object.
        return (party, Json.Clone(party));
    }

    private static (ActionCharacterData, ActionCharacterData) Uneven(int favourite)
    {
        var warriors = Units.FindAll(unit => unit.type == MapCharacterType.Warrior);
        // Only tiers with a warrior exactly three above qualify, so the next pick has something to
        // choose from: with tiers 1 to 5, the lesser is of tier 1 or 2.
        var lesser = Rng.Pick(warriors.FindAll(unit => warriors.Exists(better => better.tier == unit.tier + TierGap)));
        var better = Rng.Pick(warriors.FindAll(unit => unit.tier == lesser.tier + TierGap));
        int size = Rng.RangeInclusive(1, LargestParty), seed = Utilities.GetRandomSeed();
        // Both get the same size and seed, leaving the kind of unit as the difference. The order
        // returned must match the favourite's index, which Run compares with the winner.
        var (strong, weak) = (StagedFight.Party(better.id, size, seed: seed), StagedFight.Party(lesser.id, size, seed: seed));
        return favourite == 0 ? (strong, weak) : (weak, strong);
    }
}

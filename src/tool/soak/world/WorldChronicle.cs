/*
 * Keeps a tally of the AI states and events seen in one campaign. Observe must run after each
 * frame, since it compares the map with what it saw the time before, and a state that comes and
 * goes between two calls is missed. It hands each condition to Track, which counts the moments
 * when one begins. Missing and ToString read the tallies at the end, while Census keeps nothing
 * and describes the map as it stands.
 */
using static Vantrel.Tool.StagedCampaign;

namespace Vantrel.Tool;

/// <summary>Notes what has happened in a campaign so far, by looking at the map after every frame.</summary>
internal sealed class WorldChronicle
{
    /// <summary>
    /// Rebellions are tallied too but are not listed here, so a campaign without one is not
    /// reported.
    /// </summary>
    private static readonly string[] ExpectedEvents = ["raid", "siege", "conquest", "war", "peace"];

    private readonly HashSet<string> statesSeen = [];
    private readonly SortedDictionary<string, int> events = [];
    private readonly Dictionary<(string, int), bool> flags = [];

    /// <summary>The factions that make war and peace and still hold land.</summary>
    public static IEnumerable<Faction> Realms =>
        Factions.factions.Where(faction => faction.type is FactionType.Major or FactionType.Minor && Map.FactionHasLocation(faction.id));

    /// <summary>
    /// The player's AI serves as the list of all state names, from which those seen on any party
    /// are taken away.
    /// </summary>
    public IEnumerable<string> Missing => Player.ai.States.Select(state => state.Name).Except(statesSeen).Concat(ExpectedEvents.Except(events.Keys));

    private static FactionDataManager Factions => FactionDataManager.Instance;

    public static string Census()
    {
        var holders = Factions.factions.Where(faction => Map.FactionHasLocation(faction.id))
            .Select(faction => $"{faction.data.nameShort} {Map.GetFactionLocationCount(faction.id)}");
        double Mean(Func<LocationData, int> stat) => Map.locations.Average(location => stat(location.data));

        var realms = Realms.ToArray();
        // Looking only at higher ids counts a war between two realms once. A pair with no
        // diplomatic record gives null, which is not war.
        var wars = realms.Sum(realm => realms.Count(other => other.id > realm.id
            && realm.data.diplomacy.GetValueOrDefault(other.id)?.currentState == DiplomaticState.War));

        return $"{UnattendedCampaign.Parties.Count()} parties, {wars} wars between realms; prosperity {Mean(place => place.prosperity):0}, threat {Mean(place => place.threat):0}, "
            + $"loyalty {Mean(place => place.loyalty):0}, garrison {Mean(place => place.garrison.Count):0}; {string.Join(", ", holders)}";
    }

    public void Observe()
    {
        foreach (var party in UnattendedCampaign.Parties) statesSeen.Add(party.ai.GetNameOfCurrentState());
        foreach (var location in Map.locations)
        {
            Track("raid", location.index, location.inRaid);
            Track("siege", location.index, location.inBattle);
            Track("conquest", location.index, location.HasEffect(LocationEffectType.Conquered));
            Track("rebellion", location.index, location.data.factionId == Factions.rebelFactionId);
        }

        foreach (var faction in Factions.factions)
        {
            foreach (var (other, record) in faction.data.diplomacy.Where(pair => pair.Key > faction.id))
            {
                // Folds two ids into one number: with 10 factions, 2 and 7 give 27. Pairs stay
                // distinct as long as ids are below the number of factions.
                var pair = faction.id * Factions.factions.Length + other;
                Track("war", pair, record.currentState == DiplomaticState.War);
                Track("peace", pair, record.currentState == DiplomaticState.Peace);
            }
        }
    }

    public override string ToString() => $"{statesSeen.Count} AI states, " + string.Join(", ", events.Select(pair => $"{pair.Key} {pair.Value}"));

    // Only a change counts, so the wars and treaties that a campaign starts with do not.
    private void Track(string name, int subject, bool holds)
    {
        // A subject not seen before is taken to have held already, so its first look never counts.
        // Seen as true, false, true, true, it counts once, at the third look.
        if (holds && !flags.GetValueOrDefault((name, subject), true)) events[name] = events.GetValueOrDefault(name) + 1;
        flags[(name, subject)] = holds;
    }
}

/*
 * Sets or resets what settlements hold: their stats, discovery, owner, structure tags and
 * recruits. Run sorts a line by its first two words and its length, and passes the change itself
 * as a delegate to SetStat or Reset, which choose the settlements it is applied to. The nearest
 * one is the default; the word "all" widens the choice, to the secret settlements alone in the
 * case of discovery.
 */
namespace Vantrel.Game.DevTools;

/// <summary>Changes the nearest settlement, or all of them.</summary>
public sealed class LocationCommand(MapManager map) : ConsoleCommand("location", map)
{
    private const string All = "all";
    /// <summary>
    /// The longest form of a stat line: set, stat, amount, all, type.
    /// </summary>
    private const int MaxWords = 5;

    /// <summary>The places of the secret settlements in the map's list.</summary>
    public static IReadOnlyList<int> SecretLocationIds { get; } = [39, 40, 54, 55, 56, 57, 58, 59, 60];

    /// <summary>
    /// Order matters: the first arm catches a bare "set" and lines that are too long before a stat
    /// is looked at. The arm for "set" or "reset" near the end takes unknown second words and
    /// answers without changing anything.
    /// </summary>
    protected override Outcome Run(Words words) => (words[0], words[1], words.Count) switch
    {
        ("set", null, _) or ("set", _, > MaxWords) => StatUsage("prosperity"),
        ("set", "prosperity", _) => SetStat(words, (location, amount) => location.SetProsperity(amount)),
        ("set", "threat", _) => SetStat(words, (location, amount) => location.SetThreat(amount)),
        ("set", "loyalty", _) => SetStat(words, (location, amount) => location.SetLoyalty(amount)),
        ("set", "discovered", <= 4) when bool.TryParse(words[2], out var discovered) => SetDiscovered(discovered, words[3] == All),
        ("set", "discovered", _) => Outcome.Usage("location [set] [discovered] [true/false] [all]"),
        ("set", "owner", 3) => SetOwner(words[2]),
        ("set", "owner", _) => Outcome.Usage("location [set] [owner] [faction]"),
        ("set", "structures", 3) => SetStructures(words[2]!, NearestLocation),
        ("set", "structures", _) => Outcome.Usage("location [set] [structures] [tags,separated,by,comma]"),
        ("reset", null, _) or ("reset", _, > 3) => Outcome.Usage("location [reset] [recruits/structures] [all]"),
        ("reset", "recruits", _) => Reset(words, data => data.recruits = []),
        ("reset", "structures", _) => Reset(words, data => data.structureTags = []),
        ("set" or "reset", _, _) => Outcome.Done(),
        _ => Outcome.Refused("Use: <i>location [set/reset]"),
    };

    private static Outcome StatUsage(string? stat) => Outcome.Usage($"location [set] [{stat}] [amount] [all] [locationType]");

    private static Outcome SetStructures(string structures, Location location)
    {
        var tags = location.data.structureTags;
        // Keeps ids that name a known structure tag and are not yet held. ToList settles the
        // result before AddRange: a lazy query, counted afterwards, would find the new ids already
        // held and report 0.
        var added = structures.Split(',').Where(id => EconomyManager.Instance.GetStructureTag(id) is not null && !tags.Contains(id)).ToList();
        tags.AddRange(added);
        return Outcome.Done($"Added {added.Count} tags to {location.GetName()}");
    }

    private Outcome SetStat(Words words, Action<Location, int> set)
    {
        var (stat, all, type) = (words[1], words[3] == All, words.Member<LocationType>(4));
        // "And" binds tighter than "or" here: the line fails if the amount is no number, or if
        // "all" is followed by a fifth word that is no location type.
        if (words.Number(2) is not { } amount || all && words.Count == MaxWords && type is null) return StatUsage(stat);

        amount = Calc.Clamp(amount, 0, 100);
        // The type narrows the choice only together with "all". With 150 as the amount, each
        // chosen settlement gets 100.
        foreach (var location in all ? Map.locations.Where(location => type is null || location.type == type) : [NearestLocation]) set(location, amount);
        var subject = !all ? NearestLocation.GetName() : type is null ? "All locations'" : $"All {type} locations'";
        return Outcome.Done($"{subject} {stat} set to {amount}");
    }

    private Outcome SetDiscovered(bool discovered, bool all)
    {
        // A place beyond the end of the map's list yields null, which OfType drops, so a shorter
        // list does no harm.
        var secret = SecretLocationIds.Select(id => Map.locations.ElementAtOrDefault(id)).OfType<Location>();
        foreach (var location in all ? secret : [NearestLocation]) location.data.discovered = discovered;
        return Outcome.Done($"{(all ? "All secret locations" : NearestLocation.GetName())} discovered set to {discovered}");
    }

    private Outcome SetOwner(string? owner)
    {
        if (FactionsNamed(owner).FirstOrDefault() is not { } faction) return NoSuchFaction(owner);
        // Ownership changes by conquest, which needs a party: the first one of that faction now on
        // the map takes the settlement, wherever it stands.
        if (Array.Find(Map.wanderers, party => party.isOnMap && party.data.factionId == faction.id) is not { } conqueror)
        {
            return Outcome.Done("Faction has no wanderers to conquer the location");
        }

        NearestLocation.ConqueredByWanderer(conqueror);
        return Outcome.Done();
    }

    /// <summary>
    /// The delegate runs once for each settlement, so each gets a tag list of its own and later
    /// additions to one do not show in another.
    /// </summary>
    private Outcome Reset(Words words, Action<LocationData> reset)
    {
        // Any other third word, or none, leaves the reset to the nearest settlement.
        var all = words[2] == All;
        foreach (var location in all ? Map.locations : [NearestLocation]) reset(location.data);
        return Outcome.Done($"{(all ? "All locations'" : NearestLocation.GetName())} {words[1]} reset");
    }
}

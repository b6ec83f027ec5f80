using System.Text.RegularExpressions;

namespace Vantrel.Tool;

/// <summary>
/// A quest is for every hero who can start a campaign, so it must not give them, or tell them to buy or wear, gear of a kind
/// that their race cannot use. A kind is known by its own name and by the last words of its items' names ("cap", "boots").
/// </summary>
internal sealed partial class QuestGearFit
{
    private readonly List<(RaceData Race, Regex Words)> misfits = [];

    /// <summary>What makes a sentence about gear a demand on the hero: buying it, wearing it, or its being the hero's own.</summary>
    private static readonly Regex Demand = DemandPattern(), OwnDemand = OwnDemandPattern();

    public QuestGearFit(IEnumerable<RaceData> heroes)
    {
        var content = ContentDataManager.Instance;
        foreach (var race in heroes)
        {
            var (unusable, usable) = Partition(race);
            var taken = usable.SelectMany(type => content.GetItems(type)).Select(LastWord).ToHashSet(StringComparer.OrdinalIgnoreCase);
            var words = unusable.SelectMany(type => content.GetItems(type).SelectMany(item => new[] { item.name, LastWord(item) })
                .Where(word => !taken.Contains(word)).Append(type.ToString()));
            if (unusable.Count > 0) misfits.Add((race, WordsPattern(words)));
        }
    }

    /// <summary>The races that some scenario lets the player pick for the hero.</summary>
    public static IEnumerable<RaceData> Heroes()
    {
        var content = ContentDataManager.Instance;
        return QuestDataManager.Instance.scenarios.SelectMany(scenario => scenario.allowedRaces is [] ? content.races : scenario.allowedRaces.Select(content.GetRace))
            .Distinct();
    }

    public IEnumerable<string> FaultsOf(QuestData quest)
    {
        foreach (var (race, words) in misfits)
        {
            foreach (var item in quest.rewardItems.Where(item => !race.CanEquipItem(item.type) && IsGear(item.type)))
                yield return $"gives '{item.id}', which a {race.name} hero cannot use";
            foreach (var (line, isHeros) in Lines(quest))
                foreach (var sentence in Sentences().Split(line).Where(sentence => words.IsMatch(sentence)))
                    if (Demand.IsMatch(sentence) || isHeros && OwnDemand.IsMatch(sentence))
                        yield return $"asks a {race.name} hero for what it cannot use: \"{sentence}\"";
        }
    }

    private static (List<ItemType> Unusable, List<ItemType> Usable) Partition(RaceData race)
    {
        var gear = Enum.GetValues<ItemType>().Where(IsGear).ToList();
        return (gear.FindAll(type => !race.CanEquipItem(type)), gear.FindAll(race.CanEquipItem));
    }

    private static bool IsGear(ItemType type) => type is not (ItemType.Consumable or ItemType.Goods or ItemType.Mount);

    private static string LastWord(ItemData item) => item.name.Split(' ')[^1];

    // Every text of the quest, and whether the hero says it.
    private static IEnumerable<(string Line, bool IsHeros)> Lines(QuestData quest)
    {
        foreach (var text in quest.descriptions) { yield return (text.objective, false); yield return (text.description, false); }
        foreach (var talk in quest.dialogues)
        {
            yield return (talk.playerOpener, true);
            foreach (var reply in talk.npcReplies) { yield return (reply.npcText, false); yield return (reply.playerReply, true); }
            foreach (var closer in talk.playerClosers) yield return (closer.text, true);
            foreach (var closer in talk.npcClosers) yield return (closer, false);
        }
    }

    // "Boots" and "Boot", "Helm" and "Helms": a word is matched whole, with or without its plural.
    private static Regex WordsPattern(IEnumerable<string> words)
    {
        var stems = words.Select(word => word.Length > 3 && word.EndsWith('s') ? word[..^1] : word).Distinct(StringComparer.OrdinalIgnoreCase);
        return new Regex($@"\b({string.Join('|', stems.Select(Regex.Escape))})(e?s)?\b", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);
    }

    [GeneratedRegex(@"(?<=[.!?:;])\s+")]
    private static partial Regex Sentences();

    [GeneratedRegex(@"\b(buy|wear|wears|wearing|worn|equip|your|yours)\b", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex DemandPattern();

    [GeneratedRegex(@"\b(my|mine)\b", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex OwnDemandPattern();
}

namespace Vantrel.Tool;

/// <summary>
/// Whoever is called a queen, a widow, an alewife or a goose girl is drawn as a woman, and a king, a knight or a miller's son as a man:
/// the fixed persons, the named dwellers and the named fighters of the arenas, whose bodies are drawn from a unit and a seed.
/// </summary>
internal sealed class LookCheck : ICheck
{
    private static readonly HashSet<string> Women =
    [
        "Queen", "Lady", "Widow", "Mistress", "Mother", "Grandmother", "Sultana", "Princess", "Duchess", "Baroness", "Dame", "Sister",
        "Girl", "Wife", "Alewife", "Goodwife", "Landlady", "Maid", "Daughter",
    ];

    private static readonly HashSet<string> Men = ["King", "Prince", "Sir", "Baron", "Duke", "Brother", "Father", "Grandfather", "Son", "Sultan", "Boy"];

    private static FactionDataManager Factions => FactionDataManager.Instance;

    public void Run(CheckReport report)
    {
        List<(string Name, bool Male)> people = [.. Factions.persons.Select(person => (person.character.name, person.character.male))];
        var dwellers = MapDataManager.Instance.GetDefaultSaveFile()!.GetCurrentMap().locations.SelectMany(settlement => settlement.dwellers);
        foreach (var dweller in dwellers)
            if (dweller.fallback is { name: { Length: > 0 } name } fallback && Factions.GetUnit(fallback.id) is { } unit)
                people.Add((name, unit.GenerateCharacter(seed: fallback.seed).male));
        foreach (var id in ActionworldDataManager.Instance.arenaTournamentIds)
            foreach (var fighter in ActionworldDataManager.Instance.LoadArenaTournament(id)?.uniqueFighters ?? [])
                if (fighter.character is not null || Factions.GetUnit(fighter.genCharacter?.id) is not null) people.Add(Drawn(fighter));

        foreach (var (name, male) in people)
            if (FaultOf(name, male) is { } fault) report.Problem(fault);
    }

    /// <summary>A fighter's name and byname, and whether the body drawn for them is a man's.</summary>
    internal static (string Name, bool Male) Drawn(ArenaFighterData fighter) => ($"{fighter.name} {fighter.type}", fighter.Muster().Character.male);

    internal static string? FaultOf(string name, bool male) =>
        SexNamed(name) is { } named && named != male ? $"\"{name}\" is drawn as a {(male ? "man" : "woman")}." : null;

    /// <summary>True for a man's title or calling, false for a woman's, null when the words say neither.</summary>
    internal static bool? SexNamed(string words)
    {
        var parts = words.Split([' ', '\'', '-', ',', '(', ')'], StringSplitOptions.RemoveEmptyEntries);
        bool woman = parts.Any(part => Women.Contains(Title(part))), man = parts.Any(part => Men.Contains(Title(part)));
        return woman == man ? null : man;
    }

    private static string Title(string word) => char.ToUpperInvariant(word[0]) + word[1..];
}

/*
 * Works out the figures of units and persons anew and puts them into the text of their files.
 * Update groups the records by file and rates them, WithFigures swaps the numbers inside the text
 * by regular expression, and a file is written only if its text has changed. The run ends with the
 * sandbox's exit code.
 */
using System.Text.RegularExpressions;

namespace Vantrel.Tool;

/// <summary>Writes the ratings, cost and upkeep of every unit and person into their files, leaving the rest of the text alone.</summary>
internal static partial class RatingsCommand
{
    public static int Run(Arguments arguments)
    {
        using var sandbox = new Sandbox();
        int changed = Update<UnitData>("units", Ratings.Of) + Update<PersonData>("persons", Ratings.Of);
        Console.WriteLine($"{changed} files changed");
        return sandbox.ExitCode;
    }

    private static int Update<T>(string kind, Func<T, Ratings> rate) where T : ContentRecord
    {
        int changed = 0;
        foreach (var records in ContentFiles.Audit<T>(kind, problem => Log.Error(problem)).GroupBy(read => read.File, read => read.Record))
        {
            // Ids must be unique within a file, as ToDictionary throws on a duplicate.
            var ratings = records.ToDictionary(record => record.id, rate);
            string before = Resources.ReadText(records.Key), after = WithFigures(before, ratings);
            if (after == before) continue;
            File.WriteAllText(Resources.FullPath(records.Key), after);
            changed++;
        }
        return changed;
    }

    private static string WithFigures(string text, Dictionary<string, Ratings> byId)
    {
        // Matches come in text order, so this carries the last record id seen down to the figures
        // below it. Figures above the first id stay as they are.
        Ratings? current = null;
        return IdOrFigure().Replace(text, match =>
        {
            string key = match.Groups["key"].Value;
            // An empty key means that an id matched. An unknown id clears the ratings, or its
            // figures would take those of the record before.
            if (key == "") current = byId.TryGetValue(match.Groups["id"].Value, out var found) ? found : null;
            return key != "" && current is { } ratings ? $"\"{key}\": {Figure(ratings, key)}" : match.Value;
        });
    }

    private static int Figure(Ratings ratings, string key) => key switch
    {
        nameof(UnitData.attackRating) => ratings.Attack,
        nameof(UnitData.defenseRating) => ratings.Defense,
        nameof(UnitData.cost) => ratings.Cost,
        _ => ratings.Upkeep,
    };

    // A record's own id is the one four spaces in; those of its gear lie deeper.
    [GeneratedRegex("""^ {4}"id": "(?<id>[^"]+)"|"(?<key>attackRating|defenseRating|cost|upkeep)": \d+""", RegexOptions.Multiline)]
    private static partial Regex IdOrFigure();
}

using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantrel.Game.Data;

/// <summary>Reads the records of <c>content/data</c>: a folder for each kind, an array of records in each file.</summary>
public static class ContentFiles
{
    private static readonly JsonSerializerOptions Lenient = CreateOptions(JsonUnmappedMemberHandling.Skip);
    private static readonly JsonSerializerOptions Strict = CreateOptions(JsonUnmappedMemberHandling.Disallow);

    private static readonly JsonDocumentOptions Document =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>The records of one kind in the order they are written. One that cannot be read is logged and left out.</summary>
    public static List<T> Load<T>(string kind) => Read<T>(kind, Lenient, fault => Log.Exception(fault)).ConvertAll(read => read.Record);

    /// <summary>
    /// Like <see cref="Load{T}"/>, but read on a worker thread. The first to ask for the value waits for the records, and what
    /// could not be read is logged then, so on the game thread.
    /// </summary>
    public static Lazy<List<T>> LoadInBackground<T>(string kind)
    {
        var faults = new List<ContentException>();
        var reading = Task.Run(() => Read<T>(kind, Lenient, faults.Add));
        return new Lazy<List<T>>(() =>
        {
            var records = reading.GetAwaiter().GetResult();
            foreach (var fault in faults) Log.Exception(fault);
            return records.ConvertAll(read => read.Record);
        });
    }

    /// <summary>Like <see cref="Load{T}"/>, with each record's file, and a misspelt key counts as a problem too.</summary>
    public static List<(string File, T Record)> Audit<T>(string kind, Action<string> report) =>
        Read<T>(kind, Strict, fault => report(fault.Message));

    private static List<(string File, T Record)> Read<T>(string kind, JsonSerializerOptions options, Action<ContentException> report)
    {
        var records = new List<(string, T)>();
        var files = Resources.List($"data/{kind}");
        foreach (var file in files)
        {
            foreach (var element in ReadArray(file, report))
            {
                try
                {
                    if (element.Deserialize<T>(options) is not { } record) continue;
                    if (record is ContentRecord authored) authored.SourceFile = file;
                    records.Add((file, record));
                }
                catch (Exception problem) when (problem is JsonException or ContentException or FormatException)
                {
                    report(new ContentException(file, $"{IdOf(element)}: {problem.Message}"));
                }
            }
        }
        return records;
    }

    private static List<JsonElement> ReadArray(string file, Action<ContentException> report)
    {
        try
        {
            using var document = JsonDocument.Parse(Resources.ReadText(file), Document);
            if (document.RootElement.ValueKind == JsonValueKind.Array) return [.. document.RootElement.Clone().EnumerateArray()];
            report(new ContentException(file, "the file must hold an array of records"));
        }
        catch (JsonException problem)
        {
            report(new ContentException(file, problem.Message));
        }
        return [];
    }

    private static string IdOf(JsonElement element) =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty("id", out var id) ? id.ToString() : "(no id)";

    private static JsonSerializerOptions CreateOptions(JsonUnmappedMemberHandling unknownKeys)
    {
        var options = Json.CreateOptions();
        options.UnmappedMemberHandling = unknownKeys;
        options.Converters.Add(new CultureListConverter());
        return options;
    }
}

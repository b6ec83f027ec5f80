using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantrel.Engine.Storage;

/// <summary>
/// The one JSON configuration: public fields and properties under their own names, nulls written, read-only values
/// written but not read, and a missing key leaving the constructor's default.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions[] ByStyle = [.. Enumerable.Range(0, 4).Select(style => CreateOptions((JsonStyle)style))];
    private static readonly JsonSerializerOptions AnyCase = new(CreateOptions(JsonStyle.Readable)) { PropertyNameCaseInsensitive = true };

    public static string Write<T>(T value, JsonStyle style = JsonStyle.Compact) => JsonSerializer.Serialize(value, ByStyle[(int)style]);

    /// <summary>Throws <see cref="JsonException"/> on malformed text; the text "null" gives null.</summary>
    public static T? Read<T>(string text, bool ignoreCase = false) =>
        JsonSerializer.Deserialize<T>(text, ignoreCase ? AnyCase : ByStyle[(int)JsonStyle.Readable]);

    /// <summary>A deep copy of everything that would be stored.</summary>
    public static T Clone<T>(T value) => Read<T>(Write(value))!;

    /// <summary>Fresh options in the common configuration, for a reader that adds converters of its own.</summary>
    public static JsonSerializerOptions CreateOptions(JsonStyle style = JsonStyle.Readable)
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            WriteIndented = style.HasFlag(JsonStyle.Indented),
            NewLine = "\n",
            AllowTrailingCommas = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            Converters = { new VectorConverter() },
        };
        if (style.HasFlag(JsonStyle.EnumNames)) options.Converters.Add(new JsonStringEnumConverter());
        return options;
    }
}

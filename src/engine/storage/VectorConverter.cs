/*
 * Converts vectors to and from JSON, checking the shape of the value first and then passing its
 * numbers through one shared test.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantrel.Engine.Storage;

/// <summary>Stores a vector as {"x", "y"}. Hand-written content may also use the short form [x, y].</summary>
internal sealed class VectorConverter : JsonConverter<Vector2>
{
    public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        // Takes in the whole value, which leaves the reader on its last token, as the serializer
        // requires of a converter.
        var value = JsonElement.ParseValue(ref reader);
        return value.ValueKind switch
        {
            JsonValueKind.Array when value.GetArrayLength() == 2 => new Vector2(Number(value[0]), Number(value[1])),
            JsonValueKind.Object => new Vector2(Member(value, "x"), Member(value, "y")),
            _ => throw new JsonException("Expected a vector."),
        };
    }

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteNumber("x", value.X);
        writer.WriteNumber("y", value.Y);
        writer.WriteEndObject();
    }

    /// <summary>
    /// A missing member counts as zero, so {"x": 3} gives (3, 0).
    /// </summary>
    private static float Member(JsonElement vector, string name) => vector.TryGetProperty(name, out var member) ? Number(member) : 0f;

    /// <summary>
    /// The kind is tested first because TryGetSingle throws on anything but a number. The finite
    /// test turns away numbers too large for a float, such as 1e99.
    /// </summary>
    private static float Number(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var number) && float.IsFinite(number)
            ? number
            : throw new JsonException("Expected a finite number.");
}

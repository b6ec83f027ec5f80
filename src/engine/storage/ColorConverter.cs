using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantrel.Engine.Storage;

/// <summary>Stores a colour as "#RRGGBB", with two more digits when it is not opaque.</summary>
public sealed class ColorConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException($"Not a colour: {reader.GetString()}");

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        writer.WriteStringValue("#" + (value.A >= 1f ? value.ToHexRgb() : value.ToHexRgba()));
}

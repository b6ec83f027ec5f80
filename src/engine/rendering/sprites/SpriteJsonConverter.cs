/*
 * Writes only the sprite's name and looks it up again through Sprites on reading, so loaded data
 * shares the cached instance.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantrel.Engine.Rendering;

/// <summary>Stores a sprite as its path.</summary>
public sealed class SpriteJsonConverter : JsonConverter<Sprite>
{
    public override Sprite? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var name = reader.GetString();
        // An empty name means no sprite, whereas an unknown one throws.
        if (string.IsNullOrEmpty(name)) return null;
        return Sprites.TryGet(name, out var sprite) ? sprite : throw new JsonException($"There is no sprite '{name}'.");
    }

    public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.Name);
}

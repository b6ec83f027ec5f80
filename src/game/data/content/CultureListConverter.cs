using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantrel.Game.Data;

/// <summary>Reads a list of cultures from their ids, which is why cultures are loaded before races and units.</summary>
internal sealed class CultureListConverter : JsonConverter<List<CultureData>>
{
    public override List<CultureData> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<List<string>>(ref reader, options)!.ConvertAll(id =>
            ContentDataManager.Instance.cultures.Find(culture => culture.id == id)
            ?? throw new JsonException($"There is no culture '{id}'."));

    public override void Write(Utf8JsonWriter writer, List<CultureData> value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value.ConvertAll(culture => culture.id), options);
}

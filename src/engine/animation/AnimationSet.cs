using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantrel.Engine.Animation;

/// <summary>The states an animator can play, read from <c>content/animations/NAME.json</c>. Records refer to one by name.</summary>
[JsonConverter(typeof(Converter))]
public sealed class AnimationSet
{
    // Sets never change once read, so every run in the process can share them.
    private static readonly ConcurrentDictionary<string, AnimationSet> Known = new();

    private readonly Lazy<AnimationFile> file;

    private AnimationSet(string name, Func<string, string> readText)
    {
        Name = name;
        file = new Lazy<AnimationFile>(() => new AnimationFile(name, readText));
    }

    public string Name { get; }

    /// <summary>The pictures that its sprite tracks show.</summary>
    public IReadOnlyList<string> SpriteNames => File.SpriteNames;

    internal AnimationFile File => file.Value;

    /// <summary>The set of that name. Its file is read when it is first used.</summary>
    public static AnimationSet Get(string name) => Known.GetOrAdd(name, static key => new AnimationSet(key, ReadContent));

    /// <summary>A set whose text, and that of the sets it extends, comes from somewhere else than the content folder.</summary>
    internal static AnimationSet From(string name, Func<string, string> readText) => new(name, readText);

    public bool Has(string state) => File.States.ContainsKey(state);

    private static string ReadContent(string name) => Resources.ReadText($"animations/{name}.json");

    private sealed class Converter : JsonConverter<AnimationSet>
    {
        public override AnimationSet Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Get(reader.GetString()!);

        public override void Write(Utf8JsonWriter writer, AnimationSet value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Name);
    }
}

/*
 * Turns the JSON of an animation set into channels and states that can be played without looking
 * up a pose by name. The constructor does all the work: it merges the extended files into one
 * tree, then reads the poses and tracks, then the states, whose keys become arrays with one value
 * per channel. That order matters, because a key is sized by Channels and filled through the track
 * table and the poses. State names are checked once the states exist.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantrel.Engine.Animation;

/// <summary>
/// An animation file laid over the ones it extends, with every pose worked out. Poses are looked up last, so a set that
/// only changes a pose changes every inherited state that uses it. The format is described in docs/content.md.
/// </summary>
internal sealed class AnimationFile
{
    private const string BasePoses = "from";
    /// <summary>
    /// Bounds both extended files and poses made from poses. Depth counts from 0, so 17 levels pass
    /// and the next throws; without it a cycle would recurse until the stack ran out.
    /// </summary>
    private const int DeepestNesting = 16;
    private const float UsualExitFade = 0.15f;

    private static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip };

    private readonly Dictionary<string, (int First, int Count)> tracks = [];
    private readonly JsonObject poses;

    public AnimationFile(string name, Func<string, string> readText)
    {
        try
        {
            var root = Inherit(name, readText, depth: 0);
            poses = root["poses"]?.AsObject() ?? [];
            Channels = ReadTracks(Required(root, "tracks").AsObject());
            States = Required(root, "states").AsObject().ToDictionary(each => each.Key, each => ReadState(each.Key, each.Value!));
            Default = root["default"] is { } start ? FindState((string)start!) : null;
            foreach (var state in States.Values) CheckExits(state);
        }
        catch (Exception fault) when (fault is JsonException or InvalidDataException or InvalidOperationException or ArgumentException)
        {
            // A fault caught here is reported under this set's name even when it lies in a file
            // the set extends.
            throw new ContentException($"animations/{name}.json", fault.Message, fault);
        }
    }

    public AnimationChannel[] Channels { get; }
    public Dictionary<string, AnimationState> States { get; }
    public AnimationState? Default { get; }

    /// <summary>The value of a sprite channel is an index into this list.</summary>
    public List<string> SpriteNames { get; } = [];

    /// <summary>
    /// A key that holds JSON null counts as missing too.
    /// </summary>
    private static JsonNode Required(JsonNode parent, string key) =>
        parent[key] ?? throw new InvalidDataException($"\"{key}\" is missing");

    /// <summary>
    /// A null node becomes an array holding one null, which is how a sprite track set to null
    /// reaches SpriteIndex.
    /// </summary>
    private static JsonNode?[] OneOrMany(JsonNode? node) => node is JsonArray many ? [.. many] : [node];

    private static JsonObject Inherit(string name, Func<string, string> readText, int depth)
    {
        if (depth > DeepestNesting) throw new InvalidDataException($"\"{name}\" extends itself");
        var own = JsonNode.Parse(readText(name), documentOptions: Lenient)!.AsObject();
        if (own["extends"] is not { } parents) return own;

        var merged = new JsonObject();
        // Later parents override earlier ones, and the file's own values, merged last, override
        // them all.
        foreach (var parent in OneOrMany(parents)) Merge(merged, Inherit((string)parent!, readText, depth + 1));
        Merge(merged, own);
        return merged;
    }

    private static void Merge(JsonObject under, JsonObject over)
    {
        foreach (var (key, value) in over)
        {
            // Only objects merge key by key; an array, such as a state's keys, replaces the
            // inherited one whole. The clone is needed because a JsonNode can have only one
            // parent.
            if (value is JsonObject inner && under[key] is JsonObject inherited) Merge(inherited, inner);
            else under[key] = value?.DeepClone();
        }
    }

    private AnimationChannel[] ReadTracks(JsonObject source)
    {
        var channels = new List<AnimationChannel>();
        foreach (var (name, value) in source)
        {
            var targets = OneOrMany(value);
            // With three channels already listed, a track of two targets is stored as (3, 2) and
            // covers channels 3 and 4.
            tracks[name] = (channels.Count, targets.Length);
            channels.AddRange(targets.Select(target => AnimationChannel.Parse((string)target!)));
        }
        return [.. channels];
    }

    private AnimationState ReadState(string name, JsonNode source)
    {
        AnimationKey[] keys = [.. Required(source, "keys").AsArray().Select(key => ReadKey(key!.AsArray()))];
        // Sampling searches forwards and takes the last key's time as the length, so times may
        // repeat but not fall. A repeated time makes the pose jump.
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time))
            throw new InvalidDataException($"state \"{name}\" needs keys in order of time");

        // An entry "!grounded": "fall" becomes ("grounded", false, "fall"). The order is kept, and
        // the animator takes the first exit that matches.
        var exits = source["when"]?.AsObject() ?? [];
        return new AnimationState(name, keys)
        {
            Loop = (bool?)source["loop"] ?? false,
            SpeedParameter = (string?)source["speed"],
            Next = (string?)source["next"],
            ExitFade = (float?)source["fade"] ?? UsualExitFade,
            Exits = [.. exits.Select(exit => (exit.Key.TrimStart('!'), !exit.Key.StartsWith('!'), (string)exit.Value!))],
        };
    }

    private AnimationKey ReadKey(JsonArray key)
    {
        // A channel that the pose leaves out stays neutral; nothing carries over from the previous
        // key.
        float[] values = [.. Channels.Select(channel => channel.Neutral)];
        Strike(key[1]!, values, depth: 0);
        var ease = key.Count > 2 ? Enum.Parse<KeyEase>((string)key[2]!, ignoreCase: true) : KeyEase.Smooth;
        return new AnimationKey((float)key[0]!, values, ease);
    }

    /// <summary>Writes a pose over the values: either track values, or pose names, each laid over the one before.</summary>
    private void Strike(JsonNode pose, float[] values, int depth)
    {
        if (depth > DeepestNesting) throw new InvalidDataException("a pose is made from itself");
        if (pose is not JsonObject own)
        {
            // In "idle lean", lean is written last and wins wherever both set the same track.
            foreach (string name in ((string)pose!).Split(' ', StringSplitOptions.RemoveEmptyEntries))
                Strike(poses[name] ?? throw new InvalidDataException($"there is no pose \"{name}\""), values, depth + 1);
            return;
        }

        // The base goes first so that the pose's own tracks overwrite it.
        if (own[BasePoses] is { } beneath) Strike(beneath, values, depth + 1);
        foreach (var (track, value) in own.Where(each => each.Key != BasePoses)) SetTrack(track, OneOrMany(value), values);
    }

    /// <summary>
    /// Fewer values than targets are accepted: one value for a track at (3, 2) sets channel 3 and
    /// leaves channel 4 as it was.
    /// </summary>
    private void SetTrack(string name, JsonNode?[] given, float[] values)
    {
        if (!tracks.TryGetValue(name, out var track) || given.Length > track.Count)
            throw new InvalidDataException($"there is no track \"{name}\" of {given.Length} values");

        for (int i = 0; i < given.Length; i++)
        {
            bool isSprite = Channels[track.First + i].Property == AnimatedProperty.Sprite;
            values[track.First + i] = isSprite ? SpriteIndex((string?)given[i]) : (float)given[i]!;
        }
    }

    /// <summary>
    /// Numbers names by first use. The list only grows, so an index already stored in a pose stays
    /// valid.
    /// </summary>
    private float SpriteIndex(string? name)
    {
        if (name == null) return AnimationChannel.OwnSprite;
        if (!SpriteNames.Contains(name)) SpriteNames.Add(name);
        return SpriteNames.IndexOf(name);
    }

    /// <summary>
    /// Needs States complete, since a state may name one listed after it. A wrong name therefore
    /// fails on loading, not in play.
    /// </summary>
    private void CheckExits(AnimationState state)
    {
        if (state.Next != null) FindState(state.Next);
        foreach (var exit in state.Exits) FindState(exit.State);
    }

    private AnimationState FindState(string name) =>
        States.GetValueOrDefault(name) ?? throw new InvalidDataException($"there is no state \"{name}\"");
}

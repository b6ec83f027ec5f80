/*
 * Parses the text, groups its values by their place in the format and then changes a few of them
 * at random. Collect builds the groups once, before the first change, so a value put in by one
 * change is not itself a target of the next. Change picks a value from a group and removes it,
 * nulls it, swaps it for a peer's or replaces it with one from WrongValueFor. The same Random also
 * drives the caller's other draws, so the order of the draws is part of what a seed means.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantrel.Tool;

/// <summary>Puts wrong values into JSON, which stays well-formed. Most keep their type, so that they get past the parser.</summary>
internal sealed class JsonMutator(Random random, List<string> notes)
{
    private const double NullChance = 0.1, RemoveChance = 0.05, WrongTypeChance = 0.02, SwapChance = 0.2, FirstChance = 0.5;

    /// <summary>
    /// The last two are the limits of a 32-bit integer.
    /// </summary>
    private static readonly string[] Integers = ["0", "1", "-1", "2", "7", "13", "26", "99", "127", "1000", "-1000", "2147483647", "-2147483648"];
    /// <summary>
    /// A float ends near 3.4e38, so 3e38 still fits and 1e39 does not. The quoted entries are JSON
    /// strings, since JSON has no number for them.
    /// </summary>
    private static readonly string[] Fractions = ["0", "-0.5", "1e-30", "140", "-140", "1e9", "-3e38", "3e38", "1e39", "\"NaN\"", "\"-Infinity\""];
    private static readonly string[] AnyType = ["[]", "{}", "true", "0.5", "\"7\"", "[null]", "1e39", "\"NaN\"", "99"];

    private static readonly string[] Texts =
    [
        "", " ", "unknown", "../../outside", "Default", "Temp", "Prisoner", "Attack", "player", "{0}{", "a\nb\0", "𝔙\u202eß",
        "<size=99999>big", "<color=#><sprite name=\"none\"></size><", new string('W', 3000),
    ];

    public string Mutate(string json, int changes)
    {
        // The root itself is never collected, so it must hold at least one value that is not null,
        // or there would be no group to pick from.
        var root = JsonNode.Parse(json)!;
        var places = new Dictionary<string, List<JsonNode>>();
        Collect(root, "", places);

        // Drawn by their place in the format, so that a field which occurs once is hit as often as one that fills the file.
        var kinds = places.Values.ToArray();
        for (var i = 0; i < changes; i++) Change(Pick(kinds));
        return root.ToJsonString();
    }

    private static void Collect(JsonNode node, string place, Dictionary<string, List<JsonNode>> places)
    {
        // Array items and keys that start with a digit share the key "#", so the names in a list
        // of units all fall under "/units/#/name" instead of a place apiece.
        var children = node switch
        {
            JsonObject members => members.Select(member => (Key: char.IsDigit(member.Key[0]) ? "#" : member.Key, member.Value)),
            JsonArray items => items.Select(item => (Key: "#", Value: item)),
            _ => [],
        };
        foreach (var (key, child) in children)
        {
            // A null has no node to hold or to replace, so it is passed over.
            if (child is null) continue;
            var below = $"{place}/{key}";
            if (!places.TryGetValue(below, out var peers)) places[below] = peers = [];
            peers.Add(child);
            Collect(child, below, places);
        }
    }

    private void Change(List<JsonNode> peers)
    {
        // The first of a kind is the one that the trials look at closely: the hero, the first settlement, its first dweller.
        var node = Chance(FirstChance) ? peers[0] : Pick(peers);
        // A node that an earlier change removed or replaced has no parent any more. The change is
        // then spent without effect or note.
        if (node.Parent is not { } parent) return;

        // The path is read while the node is still attached, since it is worked out through the
        // parents.
        var path = node.GetPath();
        if (Chance(RemoveChance))
        {
            notes.Add($"{path} removed");
            if (parent is JsonArray items) items.Remove(node);
            else parent.AsObject().Remove(node.GetPropertyName());
            return;
        }

        // Of the values not removed, 10% become null, 18% (0.9 × 0.2) take a peer's value and 72%
        // a made-up one. The peer is cloned because a node can have only one parent.
        var wrong = Chance(NullChance) ? null : Chance(SwapChance) ? Pick(peers).DeepClone() : JsonNode.Parse(WrongValueFor(node, peers));
        notes.Add($"{path} = {new string([.. (wrong?.ToJsonString() ?? "null").Take(40)])}");
        if (parent is JsonArray list) list[node.GetElementIndex()] = wrong;
        else parent[node.GetPropertyName()] = wrong;
    }

    /// <summary>
    /// A number counts as fractional if a peer is written with a point: beside 0.5, even a 3 draws
    /// from Fractions. Texts go through Json.Write to be quoted and escaped, whereas the other
    /// lists already hold JSON.
    /// </summary>
    private string WrongValueFor(JsonNode node, List<JsonNode> peers) => Chance(WrongTypeChance) ? Pick(AnyType) : node.GetValueKind() switch
    {
        JsonValueKind.Number => Pick(peers.Exists(peer => peer.ToJsonString().Contains('.')) ? Fractions : Integers),
        JsonValueKind.String => Json.Write(Pick(Texts)),
        JsonValueKind.True => "false",
        JsonValueKind.False => "true",
        JsonValueKind.Array => Repeated(node.AsArray(), Pick([0, 2, 3])),
        _ => "{}",
    };

    /// <summary>
    /// Writes the items out the given number of times: [1,2] becomes [] for 0 and [1,2,1,2] for 2.
    /// </summary>
    private static string Repeated(JsonArray items, int times) =>
        $"[{string.Join(',', Enumerable.Repeat(items, times).SelectMany(each => each).Select(item => item?.ToJsonString() ?? "null"))}]";

    private bool Chance(double chance) => random.NextDouble() < chance;

    private T Pick<T>(IReadOnlyList<T> options) => options[random.Next(options.Count)];
}

using System.Text.Json.Nodes;
using static Vantrel.Tool.StagedCampaign;

namespace Vantrel.Tool;

/// <summary>The running campaign as it would be saved now, less what a load is meant to draw afresh.</summary>
internal sealed class SaveSnapshot
{
    private readonly HashSet<int> partiesThatReplan = [.. Map.wanderers.Where(WillReplan).Select(party => party.index)];
    private readonly JsonNode record;

    public SaveSnapshot() => record = Capture();

    /// <summary>The path and both values of the first thing in which the campaign now differs; null when nothing does.</summary>
    public string? FindDifference() => FindDifference(record, Capture(), "save");

    // A battle holds a plan in suspense, a rout ends an order, and a plan aimed at a spot of ground or at a party out of
    // reach is not taken up again. A chase goes on only while the AI has a quarry it can catch: one that rests in a
    // settlement ends the chase at its next check, and a load, which brings the rest back, ends it at once.
    internal static bool WillReplan(Wanderer party) => party.IsInBattle() || party.IsPlayer() || party.ai.State switch
    {
        WandererAIStateWander roam => roam.stateTarget < 0,
        WandererAIStateRoute => party.data.ai.hasOrder,
        WandererAIStateAttack chase => chase.Quarry is null,
        WandererAIStateFlee or WandererAIStateFollow =>
            Map.wanderers.ElementAtOrDefault(party.ai.State.stateTarget) is not { isOnMap: true } target || target.IsRouting() || target.IsPrisoner(),
        _ => false,
    };

    private JsonNode Capture()
    {
        var save = Json.Clone(Map.PrepareForSerializingAndGetCurrentSaveFileDatabase());
        foreach (var message in save.logMessages) message.lifetime = 0f;
        foreach (var party in save.GetCurrentMap().wanderers)
        {
            if (partiesThatReplan.Contains(party.id)) party.ai = new MapCharacterAIData();
            party.ai.stateTimer = 0f;
        }
        return JsonNode.Parse(Json.Write(save))!;
    }

    private static string? FindDifference(JsonNode? a, JsonNode? b, string path) => JsonNode.DeepEquals(a, b) ? null : (a, b) switch
    {
        (JsonObject x, JsonObject y) when x.Count == y.Count =>
            x.Select(member => FindDifference(member.Value, y[member.Key], $"{path}.{member.Key}")).First(found => found is not null),
        (JsonArray x, JsonArray y) when x.Count == y.Count =>
            x.Select((item, i) => FindDifference(item, y[i], $"{path}[{i}]")).First(found => found is not null),
        _ => $"{path}: {a?.ToJsonString()} became {b?.ToJsonString()}",
    };
}

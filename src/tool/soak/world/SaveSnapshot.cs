using System.Text.Json.Nodes;
using static Vantrel.Tool.StagedCampaign;

namespace Vantrel.Tool;

/// <summary>The running campaign as it would be saved, less what a load is meant to draw afresh.</summary>
internal sealed class SaveSnapshot
{
    private readonly JsonNode record;

    private SaveSnapshot(JsonNode record) => this.record = record;

    public static SaveSnapshot Take()
    {
        var save = Json.Clone(Map.PrepareForSerializingAndGetCurrentSaveFileDatabase());
        foreach (var message in save.logMessages) message.lifetime = 0f;
        foreach (var party in save.GetCurrentMap().wanderers) party.ai = WhatLasts(party.ai, Map.wanderers[party.id]);
        return new SaveSnapshot(JsonNode.Parse(Json.Write(save))!);
    }

    /// <summary>The path and both values of the first thing that differs; null when nothing does.</summary>
    public string? FindDifference(SaveSnapshot other) => FindDifference(record, other.record, "save");

    // A battle holds a party's plan in suspense, and one whose target is a spot of ground or a party that is gone comes back idle.
    private static MapCharacterAIData WhatLasts(MapCharacterAIData ai, Wanderer party)
    {
        var targetIsGone = ai.stateTarget < 0 || (ai.state is "Attack" or "Flee" or "Escort" && !Map.wanderers[ai.stateTarget].isOnMap);
        if (party.IsInBattle() || party.IsPlayer() || (targetIsGone && !party.IsRouting())) (ai.state, ai.stateTarget) = (null, 0);
        if (ai.state is not ("Work" or "Guard" or "Raid" or "Prisoner")) ai.stateIterations = 0;
        ai.stateTimer = 0f;
        return ai;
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

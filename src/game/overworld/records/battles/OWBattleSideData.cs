using System.Text.Json.Serialization;

namespace Vantrel.Game.Overworld;

/// <summary>One side of a map battle: its leader and the parties that joined it.</summary>
public sealed class OWBattleSideData(OWBattleSideType sideType, OWBattleParticipantData leader) : IJsonOnDeserialized
{
    public OWBattleSideType sideType = sideType;
    public OWBattleParticipantData leader = leader;
    public List<OWBattleParticipantData> allies = [];

    [JsonPropertyOrder(1)]
    public bool HasLivingLeader => leader is { IsAlive: true };

    [JsonPropertyOrder(1)]
    public bool HasLivingParticipants => HasLivingLeader || HasLivingAllies;

    [JsonPropertyOrder(1)]
    public bool HasLivingAllies => allies.Exists(ally => ally.IsAlive);

    public IEnumerable<OWBattleParticipantData> AllParticipants() => leader == null ? allies : allies.Prepend(leader);

    public IEnumerable<OWBattleParticipantData> AllAllies() => allies;

    // One place of the side is kept for the player, who may join the fight.
    public bool IsFull() => allies.Count + 1 >= Utilities.maxBattleSideSize - 1;

    void IJsonOnDeserialized.OnDeserialized() => allies ??= [];
}

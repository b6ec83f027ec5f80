/*
 * Gathers the factions, settlements, parties and battles of a map, and turns a null battle list
 * into an empty one after loading.
 */
using System.Text.Json.Serialization;

namespace Vantrel.Game.Overworld;

/// <summary>The saved state of one map. Factions and settlements are listed by id.</summary>
public sealed class MapData : IJsonOnDeserialized
{
    public string? id;
    public string? name;
    public PlayerData player = new();
    public List<FactionData> factions = [];
    public List<DiplomacyData>? relations = [];
    public List<LocationData> locations = [];
    public List<MapCharacterData> wanderers = [];
    public List<OWBattleData> battles = [];

    /// <summary>
    /// Matches the party's slot id, not its list position; null if none has it.
    /// </summary>
    public MapCharacterData? FindPlayerCharacter() => wanderers.Find(party => party.id == player.activePlayerWandererId);

    void IJsonOnDeserialized.OnDeserialized() => battles ??= [];
}

/*
 * Holds what a settlement keeps between sessions, as plain fields that map code reads and changes
 * directly. The lists start empty, and the deserialization hook makes sure that they are not null
 * after loading either.
 */
using System.Text.Json.Serialization;

namespace Vantrel.Game.Overworld;

/// <summary>The saved state of a settlement.</summary>
public sealed class LocationData : IJsonOnDeserialized
{
    public string name = "";
    public int factionId;

    /// <summary>The character who holds the settlement in person; null or empty for nobody.</summary>
    public string? ownerGUID;
    public bool discovered;
    public int prosperity;
    public int threat;
    public int loyalty;
    public List<LocationEffect> effects = [];
    public List<string> biomeTags = [];
    public List<string> regionTags = [];
    public List<string> terrainTags = [];
    public List<string> cultureTags = [];
    public List<string> structureTags = [];
    public List<string> resourceTags = [];
    public List<string> statusTags = [];
    public List<MapCharacterData> dwellers = [];
    public List<GenUnitData> garrison = [];
    public List<GenUnitData> recruits = [];

    /// <summary>
    /// A list missing from the JSON keeps its initial value, but an explicit null overwrites it.
    /// Code such as the dweller search uses these lists without a null check.
    /// </summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        effects ??= [];
        biomeTags ??= [];
        regionTags ??= [];
        terrainTags ??= [];
        cultureTags ??= [];
        structureTags ??= [];
        resourceTags ??= [];
        statusTags ??= [];
        dwellers ??= [];
        garrison ??= [];
        recruits ??= [];
    }
}

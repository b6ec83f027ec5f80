/*
 * Reads the terrain, object and audience sprite groups from JSON and answers lookups on them.
 * LoadSpriteGroups, called from OnCreate, fills the public arrays, then the biome pairs and the id
 * index; until it has run, a lookup by id or biome finds nothing. Terrain and object groups share
 * one id index, while audience groups stay out of it and are reached through their array.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantrel.Game.Battle;

public sealed partial class ActionworldDataManager
{
    private const string GroupFolder = "data/scenery-groups/";

    public ActionworldSpriteGroup[] terrainSpriteGroups = [];
    public ActionworldSpriteGroup[] objectSpriteGroups = [];
    public ActionworldAudienceGroup[] audienceSpriteGroups = [];

    private readonly Dictionary<string, ActionworldSpriteGroup> spriteGroups = [];
    private BiomeTerrainGroup[] biomeDefaultTerrainGroups = [];

    public ActionworldSpriteGroup? GetSpriteGroup(string? id) => id is null ? null : spriteGroups.GetValueOrDefault(id);

    public bool TryGetSprite(string? groupId, RowDepth row, string? spriteName, [NotNullWhen(true)] out Sprite? sprite)
    {
        // The chain below can stop before the group's own TryGetSprite assigns the result, so it
        // needs a value here.
        sprite = null;
        return spriteName is not null && GetSpriteGroup(groupId) is { } group && group.TryGetSprite(row, spriteName, out sprite);
    }

    /// <summary>One mixed crowd serves every culture.</summary>
    public ActionworldAudienceGroup GetAudienceGroupFromCulture(Culture culture) => audienceSpriteGroups[0];

    public ActionworldSpriteGroup? GetDefaultTerrainGroup(Biome biome) =>
        Array.Find(biomeDefaultTerrainGroups, pair => pair.biome == biome)?.terrainGroup;

    // A biome's default terrain is the first group that names it.
    private void LoadSpriteGroups()
    {
        terrainSpriteGroups = Resources.ReadJson<ActionworldSpriteGroup[]>(GroupFolder + "terrain.json");
        objectSpriteGroups = Resources.ReadJson<ActionworldSpriteGroup[]>(GroupFolder + "objects.json");
        audienceSpriteGroups = Resources.ReadJson<ActionworldAudienceGroup[]>(GroupFolder + "audience.json");
        // A group that names two biomes gives two pairs, and one with null biomes gives none.
        biomeDefaultTerrainGroups =
            [.. terrainSpriteGroups.SelectMany(group => (group.biomes ?? []).Select(biome => new BiomeTerrainGroup(biome, group)))];
        foreach (var group in terrainSpriteGroups.Concat(objectSpriteGroups)) Register(group);
    }

    /// <summary>
    /// The first group to use an id keeps it, and terrain comes before objects. A rejected group
    /// still stands in its public array.
    /// </summary>
    private void Register(ActionworldSpriteGroup group)
    {
        if (string.IsNullOrEmpty(group.id)) Log.Error($"Sprite group '{group.name}' has no id");
        else if (!spriteGroups.TryAdd(group.id, group)) Log.Error($"Sprite group id '{group.id}' is used by more than one sprite group");
    }
}

namespace Vantrel.Game.Battle;

/// <summary>The terrain that a new scenery of a biome starts with.</summary>
public sealed record BiomeTerrainGroup(Biome biome, ActionworldSpriteGroup terrainGroup);

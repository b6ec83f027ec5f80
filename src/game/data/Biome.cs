namespace Vantrel.Game.Data;

/// <summary>The climate of a place, which decides what grows and lies about in its scenery.</summary>
public enum Biome
{
    Temperate,
    Snow,
    Steppe,
    Desert,
    Swamp,
}

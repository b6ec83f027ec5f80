/*
 * Keeps a list of sprites for each depth row and finds them by row and short name. The first
 * TryGetSprite builds a lookup from all the lists, and later calls reuse it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantrel.Game.Battle;

/// <summary>A set of scenery sprites, listed by the rows they suit. Sceneries name a sprite by the last part of its path.</summary>
public sealed class ActionworldSpriteGroup
{
    public string id = "";
    public string name = "";
    public ActionworldSpriteGroupType type;

    /// <summary>None means all.</summary>
    public Biome[]? biomes;

    public Sprite[] foregroundSprites = [];
    public Sprite[] m0Sprites = [];
    public Sprite[] m3Sprites = [];
    public Sprite[] m8Sprites = [];
    public Sprite[] m15Sprites = [];
    public Sprite[] m20Sprites = [];
    public Sprite[] m30Sprites = [];
    public Sprite[] m60Sprites = [];
    public Sprite[] m100Sprites = [];
    public Sprite[] m250Sprites = [];
    public Sprite[] m500Sprites = [];
    public Sprite[] horizonSprites = [];

    /// <summary>
    /// Null until the first search and not rebuilt after it, so sprites put into the arrays later
    /// are not found by name.
    /// </summary>
    private Dictionary<(RowDepth, string), Sprite>? spritesByName;

    public Sprite[] GetArrayOfSpritesFromRow(RowDepth row) => row switch
    {
        RowDepth.Foreground => foregroundSprites,
        RowDepth.M0 => m0Sprites,
        RowDepth.M3 => m3Sprites,
        RowDepth.M8 => m8Sprites,
        RowDepth.M15 => m15Sprites,
        RowDepth.M20 => m20Sprites,
        RowDepth.M30 => m30Sprites,
        RowDepth.M60 => m60Sprites,
        RowDepth.M100 => m100Sprites,
        RowDepth.M250 => m250Sprites,
        RowDepth.M500 => m500Sprites,
        _ => horizonSprites,
    };

    /// <summary>
    /// The row is part of the key: a sprite listed only for M8 is not found in M15, and two rows
    /// may use the same name for different sprites.
    /// </summary>
    public bool TryGetSprite(RowDepth row, string spriteName, [NotNullWhen(true)] out Sprite? sprite) =>
        (spritesByName ??= BuildSpriteLookup()).TryGetValue((row, spriteName), out sprite);

    /// <summary>
    /// Drops the row's suffix for display: "oak-M15" in row M15 becomes "oak". The result is no key
    /// for TryGetSprite, which needs the full name.
    /// </summary>
    public string GetSpriteDisplayName(RowDepth row, string spriteName) => spriteName.Replace($"-{row}", "");

    private Dictionary<(RowDepth, string), Sprite> BuildSpriteLookup()
    {
        var lookup = new Dictionary<(RowDepth, string), Sprite>();
        foreach (var row in Enum.GetValues<RowDepth>())
        {
            // OfType skips null places in the array, which would otherwise fail at ShortName.
            foreach (var sprite in GetArrayOfSpritesFromRow(row).OfType<Sprite>())
            {
                // The first sprite of a name wins; a later one is logged and can't be reached by
                // name.
                if (lookup.TryAdd((row, sprite.ShortName), sprite)) continue;
                Log.Warning($"Sprite group '{id}' has more than one sprite named '{sprite.ShortName}' in row {row}");
            }
        }
        return lookup;
    }
}

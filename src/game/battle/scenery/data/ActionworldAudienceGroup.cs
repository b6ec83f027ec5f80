/*
 * Holds the spectator sprites of one culture, split by row and by posture, and picks one at random
 * on request.
 */
namespace Vantrel.Game.Battle;

/// <summary>The spectators, standing and sitting, drawn to the size of each row that can hold them.</summary>
public sealed class ActionworldAudienceGroup
{
    public string name = "";
    public Culture culture;
    public Sprite[] m3Audience = [];
    public Sprite[] m8Audience = [];
    public Sprite[] m15Audience = [];
    public Sprite[] m30Audience = [];
    public Sprite[] m3AudienceSitting = [];
    public Sprite[] m8AudienceSitting = [];
    public Sprite[] m15AudienceSitting = [];
    public Sprite[] m30AudienceSitting = [];

    /// <summary>
    /// M20 has no sprites of its own and borrows those of M15. Rows outside M3 to M30 have none, so
    /// they give null, as does an empty array; callers must be ready for that.
    /// </summary>
    public Sprite? GetRandomSprite(RowDepth row, bool standing)
    {
        var sprites = row switch
        {
            RowDepth.M3 => standing ? m3Audience : m3AudienceSitting,
            RowDepth.M8 => standing ? m8Audience : m8AudienceSitting,
            RowDepth.M15 or RowDepth.M20 => standing ? m15Audience : m15AudienceSitting,
            RowDepth.M30 => standing ? m30Audience : m30AudienceSitting,
            _ => [],
        };
        return sprites.Length == 0 ? null : Rng.Pick(sprites);
    }
}

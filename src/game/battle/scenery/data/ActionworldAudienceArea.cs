/*
 * Describes where spectators may be placed and works out how many places fit.
 */
namespace Vantrel.Game.Battle;

/// <summary>A strip of places for spectators.</summary>
public sealed class ActionworldAudienceArea
{
    public const float SlotSpacing = 0.5f;

    public Culture culture;
    public RowDepth row;
    public bool standing;
    public bool roaming;
    public float minX;
    public float maxX;
    public float y;

    /// <summary>
    /// Both ends count: 0 to 2 gives 4 + 1 = 5 places, and equal ends give 1. If maxX is below minX
    /// the result is 0.
    /// </summary>
    public int CountSlots() => (int)MathF.Max(0f, MathF.Floor((maxX - minX) / SlotSpacing) + 1f);
}

namespace Vantrel.Game.Data;

/// <summary>How many units to draw, and around which quality.</summary>
public sealed class WeightedUnitRequestInfo(int count = 1, float quality = 0.5f, List<MapCharacterType>? includeOnly = null)
{
    public int count = count;
    public float quality = quality;
    public List<MapCharacterType>? includeOnly = includeOnly;
}

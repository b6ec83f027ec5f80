namespace Vantrel.Game.Data;

/// <summary>A shield. The size of its picture counts toward the bearer's defense rating.</summary>
public sealed class ShieldData : ItemData
{
    /// <summary>The shield's hit points in a fight.</summary>
    public int resistance;

    public Sprite sprite = null!;
    public MaterialType material;
}

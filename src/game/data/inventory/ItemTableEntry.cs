namespace Vantrel.Game.Data;

/// <summary>One item of a loot group or an equipment table, with its weight or chance.</summary>
public sealed class ItemTableEntry(string id, float probability, int maxCount = 1)
{
    public string id = id;
    public float probability = probability;

    /// <summary>The most units one loot roll gives.</summary>
    public int maxCount = maxCount;

    public ItemTableEntry() : this("", 0f) { }
}

namespace Vantrel.Game.Data;

/// <summary>A group of units that a faction or settlement draws from.</summary>
public sealed class UnitPoolData : ContentRecord
{
    public string name = "";

    /// <summary>Fighting units rather than townspeople.</summary>
    public bool warriors;

    /// <summary>What a faction picks its party leaders and dwellers from.</summary>
    public List<string> unitIds = [];

    /// <summary>What retinues, garrisons and recruits are drawn from.</summary>
    public List<WeightedUnit> weightedUnitIds = [];
}

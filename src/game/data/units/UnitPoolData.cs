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

    /// <summary>The fighting units of a kind and tier; <see cref="WarriorType.None"/> and -1 stand for any.</summary>
    public List<string> GetWarriorUnitIds(WarriorType warriorType = WarriorType.None, int tier = -1) => IdsWhere(unit =>
        FactionDataManager.Instance.WandererTypeIsWarrior(unit.type)
        && (warriorType == WarriorType.None || unit.warriorType == warriorType)
        && (tier == -1 || (int)unit.tier == tier));

    public List<string> GetCivilianUnitIds(MapCharacterType type, WorkerType workerType = WorkerType.None) =>
        IdsWhere(unit => unit.type == type && (unit.workerType == WorkerType.None || unit.workerType == workerType));

    private List<string> IdsWhere(Func<UnitData, bool> matches) =>
        unitIds.FindAll(unitId => FactionDataManager.Instance.GetUnit(unitId) is { } unit && matches(unit));
}

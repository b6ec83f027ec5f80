namespace Vantrel.Game.Data;

/// <summary>A kind of building: who comes to live in it, and which units it lets a settlement field.</summary>
public sealed class StructureTagData : ContentRecord
{
    public string name = "";
    public string description = "";
    public bool spawnDweller;
    public MapCharacterType dwellerType;
    public WorkerType dwellerWorkerType;
    public bool spawnUnit;
    public MapCharacterType unitType;
    public WorkerType unitWorkerType;

    public bool Allows(WeightedUnit unit) =>
        spawnUnit && unit.type == unitType && (unitType != MapCharacterType.Worker || unit.workerType == unitWorkerType);
}

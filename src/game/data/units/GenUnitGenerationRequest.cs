namespace Vantrel.Game.Data;

/// <summary>What a settlement asks for when it raises recruits or a garrison. A missing list filters nothing.</summary>
public struct GenUnitGenerationRequest
{
    public int factionId;
    public List<string>? locationUnitPoolIds;
    public List<string>? locationStructureTags;
    public List<WeightedUnit>? uniqueUnits;
    public int count;
    public float quality;
    public List<MapCharacterType>? allowedMapCharacterTypes;
    public List<WorkerType>? allowedWorkerTypes;
}

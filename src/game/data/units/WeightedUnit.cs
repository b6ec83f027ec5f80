namespace Vantrel.Game.Data;

/// <summary>A pool's entry for one unit: how common it is and where it stands between raw (0) and elite (1).</summary>
public sealed class WeightedUnit
{
    public string id = "";
    public float spawnWeight;
    public float quality;
    public MapCharacterType type;
    public WorkerType workerType;
}

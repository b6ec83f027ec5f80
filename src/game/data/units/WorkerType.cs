namespace Vantrel.Game.Data;

/// <summary>A worker's trade.</summary>
public enum WorkerType
{
    None,
    Peasant,
    Woodcutter,
    Miner,
}

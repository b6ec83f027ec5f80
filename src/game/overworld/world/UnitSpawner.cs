namespace Vantrel.Game.Overworld;

/// <summary>A unit that a nest may bring forth, with its relative weight.</summary>
public struct UnitSpawner
{
    public string id;
    public float probability;
}

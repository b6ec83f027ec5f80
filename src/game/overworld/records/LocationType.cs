namespace Vantrel.Game.Overworld;

/// <summary>The kind of a settlement.</summary>
public enum LocationType
{
    City,
    Town,
    Village,
    Camp,
    Castle,
    Metropolis,
}

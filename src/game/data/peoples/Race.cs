namespace Vantrel.Game.Data;

/// <summary>The peoples of the valley; a value is also the index of its record.</summary>
public enum Race
{
    Human,
    Hornoof,
    Boggie,
}

namespace Vantrel.Game.Overworld;

/// <summary>The kind of party that a monster nest brings forth.</summary>
public sealed class SpawnParty
{
    /// <summary>The units that may lead it.</summary>
    public UnitSpawner[] wandererUnitIds = [];
    public int retinueMinUnitCount;
    public int retinueMaxUnitCount;
    public UnitSpawner[] retinueUnitIds = [];
}

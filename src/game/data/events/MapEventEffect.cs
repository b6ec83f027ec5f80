namespace Vantrel.Game.Data;

/// <summary>What choosing an answer to a map event does.</summary>
public enum MapEventEffect
{
    None,
    CreateFaction,
}

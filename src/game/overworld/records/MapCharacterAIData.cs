namespace Vantrel.Game.Overworld;

/// <summary>The saved state of a party's AI.</summary>
public sealed class MapCharacterAIData
{
    public string? state;

    /// <summary>A settlement index or a party slot, depending on the state.</summary>
    public int stateTarget;
    public float stateTimer;
    public int stateIterations;

    /// <summary>The state to go back to after a fight or a flight.</summary>
    public string? backupState;
    public int backupStateTarget;

    /// <summary>The state was ordered by the player, not chosen by the AI.</summary>
    public bool hasOrder;
}

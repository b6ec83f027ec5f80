namespace Vantrel.Game.Activities;

/// <summary>A source of nameless entrants: one unit or person for the body, and one for the kit.</summary>
public sealed class ArenaFighterTemplateData
{
    public GenUnitData genCharacter = new(), genInventory = new();

    /// <summary>The shares of a tournament's templates add up to 1.</summary>
    public float spawnProbability;
}

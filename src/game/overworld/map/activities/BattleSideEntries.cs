namespace Vantrel.Game.Overworld;

/// <summary>One side of a finished fight, as the hand-off record brings it back.</summary>
internal readonly record struct BattleSideEntries(ActionCharacterData Leader, ActionCharacterData[] Allies, bool Won)
{
    public bool IsPlayers => Leader.isPlayer;
}

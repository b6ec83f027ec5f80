namespace Vantrel.Game.Battle;

/// <summary>What a fighter can do. The first five are the directions of the action stick; <c>Backward</c> is the block.</summary>
public enum ActionType
{
    None, Still, Up, Down, Forward, Backward, ThrowPrimary, ThrowMissile, Interact, AttackBlocked, Kick, FireBow, FireCrossbow, Sheathe,
}

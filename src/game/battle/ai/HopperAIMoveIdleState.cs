namespace Vantrel.Game.Battle;

/// <summary>Walks to the last move target and stays there.</summary>
internal sealed class HopperAIMoveIdleState(HopperAI ai) : HopperAIMoveState(ai);

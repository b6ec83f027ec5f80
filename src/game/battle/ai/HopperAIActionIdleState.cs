namespace Vantrel.Game.Battle;

/// <summary>Decides nothing, and never leaves by itself.</summary>
internal sealed class HopperAIActionIdleState(HopperAI ai) : HopperAIActionState(ai);

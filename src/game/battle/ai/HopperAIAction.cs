namespace Vantrel.Game.Battle;

/// <summary>One step of a plan: an input that is held for some seconds. A step of 0 seconds lasts a frame.</summary>
internal readonly record struct HopperAIAction(ActionType type, float duration);

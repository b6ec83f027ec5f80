namespace Vantrel.Game.Battle;

/// <summary>A condition that a fighter is in.</summary>
public readonly record struct HopperStatusEffect(HopperStatusEffectType type);

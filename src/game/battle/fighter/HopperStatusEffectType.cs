namespace Vantrel.Game.Battle;

/// <summary>Lasting conditions of a fighter. Only <c>Tired</c> is ever put on one.</summary>
public enum HopperStatusEffectType { Tired, Bleeding }

namespace Vantrel.Game.Battle;

/// <summary>Whether a blow uses the point or the edge.</summary>
public enum AttackType { None, Stab, Slash }

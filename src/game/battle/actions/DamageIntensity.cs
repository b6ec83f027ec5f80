namespace Vantrel.Game.Battle;

/// <summary>How much a fighter puts into an action, in stamina and in damage.</summary>
public enum DamageIntensity { Weak, Normal, Strong }

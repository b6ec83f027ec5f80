namespace Vantrel.Game.Battle;

/// <summary>What kind of thing a blow has met.</summary>
public enum DamageableType { Head, Torso, UpperArm, LowerArm, UpperLeg, LowerLeg, Weapon, Shield, Environment }

namespace Vantrel.Game.Overworld.Actors;

/// <summary>How a party may answer an enemy in sight.</summary>
public enum AIEnemyCheckType { All, FleeOnly, AttackOnly }

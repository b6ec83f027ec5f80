namespace Vantrel.Game.Overworld.Actors;

/// <summary>A settlement's loyalty in a word.</summary>
public enum LoyaltyLevel { Rebellious, Unsteady, Compliant, Faithful, Devoted }

namespace Vantrel.Game.Overworld.Actors;

/// <summary>A settlement's threat in a word.</summary>
public enum ThreatLevel { Calm, Watchful, Tense, Perilous, Doomed }

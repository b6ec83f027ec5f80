namespace Vantrel.Game.Overworld.Actors;

/// <summary>A settlement's prosperity in a word.</summary>
public enum ProsperityLevel { Ruined, Struggling, Moderate, Prosperous, Booming }

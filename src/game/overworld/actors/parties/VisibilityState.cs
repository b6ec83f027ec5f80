namespace Vantrel.Game.Overworld.Actors;

/// <summary>How well one party makes out another.</summary>
public enum VisibilityState { Identified, Unknown, Hidden }

namespace Vantrel.Game.Overworld.Actors;

/// <summary>The two kinds of <see cref="IMapInteractable"/>.</summary>
public enum MapInteractableType { Wanderer, Location }

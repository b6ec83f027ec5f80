namespace Vantrel.Game.Overworld.Encounters;

/// <summary>Whether the player has met a party or entered a settlement.</summary>
public enum InteractionType { Wanderer, Location }

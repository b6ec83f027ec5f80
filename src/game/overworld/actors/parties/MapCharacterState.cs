namespace Vantrel.Game.Overworld.Actors;

/// <summary>What a party's body is doing on the map, whoever steers it.</summary>
public enum MapCharacterState { Idling, Moving, InBattle, Raiding, Resting, Camping }

namespace Vantrel.Game.Overworld.Actors;

/// <summary>The badges that a party's icon can carry.</summary>
public enum WandererStatus { HiddenButVisible, Routing, Prisoner, FieldBattle, Raiding, Siege }

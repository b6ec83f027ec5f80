namespace Vantrel.Game.Activities;

/// <summary>Whose fighter a step of a cutscene is about.</summary>
public enum AWCutsceneSide { Player, NPC }

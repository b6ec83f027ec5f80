namespace Vantrel.Game.Activities;

/// <summary>What a step of a cutscene does.</summary>
public enum AWCutsceneType { Narration, Dialogue, MoveCamera, MoveHopper, Title }

namespace Vantrel.Game.Battle;

/// <summary>The stages of an action, in the order in which they run.</summary>
public enum ActionPhase { None, Preparation, WindUp, Hold, Execution, CoolDown }

namespace Vantrel.Game.Activities;

/// <summary>The kinds of line in the fight's event feed, each with its colour.</summary>
public enum AWHUDEventType { Default, PlayerKill, AllyKill, PlayerOrAllyKnockedOut, PlayerOrAllyKilled }

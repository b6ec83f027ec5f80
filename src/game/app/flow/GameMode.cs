namespace Vantrel.Game.App;

/// <summary>What the player is playing, which decides where a fight returns to and what it counts for.</summary>
public enum GameMode { None, Campaign, QuickBattle, Tutorial }

namespace Vantrel.Game.Battle;

/// <summary>What falls from a scenery's sky.</summary>
public enum WeatherEffect { Clear, Rain, Snow }

namespace Vantrel.Game.Overworld.Actors;

/// <summary>How a count is compared with an amount.</summary>
public enum CountCondition { Equals, LessThan, MoreThan }

namespace Vantrel.Game.Overworld.Encounters;

/// <summary>Who is left on the field after a battle that the player won.</summary>
/// <param name="losers">Some may already be the prisoners of the player's allies.</param>
/// <param name="freedPrisoners">The losers' own prisoners, whom nobody has taken over.</param>
public sealed record EndOfBattleData(List<Wanderer> losers, List<Wanderer> winners, List<Wanderer> freedPrisoners);

/*
 * Carries a battle's outcome to MapUIEndOfBattleMenu.Open; equality compares the lists by
 * reference.
 */
namespace Vantrel.Game.Overworld.Encounters;

public sealed record EndOfBattleData(List<Wanderer> losers, List<Wanderer> winners, List<Wanderer> freedPrisoners);

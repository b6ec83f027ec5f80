namespace Vantrel.Game.Activities;

/// <summary>The fights of one round of a bracket.</summary>
public sealed class ArenaTournamentRoundData
{
    public ArenaTournamentFightData[] fights = [];

    public static ArenaTournamentRoundData Of(int fightCount) =>
        new() { fights = [.. Enumerable.Range(0, fightCount).Select(_ => new ArenaTournamentFightData())] };
}

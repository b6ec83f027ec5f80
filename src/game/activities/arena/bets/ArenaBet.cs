namespace Vantrel.Game.Activities;

/// <summary>Gold wagered on one side of a fight. Nothing changes hands until the fight is decided.</summary>
/// <param name="betWinner">0 for P1, 1 for P2.</param>
/// <param name="betOdds">What a won bet returns for each coin, the stake included.</param>
public sealed record ArenaBet(int betWinner, int betAmount, float betOdds)
{
    /// <summary>The smallest stake is also the step between stakes.</summary>
    public const int minBet = 10, maxBet = 100;

    // The odds fall steeply until a fighter holds this share of the two fighters' strength, and gently from there on.
    private const float OutsiderShare = 0.3f;
    private const float LongestOdds = 25f, OutsiderOdds = 3f, ShortestOdds = 1.1f, OddsLostPerShare = 5f;

    /// <summary>The profit.</summary>
    public int betWinAmount => Calc.Round(betOdds * betAmount) - betAmount;

    public static float Odds(float share) => share < OutsiderShare
        ? Utilities.MapRangeClamped(share, 0f, OutsiderShare, LongestOdds, OutsiderOdds)
        : MathF.Max(OutsiderOdds - (share - OutsiderShare) * OddsLostPerShare, ShortestOdds);
}

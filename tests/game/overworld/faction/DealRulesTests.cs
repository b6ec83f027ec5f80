/*
 * Pins the number rules behind a deal by calling them directly: the rungs of gold amounts, the
 * difficulty of the throw and the thumbs that show an opinion.
 */
namespace Vantrel.Tests;

public sealed class DealRulesTests : EngineTest
{
    /// <summary>
    /// A climb stops at its limit: from 900 a step up gives 1,000, but with a limit of 999 it stays
    /// at 900.
    /// </summary>
    [Theory]
    [InlineData(900, 1_000)]
    [InlineData(1_000, 1_500)]
    [InlineData(9_500, 10_000)]
    [InlineData(24_000, 25_000)]
    [InlineData(45_000, 50_000)]
    [InlineData(50_000, 60_000)]
    public void TheLadderHasTheSameRungsBothWays(int lower, int upper) => Assert.Equal(
        (upper, lower, lower), (GoldLadder.Climb(lower, +1, upper), GoldLadder.Climb(upper, -1, upper), GoldLadder.Climb(lower, +1, upper - 1)));

    [Theory]
    [InlineData(0f, 99)]
    [InlineData(0.01f, 25)]
    [InlineData(50f, 14)]
    [InlineData(90f, 4)]
    [InlineData(500f, 2)]
    public void ABetterDealIsAnEasierThrow(float score, int difficulty) => Assert.Equal(difficulty, DealProposal.CalculateRollDifficulty(score));

    /// <summary>
    /// The sign of the score does not decide the thumb: 0.1 still points down, 0.2 up.
    /// </summary>
    [Theory]
    [InlineData(-50f, "Down", 5)]
    [InlineData(-10f, "Down", 2)]
    [InlineData(0.1f, "Down", 1)]
    [InlineData(0.2f, "Up", 1)]
    [InlineData(38f, "Up", 4)]
    public void OpinionIsCountedInThumbs(float score, string way, int count) =>
        Assert.Equal(string.Concat(Enumerable.Repeat($"<sprite name=thumbs{way}>", count)), DealTexts.ConvertTermScoreToThumbsText(score));
}

namespace Vantrel.Game.Overworld.Encounters;

/// <summary>The sums that a deal can name: ever larger steps, with the same rungs going up and coming down.</summary>
internal static class GoldLadder
{
    public static int CalculateNextTermAmountStep(int amount, int direction) => (amount + direction) switch
    {
        < 1_000 => 100,
        < 10_000 => 500,
        < 25_000 => 1_000,
        < 50_000 => 5_000,
        _ => 10_000,
    };

    /// <summary>The next rung in that direction, or the same amount if there is none between 0 and the ceiling.</summary>
    public static int Climb(int amount, int direction, int ceiling)
    {
        int next = amount + direction * CalculateNextTermAmountStep(amount, direction);
        return next < 0 || next > ceiling ? amount : next;
    }
}

namespace Vantrel.Game.Overworld.Encounters;

/// <summary>The terms of an attempt to win over one prisoner or a whole captive party.</summary>
/// <param name="Base">The difficulty of the lowest tier of a thinking kind.</param>
/// <param name="Spread">How many values, from 0, the cycle's luck can add.</param>
/// <param name="Practice">What a success teaches of Leadership; a failure teaches half.</param>
public sealed record Persuasion(
    string Title, int Base, float PerTier, int Spread, float LordFactor, float LeaderFactor, int Hardest, float Practice, int CoolDownDays)
{
    public static readonly Persuasion OfUnit = new(
        "Attempt to recruit unit", Base: 3, PerTier: 1.5f, Spread: 5, LordFactor: 1.1f, LeaderFactor: 1.25f, Hardest: 25, Practice: 2f, CoolDownDays: 1);

    public static readonly Persuasion OfParty = new(
        "Attempt to recruit party", Base: 5, PerTier: 2f, Spread: 0, LordFactor: 1.25f, LeaderFactor: 1.5f, Hardest: 30, Practice: 3f, CoolDownDays: 3);

    private const int Easiest = 3, MonsterBase = 10, CommanderPride = 5;

    public int Difficulty(int tier, bool isSapient, bool isCommander, FactionRank rank, int seed)
    {
        int difficulty = Calc.Round(tier * PerTier) + (isSapient ? Base : MonsterBase) + (isCommander ? CommanderPride : 0)
            + new SeededRandom(seed).Next(Spread);
        float factor = rank switch { FactionRank.Leader => LeaderFactor, FactionRank.Lord => LordFactor, _ => 1f };
        return Math.Clamp(Calc.Round(difficulty * factor), Easiest, Hardest);
    }
}

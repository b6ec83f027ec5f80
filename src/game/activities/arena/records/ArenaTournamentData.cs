namespace Vantrel.Game.Activities;

/// <summary>The definition of a tournament or a practice and, once a bracket has been drawn, how far the tournament has got.</summary>
public sealed class ArenaTournamentData
{
    public const int MaxRounds = 5;

    public string name = "";
    public bool playerCanUseOwnEquipment;
    public string? actionworldId;

    /// <summary>The crowd of the first round, and of the final.</summary>
    public float minAudienceDensity, maxAudienceDensity;

    /// <summary>0 sets no bound.</summary>
    public int minLevel, maxLevel;

    /// <summary>The item colours of the two sides. Below 0 everyone keeps their own.</summary>
    public int p1ColorId = 14, p2ColorId;
    public int participationCost;

    /// <summary>For each fight won, by round.</summary>
    public int[] goldReward = [], powerReward = [];
    public InventoryItem[] roundOneRewards = [], roundTwoRewards = [], roundThreeRewards = [], roundFourRewards = [], roundFiveRewards = [];

    /// <summary>A tournament's field, which is rounded down to a power of two; a practice's opponents.</summary>
    public int fighterCount;
    public int minUniqueFighters, maxUniqueFighters;
    public ArenaFighterData[] uniqueFighters = [];
    public ArenaFighterTemplateData[] templateFighters = [];

    /// <summary>Equal to the number of rounds once the final is decided.</summary>
    public int currentRound;
    public int currentFight;
    public ArenaFighterData[] arenaFighters = [];
    public ArenaTournamentRoundData[] rounds = [];

    public int RoundCount => Math.Min(int.Log2(Math.Max(fighterCount, 2)), MaxRounds);
    public int BracketSize => 1 << RoundCount;
    public bool IsInFinal => currentRound == rounds.Length - 1;
    public bool IsOver => currentRound >= rounds.Length;

    public ArenaTournamentFightData GetCurrentFight() => rounds[currentRound].fights[currentFight];

    /// <summary>Null while that place in the bracket is still open.</summary>
    public ArenaFighterData? GetFighter(ArenaTournamentFightData fight, int side) => arenaFighters.ElementAtOrDefault(fight.IndexOf(side));

    public ArenaFighterData? GetPlayerFighterData() => Array.Find(arenaFighters, fighter => fighter.isPlayer);

    public bool IsPlayerFight(int round, int fight) => rounds.ElementAtOrDefault(round)?.fights.ElementAtOrDefault(fight) is { } found
        && (GetFighter(found, 0) is { isPlayer: true } || GetFighter(found, 1) is { isPlayer: true });

    public IEnumerable<int> GetUnplayedFights(int round) =>
        Enumerable.Range(0, rounds[round].fights.Length).Where(fight => !rounds[round].fights[fight].IsDecided);

    public bool HasUnplayedNPCFightInRound(int round) => GetUnplayedFights(round).Any(fight => !IsPlayerFight(round, fight));

    public int GetGoldFromRound(int round) => goldReward[round];

    public int GetPowerFromRound(int round) => powerReward[round];

    public List<InventoryItem> GetBagOfRewardsFromRound(int round) =>
        [.. new[] { roundOneRewards, roundTwoRewards, roundThreeRewards, roundFourRewards, roundFiveRewards }.ElementAtOrDefault(round) ?? []];

    /// <summary>Records the result, and sends the winner on to the next round.</summary>
    public void FinalizeFight(int round, int fight, int winningSide)
    {
        var decided = rounds[round].fights[fight];
        (decided.outcome, decided.p1Score, decided.p2Score) = (winningSide, 1 - winningSide, winningSide);
        if (round == rounds.Length - 1) return;

        var next = rounds[round + 1].fights[fight / 2];
        if (int.IsOddInteger(fight)) next.p1Index = decided.IndexOf(winningSide);
        else next.p2Index = decided.IndexOf(winningSide);
    }
}

/*
 * Holds the campaign map's rules: surviving defeat, relations after battle, skill checks, travel
 * speed and the figures of each settlement type. Most formulas are pure; survival draws from Rng,
 * and the walkable point comes from the running PathMap. Travel speed is the commander's own less
 * a slowdown that grows with the retinue, and the settlement getters each read one column of
 * FiguresOf.
 */
namespace Vantrel.Game.Data;

public static partial class Utilities
{
    private const float BaseSurvivalChance = 0.2f, SurvivalChanceFromLevel = 0.2f, MaxWoundedPenalty = 0.5f;
    private const int LeastRelationChange = 3, EvenRatingGap = 100, OverwhelmingRatingGap = 5000;
    private const int BaseCheckDifficulty = 10, AverageSkillBonus = 5;

    public static bool TryCharacterSurvival(
        int level, float revivedByCommanderChance = 0f, bool essential = false, float lowStartingHealthSurvivalPenalty = 0f)
    {
        if (essential) return true;

        // Level adds up to 0.2 to the base 0.2, so a character at maxLevel has 0.4 before the
        // other terms. A full wound penalty of 0.5 can push the chance below zero, which then
        // fails every draw.
        float chance = BaseSurvivalChance + SurvivalChanceFromLevel * Calc.Clamp01((float)level / maxLevel)
            + revivedByCommanderChance - Calc.Clamp01(lowStartingHealthSurvivalPenalty);
        return chance >= 1f || Rng.Value < chance;
    }

    /// <summary>What going into battle already wounded takes off the chance of surviving it.</summary>
    public static float GetLowStartingHealthSurvivalPenalty(int health, int maxHealth) =>
        MaxWoundedPenalty * (1f - (maxHealth == 0 ? 0f : Calc.Clamp01((float)health / maxHealth)));

    /// <summary>An upset pleases allies most; crushing the weak angers enemies most.</summary>
    public static void GetRelationsChangesAfterBattle(
        int maxChange, int playerRating, int enemyRating, bool playerWon, out int allyChange, out int enemyChange)
    {
        // The floor of 6 keeps most / 2 at 3 or more, so neither range below ever falls as the gap
        // widens.
        int gap = Math.Abs(enemyRating - playerRating), most = Math.Max(maxChange, 2 * LeastRelationChange);
        // With maxChange 21 and a gap of 2550, halfway along the range, small is 6.75 rounded to 7
        // and big is 12. A gap of 100 or less gives 3 for both.
        int small = Calc.Round(MapRangeClamped(gap, EvenRatingGap, OverwhelmingRatingGap, LeastRelationChange, most / 2f));
        int big = Calc.Round(MapRangeClamped(gap, EvenRatingGap, OverwhelmingRatingGap, LeastRelationChange, most));
        (allyChange, enemyChange) = (playerWon, strongerEnemy: enemyRating > playerRating) switch
        {
            (true, true) => (big, -small),
            (true, false) => (small, -big),
            (false, true) => (small, -small),
            (false, false) => (-small, -small),
        };
    }

    public static SkillCheckInfo GetSkillCheckInfo(PropositionType proposition, Wanderer skillChecker, Wanderer opponent)
    {
        // Other propositions get a default info, with no difficulty worked out.
        if (proposition is not (PropositionType.FreePrisoner or PropositionType.Flee)) return new SkillCheckInfo();

        // The opponent's skill raises the bar by a tenth: 40 chainmastery gives 10 + 4 = 14.
        int difficulty = BaseCheckDifficulty + Calc.Round(0.1f * opponent.data.character.skills.chainmastery);
        return new SkillCheckInfo(difficulty, Skill.Luck, skillChecker.data.character.skills.luck);
    }

    /// <summary>
    /// Centres the bonus on an average of 5, so a lower skill turns into a malus: 3 becomes -2.
    /// </summary>
    public static int GetAdjustedSkillBonus(int skillBonus) => skillBonus - AverageSkillBonus;

    /// <summary>
    /// Each piece starts at the value where the one before ends, so the slowdown has no jumps; 6
    /// units give 0.27. In the last piece the upper end itself grows with the count, and from
    /// maxRetinueUnitSize on the result is simply 0.03 for each unit. Change a boundary in both
    /// neighbouring pieces.
    /// </summary>
    public static float CalculateTotalRetinueMapSlowdown(float retinueCount) => retinueCount switch
    {
        <= 3f => MapRangeClamped(retinueCount, 0f, 3f, 0f, 0.12f),
        <= 9f => MapRangeClamped(retinueCount, 3f, 9f, 0.12f, 0.42f),
        <= 16f => MapRangeClamped(retinueCount, 9f, 16f, 0.42f, 0.57f),
        _ => MapRangeClamped(retinueCount, 16f, maxRetinueUnitSize, 0.57f, 0.03f * retinueCount),
    };

    public static float CalculateMapSpeed(float retinueCount, float commanderMaxSpeed) =>
        commanderMaxSpeed - CalculateTotalRetinueMapSlowdown(retinueCount);

    public static int GetBaseGoldIncomeForLocationType(LocationType type) => FiguresOf(type).Gold;

    public static int GetBasePowerIncomeForLocationType(LocationType type) => FiguresOf(type).Power;

    public static int GetConqueredScoreFromLocation(LocationType type) => FiguresOf(type).Score;

    public static int GetBaseRaidDurationInDaysForLocationType(LocationType type) => FiguresOf(type).RaidDays;

    /// <summary>Lower sorts first in lists of settlements.</summary>
    public static int GetLocationTypePriority(LocationType type) => FiguresOf(type).Priority;

    public static string GetLocationTypeAsString(LocationType type) => type.ToString();

    /// <summary>
    /// One row for each type keeps the figures side by side. A type not listed takes the last row,
    /// which also sorts last.
    /// </summary>
    private static (int Gold, int Power, int Score, int RaidDays, int Priority) FiguresOf(LocationType type) => type switch
    {
        LocationType.Metropolis => (2980, 570, 5000, 3, 0),
        LocationType.City => (2405, 455, 2500, 3, 1),
        LocationType.Town => (1820, 235, 2000, 3, 2),
        LocationType.Castle => (685, 530, 1500, 3, 3),
        LocationType.Village => (1140, 140, 1000, 5, 4),
        LocationType.Camp => (780, 160, 500, 3, 5),
        _ => (260, 120, 500, 3, 6),
    };

    public static Vector2 GetClosestWalkablePointOnMap(Vector2 position) => PathMap.Instance.Grid.NearestWalkable(position);
}

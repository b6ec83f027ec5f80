/*
 * Names the achievements for code that unlocks them, as the tutorial does with ReadyForBattle when
 * it ends.
 */
namespace Vantrel.Game.App;

/// <summary>The achievements that the code awards.</summary>
public static class AchievementIds
{
    public const string FirstVictory = "first-victory";
    public const string MrClean = "mr-clean";
    public const string ATrailOfBodies = "a-trail-of-bodies";
    public const string ReadyForBattle = "ready-for-battle";
    public const string Ironblade = "ironblade";
}

/*
 * Gives tournament screens typed access to their activity and its record; the cast fails under any
 * other kind of activity.
 */
namespace Vantrel.Game.Activities;

/// <summary>A screen that only a tournament has.</summary>
public abstract class AWTournamentBlock(AWActivityManager scene, View view) : AWActivityBlock(scene, view)
{
    protected static GameManager Game => GameManager.Instance;
    protected AWActivityArenaTournament arenaTournamentActivity => (AWActivityArenaTournament)Activity;
    /// <summary>
    /// Null while the blocks are being constructed, so read it no earlier than the start of a
    /// block.
    /// </summary>
    protected ArenaTournamentData Tournament => arenaTournamentActivity.arenaTournament;
}

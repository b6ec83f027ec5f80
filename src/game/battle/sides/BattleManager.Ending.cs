/*
 * Ends the fight once a side has nobody left. EndBattle lets only the first call through, then
 * either raises ended at once or records the outcome and starts a routine. The routine zooms in on
 * the last fallen, brings time back to full speed in steps, announces the winner and raises ended
 * last, so listeners act after the announcement.
 */
namespace Vantrel.Game.Battle;

// The last fall, in slow motion. Every wait here is in real time.
public sealed partial class BattleManager
{
    private const int VictoryJingle = 0, DefeatJingle = 1;
    private const float AnnouncementSeconds = 2f;

    private bool battleEnded;

    private static SoundManager Sounds => SoundManager.Instance;

    // A missile still in the air can fell the last of the winners too. The first side to fall has lost all the same.
    private void EndBattle(BattleSide losers)
    {
        if (battleEnded) return;
        battleEnded = true;
        // On this path the outcome stays at the OutcomeNone that Init set.
        if (OverrideEndHandling)
        {
            ended?.Invoke();
            return;
        }
        var winners = Sides[1 - losers.Index];
        // Outcomes count from 1: side 0 gives 1 and side 1 gives 2, which is what PlayerWon
        // compares against.
        ActionData.outcome = winners.Index + 1;
        StartRoutine(EndBattleEnum(winners, losers));
    }

    private IEnumerator<Wait> EndBattleEnum(BattleSide winners, BattleSide losers)
    {
        // Also true in a fight that is only watched, where playerSide is NoSide, so the victory
        // jingle plays there.
        bool victory = playerSide != losers.Index;
        CloseInOn(losers.LastFallen);
        if (!victory) Sounds.MusicSFX(DefeatJingle);
        yield return Wait.RealSeconds(0.1f);
        yield return RunAt(0.1f, seconds: 0.6f);
        // The defeat jingle starts at once, but this one waits 0.1 + 0.6 = 0.7 seconds.
        if (victory) Sounds.MusicSFX(VictoryJingle);
        yield return RunAt(0.4f, seconds: 0.1f);
        yield return RunAt(0.7f, seconds: 0.1f);
        // Puts time back to normal speed before the winners celebrate; without this step the game
        // would stay slowed.
        yield return RunAt(1f, seconds: 0.2f);

        PullBack();
        foreach (var winner in winners.Standing) winner.Celebrate();
        ui.ActionText(Announcement(winners), AnnouncementSeconds);
        yield return Wait.RealSeconds(AnnouncementSeconds);

        Sounds.ResumeMusic();
        ToggleMenuButton(true);
        ended?.Invoke();
    }

    /// <summary>
    /// The scale changes as soon as this is called, and the wait ignores it: 0.6 seconds at scale
    /// 0.1 lasts 0.6 real seconds, in which 0.06 seconds of game time pass.
    /// </summary>
    private static Wait RunAt(float timeScale, float seconds)
    {
        Time.Scale = timeScale;
        return Wait.RealSeconds(seconds);
    }

    /// <summary>
    /// The fighter is null when a side had nobody standing at the start, as then no fall was
    /// counted.
    /// </summary>
    private void CloseInOn(Hopper? fallen)
    {
        ToggleMenuButton(false);
        actionCamera.ToggleZoom(true, duration: 0.2f);
        if (fallen is not null) actionCamera.SetTargetHopper(fallen);
        Sounds.StopMusic();
        Sounds.ToggleSlowMotion(true);
    }

    private void PullBack()
    {
        Sounds.ToggleSlowMotion(false);
        actionCamera.ToggleZoom(false, duration: 0.5f);
        // With no player fighter the camera keeps the target that CloseInOn gave it.
        if (PlayerHopper is { } player) actionCamera.SetTargetHopper(player, slowFollow: true);
    }

    private string Announcement(BattleSide winners) =>
        playerSide == HopperManager.NoSide ? ActionData.LeaderOf(winners.Index).character.name + " wins!"
        : playerSide == winners.Index ? "Victory!"
        : "Defeat!";
}

/*
 * Animates the leader's gain without granting it: Leader.xp changes only in FinalizeBlock. Reckon
 * waits for CountUp, stamps the lines that are in use, then the total, and finishes the block.
 * CountUp keeps its own level and gain and redraws each frame, so stopping it early loses nothing
 * but the show.
 */
namespace Vantrel.Game.Activities;

// The reckoning, in real time: the leader's gain runs up ever faster, then the other lines drop in one by one.
public sealed partial class AWActivityBlockCampaignProgress
{
    private const float XPPerSecond = 25f, Acceleration = 1.5f;
    private const float TickSeconds = 0.15f, BeatSeconds = 0.5f;

    private static void Stamp(Widget line, UISound sound)
    {
        Sounds.UI(sound);
        (line.Alpha, line.LocalScale) = (1f, new Vector2(1.1f));
        line.TweenScale(1f, BeatSeconds).Unscaled();
    }

    private IEnumerator<Wait> Reckon()
    {
        // Unseen lines keep their room, so that the panel does not grow as they come.
        view.ParticipantsXp.Alpha = view.ReservesXp.Alpha = view.Total.Alpha = 0f;
        // A leader at the top level has no gain to count, so the reckoning goes straight to the
        // other lines.
        if (Leader.level < Utilities.maxLevel) yield return Wait.For(StartRoutine(CountUp()));
        yield return Wait.RealSeconds(BeatSeconds);
        foreach (var line in new[] { view.ParticipantsXp, view.ReservesXp }.Where(line => line.Active))
        {
            Stamp(line, UISound.ImpactStoneSmall);
            yield return Wait.RealSeconds(BeatSeconds);
        }
        Stamp(view.Total, UISound.ImpactStoneBig);
        FinalizeBlock();
    }

    private IEnumerator<Wait> CountUp()
    {
        var (level, elapsed, gained, nextTick) = (Leader.level, 0f, 0f, 0f);
        while (gained < playerXPGain && level < Utilities.maxLevel)
        {
            if (elapsed >= nextTick)
            {
                Sounds.UI(UISound.XPGainCounter);
                nextTick = elapsed + TickSeconds;
            }
            yield return Wait.Frame;
            elapsed += Time.UnscaledDelta;
            // The rate grows by half with each second: 25 XP a second at the start, 37.5 after
            // one, 56.25 after two. The cap makes the count end exactly on the gain.
            gained = MathF.Min(gained + Time.UnscaledDelta * XPPerSecond * MathF.Pow(Acceleration, elapsed), playerXPGain);

            // Leader.xp is still the amount from before the fight, so the whole gain so far is
            // added each time.
            int current = Leader.xp + (int)gained;
            ShowGain((int)gained);
            // Thresholds are compared with total experience, not with progress inside a level. At
            // most one level is passed per frame; a larger jump catches up on the next ones.
            if (current < Utilities.GetXPForLevel(level + 1)) view.LevelUpBar.SetCurrentXP(current);
            else LevelUp(++level, current);
        }
        Sounds.UI(UISound.ImpactStoneSmall);
    }

    private void LevelUp(int level, int xp)
    {
        ShowLevel(level, xp);
        view.LevelUpBar.PunchAndFlash();
        NotificationManager.Instance.PlayerLevelledUp();
    }
}

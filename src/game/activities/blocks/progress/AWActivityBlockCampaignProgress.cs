/*
 * Grants the experience of a fight and shows it. StartBlock works out both sides' gains and pays
 * everyone but the leaders at once, while the shown leader is paid in FinalizeBlock. For a
 * player's own fight the Reckon routine plays in between and calls FinalizeBlock at its end; for a
 * watched one it is called directly. The leader's stored experience stays untouched until then,
 * because the count-up builds on it.
 */
namespace Vantrel.Game.Activities;

/// <summary>Turns a fight's report into experience for both sides, and counts up what the player's leader has gained.</summary>
public sealed partial class AWActivityBlockCampaignProgress : AWActivityBlock
{
    /// <summary>The troops' experience at which their leader is likeliest to learn from leading them.</summary>
    private const float MostInstructiveXP = 500f;

    private readonly CampaignProgressView view;
    private readonly BattleReport report;
    private ActionCharacterData player = null!;
    private int playerXPGain;

    private AWActivityBlockCampaignProgress(AWActivityManager scene, CampaignProgressView view, BattleReport report) : base(scene, view)
    {
        (this.view, this.report) = (view, report);
        BindOutro(view.Frame);
    }

    private CharacterData Leader => player.character;

    public static AWActivityBlockCampaignProgress Create(AWActivityManager scene, BattleReport report) =>
        new(scene, new CampaignProgressView(), report);

    /// <summary>A fight that was only watched shows the winner's gains, all at once.</summary>
    public override void StartBlock()
    {
        // A second run would pay the troops again.
        if (initialized) return;
        initialized = true;
        ActivityXPData[] sides = [new(report.p1Units), new(report.p2Units)];
        foreach (var gains in sides) gains.FinalizeNonLeaderXPGains();

        bool isWatched = ActionData.PlayerSide == HopperManager.NoSide;
        // A watched fight has no player side, so the winner's is shown: 1 if the second side won,
        // and 0 for any other outcome.
        int side = !isWatched ? ActionData.PlayerSide : ActionData.outcome == ActionData.OutcomeP2Won ? 1 : 0;
        (player, playerXPGain) = (ActionData.LeaderOf(side), sides[side].xpGains[0]);
        view.Figure.SetCharacter(Leader, player.inventory);
        WriteLines(sides[side]);
        if (isWatched)
        {
            FinalizeBlock();
            return;
        }
        StartRoutine(Reckon());
        // Practice rises from 1 to 3 with what the leader's troops earned: 250 XP gives 1 + 2 ×
        // 0.5 = 2, and 500 or more gives 3. Troops that earned nothing teach nothing.
        if (sides[side].ParticipantsXP is > 0 and var led) Practise(Leader, Skill.Leadership, 1f + 2f * Calc.Clamp01(led / MostInstructiveXP));
    }

    public override void FinalizeBlock()
    {
        base.FinalizeBlock();
        // The routines must stop before the leader is paid, as CountUp adds its gain to Leader.xp
        // and would count it twice.
        StopAllRoutines();
        // Reckon hides these lines at its start, so they are brought back here in case it did not
        // get to them.
        view.ParticipantsXp.Alpha = view.ReservesXp.Alpha = view.Total.Alpha = 1f;
        ShowGain(playerXPGain);
        Leader.GainXP(playerXPGain);
        // Read after GainXP, so the level and bar show what was really stored, whatever the
        // count-up last drew.
        ShowLevel(Leader.level, Leader.xp);
    }

    private static string Amount(int xp) => $"<style=acc2>{xp} XP</style>";

    /// <summary>
    /// Sets the screen as it stands before the count: old level, a gain of 0, and only the lines
    /// that have something to tell. It must run before the leader is paid.
    /// </summary>
    private void WriteLines(ActivityXPData gains)
    {
        ShowLevel(Leader.level, Leader.xp);
        ShowGain(0);
        (view.Penalty.Active, view.Penalty.Text) = (Leader.health <= 0, Leader.health == 0 ? "(-25% XP, knocked out)" : "(-50% XP, died)");
        (view.ParticipantsXp.Active, view.ReservesXp.Active) = (gains.ParticipantsXP > 0, gains.ReservesXP > 0);
        view.ParticipantsXp.Text = $"Participating units receive {Amount(gains.ParticipantsXP)}";
        view.ReservesXp.Text = $"Reserve units receive {Amount(gains.ReservesXP)}";
        view.TotalXp.Text = $"Total {Amount(gains.xpGains.Sum())}";
    }

    private void ShowGain(int xp) => view.PlayerXp.Text = $"{Leader.name} receives {Amount(xp)}";

    private void ShowLevel(int level, int xp)
    {
        view.Level.Text = $"Level {level}";
        // The bar runs from this level's threshold to the next one's, with total experience as its
        // position.
        view.LevelUpBar.Init(Utilities.GetXPForLevel(level), xp, Utilities.GetXPForLevel(level + 1));
    }
}

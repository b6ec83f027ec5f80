/*
 * Drives the bracket from one fight to the next. StartBlock, and each skip, first runs
 * UpdateRounds, which moves to the next round once the current one has no open fight, and then
 * SelectNextFight, which picks a fight in the round now current. That order matters, since the
 * selection relies on finding an open fight. Start ends the block with that fight selected, or
 * leaves the tournament when it is over. The progress lives in Tournament, and the view is redrawn
 * from it.
 */
namespace Vantrel.Game.Activities;

/// <summary>The screen between fights. It moves the tournament on, crowns its winner, and lets the player choose what comes next.</summary>
public sealed class AWActivityBlockArenaTournamentBracket : AWTournamentBlock
{
    public const string IronbladeId = "bastilon-ironblade";

    private const int DecidedJingle = 2;

    private readonly BracketView view;

    private AWActivityBlockArenaTournamentBracket(AWActivityManager scene, BracketView view) : base(scene, view)
    {
        this.view = view;
        view.Start.Clicked += StartButtonClicked;
        view.Skip.Clicked += SkipButtonClicked;
        view.SkipAll.Clicked += SkipAllButtonClicked;
        view.Quit.Clicked += QuitButtonClicked;
        foreach (var column in view.roundDisplays) column.fightSelected += RoundFightSelected;
    }

    /// <summary>The column of this tournament's first round: the final always has the last.</summary>
    private int firstRoundIndex => ArenaTournamentData.MaxRounds - Tournament.rounds.Length;
    /// <summary>
    /// With 3 rounds the first is column 5 - 3 = 2, so round 1 is column 3. This holds only while a
    /// round is in play: after the final the index would be 5, one past the last.
    /// </summary>
    private ArenaTournamentRoundDisplay CurrentColumn => view.roundDisplays[firstRoundIndex + Tournament.currentRound];

    public static AWActivityBlockArenaTournamentBracket Create(AWActivityManager scene) => new(scene, new BracketView());

    public override void StartBlock()
    {
        UpdateRounds();
        SelectNextFight(startIndex: 0, preferPlayerFight: true);
    }

    private static void Ask(string question, string yes, Action accepted)
    {
        Sounds.UI(UISound.Click);
        Game.binaryChoiceModal.Confirm(question, yes, "No, go back", accepted);
    }

    private void UpdateRounds()
    {
        if (!Tournament.GetUnplayedFights(Tournament.currentRound).Any())
        {
            Tournament.currentRound++;
            if (Tournament.IsOver) TournamentEnded();
            else arenaTournamentActivity.UpdateAudience();
        }
        // Counts from the round of 32 whatever the size of the field: a field of 8 starts at stage
        // 2.
        ActionData.stage = firstRoundIndex + Tournament.currentRound;
        view.Show(Tournament, firstRoundIndex);
    }

    private void SelectNextFight(int startIndex, bool preferPlayerFight)
    {
        if (Tournament.IsOver)
        {
            view.ShowEnded();
            return;
        }
        // The player's own fight comes first if preferred, then the open fights from startIndex
        // on, then the earlier ones. With 0 and 3 open after skipping 2, it takes 3.
        SelectFight(Tournament.GetUnplayedFights(Tournament.currentRound)
            .OrderByDescending(fight => preferPlayerFight && Tournament.IsPlayerFight(Tournament.currentRound, fight))
            .ThenBy(fight => fight < startIndex)
            .First());
        view.FocusOn(CurrentColumn.SelectedButton);
    }

    private void SelectFight(int fight)
    {
        Tournament.currentFight = fight;
        CurrentColumn.SelectFightButton(fight);
        bool isPlayers = Tournament.IsPlayerFight(Tournament.currentRound, fight);
        (view.Start.Text, view.Skip.Interactable) = (isPlayers ? "Fight" : "Spectate", !isPlayers);
        view.SkipAll.Interactable = Tournament.HasUnplayedNPCFightInRound(Tournament.currentRound);
    }

    private void RoundFightSelected(int round, int fight)
    {
        // After the final currentRound equals rounds.Length, so no column matches and every click
        // is declined.
        bool isOpen = round == Tournament.currentRound && !Tournament.rounds[round].fights[fight].IsDecided;
        Sounds.UI(isOpen ? UISound.Click : UISound.Decline);
        if (isOpen) SelectFight(fight);
    }

    private void StartButtonClicked()
    {
        Sounds.UI(UISound.Confirm);
        if (Tournament.IsOver) Quit();
        else EndBlock();
    }

    private void SkipButtonClicked()
    {
        Sounds.UI(UISound.Click);
        arenaTournamentActivity.PlayUnseenBlow();
        arenaTournamentActivity.SkipCurrentFight();
        UpdateRounds();
        SelectNextFight(Tournament.currentFight, preferPlayerFight: false);
    }

    private void SkipAllButtonClicked() => Ask("Are you sure you want to skip all non-player fights?", "Yes, skip all", ConfirmedSkipAll);

    private void QuitButtonClicked() => Ask("Are you sure you want to leave the tournament?", "Yes, quit", Quit);

    private void ConfirmedSkipAll()
    {
        arenaTournamentActivity.PlayUnseenBlow();
        arenaTournamentActivity.SkipAllFights();
        // Starts over so that the player's own fight, if still open, is selected; if none is open,
        // the round moves on.
        StartBlock();
    }

    private void Quit()
    {
        activityManager.BlockCanvas.TakesInput = false;
        if (Game.gameMode != GameMode.Campaign)
        {
            Game.ToMainMenu();
            return;
        }
        // p1 holds whoever stands on that side of the loaded fight, which may not be the player,
        // so the player's entrant is put back for the campaign.
        ActionData.p1.character = Tournament.GetPlayerFighterData()!.character!;
        Game.ToCampaignModeGame();
    }

    private void TournamentEnded()
    {
        var final = Tournament.rounds[^1].fights[0];
        var winner = Tournament.GetFighter(final, final.outcome)!;
        Sounds.MusicSFX(DecidedJingle);
        NotificationManager.Instance.SimpleText(
            winner.isPlayer ? $"Congratulations! You have won '{Tournament.name}'!" : $"{winner.DisplayName} has won '{Tournament.name}'!");
        if (!winner.isPlayer) return;

        // Stands for a win by the player, whichever side they held in the final.
        ActionData.outcome = ActionData.OutcomeP1Won;
        if (ActionData.referenceIdA == IronbladeId) AchievementManager.Instance.Unlock(AchievementIds.Ironblade);
    }
}

/*
 * Shows a fight before it starts and keeps the bet on it. StartBlock loads the fight, works out
 * P1's share of the two strengths and decides whether betting is open. Later changes, from a
 * toggle or the stake stepper, build a new ArenaBet and go through UpdateBet, which hands it to
 * the activity and redraws the betting widgets. The bet is read back from the activity; this block
 * keeps only p1Share, on which the odds rest.
 */
namespace Vantrel.Game.Activities;

/// <summary>Sets the two fighters of the selected fight side by side, and takes a bet if the player only watches.</summary>
public sealed class AWActivityBlockArenaTournamentPreFightReport : AWTournamentBlock
{
    /// <summary>Odds this long are written in the best colour.</summary>
    private const float FineOdds = 5f;

    private readonly PreFightReportView view;
    private float p1Share;

    private AWActivityBlockArenaTournamentPreFightReport(AWActivityManager scene, PreFightReportView view) : base(scene, view)
    {
        this.view = view;
        view.Frame.Back.Clicked += () => Activity.RegressIntro();
        view.Frame.Continue.Clicked += EndButtonClicked;
        view.Stake.Stepped += ChangeBetAmount;
        foreach (var (side, toggle) in view.BetToggles.Index()) toggle.Changed += isOn => BetToggled(side, isOn);
    }

    private ArenaBet? Bet => arenaTournamentActivity.Bet;

    public static AWActivityBlockArenaTournamentPreFightReport Create(AWActivityManager scene) => new(scene, new PreFightReportView());

    public override void StartBlock()
    {
        arenaTournamentActivity.LoadSelectedFight();
        // The cast comes before the division, since dividing two whole numbers would give only 0
        // or 1.
        p1Share = (float)StrengthOf(0) / (StrengthOf(0) + StrengthOf(1));
        view.ShowFighter(0, ActionData.p1);
        view.ShowFighter(1, ActionData.p2);
        view.ShowBalance(p1Share);

        bool playerFight = ActionData.PlayerSide != HopperManager.NoSide;
        string? refusal = playerFight ? "You cannot bet on your own fight."
            : ActionData.playerGold < ArenaBet.minBet ? "You cannot afford to place a bet."
            : null;
        (view.betToggleRects.Active, view.betDisabledText.Text) = (refusal is null, refusal ?? "No bet has been placed.");
        (view.Frame.Title.Text, view.Frame.Continue.Text) = (Tournament.name, playerFight ? "Fight" : "Spectate");
        UpdateBet(null);
    }

    /// <summary>
    /// The two shares add up to 1. At a p1Share of 0.6, P1 pays 3 - 0.3 * 5 = 1.5 and P2, at 0.4,
    /// pays 2.5.
    /// </summary>
    private float OddsOf(int side) => ArenaBet.Odds(side == 0 ? p1Share : 1f - p1Share);

    private int StrengthOf(int side) => Tournament.GetFighter(Tournament.GetCurrentFight(), side)!.GetStrength();

    // Changing sides keeps the stake.
    private void BetToggled(int side, bool isOn)
    {
        Sounds.UI(UISound.Click);
        UpdateBet(isOn ? new ArenaBet(side, Bet?.betAmount ?? ArenaBet.minBet, OddsOf(side)) : null);
    }

    private void ChangeBetAmount(int direction)
    {
        Sounds.UI(UISound.Click);
        // Bet is not null here because the stepper sits in betEnabledRect, which is active only
        // while a bet stands.
        UpdateBet(Bet! with { betAmount = Bet.betAmount + direction * ArenaBet.minBet });
    }

    private void UpdateBet(ArenaBet? bet)
    {
        arenaTournamentActivity.PlaceBet(bet);
        // With no bet neither side matches, so both toggles go off; otherwise choosing one side
        // clears the other.
        foreach (var (side, toggle) in view.BetToggles.Index()) toggle.SetSilently(bet?.betWinner == side);
        (view.betEnabledRect.Active, view.betDisabledText.Active) = (bet is not null, bet is null);
        if (bet is null) return;

        var color = Color.Lerp(Utilities.badColor, Utilities.goodColor, Calc.Clamp01(bet.betOdds / FineOdds));
        view.Stake.Text = $"{bet.betAmount} <sprite name=gold>";
        view.betWagerText.Text = $"You will receive {Utilities.Colored($"{bet.betOdds:F2} x", color)} the wager";
        view.betWinAmountText.Text = $"= {bet.betWinAmount} <sprite name=gold> profit";
        view.betCurrentGoldText.Text = $"(Current gold: {ActionData.playerGold - bet.betAmount} <sprite name=gold>)";
        view.Stake.Previous.Interactable = bet.betAmount > ArenaBet.minBet;
        // Keeps the next step within both the player's gold and maxBet: with 45 gold the stake
        // stops at 40, since 50 would exceed it.
        view.Stake.Next.Interactable = bet.betAmount + ArenaBet.minBet <= Math.Min(ActionData.playerGold, ArenaBet.maxBet);
    }
}

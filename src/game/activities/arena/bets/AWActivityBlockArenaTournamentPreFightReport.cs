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
        int p1Strength = ShowFighter(0), p2Strength = ShowFighter(1);
        p1Share = (float)p1Strength / (p1Strength + p2Strength);
        view.ShowBalance(p1Share);

        bool playerFight = ActionData.PlayerSide != HopperManager.NoSide;
        string? refusal = playerFight ? "You cannot bet on your own fight."
            : ActionData.playerGold < ArenaBet.minBet ? "You cannot afford to place a bet."
            : null;
        (view.Toggles.Active, view.NoBet.Text) = (refusal is null, refusal ?? "No bet has been placed.");
        (view.Frame.Title.Text, view.Frame.Continue.Text) = (Tournament.name, playerFight ? "Fight" : "Spectate");
        UpdateBet(null);
    }

    private float OddsOf(int side) => ArenaBet.Odds(side == 0 ? p1Share : 1f - p1Share);

    /// <returns>The fighter's strength.</returns>
    private int ShowFighter(int side)
    {
        var fighter = ActionData.LeaderOf(side);
        view.Sheets[side].Init(fighter.character, fighter.inventory);
        view.Sheets[side].SetNameTextColor(fighter.isPlayer ? Utilities.playerColor : Color.White);
        view.Faces[side].SetFace(fighter.character, fighter.inventory);
        return Tournament.GetFighter(Tournament.GetCurrentFight(), side)!.GetStrength();
    }

    // Changing sides keeps the stake.
    private void BetToggled(int side, bool isOn)
    {
        Sounds.UI(UISound.Click);
        UpdateBet(isOn ? new ArenaBet(side, Bet?.betAmount ?? ArenaBet.minBet, OddsOf(side)) : null);
    }

    private void ChangeBetAmount(int direction)
    {
        Sounds.UI(UISound.Click);
        UpdateBet(Bet! with { betAmount = Bet.betAmount + direction * ArenaBet.minBet });
    }

    private void UpdateBet(ArenaBet? bet)
    {
        arenaTournamentActivity.PlaceBet(bet);
        foreach (var (side, toggle) in view.BetToggles.Index()) toggle.SetSilently(bet?.betWinner == side);
        (view.BetPanel.Active, view.NoBet.Active) = (bet is not null, bet is null);
        if (bet is null) return;

        var color = Color.Lerp(Utilities.badColor, Utilities.goodColor, Calc.Clamp01(bet.betOdds / FineOdds));
        view.Stake.Text = $"{bet.betAmount} <sprite name=gold>";
        view.Wager.Text = $"You will receive {Utilities.Colored($"{bet.betOdds:F2} x", color)} the wager";
        view.Profit.Text = $"= {bet.betWinAmount} <sprite name=gold> profit";
        view.GoldLeft.Text = $"(Current gold: {ActionData.playerGold - bet.betAmount} <sprite name=gold>)";
        view.Stake.Previous.Interactable = bet.betAmount > ArenaBet.minBet;
        view.Stake.Next.Interactable = bet.betAmount + ArenaBet.minBet <= Math.Min(ActionData.playerGold, ArenaBet.maxBet);
    }
}

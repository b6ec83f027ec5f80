/*
 * Decides fights and settles the bet on the player's own. Sides are numbered 0 and 1, and a fight
 * is either staged or rolled. A staged one begins with LoadSelectedFight, which copies both
 * fighters into the hand-off, and ends in FinalizeCurrentFight, which reads the outcome back from
 * there. A skipped one goes through SkipFight, which rolls on strength and touches neither bet nor
 * gold. Both paths record their winner through FinalizeFight.
 */
namespace Vantrel.Game.Activities;

// Deciding fights, in the ring or by a roll, and settling the bets on them.
public sealed partial class AWActivityArenaTournament
{
    private const int CoinsSound = 0;

    public ArenaBet? Bet { get; private set; }

    /// <summary>True when fighter two wins, as they do on a tie.</summary>
    public static bool RandomizeFightOutcome(ArenaFighterData fighterOne, ArenaFighterData fighterTwo) =>
        Rng.Range(0, fighterOne.GetStrength()) <= Rng.Range(0, fighterTwo.GetStrength());

    public void LoadSelectedFight()
    {
        var fight = arenaTournament.GetCurrentFight();
        SetCurrentFightArenaFighters(arenaTournament.GetFighter(fight, 0)!, arenaTournament.GetFighter(fight, 1)!);
    }

    /// <summary>Null withdraws the bet. The hand-off keeps the stake too, in case the scene is left in the middle of the fight.</summary>
    public void PlaceBet(ArenaBet? bet) => (Bet, ActionData.referenceIntB, ActionData.referenceIntC) = (bet, bet is null ? 0 : 1, bet?.betAmount ?? 0);

    public void SkipCurrentFight() => SkipFight(arenaTournament.currentFight);

    /// <summary>
    /// Leaves the player's own fight unplayed; the others still open in the current round are
    /// rolled.
    /// </summary>
    public void SkipAllFights()
    {
        int round = arenaTournament.currentRound;
        foreach (int fight in arenaTournament.GetUnplayedFights(round).Where(fight => !arenaTournament.IsPlayerFight(round, fight))) SkipFight(fight);
    }

    /// <summary>All that is heard of a fight that nobody watches.</summary>
    public void PlayUnseenBlow() => Sounds.HitFlesh(DamageType.Pierce, critical: false, CameraPosition);

    private static void Enter(ArenaFighterData fighter, ActionCharacterData side, int colorId)
    {
        ((side.character, side.inventory), side.isPlayer) = (fighter.Muster(), fighter.isPlayer);
        // A negative colour id leaves the character with the item colour it came with.
        if (colorId >= 0) side.character.itemColorId = colorId;
    }

    private static void LoseStake(int stake)
    {
        ActionData.playerGold -= stake;
        Tell($"You lost {stake} <sprite name=gold> from your bet!");
    }

    private void SetCurrentFightArenaFighters(ArenaFighterData p1, ArenaFighterData p2)
    {
        Enter(p1, ActionData.p1, arenaTournament.p1ColorId);
        Enter(p2, ActionData.p2, arenaTournament.p2ColorId);
        // PlayerSide is read only once both sides have their isPlayer flag.
        ActionData.playerHopperId = ActionData.PlayerSide;
    }

    private void SkipFight(int index)
    {
        var fight = arenaTournament.rounds[arenaTournament.currentRound].fights[index];
        // The roll is true for fighter two, hence side 1.
        FinalizeFight(index, RandomizeFightOutcome(arenaTournament.GetFighter(fight, 0)!, arenaTournament.GetFighter(fight, 1)!) ? 1 : 0);
    }

    private void FinalizeFight(int fight, int winningSide) => arenaTournament.FinalizeFight(arenaTournament.currentRound, fight, winningSide);

    private void FinalizeCurrentFight()
    {
        // The outcome counts the sides from 1, so outcome 2 means that side 1 won.
        int winningSide = ActionData.outcome - 1;
        if (Bet is { } bet) Settle(bet, winningSide);
        FinalizeFight(arenaTournament.currentFight, winningSide);
        ActionData.ended = arenaTournament.IsInFinal;
    }

    /// <summary>
    /// The stake is not taken when the bet is placed, so a win adds only betWinAmount and a loss
    /// takes betAmount here. With 200 gold, a stake of 50 and a win amount of 80, the player ends
    /// with 280 or 150.
    /// </summary>
    private void Settle(ArenaBet bet, int winningSide)
    {
        if (bet.betWinner == winningSide)
        {
            ActionData.playerGold += bet.betWinAmount;
            Tell($"Congratulations! You won {bet.betWinAmount} <sprite name=gold>!");
        }
        else
        {
            LoseStake(bet.betAmount);
        }
        Sounds.Inventory(CoinsSound, CameraPosition);
    }
}

/*
 * Starts a tournament or takes it up again after a fight. OpenTournament loads the data, enters
 * the player from ActionData.p1 and draws the bracket. ResumeTournament puts both fighters' health
 * back to its starting value, decides a fight that was quit, and then tells the player how they
 * fared. The abandoned fight has to be decided first, because the announcement reads its outcome.
 */
namespace Vantrel.Game.Activities;

// The start of the scene: the draw on the first pass, and the last fight's aftermath on every other.
public sealed partial class AWActivityArenaTournament
{
    private const int EliminatedJingle = 3;

    /// <summary>By the stage just won.</summary>
    private static readonly string[] NextStageNames = ["the Round of 16", "the Quarter Finals", "the Semi Finals", "The Final"];

    private static void Tell(string message) => NotificationManager.Instance.SimpleText(message);

    private void OpenTournament()
    {
        Game.arenaTournament = arenaTournament = ActionworldDataManager.Instance.LoadArenaTournament(ActionData.referenceIdA)
            ?? throw new InvalidOperationException($"There is no tournament '{ActionData.referenceIdA}'.");
        (ActionData.p1.retinue, ActionData.p2.retinue, ActionData.ended) = ([], [], false);
        TournamentDraw.Draw(arenaTournament, EnterPlayer(ActionData.p1));
        // The entrant shares this character object, so healing it after the draw heals the entrant
        // too.
        VisitSurgeon(ActionData.p1.character);
        Opening.AddCutscene(AWCutscene.Title(arenaTournament.name, fontSize: 100, duration: 2f));
    }

    private ArenaFighterData EnterPlayer(ActionCharacterData player)
    {
        var entrant = new ArenaFighterData { name = player.character.name, isPlayer = true, character = player.character };
        if (arenaTournament.playerCanUseOwnEquipment)
        {
            entrant.inventory = player.inventory;
            return entrant;
        }
        // The entrant's inventory stays null, so Muster makes the kit from genInventory for every
        // fight.
        entrant.genInventory = TournamentDraw.AssignEquipment(arenaTournament.templateFighters, player.character.level);
        Tell($"You've been assigned '{ArenaFighterData.NameOf(entrant.genInventory)}' equipment");
        return entrant;
    }

    private static void VisitSurgeon(CharacterData player)
    {
        if (player.health >= player.skills.maxHealth) return;
        player.health = player.skills.maxHealth;
        Tell("The Arena Surgeon has fully restored your health!");
    }

    private void ResumeTournament(ArenaTournamentData running)
    {
        (arenaTournament, Opening.useLetterbox) = (running, false);
        (ActionData.p1.character.health, ActionData.p2.character.health) = (ActionData.p1StartHealth, ActionData.p2StartHealth);

        // One can also quit from the end overlay, when the fight has been decided and its bet settled.
        if (ActionData.outcome == ActionData.OutcomeQuit && !running.GetCurrentFight().IsDecided) DecideAbandonedFight();
        // The final has its own message in the bracket, and its stage, 4, would lie past the end
        // of NextStageNames.
        if (!running.IsInFinal && ActionData.PlayerSide != HopperManager.NoSide) AnnounceResult();
    }

    private void DecideAbandonedFight()
    {
        if (ActionData.PlayerSide != HopperManager.NoSide)
        {
            // Quitting one's own fight forfeits it: from side 0 the winner is 1 - 0 = 1.
            FinalizeFight(arenaTournament.currentFight, winningSide: 1 - ActionData.PlayerSide);
            return;
        }
        if (ActionData.referenceIntB == 1) LoseStake(ActionData.referenceIntC);
        // The bet is cleared before the fight is skipped, so no bet is standing by then.
        PlaceBet(null);
        PlayUnseenBlow();
        SkipCurrentFight();
    }

    private void AnnounceResult()
    {
        if (arenaTournament.GetCurrentFight().outcome == ActionData.PlayerSide)
        {
            // The stage is that of the fight just played: winning the first round of a field of 8,
            // at stage 2, gives the Semi Finals.
            Tell("You've qualified for " + NextStageNames[ActionData.stage]);
            return;
        }
        Tell("You've been eliminated!");
        Sounds.MusicSFX(EliminatedJingle);
    }
}

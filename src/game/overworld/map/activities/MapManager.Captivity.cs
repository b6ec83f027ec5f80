/*
 * Decides what becomes of a beaten player: a winner takes them captive, or they flee. Capture
 * leads straight to an escape roll, which pauses the map and opens the dice modal. The modal's
 * closed event then calls PlayerEscapeCaptorDiceRollConfirmed, which settles the roll and sets the
 * map running again.
 */
namespace Vantrel.Game.Overworld;

// The beaten player's capture, and the rolls to get away again.
public sealed partial class MapManager
{
    private const int BaseEscapeDifficulty = 8;
    private const float EscapeDifficultyPerChainmastery = 0.12f;
    private const int MinEscapeDifficulty = 3;
    private const int MaxEscapeDifficulty = 20;

    public Wanderer? FindCaptorOfPlayer(List<Wanderer> winners) =>
        winners.Find(winner => winner.IsAlive() && winner.CanTakePrisoners() && winner.AvailablePrisonerSlots() > 0);

    public void CaptureOrRoutPlayer(List<Wanderer> winners)
    {
        // The first winner who is alive, may take prisoners and has a free slot becomes the
        // captor, so the order of the list matters.
        var captor = FindCaptorOfPlayer(winners);
        shouldAutoPlayMap = captor is null;
        if (captor is null)
        {
            // With no winner left alive the player's own position is passed as the place to flee
            // from.
            RoutPlayerFrom(winners.Find(winner => winner.IsAlive()) ?? ActivePlayerWanderer);
            return;
        }

        // The player must be a prisoner before the roll, which returns at once when there is no
        // captor.
        captor.AddPrisoner(ActivePlayerWanderer);
        PlayerEscapeCaptorDiceRoll(1f);
    }

    public void PlayerEscapeCaptorDiceRoll(float difficultyMultiplier)
    {
        if (ActivePlayerWanderer.GetCaptor() is not { } captor) return;
        SetMapPlaying(false);

        var chains = Calc.Round(captor.data.character.skills.chainmastery * EscapeDifficultyPerChainmastery * difficultyMultiplier);
        // At multiplier 1, chainmastery 50 adds 6 to the base of 8 and gives 14; chainmastery 150
        // would give 26 and is cut to 20.
        var difficulty = Calc.Clamp(BaseEscapeDifficulty + chains, MinEscapeDifficulty, MaxEscapeDifficulty);
        var attribute = Utilities.GetParentAttribute(Skill.Roguery);
        var check = new SkillCheckInfo(difficulty, attribute, ActivePlayerWanderer.data.character.skills.GetLevelOfSkill(attribute));

        var modal = Game.diceRollModal;
        modal.Node.Active = true;
        modal.Open("Attempt to escape", check, Utilities.GetRandomSeed());
        modal.closed += PlayerEscapeCaptorDiceRollConfirmed;
        // Going back unthrown only leaves the player in chains until the next chance, so Enter throws.
        modal.ReadyTheThrow();
    }

    public void PlayerEscapeCaptorDiceRollConfirmed(bool hasRolled, bool rollSuccessful)
    {
        // The handler is added at each opening, so it must be removed here, or the next roll would
        // be settled twice.
        Game.diceRollModal.closed -= PlayerEscapeCaptorDiceRollConfirmed;
        Game.diceRollModal.Node.Active = false;

        if (hasRolled)
        {
            if (rollSuccessful) Escape();
            else if (ActivePlayerWanderer.GetCaptor() is { } captor) EventLog.WandererTakenPrisoner(captor, ActivePlayerWanderer);
            ActivePlayerWanderer.TryLevelUpSkill(Skill.Roguery, rollSuccessful ? 2f : 1f);
        }
        SetMapPlaying(true);
    }

    private void Escape()
    {
        if (ActivePlayerWanderer.GetCaptor() is not { } captor)
        {
            RoutPlayerFrom(ActivePlayerWanderer);
            return;
        }

        captor.RemovePrisoner(ActivePlayerWanderer);
        EventLog.WandererEscapedCaptor(ActivePlayerWanderer, captor);
    }

    private void RoutPlayerFrom(Wanderer party) => ActivePlayerWanderer.StartRouting(party.Position.X, party.Position.Y);
}

/*
 * Settles the fate of prisoners: the one being spoken to can be freed or executed, and those the
 * player holds can be sold. Freeing needs only a confirmation when the captor shares the player's
 * faction, and a dice roll otherwise. Each dialog hands its result to a callback here, and
 * cancelling returns to the start page with nothing changed. A finished attempt at freeing closes
 * the menu, while a sale leads back to the talk.
 */
namespace Vantrel.Game.Overworld.Encounters;

// Freeing, executing and ransoming prisoners.
public sealed partial class MapUIInteractionMenuDialogue
{
    /// <summary>
    /// A captor resents losing the prisoner more than a failed attempt, but both cost goodwill.
    /// </summary>
    private const int CaptorAngerAtRescue = -5, CaptorAngerAtAttempt = -3;

    /// <summary>
    /// The party spoken to must be held by someone, as its captor is used without a null check.
    /// </summary>
    private void AttemptToFreePrisoner()
    {
        Play(UISound.Open);
        var captor = Party.GetCaptor()!;
        if (captor.data.factionId == Player.data.factionId)
        {
            Game.binaryChoiceModal.Ask("This will set the prisoner free. Are you sure?", "Yes, set free", "No, go back", FreePrisonerConfirmed);
            return;
        }

        var check = Utilities.GetSkillCheckInfo(PropositionType.FreePrisoner, Player, captor);
        // A fresh seed for every attempt, unlike the attempt to flee, which is seeded by the day.
        Game.diceRollModal.Open("Attempt to free prisoner", check, Utilities.GetRandomSeed()).Then(FreePrisonerDiceRoll);
    }

    private void FreePrisonerConfirmed(bool confirmed)
    {
        if (!confirmed)
        {
            BackToStartPage(Silence, false);
            return;
        }

        Party.GetCaptor()!.RemovePrisoner(Party);
        AnnounceFreedom();
        LeavePrisoner();
    }

    private void FreePrisonerDiceRoll(bool hasRolled, bool rollSuccessful)
    {
        if (!hasRolled)
        {
            BackToStartPage(Silence, false);
            return;
        }

        // Fetched before the prisoner is set running, because the captor's anger is applied after
        // that.
        var captor = Party.GetCaptor()!;
        PractiseRoguery(rollSuccessful);
        if (rollSuccessful)
        {
            Party.StartRouting(Party.Position.X, Party.Position.Y);
            AnnounceFreedom();
        }
        ChangeRelations(captor.data, rollSuccessful ? CaptorAngerAtRescue : CaptorAngerAtAttempt);
        LeavePrisoner();
    }

    /// <summary>
    /// Shared by both ways of freeing. The prisoner's gratitude comes on top of any anger from the
    /// captor.
    /// </summary>
    private void AnnounceFreedom()
    {
        NotificationManager.Instance.PrisonerFreed(Party, Player);
        MapLogManager.Instance.WandererFreed(Player, Party);
        ChangeRelations(npc, Utilities.releasePrisonerRelationIncrease);
    }

    /// <summary>
    /// Ends the encounter after a release or a roll, failed ones included, and leaves the player
    /// with an effect that has a cooldown of one day.
    /// </summary>
    private void LeavePrisoner()
    {
        Player.StartEffect(new MapCharacterEffect(MapCharacterEffectType.InteractedWithPrisoner, -1, duration: 0, coolDownDays: 1));
        interactionMenu.Close();
    }

    private void ExecutePrisoner()
    {
        Play(UISound.Confirm);
        // The power is taken from the action data rather than through the menu, and only once the
        // execution has been set up, so a failed set-up costs nothing.
        if (Map.SetupExecuteCharacter(Player, Party, dialogue.lastWords)) Game.actionData.playerPower -= propositionCost;
    }

    private void ChoosePrisonerToSell()
    {
        Play(UISound.Open);
        var prisoners = Map.GetListOfPrisonersOfWanderer(Player);
        // Prices match the prisoners by index, so neither list may be reordered before the
        // callback reads them. The week's seed goes into the calculation.
        var prices = Ransom.CalculatePrisonerPrices(prisoners, Map.GetWeekSeed());
        Game.selectionModal.OpenAsSellPrisoner(prisoners, prices).Then(SellPrisonerConfirmed);

        void SellPrisonerConfirmed(bool confirmed, int indexSelected)
        {
            if (confirmed) SellPrisoner(prisoners[indexSelected], prices[indexSelected]);
            BackToStartPage(confirmed ? ComeAgain : "Come back when you have made up your mind.");
        }
    }

    /// <summary>
    /// The prisoner leaves the player's hold first, then is healed and sent home, so no one sets
    /// out hurt or still captive.
    /// </summary>
    private void SellPrisoner(Wanderer prisoner, int price)
    {
        JingleCoins();
        interactionMenu.AddGoldSpentByNPC(price);
        Player.RemovePrisoner(prisoner);
        HealInFull(prisoner);
        Ransom.SendHome(prisoner);
        MapLogManager.Instance.PlayerSoldPrisoner(prisoner, price);
    }
}

/*
 * Carries out what a settlement offers in a talk: arena bouts, healing, a night at the inn and the
 * sale of a prisoner. SettlementDeed turns a proposition into an action, which then works on
 * Player and Settlement with the propositionCost and topicSelected of the talk. The healing deeds
 * end in BackToStartPage, which builds the topics anew, while the inn closes the menu.
 */
namespace Vantrel.Game.Overworld.Encounters;

// The services of a settlement.
public sealed partial class MapUIInteractionMenuDialogue
{
    private const string ComeAgain = "If you need my services again, you know where to find me.";

    private Location Settlement => interactionMenu.location!;

    /// <summary>
    /// Only picks the action and runs nothing; null means that the proposition is none of the
    /// services listed here.
    /// </summary>
    private Action? SettlementDeed(PropositionType proposition) => proposition switch
    {
        PropositionType.ArenaPractice => () => EnterArena(Map.SetupArenaPractice),
        PropositionType.ArenaTournament => EnterTournament,
        PropositionType.Heal => ChoosePatient,
        PropositionType.HealRetinue => HealEveryone,
        PropositionType.StayAtInn => StayAtInn,
        PropositionType.SellPrisoner => ChoosePrisonerToSell,
        _ => null,
    };

    private static void HealInFull(Wanderer party)
    {
        party.Leader.health = party.Leader.skills.maxHealth;
        party.HealAllRetinueUnits(GenUnitData.FullHealth);
    }

    private bool EnterArena(Func<Wanderer, Location, string, bool> setUp)
    {
        Play(UISound.Confirm);
        interactionMenu.FinalizeLocationStatChanges();
        return setUp(Player, Settlement, topicSelected.propositionId);
    }

    // The fee comes out of the purse carried into the arena, so the save made at the gate still holds it.
    private void EnterTournament()
    {
        if (Purse.gold < propositionCost)
        {
            BackToStartPage("You don't have enough gold!");
        }
        else if (EnterArena(Map.SetupArenaTournament))
        {
            JingleCoins();
            Game.actionData.playerGold -= propositionCost;
        }
    }

    private void ChoosePatient()
    {
        Play(UISound.Open);
        Game.selectionModal.OpenAsHealAtSurgeon(Player, true, $"Heal Unit ({propositionCost} <sprite name=gold>)").Then(HealUnitBySurgeonConfirmed);
    }

    private void HealUnitBySurgeonConfirmed(bool confirmed, int unitSelected)
    {
        if (confirmed)
        {
            PayGold();
            // Choice 0 is the leader and choice n is Retinue[n - 1], so 3 heals Retinue[2].
            if (unitSelected == 0) Player.Leader.health = Player.Leader.skills.maxHealth;
            else Player.Retinue[unitSelected - 1].health = GenUnitData.FullHealth;
        }
        // Comes after the healing because the start page enables its healing openers by the number
        // of units still in need.
        BackToStartPage(confirmed ? ComeAgain : "Well, healing isn't cheap.");
    }

    private void HealEveryone()
    {
        PayGold();
        HealInFull(Player);
        BackToStartPage();
    }

    /// <summary>
    /// The party is put on the settlement's own position before the map starts to run; nothing is
    /// charged here.
    /// </summary>
    private void StayAtInn()
    {
        Player.Tr.Position = Settlement.Tr.Position;
        Map.SetMapPlaying(true);
        interactionMenu.Close();
    }
}

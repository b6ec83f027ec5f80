/*
 * Carries out a proposition once it is accepted, or at once for topics that need no talk.
 * HandlePropositionAccepted looks for a deed common to all encounters, then for one that belongs
 * to the road or to a settlement, and runs what it finds. Some deeds open another page of the
 * menu; others change the game and return to the start page. The lookups only choose an action, so
 * nothing happens until it is invoked.
 */
namespace Vantrel.Game.Overworld.Encounters;

// What comes of accepting, and the propositions that are the same on the road and in a settlement.
public sealed partial class MapUIInteractionMenuDialogue
{
    private void HandlePropositionAccepted()
    {
        var proposition = topicSelected.propositionType;
        var carryOut = CommonDeed(proposition) ?? (interactionMenu.IsWandererInteraction() ? RoadDeed(proposition) : SettlementDeed(proposition));
        // A proposition with no deed in this kind of encounter ends quietly on the start page.
        if (carryOut is null) BackToStartPage(Silence);
        else carryOut();
    }

    private Action? CommonDeed(PropositionType proposition) => proposition switch
    {
        PropositionType.Trade => () => TurnTo(interactionMenu.tradeMenu).Open(dialogue),
        PropositionType.Quests => () => TurnTo(interactionMenu.questsMenu, UISound.Click).Open(dialogue),
        PropositionType.Diplomacy => Negotiate,
        PropositionType.RecruitRetinue => () => interactionMenu.OpenRetinue(RetinueMenuMode.Recruit),
        PropositionType.ManageRetinue => () => interactionMenu.OpenRetinue(RetinueMenuMode.Manage),
        PropositionType.JoinFaction => JoinFaction,
        PropositionType.LeaveFaction => LeaveFaction,
        _ => null,
    };

    /// <summary>
    /// Makes the page active and returns it with its own type, so the caller can chain its Open,
    /// which thus runs on a page already showing.
    /// </summary>
    private T TurnTo<T>(T page, UISound sound = UISound.Open) where T : InteractionPage
    {
        Play(sound);
        return interactionMenu.SetActiveCanvas(page);
    }

    private void Negotiate()
    {
        interactionMenu.ToggleViewRetinueButton(false);
        TurnTo(interactionMenu.diplomacyMenu).Open(dialogue);
    }

    /// <summary>
    /// A player with an active faction joins in that faction's name, otherwise in their own. The
    /// name is read before the allegiance changes, or it would already be the new one.
    /// </summary>
    private void JoinFaction()
    {
        string joiner = Factions.CurrentPlayerFactionIsActive() ? FactionName(Player.data.factionId) : Player.Leader.name;
        ChangeAllegiance(npc.factionId, $"{joiner} has joined {FactionName(npc.factionId)}!");
    }

    /// <summary>
    /// The speaker's faction is the one being left, and the player goes back to their own.
    /// </summary>
    private void LeaveFaction() => ChangeAllegiance(Factions.playerFactionId,
        $"{Utilities.Colored(Player.Leader.name, Factions.GetFactionColor(npc.factionId))} has left {FactionName(npc.factionId)}!");

    private static string FactionName(int factionId) => Factions.GetFormattedNameOfFaction(factionId, true);

    private void ChangeAllegiance(int factionId, string news)
    {
        Play(UISound.Confirm);
        NotificationManager.Instance.SimpleText(news);
        Map.ChangeWandererFaction(Player, factionId);
        // Must follow the change of faction and precede the start page, because the gates on
        // topics read the menu's view of who belongs together.
        interactionMenu.Reassess();
        BackToStartPage();
    }

    /// <summary>
    /// Charges the stored propositionCost without looking at the purse, so the topic must have been
    /// priced beforehand.
    /// </summary>
    private void PayGold()
    {
        JingleCoins();
        interactionMenu.AddGoldSpentByPlayer(propositionCost);
    }
}

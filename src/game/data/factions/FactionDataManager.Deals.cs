/*
 * Makes a deal between two factions and carries out what follows from it. AddDiplomaticAction
 * works out the new state and relation with StateAfter and RelationAfter, clears what Cancels
 * names, and writes the result into the records of both factions. Only then does it announce the
 * deal, pay a gift and tell the map. The ranges used here follow the order of
 * DiplomaticActionType, so moving a member there changes the rules.
 */
using Deal = Vantrel.Game.Data.DiplomaticActionType;

namespace Vantrel.Game.Data;

// The rule book for making a deal: what it cancels, where it leaves the two factions, and who hears of it.
public sealed partial class FactionDataManager
{
    public void AddDiplomaticAction(DiplomaticAction diplomaticAction, MapManager mapManager, bool playerIsInvolved)
    {
        // A start date that is already set is kept; only a missing one becomes today.
        var (type, initiator, receiver) = (diplomaticAction.type, diplomaticAction.initiatorId, diplomaticAction.receiverId);
        diplomaticAction.startDate ??= new Date(mapManager.GetCurrentDate());

        // Throws if both ids are the same, before any record is touched.
        var (forward, back) = GetOrCreateBothRecords(initiator, receiver);
        // Both results come from the forward record alone and are worked out before the loop, so
        // the two sides end up equal.
        var (state, relation) = (StateAfter(type, forward.currentState), RelationAfter(type, forward.relation));
        foreach (var record in new[] { forward, back })
        {
            // A new deal also replaces an earlier one of its own type, so a record holds at most
            // one of each.
            record.diplomaticActions.RemoveAll(earlier => earlier.type == type || Cancels(type, earlier.type));
            (record.currentState, record.relation) = (state, relation);
            // Both records get the same object. A gift of gold is over once paid and is not kept.
            if (type != Deal.GiftGold) record.diplomaticActions.Add(diplomaticAction);
        }

        Announce(diplomaticAction);
        if (type == Deal.GiftGold && playerIsInvolved) PayGift(diplomaticAction, mapManager);

        if (initiator == currentPlayerFactionId) mapManager.UpdateFactionNamesColor(receiver);
        else if (receiver == currentPlayerFactionId) mapManager.UpdateFactionNamesColor(initiator);

        if (IsPeaceAction(type)) mapManager.StopHostilitiesBetweenFactions(initiator, receiver);
    }

    /// <summary>
    /// An alliance, for example, ends a war, a peace or a pact but leaves a tribute in force.
    /// </summary>
    private bool Cancels(Deal deal, Deal earlier) => deal switch
    {
        Deal.War => IsPeaceAction(earlier),
        Deal.Peace => earlier is Deal.War or Deal.Alliance or Deal.Vassalage,
        Deal.Alliance or Deal.Vassalage => earlier is >= Deal.War and <= Deal.DefensePact,
        Deal.NonAggressionPact or Deal.DefensePact => earlier is Deal.War or (>= Deal.Alliance and <= Deal.DefensePact),
        Deal.Tribute => earlier is Deal.War,
        _ => false,
    };

    /// <summary>
    /// A pact made in peace leaves the state at Peace, while one made in war or alliance sets it to
    /// None.
    /// </summary>
    private static DiplomaticState StateAfter(Deal deal, DiplomaticState before) => deal switch
    {
        Deal.War => DiplomaticState.War,
        Deal.Peace => DiplomaticState.Peace,
        Deal.Alliance => DiplomaticState.Alliance,
        Deal.Vassalage => DiplomaticState.Vassalage,
        Deal.NonAggressionPact or Deal.DefensePact when before != DiplomaticState.Peace => DiplomaticState.None,
        Deal.Tribute when before == DiplomaticState.War => DiplomaticState.None,
        _ => before,
    };

    /// <summary>
    /// War can only lower the relation and the other listed deals can only raise it, so a pact
    /// between trusted factions costs them nothing.
    /// </summary>
    private static int RelationAfter(Deal deal, int before) => deal switch
    {
        Deal.War => Math.Min(before, Utilities.hostileThreshold),
        Deal.Peace => Math.Max(before, Utilities.peaceThreshold),
        Deal.Alliance or Deal.Vassalage => Math.Max(before, Utilities.trustedThreshold),
        Deal.NonAggressionPact => Math.Max(before, Utilities.cordialThreshold),
        Deal.DefensePact => Math.Max(before, Utilities.respectfulThreshold),
        _ => before,
    };

    /// <summary>
    /// A war with a faction that is hostile by default goes unlogged, as do gifts and JoinWar.
    /// </summary>
    private void Announce(DiplomaticAction deal)
    {
        var log = MapLogManager.Instance;
        switch (deal.type)
        {
            case Deal.War when !EitherIsHostileByDefault(deal.initiatorId, deal.receiverId): log.WarStarted(deal); break;
            case Deal.Peace: log.PeaceStarted(deal); break;
            case Deal.Alliance: log.AllianceStarted(deal); break;
            case Deal.Vassalage: log.VassalageStarted(deal); break;
            case Deal.NonAggressionPact: log.NonAggressionPactStarted(deal); break;
            case Deal.DefensePact: log.DefensePactStarted(deal); break;
            case Deal.Tribute: log.TributeStarted(deal); break;
        }
    }

    /// <summary>
    /// Moves gold for the player's side only: out if they gave the gift, in if they received it.
    /// </summary>
    private void PayGift(DiplomaticAction gift, MapManager mapManager)
    {
        if (gift.initiatorId == currentPlayerFactionId) mapManager.ChangePlayerGold(-gift.amount);
        else if (gift.receiverId == currentPlayerFactionId) mapManager.ChangePlayerGold(gift.amount);
    }
}

/*
 * Prices the units on offer, decides which offers are open and carries out the recruiting. Gold
 * deals go through Hire and HireParty, which charge the player and then call Recruit or
 * RecruitParty; won prisoners reach the same two methods after paying in power. A selected unit
 * simply changes sides, while recruiting a leader leaves the party to a successor or ends the
 * encounter. Costs are computed anew from the current selection and mode each time they are read.
 */
namespace Vantrel.Game.Overworld.Encounters;

// Hiring a unit, a party's leader or a whole party.
public sealed partial class MapUIInteractionMenuRetinue
{
    private const float HostileSurcharge = 2f;
    private const int PowerPerGold = 2;

    /// <summary>
    /// Highest tier that may be hired for gold. Mercenaries ignore relations, and a relation not
    /// listed here, such as a hostile one, allows Tier1 only.
    /// </summary>
    private UnitTier maxTierExchangeable => recruitingFromMercenary ? UnitTier.Tier6 : interactionMenu.interactionRelation switch
    {
        FactionRelation.Neutral => UnitTier.Tier3,
        FactionRelation.Cordial => UnitTier.Tier4,
        FactionRelation.Respectful => UnitTier.Tier5,
        FactionRelation.Trusted => UnitTier.Tier6,
        _ => UnitTier.Tier1,
    };

    private bool IsPersuading => mode == RetinueMenuMode.RecruitPrisoner;

    private int LeaderWorth => Utilities.GetUnitGoldCostFromRating(
        Utilities.GetAttackRating(npc.character.skills, npc.inventory) + Utilities.GetDefenseRating(npc.character.skills, npc.inventory));

    private int unitCost => PriceOf(SelectedUnit?.GetCost() ?? LeaderWorth);
    private int partyCost => PriceOf(LeaderWorth + Utilities.GetRetinueRecruitCost(npc.retinue));

    private Wanderer? GetNPCParty() => interactionMenu.npc ?? Map.GetWandererFromGUID(npc.guid);

    /// <summary>In power for prisoners, else in gold.</summary>
    private int PriceOf(int worth)
    {
        // Power prices are rounded up before doubling, gold prices at the very end. With a
        // multiplier of 0.5 and a worth of 101, a prisoner costs 2 * 51 = 102 power, while a
        // hostile gold deal at a PriceFactor of 1 costs 2 * 50.5 = 101.
        float asked = Player.Leader.skills.RecruitCostMultiplier * worth;
        if (IsPersuading) return PowerPerGold * Calc.Ceil(asked);
        return Calc.Ceil(interactionMenu.PriceFactor * (interactionMenu.IsHostileInteraction() ? HostileSurcharge : 1f) * asked);
    }

    private ActionOffer Priced(string verb, int price) => IsPersuading ? ActionOffer.ForPower(verb, price) : ActionOffer.ForGold(verb, price);

    private ActionOffer RecruitOffer()
    {
        if (playerSideSelected || (SelectedUnit is null && !LeaderWouldJoin())) return ActionOffer.Locked("Recruit");
        if (!PlayerHasRoom) return ActionOffer.Locked(IsPersuading && SelectedUnit is not null ? "Retinue Full" : "Recruit (Full)", RetinueIsFull);
        // With the leader selected the tier is null and the comparison is false, so relations
        // never lock a leader here; LeaderWouldJoin has already judged by rank.
        if (!IsPersuading && SelectedUnit?.GetTier() > (int)maxTierExchangeable) return ActionOffer.Locked("Recruit (Low Relation)");
        return Priced("Recruit", unitCost);
    }

    /// <summary>
    /// The fallback is the unit the leader becomes in the player's retinue, and the party is needed
    /// to hand over to a successor, so RecruitLeader relies on both being present.
    /// </summary>
    private bool LeaderWouldJoin() => Settlement is null && npc.fallback is not null && GetNPCParty() is not null
        && (IsPersuading ? !PrisonerHasCauseToHope() : npc.factionRank < FactionRank.Lord);

    private ActionOffer RecruitPartyOffer()
    {
        const string Verb = "Recruit Party";
        if (playerSideSelected || SelectedUnit is not null || Settlement is not null) return ActionOffer.Locked(Verb);

        // Only the first obstacle that applies is named on the button.
        string? obstacle = !Factions.CurrentPlayerFactionIsActive() ? "No Faction"
            : Player.data.factionRank != FactionRank.Leader ? "Not Leader"
            : !Map.FactionCanSpawnWandererType(Player.data.factionId, npc.type) ? "Slots Full"
            : null;
        if (obstacle is not null) return ActionOffer.Locked($"{Verb} <nobr>({obstacle})</nobr>");
        return GetNPCParty() is null ? ActionOffer.Locked(Verb) : Priced(Verb, partyCost);
    }

    private void Hire()
    {
        // Charge before recruiting: unitCost depends on the selection and on npc, and both can
        // change in Recruit.
        interactionMenu.AddGoldSpentByPlayer(unitCost);
        Recruit();
    }

    private void HireParty()
    {
        interactionMenu.AddGoldSpentByPlayer(partyCost);
        RecruitParty();
    }

    private void RecruitParty()
    {
        var party = GetNPCParty()!;
        Map.ChangeWandererFaction(party, Player.data.factionId);
        if (IsPersuading) SetFree(party);
        interactionMenu.Close();
    }

    /// <returns>False when nobody is left to deal with, and the encounter is over.</returns>
    private bool Recruit()
    {
        JingleCoins();
        if (SelectedUnit is { } unit) MoveToOtherSide(unit);
        else if (!RecruitLeader()) return false;
        Player.TryLevelUpSkill(Skill.Leadership, RecruitingPractice);
        return true;
    }

    private bool RecruitLeader()
    {
        var party = GetNPCParty()!;
        Player.AddRetinueUnit(npc.fallback!);
        // A negative index means the leader had no units left, so the party is pooled and the menu
        // closed. Recruit then returns false and gives no Leadership practice.
        int successor = party.GetHighestLevelRetinueUnitIndex();
        if (successor < 0)
        {
            Map.PoolWanderer(party);
            interactionMenu.Close();
            return false;
        }

        // The party lives on under its highest-level unit, and the page is reopened to show the
        // new leader. The recruit is selected last because Open ends by selecting the other side's
        // commander.
        party.ReplaceWithRetinueUnit(successor);
        interactionMenu.UpdateLocationDwellersAndVisitors();
        Open(mode);
        playerRetinueDisplay.SelectLastRetinueUnitButton();
        return true;
    }
}

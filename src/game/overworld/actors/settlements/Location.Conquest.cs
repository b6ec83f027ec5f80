/*
 * Handles a settlement's battles and what follows when it falls. StartSimulatedBattle or
 * ResumeSerializedBattle raises inBattle; EndBattle or LeaveSimulatedBattle lowers it through
 * StandDown, which also clears the garrison's casualties. A lost battle leads from EndBattle to
 * ConqueredByWanderer, which settles relations, loyalty and effects and then hands over to
 * ChangeOwner. The steps that depend on the old owner have to run before that last call.
 */
namespace Vantrel.Game.Overworld.Actors;

// Sieges and changes of owner.
public sealed partial class Location
{
    private const float CommanderBattleHeal = 0.1f;
    private const int ConquestRelationPenalty = 5;
    private const int LiberationBonus = 50;
    private const float KinLoyalty = 10f;
    private const float IntoleranceLoyalty = 30f;
    private const float FounderLoyalty = 40f;
    private const float InvaderLoyalty = -20f;
    private const float HeadlineLift = 0.5f;

    public bool IsNPCConquerable() => !inBattle && type != LocationType.Camp;

    public void StartSimulatedBattle()
    {
        inBattle = true;
        becameUninteractable?.Invoke(HaltCause.Besieged);
    }

    /// <summary>
    /// Restores the flag without raising the Besieged notice that a new battle sends.
    /// </summary>
    public void ResumeSerializedBattle() => inBattle = true;

    public void EndSimulatedBattle(bool won, Wanderer? opponentLeader) => EndBattle(won, opponentLeader);

    /// <summary>
    /// Won is meant from the settlement's side: false means it falls to opponentLeader, who must
    /// then not be null. After a win the leader may be null, and faction -1 is passed on.
    /// </summary>
    public void EndBattle(bool won, Wanderer? opponentLeader)
    {
        int warScore = Utilities.GetMaxTotalRatingFromRetinue(StandDown());
        // The garrison's dead always count towards the war score; a defeat adds the garrison's own
        // rating and a value for the type of settlement.
        if (!won) warScore += GetGarrisonMaxTotalRating() + Utilities.GetConqueredScoreFromLocation(type);
        Factions.UpdateWarScore(opponentLeader?.data.factionId ?? -1, data.factionId, warScore);

        if (!won) ConqueredByWanderer(opponentLeader!);
        HealAllGarrisonUnits(GarrisonHealPercent);
        HealOrReplaceCommander();
    }

    public void LeaveSimulatedBattle()
    {
        // The list of dead is dropped here, since leaving a battle this way moves no war score,
        // but the casualties still have to be cleared.
        StandDown();
        HealAllGarrisonUnits(GarrisonHealPercent);
    }

    public void ChangeOwner(int factionId)
    {
        // Kept before the overwrite, because the map manager is told both the old and the new
        // owner.
        int previous = data.factionId;
        data.factionId = factionId;
        UpdateFactionColor();
        mapManager.LocationChangedOwner(previous, factionId);
        UpdateDwellersFaction();
        data.ownerGUID = null;
        icon.UpdateNameColor();
        icon.UpdateOwnerFaction();
        becameUninteractable?.Invoke(HaltCause.Taken);
    }

    public void ConqueredByWanderer(Wanderer conqueror)
    {
        var victor = Factions.factions[conqueror.data.factionId];
        MapLogManager.Instance.LocationConquered(conqueror, this);
        AngerNeighborsAndKin(victor.id);

        // Read before ChangeOwner, after which the faction would be the victor's.
        bool liberated = data.factionId == Factions.rebelFactionId;
        int loyaltyChange = liberated ? LiberationBonus : LoyaltyChangeUnder(victor);
        if (liberated)
        {
            SetProsperity(data.prosperity + LiberationBonus);
            SetThreat(data.threat - LiberationBonus);
        }
        SetLoyalty(data.loyalty + loyaltyChange);
        AddEffect(LocationEffectType.Conquered, 2 * Utilities.daysInACycle);
        ChangeOwner(victor.id);

        // The popups are skipped only if the player neither sees the settlement nor has the
        // conqueror identified.
        if (!visibleToPlayer && conqueror.visibleToPlayer != VisibilityState.Identified) return;
        Popup(liberated ? "Liberated!" : "Conquered!", Color.White, HeadlineLift);
        Popup(liberated ? "+50 Prosperity, -50 Threat, +50 Loyalty" : LoyaltyText(loyaltyChange), LoyaltyColor(loyaltyChange));
    }

    /// <summary>Leaves the battle and returns the garrison's dead.</summary>
    private List<GenUnitData> StandDown()
    {
        inBattle = false;
        icon.UpdateName();
        HandleGarrisonCasualties(out var dead);
        return dead;
    }

    private void HealOrReplaceCommander()
    {
        var commander = GetOrGenerateNewCommander();
        // Zero health still counts as alive: only a commander below zero is removed and replaced.
        if (commander.character.health >= 0)
        {
            Heal(commander.character, CommanderBattleHeal);
            return;
        }
        Dwellers.Remove(commander);
        GenerateNewCommander();
    }

    private int LoyaltyChangeUnder(Faction victor)
    {
        float welcome = victor.data.culture == culture
            ? KinLoyalty
            : Calc.Clamp01(victor.data.behavior.tolerance) * IntoleranceLoyalty - IntoleranceLoyalty;
        // For example, a victor of the same culture who founded the place gives 10 + 40 = 50,
        // while a foreign invader with tolerance 0.5 gives 0.5 * 30 - 30 - 20 = -35.
        return Calc.Round(welcome + (victor.id == originalFactionId ? FounderLoyalty : InvaderLoyalty));
    }

    private void AngerNeighborsAndKin(int victorId)
    {
        int[] changes = Factions.GetFactionRelationChangesArray();
        // Counts per settlement and not per faction, so the owner of three neighbors loses 15, and
        // 5 more if it is also an active realm of the same culture.
        foreach (var neighbor in neighbors) changes[neighbor.data.factionId] -= ConquestRelationPenalty;
        foreach (var faction in Factions.factions)
        {
            // The type pattern covers Major or Minor as a whole, so the Active check applies to
            // both.
            bool isRealm = faction.data.status == FactionStatus.Active && faction.type is FactionType.Major or FactionType.Minor;
            if (isRealm && faction.data.culture == culture) changes[faction.id] -= ConquestRelationPenalty;
        }
        // Zeroed after both loops, since the victor may own a neighbor or share the culture and
        // must not resent itself.
        changes[victorId] = 0;
        mapManager.FinalizeFactionRelationChanges(victorId, changes, false);
    }
}

/*
 * Works out what the player's attacks cost in relations, applies changes, and declares war when
 * relations fall far enough. Battle results are added up in an array indexed by faction id, and
 * FinalizeFactionRelationChanges applies such an array, sending the player's share through
 * UpdatePlayerRelationsWithFaction. That method handles war, name colours and the notice; changes
 * between other factions go straight to the faction data. The cost methods return positive
 * amounts, which a caller negates before applying them.
 */
namespace Vantrel.Game.Overworld;

// The player's standing with the factions, and what attacking them costs.
public sealed partial class MapManager
{
    /// <summary>
    /// These are the least an attack costs; the real cost is often higher, as it must reach down to
    /// the hostile threshold.
    /// </summary>
    private const int BattleOffence = 2;
    private const int RaidOffence = 3;
    private const int SiegeOffence = 5;

    /// <summary>A fall to hostility starts a war, declared by whichever side is making the change.</summary>
    public void UpdatePlayerRelationsWithFaction(int otherFactionId, int change, bool playerIsMakingTheChange, float notificationDuration = NoticeSeconds)
    {
        var own = Factions.currentPlayerFactionId;
        if (ActivePlayerWanderer is null || otherFactionId == own || Factions.FactionCanHaveNoDiplomacy(otherFactionId)) return;
        // Factions at default war can't sink further, so a loss or a zero stops here, while a gain
        // goes on.
        if (change <= 0 && Factions.FactionsAreAtDefaultWar(own, otherFactionId)) return;

        Factions.ChangeFactionRelations(own, otherFactionId, change, out var changed);
        // Tested after the change is applied, so it sees the new relation. It also comes before
        // the check on changed, so war can follow even when no notice does.
        if (change < 0 && PlayerIsDueForWarWith(otherFactionId))
        {
            if (playerIsMakingTheChange) DeclareWar(own, otherFactionId);
            else DeclareWar(otherFactionId, own);
        }

        if (!changed) return;
        UpdateFactionNamesColor(otherFactionId);
        NotificationManager.Instance.FactionRelationsChanged(ActivePlayerWanderer.data.factionId, otherFactionId, change, notificationDuration);
    }

    /// <summary>Applies changes that were added up by faction id.</summary>
    public void FinalizeFactionRelationChanges(int factionId, int[] factionRelationChanges, bool factionIdIsMakingTheChange)
    {
        // The array position is the other faction's id, and a zero entry means nothing happened
        // with that faction.
        foreach (var (other, change) in factionRelationChanges.Index())
        {
            if (change == 0) continue;
            if (factionId == Factions.currentPlayerFactionId) UpdatePlayerRelationsWithFaction(other, change, factionIdIsMakingTheChange);
            else if (factionIdIsMakingTheChange) Factions.ChangeFactionRelations(factionId, other, change, out _);
            else Factions.ChangeFactionRelations(other, factionId, change, out _);
        }
    }

    /// <summary>
    /// If relations stand 40 above the hostile threshold the cost is 40; if they stand 1 above it,
    /// the battle minimum of 2 applies. A faction of independent wanderers costs 0.
    /// </summary>
    public int GetPlayerRelationsWorsenAmountWithFactionFromABattle(int otherFactionId) => CostOfAttacking(otherFactionId, BattleOffence);

    public int GetPlayerRelationsWorsenAmountWithFactionFromASiege(int otherFactionId) => CostOfAttacking(otherFactionId, SiegeOffence);

    public int GetPlayerRelationsWorsenAmountWithFactionFromARaid(int otherFactionId) => CostOfAttacking(otherFactionId, RaidOffence);

    /// <summary>
    /// The enemy's change is negated to compare it as a cost: -4 in a battle gives at least 4,
    /// while +1 becomes -1 and the minimum of 2 wins.
    /// </summary>
    public int GetPlayerRelationsDecreaseFromBattle(int otherFactionId, int enemyRelationsChange, bool siege) =>
        CostOfAttacking(otherFactionId, Math.Max(-enemyRelationsChange, siege ? SiegeOffence : BattleOffence));

    /// <summary>The owners of nearby settlements resent a win over their friends, and welcome one over their foes.</summary>
    public void ChangeLocationsOwnerRelationsAfterBattle(float x, float y, Wanderer killer, Wanderer victim, int[] factionRelationChanges)
    {
        // Bandits and independent wanderers gain and lose nothing by their victories.
        if (Factions.factions[killer.data.factionId].type is FactionType.Bandit or FactionType.Wanderers) return;

        foreach (var (location, amount) in LocationsNearBattle(new Vector2(x, y), Utilities.locationRelationChangeFromBattle))
        {
            var owner = location.data.factionId;
            var victimWasFoe = IsHostileTo(location, victim);
            // With an amount of 2, beating someone the settlement isn't hostile to costs 2, unless
            // owner and killer are allied. Beating its foe earns 2, unless the killer is hostile
            // to it too. The remaining cases change nothing.
            if (!victimWasFoe && !Factions.FactionsAreAllied(owner, killer.data.factionId)) factionRelationChanges[owner] -= amount;
            else if (victimWasFoe && !IsHostileTo(location, killer)) factionRelationChanges[owner] += amount;
        }
    }

    // An attack always costs enough to make its victim hostile. Independent wanderers have nobody to take offence.
    private int CostOfAttacking(int factionId, int atLeast) => IsWandererFaction(factionId)
        ? 0
        : Math.Max(atLeast, Factions.GetRelation(ActivePlayerWanderer.data.factionId, factionId) - Utilities.hostileThreshold);

    /// <summary>
    /// The last condition keeps a second war from being declared on a faction already at war with
    /// the player.
    /// </summary>
    private static bool PlayerIsDueForWarWith(int factionId) =>
        Factions.CurrentPlayerFactionIsActive()
        && Factions.FactionIsHostileToFaction(Factions.currentPlayerFactionId, factionId)
        && !Factions.FactionsHaveDiplomaticActionOfType(Factions.currentPlayerFactionId, factionId, DiplomaticActionType.War);

    private void DeclareWar(int declarer, int enemy) =>
        Factions.AddDiplomaticAction(new DiplomaticAction(DiplomaticActionType.War, declarer, enemy), this, playerIsInvolved: true);

    private static bool IsWandererFaction(int factionId) => Factions.factions[factionId].type == FactionType.Wanderers;
}

/*
 * Applies an execution to the map and works out how much it offends the factions looking on.
 * ResolveExecuteCharacterOnStart subtracts each active outside faction's outrage from the relation
 * changes, then hands the victim's party to an heir from its retinue or returns it to the pool.
 * GetOutrageAtExecution only reads state, so it can also tell the cost beforehand.
 */
namespace Vantrel.Game.Overworld;

public sealed partial class MapManager
{
    // How much of an onlooking faction's outrage comes from its sense of honour, its friendship and its fellow feeling.
    private const float HonorShare = 0.4f;
    private const float FriendshipShare = 0.5f;
    private const float KinshipShare = 0.1f;

    public void ResolveExecuteCharacterOnStart(int[] factionRelationChanges)
    {
        var result = Game.actionData;
        // An execution that didn't happen leaves everything alone, the purse included, which is
        // why ResolveAWActivityOnStart leaves restoring it to this method.
        if (result.outcome == ActionData.OutcomeNone) return;

        var (executioner, victim) = (wanderers[result.p1.id], wanderers[result.p2.id]);
        executioner.data.inventory = result.p1.inventory;
        EventLog.WandererExecutedBy(victim, executioner);

        // Outrage is worked out while the victim's data still describes the executed character;
        // below, an heir may take that place.
        foreach (var faction in Factions.factions)
            if (faction.id != executioner.data.factionId && Factions.IsActive(faction.id))
                factionRelationChanges[faction.id] -= GetOutrageAtExecution(faction, victim.data);

        var heir = victim.GetHighestLevelRetinueUnitIndex();
        if (heir < 0)
        {
            PoolWanderer(victim);
        }
        else
        {
            victim.ReplaceWithRetinueUnit(heir);
            victim.StartRouting(executioner.Position.X, executioner.Position.Y);
        }

        TakeBackPurse();
        RefreshPlayer();
    }

    /// <summary>The relation that a faction would withdraw from whoever executes this character.</summary>
    public static int GetOutrageAtExecution(Faction faction, MapCharacterData victim)
    {
        if (faction.type is FactionType.Wanderers or FactionType.Fauna or FactionType.Monsters) return 0;

        var weight = victim.factionRank switch { FactionRank.Leader => 100, FactionRank.Lord => 50, _ => 10 };
        // This comes before the bandit check, so bandits resent the death of their own but nobody
        // else's.
        if (faction.id == victim.factionId) return weight;
        if (faction.type == FactionType.Bandit) return 0;

        var behavior = faction.data.behavior;
        var honor = Calc.Clamp01(behavior.honor * Factions.factions[victim.factionId].data.behavior.honor);
        var friendship = Calc.InverseLerp(Utilities.hostileThreshold, Utilities.trustedThreshold, Factions.GetRelation(faction.id, victim.factionId));
        var kinship = faction.data.culture == victim.character.culture ? 1f : behavior.tolerance;
        // The shares add up to 1, so the weight is the ceiling when each part is at most 1. For a
        // leader, honours of 0.5 and 1, a relation halfway between the thresholds and a shared
        // culture give (0.2 + 0.25 + 0.1) * 100 = 55.
        return Calc.Round((HonorShare * honor + FriendshipShare * friendship + KinshipShare * kinship) * weight);
    }
}

/*
 * Answers questions about parties on the map: who is nearest, hostile, visiting, captive or
 * fighting, and who would join a battle or siege. Most queries filter WanderersOnMap and compare
 * squared distances, with the radius itself included. The two ally queries pass their own
 * condition to Rally, which applies the shared limits on distance and number, and both leave the
 * choice of side to WouldFight. Questions about running battles go to mapBattleSimulator.
 */
namespace Vantrel.Game.Overworld;

// Finding parties, and who would fight beside them.
public sealed partial class MapManager
{
    private const float RallyRadius = 3f;

    // A side also needs room for its leader and for a settlement's commander.
    private const int MaxAllies = Utilities.maxBattleSideSize - 2;

    /// <summary>
    /// A lazy filter: each enumeration walks the pool again and sees the parties' current state.
    /// </summary>
    private IEnumerable<Wanderer> WanderersOnMap => wanderers.Where(party => party.isOnMap);

    public Wanderer? FindClosestWandererToPosition(Vector2 position, Wanderer? wandererToIgnore = null) =>
        Closest(WanderersOnMap.Where(party => party != wandererToIgnore), position);

    /// <summary>The more honourable the searcher's faction, the likelier it overlooks civilians.</summary>
    public Wanderer? FindClosestHostileWanderer(Wanderer searcher, float withinRadius)
    {
        var (factionId, position) = (searcher.data.factionId, searcher.Position);
        Wanderer? closest = null;
        // Starts at the squared search radius and shrinks with each party accepted. With a radius
        // of 5 it is 25; a party at 16 lowers it to 16, and a later one at 20 is then passed over.
        var closestDistance = withinRadius * withinRadius;

        foreach (var party in wanderers)
        {
            if (!party.isOnMap || party == searcher) continue;
            var distance = Vector2.DistanceSquared(party.Position, position);
            if (distance > closestDistance || searcher.GetVisibilityStateOfPosition(party.Position) != VisibilityState.Identified) continue;
            if (!Factions.FactionIsHostileToFaction(factionId, party.data.factionId) || !party.IsApproachable()) continue;
            // The roll comes last, so it is made just for civilians who pass the other tests. One
            // who is overlooked leaves closestDistance alone, so a farther party can still be
            // chosen, and repeated calls can differ.
            if (!party.IsWarrior() && Rng.Chance(Factions.factions[factionId].data.behavior.honor)) continue;
            (closest, closestDistance) = (party, distance);
        }
        return closest;
    }

    public List<Wanderer> GetAllWanderersWithRelationCondition(int factionId, FactionRelationCondition condition, Vector2 position,
        float radius, bool onlyVisibleToPlayer, Wanderer? excludeWanderer = null) =>
    [
        .. WanderersOnMap.Where(party =>
            party != excludeWanderer
            && (!onlyVisibleToPlayer || party.visibleToPlayer == VisibilityState.Identified)
            && DistanceSquared(party, position) <= radius * radius
            && Factions.RelationMatches(factionId, party.data.factionId, condition)),
    ];

    public List<Wanderer> GetListOfWanderersVisitingLocationIndex(int index) => [.. WanderersOnMap.Where(party => party.IsRestingAtLocation(index))];

    public List<Wanderer> GetListOfPrisonersOfWanderer(Wanderer captor) => [.. PrisonersOf(captor)];

    public int CountPrisonersOfWanderer(Wanderer captor) => PrisonersOf(captor).Count();

    public OWBattleData? GetBattleInvolvingWanderer(Wanderer wanderer) => mapBattleSimulator.GetBattleInvolvingWanderer(wanderer);

    public OWBattleSideType GetOppositeBattleSideTypeOfWanderer(OWBattleData battle, Wanderer wanderer) =>
        mapBattleSimulator.GetOppositeBattleSideTypeOfWanderer(battle, wanderer);

    public bool WandererIsLeaderInBattle(Wanderer wanderer)
    {
        // The type must match as well as the id, because party slots and settlement indexes are
        // separate numberings: settlement 3 is not party 3.
        bool Leads(OWBattleSideData side) => side.leader.type == OWBattleEntityType.Wanderer && side.leader.id == wanderer.data.id;
        return GetBattleInvolvingWanderer(wanderer) is { } battle && (Leads(battle.attackers) || Leads(battle.defenders));
    }

    public List<Wanderer> GetAllAlliesInPotentialBattle(Wanderer requester, Wanderer opponent) =>
        Rally(requester, party => party != opponent && WouldFight(party, requester.data.factionId, opponent.data.factionId, requester));

    public List<Wanderer> GetAllAlliesInPotentialSiege(Wanderer attacker, Location location, bool attackerIsRequesting)
    {
        var (side, enemy) = (attacker.data.factionId, location.data.factionId);
        // When the defenders ask, the factions swap but the attacker remains the caller, so
        // distances are still measured from the attacker, who is left out of the result.
        if (!attackerIsRequesting) (side, enemy) = (enemy, side);

        return Rally(attacker, party =>
            (party.data.factionId == side || Factions.FactionsAreAllied(party.data.factionId, side)) && WouldFight(party, side, enemy, attacker));
    }

    private List<Wanderer> Rally(Wanderer caller, Func<Wanderer, bool> answers)
    {
        var allies = WanderersOnMap
            .Where(party => party != caller && party.CanJoinBattle() && DistanceSquared(party, caller.Position) <= RallyRadius * RallyRadius)
            .Where(answers)
            .ToList();
        // Up to the limit the allies stay in pool order; beyond it the nearest are kept, sorted by
        // distance.
        return allies.Count <= MaxAllies ? allies : [.. allies.OrderBy(ally => DistanceSquared(ally, caller.Position)).Take(MaxAllies)];
    }

    /// <summary>
    /// Members of the wanderer faction do not help each other, and a party allied with both sides
    /// stays out. An enemy of the enemy joins unless it is also hostile to the side. A party with
    /// no quarrel with the enemy joins just for its own faction, and then only if the caller has
    /// the Leader rank.
    /// </summary>
    private static bool WouldFight(Wanderer party, int side, int enemy, Wanderer caller)
    {
        var own = party.data.factionId;
        if (own == side && side == Factions.wandererFactionId) return false;
        if (Factions.FactionsAreAllied(own, side) && Factions.FactionsAreAllied(own, enemy)) return false;

        return Factions.FactionIsHostileToFaction(own, enemy)
            ? !Factions.FactionIsHostileToFaction(own, side)
            : own == side && caller.data.factionRank == FactionRank.Leader;
    }

    /// <summary>
    /// Searches the whole pool rather than WanderersOnMap, so a captive counts whether or not it is
    /// on the map.
    /// </summary>
    private IEnumerable<Wanderer> PrisonersOf(Wanderer captor) => wanderers.Where(party => party.IsAlive() && party.IsPrisonerOf(captor));
}

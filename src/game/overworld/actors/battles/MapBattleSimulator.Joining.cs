/*
 * Turns parties and settlements into battle participants and moves them in and out of battles.
 * StartBattle splits into a siege or a field battle, JoinBattle adds an ally to one side, and
 * ResumeSerializedBattle restores a saved battle. StopBattles takes out those whose factions
 * should no longer fight. All of them work on the shared battles list and on the sides' ally
 * lists, and the display methods must be called again when a side changes.
 */
namespace Vantrel.Game.Overworld.Actors;

// Entering and leaving battles.
public sealed partial class MapBattleSimulator
{
    public OWBattleParticipantData CreateParticipantFromWanderer(Wanderer w)
    {
        // A party without a retinue is rated on its leader alone. The count passed on leaves the
        // leader out.
        var retinue = w.data.retinue ?? [];
        var (attack, defense) = RateForce(w.data, retinue);
        return new(w.data.id, OWBattleEntityType.Wanderer, w.data.factionId, w.GetTotalRating(), attack, defense, retinue.Count);
    }

    public OWBattleParticipantData CreateParticipantFromLocation(Location l)
    {
        // The commander may be created by this call. Unlike a party, a settlement has attack plus
        // defense as its total rating.
        var (attack, defense) = RateForce(l.GetOrGenerateNewCommander(), l.data.garrison);
        return new(l.index, OWBattleEntityType.Location, l.data.factionId, attack + defense, attack, defense, l.data.garrison.Count);
    }

    public void StartBattle(OWBattleParticipantData attackerLeader, OWBattleParticipantData defenderLeader)
    {
        var battle = new OWBattleData(new(OWBattleSideType.Attacker, attackerLeader), new(OWBattleSideType.Defender, defenderLeader));
        if (GetLocationFromLocationBattle(battle) is { } location) StartSiege(battle, location);
        else StartFieldBattle(battle);
        battles.Add(battle);
    }

    public bool JoinBattle(OWBattleData battle, OWBattleParticipantData newParticipant, OWBattleSideType sideType)
    {
        var side = sideType == OWBattleSideType.Attacker ? battle.attackers : battle.defenders;
        // An ended battle or a full side turns the newcomer away before anything is changed.
        if (battle.ended || side.IsFull()) return false;
        // An ally already listed counts as joined, without a second entry or announcement.
        if (side.allies.Contains(newParticipant)) return true;

        // The ally has to be listed first, since both display calls read the side's allies.
        side.allies.Add(newParticipant);
        RefreshBattleSideUI(side);
        AbsorbAlliesUI(side);
        // Only a party can join as an ally; settlements take part as leaders.
        var party = GetWanderer(newParticipant);
        party.StartSimulatedBattle();
        if (IsSeen(newParticipant)) Announce("Joined Battle!", party.Tr.Position, party);
        return true;
    }

    /// <summary>Ends the battles, and sends home the allies, whose two factions pass the test.</summary>
    public void StopBattles(Func<int, int, bool> shouldStop)
    {
        // The loop runs over a copy, because a List must not change during a foreach and leaving a
        // battle may have effects on it.
        foreach (var battle in battles.ToArray())
        {
            if (battle.ended) continue;
            int attackers = GetFactionId(battle.attackers.leader);
            int defenders = GetFactionId(battle.defenders.leader);
            // The leaders' factions decide for the whole battle. If faction 1 with an ally of
            // faction 2 fights faction 3, and only 2 and 3 pass the test, the ally leaves and the
            // battle goes on.
            if (shouldStop(attackers, defenders))
            {
                // Marked first, so that whatever the departures set off already finds the battle
                // ended.
                battle.ended = true;
                foreach (var participant in Everyone(battle)) LeaveBattle(participant);
                continue;
            }
            SendAlliesHome(battle.attackers, defenders, shouldStop);
            // Here the defending side's faction comes first in the test, so shouldStop has to give
            // the same answer for either order.
            SendAlliesHome(battle.defenders, attackers, shouldStop);
        }
    }

    private static (int Attack, int Defense) RateForce(MapCharacterData leader, List<GenUnitData> units)
    {
        // Index 0 holds the units' attack and index 1 their defense; the leader's own ratings are
        // added to each.
        int[] ratings = Utilities.GetAttackAndDefenseRatingsFromRetinue(units);
        return (Utilities.GetAttackRating(leader.character.skills, leader.inventory) + ratings[0],
            Utilities.GetDefenseRating(leader.character.skills, leader.inventory) + ratings[1]);
    }

    private static IEnumerable<OWBattleParticipantData> Everyone(OWBattleData battle) =>
        battle.attackers.AllParticipants().Concat(battle.defenders.AllParticipants());

    private void StartSiege(OWBattleData battle, Location location)
    {
        // A siege needs a party on one side, which the null-forgiving mark relies on.
        var besieger = GetWandererFromLocationBattle(battle)!;
        besieger.StartSimulatedBattle();
        location.StartSimulatedBattle();
        LineUp(battle, leftWhenLevel: false);
        // The threat rises whether or not the player sees the siege; only the popups depend on
        // that.
        location.SetThreat(location.data.threat + Utilities.conquerThreatIncrease);
        if (IsSeen(battle))
        {
            Announce("Battle!", location.Tr.Position + SiegeHeadlineLift, besieger);
            Popup($"+{Utilities.conquerThreatIncrease} Threat", Utilities.badColor, location.Tr.Position);
        }
        MapLogManager.Instance.LocationBeingConquered(location, besieger);
    }

    private void StartFieldBattle(OWBattleData battle)
    {
        var attacker = GetWanderer(battle.attackers.leader);
        attacker.StartSimulatedBattle();
        GetWanderer(battle.defenders.leader).StartSimulatedBattle();
        LineUp(battle, leftWhenLevel: false);
        if (IsSeen(battle)) Announce("Battle!", Midpoint(battle), attacker);
    }

    /// <summary>
    /// Restores states and icons only: threat, announcements and the log belong to the start of a
    /// battle and would otherwise be repeated on each load.
    /// </summary>
    private void ResumeSerializedBattle(OWBattleData battle)
    {
        battles.Add(battle);
        foreach (var participant in Everyone(battle))
        {
            if (IsLocation(participant)) GetLocation(participant).ResumeSerializedBattle();
            else GetWanderer(participant).ResumeSerializedBattle();
        }
        LineUp(battle, leftWhenLevel: true);
    }

    private void SendAlliesHome(OWBattleSideData side, int opposingFactionId, Func<int, int, bool> shouldStop)
    {
        // Counting down keeps the remaining indices valid after RemoveAt.
        for (int i = side.allies.Count - 1; i >= 0; i--)
        {
            var ally = side.allies[i];
            if (!shouldStop(GetFactionId(ally), opposingFactionId)) continue;
            // Taken off the list before the refresh, so the side's figures no longer include this
            // ally.
            side.allies.RemoveAt(i);
            LeaveBattle(ally);
            RefreshBattleSideUI(side);
        }
    }

    private void LeaveBattle(OWBattleParticipantData participant)
    {
        if (IsLocation(participant)) GetLocation(participant).LeaveSimulatedBattle();
        else GetWanderer(participant).LeaveSimulatedBattle();
    }
}

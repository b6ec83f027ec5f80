/*
 * Decides what follows when one party reaches another. OnWandererInteractedWith sorts the cases:
 * meetings with the player lead to a menu or an offer to join a battle, and hostile parties go to
 * Attack, which starts a battle or joins the one under way. Apart from that,
 * ChangeLocationThreatsAfterBattle spreads the unrest of a killing to settlements close by.
 */
namespace Vantrel.Game.Overworld;

// What happens when one party reaches another.
public sealed partial class MapManager
{
    /// <summary>
    /// Squared to be compared with squared distances, which saves taking a root; the radius is 5
    /// map units.
    /// </summary>
    private const float BattleNewsRadiusSquared = 5f * 5f;

    public void OnWandererInteractedWith(Wanderer interactee, Wanderer interacter)
    {
        if (interactee == interacter) return;

        // The order of the cases matters. A prisoner or an escort finishes its errand even when it
        // reaches the player, and parties that are not hostile to each other do nothing.
        if (interacter.IsPlayer()) PlayerReaches(interactee);
        else if (interacter.IsPrisoner() || interacter.ai.State == interacter.ai.escortState) interacter.ai.OnTargetReached();
        else if (interactee.IsPlayer()) PlayerMeets(interacter);
        else if (Factions.FactionIsHostileToFaction(interacter.data.factionId, interactee.data.factionId)) Attack(interactee, interacter);
    }

    /// <summary>A killing unsettles every settlement nearby that is hostile to either side.</summary>
    public void ChangeLocationThreatsAfterBattle(float x, float y, Wanderer killer, Wanderer victim)
    {
        // The amount fades with the squared distance: 3 units away, 9 of 25 leaves 0.64 of it, so
        // 10 would become 6. Within the radius it is at least 1.
        foreach (var (location, threat) in LocationsNearBattle(new Vector2(x, y), Utilities.killThreatIncrease))
        {
            if (!IsHostileTo(location, killer) && !IsHostileTo(location, victim)) continue;
            location.SetThreat(location.data.threat + threat);
            if (location.visibleToPlayer) Popup($"+{threat} Threat", Utilities.badColor, location.Tr.Position);
        }
    }

    private void PlayerReaches(Wanderer other)
    {
        var battle = other.IsInBattle() ? GetBattleInvolvingWanderer(other) : null;
        // A party marked as fighting without a battle to be found is taken out of that state, and
        // then met like any other.
        if (other.IsInBattle() && battle is null) other.LeaveSimulatedBattle();

        // A captive player can't open a meeting, so the AI that moves the party is told of the
        // arrival instead.
        if (ActivePlayerWanderer.IsPrisoner()) ActivePlayerWanderer.ai.OnTargetReached();
        else if (battle is null) PlayerMeets(other);
        else if (!ui.PlayerIsInAMenu()) OfferToJoin(battle, other, null);
    }

    private void PlayerMeets(Wanderer other)
    {
        if (ui.PlayerIsInAMenu()) return;

        // Settled before the menu opens, since a fight may follow from it. A player at x = 12
        // facing a party at x = 9 gets 0, and so does one at equal x.
        TakeSideFacing(other);
        mapCamera.SetCameraFollow(true);
        ui.OpenInteractionMenuToWanderer(other, ActivePlayerWanderer);
    }

    private void OfferToJoin(OWBattleData battle, Wanderer? wanderer, Location? location)
    {
        ui.ToggleGameHUD(false);
        SetMapPlaying(false);
        ui.OpenInteractionMenuToJoinBattle(battle, wanderer, location);
    }

    // Should it come to a fight, the player starts on the side of the field they came from.
    private void TakeSideFacing(IMapInteractable other) =>
        Game.actionData.playerHopperId = ActivePlayerWanderer.Position.X >= other.Tr.Position.X ? 0 : 1;

    private void Attack(Wanderer target, Wanderer attacker)
    {
        var battles = mapBattleSimulator;
        if (!target.IsInBattle())
        {
            // The one who came is passed first and the one who was reached second.
            battles.StartBattle(battles.CreateParticipantFromWanderer(attacker), battles.CreateParticipantFromWanderer(target));
            return;
        }

        if (GetBattleInvolvingWanderer(target) is not { } battle) return;
        // The newcomer is to fight against the target, so it takes the side the target is not on.
        var side = GetOppositeBattleSideTypeOfWanderer(battle, target);
        var leader = (side == OWBattleSideType.Attacker ? battle.attackers : battle.defenders).leader;
        // Stays out rather than fight beside a leader whose faction is hostile to its own.
        if (Factions.FactionIsHostileToFaction(attacker.data.factionId, battles.GetFactionId(leader))) return;
        // When the battle won't take the newcomer, its AI is told that the target is reached, so
        // that it can move on.
        if (!battles.JoinBattle(battle, battles.CreateParticipantFromWanderer(attacker), side)) attacker.ai.OnTargetReached();
    }

    /// <summary>The settlements that hear of a battle, each with its share of an amount that fades with distance.</summary>
    private IEnumerable<(Location Location, int Amount)> LocationsNearBattle(Vector2 position, float amountAtTheSpot) =>
        from location in locations
        let distance = DistanceSquared(location, position)
        where distance <= BattleNewsRadiusSquared
        let closeness = Utilities.MapRangeClamped(distance, 0f, BattleNewsRadiusSquared, 1f, 0f)
        select (location, Math.Max(1, Calc.Round(closeness * amountAtTheSpot)));

    private static bool IsHostileTo(Location location, Wanderer party) =>
        Factions.FactionIsHostileToFaction(location.data.factionId, party.data.factionId);
}

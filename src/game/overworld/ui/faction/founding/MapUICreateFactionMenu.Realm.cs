/*
 * Carries the menu's choices into the world: FoundFaction makes the player's faction active with
 * the player as its leader, and RepaintFaction spreads the chosen dye over its parties and
 * settlements.
 */
namespace Vantrel.Game.Overworld.UI;

// What confirming does to the world.
public sealed partial class MapUICreateFactionMenu
{
    private void FoundFaction()
    {
        (Realm.status, Realm.leaderGuid) = (FactionStatus.Active, Player.data.guid);
        Player.data.factionRank = FactionRank.Leader;

        // The settlement was counted while the faction was still dormant, and allowed it no parties.
        FactionCampaignAIManager.Instance.ais[Factions.playerFactionId].UpdateLocationAndMaxWanderersCount();
    }

    private void RepaintFaction()
    {
        int own = Factions.playerFactionId;
        Realm.colorId = colorIndex;
        // The player's party is painted whatever its faction id or place; others must be on the
        // map and belong to the faction.
        foreach (var party in mapManager.wanderers.Where(party => party == Player || party.isOnMap && party.data.factionId == own)) Repaint(party);
        // The conquered settlement is included even if its faction id is not the player's; when
        // restyling it is null and matches nothing.
        foreach (var location in mapManager.locations.Where(location => location == locationConquered || location.data.factionId == own)) Repaint(location);
    }

    private void Repaint(Wanderer party)
    {
        (party.factionColor, party.Leader.itemColorId) = (Palette[colorIndex], colorIndex);
        party.Refresh(true);
    }

    private void Repaint(Location location)
    {
        location.factionColor = Palette[colorIndex];
        location.icon.UpdateOwnerFaction();
        foreach (var dweller in location.data.dwellers)
        {
            // Dwellers without a character still change faction; only the dye is skipped.
            dweller.factionId = Player.data.factionId;
            dweller.character?.itemColorId = colorIndex;
        }
    }
}

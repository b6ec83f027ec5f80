/*
 * Removes from a loaded map, in place, the entries whose ids the content managers don't find.
 * RemoveMissingContent repairs the wanderers, then the battles that refer to them, then each
 * settlement. Nearly every step goes through Extract, which cuts the matches out of a list and
 * hands them back for logging. The managers must have their content loaded beforehand, or existing
 * entries would look missing.
 */
namespace Vantrel.Game.Overworld;

/// <summary>Strips from a saved map the units, persons and structures that this version of the game no longer has.</summary>
public static class SaveRepair
{
    /// <summary>Appends to the list each settlement whose governor or commander was removed, so a new one can be made.</summary>
    public static void RemoveMissingContent(MapData mapData, List<KeyValuePair<int, MapCharacterType>> dwellerRolesToRegenerate)
    {
        // Wanderers go first, since RepairBattles takes the parties still on the map as its
        // measure of who exists.
        RepairWanderers(mapData.wanderers);
        RepairBattles(mapData);
        foreach (var (index, location) in mapData.locations.Index())
        {
            // Only these two roles are reported, each with the settlement's position in the list;
            // other removed dwellers are just logged.
            foreach (var dweller in RemoveMissingDwellers(location))
                if (dweller.type is MapCharacterType.Governor or MapCharacterType.Commander)
                    dwellerRolesToRegenerate.Add(new(index, dweller.type));

            RemoveMissingUnits(location.garrison, "the garrison of " + location.name);
            RemoveMissingUnits(location.recruits, "the recruits of " + location.name);
            foreach (var tag in Extract(location.structureTags, tag => EconomyManager.Instance.GetStructureTag(tag) is null))
                LogMissingContent("the structures of " + location.name, tag);
        }
    }

    private static void RepairWanderers(List<MapCharacterData> parties)
    {
        // A party is removed only if it has no character and its fallback's id isn't found; one
        // with a character stays, whatever its fallback.
        foreach (var party in Extract(parties, party => party.character is null && !ContentExists(party.fallback?.id)))
            Log.Warning($"Removed wanderer {party.id} while loading: {MissingTemplate(party)}");
        foreach (var party in parties) RemoveMissingUnits(party.retinue, $"the retinue of wanderer {party.id}");
    }

    private static void RepairBattles(MapData map)
    {
        // The player's battles are fought by hand: a simulated one could take their party off the map.
        var partyIds = map.wanderers.Select(party => party.id).Except([map.player.activePlayerWandererId]).ToHashSet();
        // Settlements never count as gone. The player's party always does: with parties 1, 2 and 3
        // and the player as 2, the set is {1, 3}, so a battle led by 2 is removed, while one that
        // 2 merely joined goes on without it.
        bool IsGone(OWBattleParticipantData who) => who.type == OWBattleEntityType.Wanderer && !partyIds.Contains(who.id);

        foreach (var _ in Extract(map.battles, battle => IsGone(battle.attackers.leader) || IsGone(battle.defenders.leader)))
            Log.Warning("A saved battle lost its leader to missing content and was removed");
        foreach (var battle in map.battles)
        {
            // Leaders need no check here, as battles with a missing one have just been removed.
            battle.attackers.allies.RemoveAll(IsGone);
            battle.defenders.allies.RemoveAll(IsGone);
        }
    }

    private static List<MapCharacterData> RemoveMissingDwellers(LocationData location)
    {
        // Here the fallback alone decides: a dweller without one stays, and one whose fallback is
        // missing goes.
        var removed = Extract(location.dwellers, dweller => dweller.fallback is not null && !ContentExists(dweller.fallback.id));
        foreach (var dweller in removed) Log.Warning($"Removed the {dweller.type} of {location.name} while loading: {MissingTemplate(dweller)}");
        return removed;
    }

    private static void RemoveMissingUnits(List<GenUnitData> units, string owner)
    {
        foreach (var unit in Extract(units, unit => !ContentExists(unit?.id))) LogMissingContent(owner, unit?.id);
    }

    /// <summary>
    /// One id may name either a unit or a person, so it is missing only when both lookups fail.
    /// </summary>
    private static bool ContentExists(string? id) =>
        FactionDataManager.Instance.GetUnit(id) is not null || FactionDataManager.Instance.GetPerson(id) is not null;

    private static string MissingTemplate(MapCharacterData character) =>
        $"its unit or person '{character.fallback?.id}' doesn't exist in this version";

    private static void LogMissingContent(string owner, string? id) =>
        Log.Warning($"Removed '{id}' from {owner} while loading: it doesn't exist in this version");

    /// <summary>
    /// The predicate runs over the list twice, so it must answer the same both times. The result is
    /// a separate list in the original order, which callers can walk after the source has shrunk.
    /// </summary>
    private static List<T> Extract<T>(List<T> list, Predicate<T> match)
    {
        var extracted = list.FindAll(match);
        list.RemoveAll(match);
        return extracted;
    }
}

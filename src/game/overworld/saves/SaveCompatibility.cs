/*
 * Checks a loaded save's indexes against the counts that the running game has and words the first
 * mismatch as a clause. FindProblem first rules out a missing header, map or list, because the
 * iterator methods behind it use those without looking. These methods yield lazily and are
 * chained, so FirstOrDefault runs them only as far as the first problem. The save itself is not
 * changed.
 */
namespace Vantrel.Game.Overworld;

/// <summary>Decides whether a save fits a game with this many factions, settlements and party slots.</summary>
public sealed class SaveCompatibility(int factionCount, int locationCount, int wandererCount, int colorCount)
{
    /// <summary>The first reason why the save cannot be loaded; null when it can.</summary>
    public string? FindProblem(SaveFileDatabase save)
    {
        // Has to come before GetCurrentMap, which indexes the array unchecked. A missing array
        // counts as length 0, so it refuses whatever index the header names.
        if (save.info is null || !InRange(save.info.currentMap, save.maps?.Length ?? 0)) return "its current map doesn't exist";

        var map = save.GetCurrentMap();
        // The pattern fails for a null map too, so an empty entry in the array ends here as well.
        if (map is not { player: not null, factions: not null, locations: not null, wanderers: not null }) return "its map data is incomplete";
        // Only a surplus is refused: with a factionCount of 8, a save with 7 factions passes and
        // one with 9 doesn't.
        if (map.factions.Count > factionCount) return $"it has {map.factions.Count} factions, this version has {factionCount}";
        if (map.locations.Count > locationCount) return $"it has {map.locations.Count} locations, this version has {locationCount}";

        return FactionProblems(map).Concat(LocationProblems(map)).Concat(WandererProblems(map)).Concat(BattleProblems(map))
            .Concat(DwellerProblems(map)).FirstOrDefault();
    }

    private IEnumerable<string> FactionProblems(MapData map)
    {
        foreach (var (id, faction) in map.factions.Index())
        {
            if (!InRange(faction.colorId, colorCount)) yield return $"faction {id} has color {faction.colorId}";
            if (faction.diplomacy.Keys.Any(other => !InRange(other, factionCount)))
                yield return $"faction {id} has diplomacy with a faction this version doesn't have";
            // A deal names its two sides again, and the day it ends looks them up.
            if (faction.diplomacy.Values.SelectMany(record => record.diplomaticActions)
                .Any(deal => !InRange(deal.initiatorId, factionCount) || !InRange(deal.receiverId, factionCount)))
                yield return $"faction {id} has a deal with a faction this version doesn't have";
        }
    }

    private IEnumerable<string> LocationProblems(MapData map) =>
        from location in map.locations.Index()
        where !InRange(location.Item.factionId, factionCount)
        select $"location {location.Index} belongs to faction {location.Item.factionId}";

    private IEnumerable<string> WandererProblems(MapData map)
    {
        // Add gives false for an id already present, and an id out of range is never added because
        // the test before it short-circuits. With a wandererCount of 100, id 100 is reported, and
        // so is the second of two parties with id 5.
        var ids = new HashSet<int>();
        foreach (var party in map.wanderers)
        {
            if (!InRange(party.id, wandererCount) || !ids.Add(party.id)) yield return $"wanderer id {party.id} is out of range or used twice";
            if (!InRange(party.factionId, factionCount)) yield return $"wanderer {party.id} belongs to faction {party.factionId}";
        }

        // Stands after the loop because the set is complete only then.
        if (!ids.Contains(map.player.activePlayerWandererId))
            yield return $"the player's wanderer {map.player.activePlayerWandererId} is missing";
    }

    /// <summary>
    /// The participant's type decides which count bounds its id; whatever isn't a Location is
    /// measured against wandererCount.
    /// </summary>
    private IEnumerable<string> BattleProblems(MapData map) =>
        from battle in map.battles
        from participant in battle.attackers.AllParticipants().Concat(battle.defenders.AllParticipants())
        where !InRange(participant.id, participant.type == OWBattleEntityType.Location ? locationCount : wandererCount)
        select $"a battle has {participant.type} {participant.id}";

    private IEnumerable<string> DwellerProblems(MapData map) =>
        from location in map.locations.Index()
        from dweller in location.Item.dwellers
        where !InRange(dweller.factionId, factionCount)
        select $"a dweller of location {location.Index} belongs to faction {dweller.factionId}";

    /// <summary>
    /// Valid indexes run from 0 to count - 1, so a count of 0 accepts none.
    /// </summary>
    private static bool InRange(int index, int count) => index >= 0 && index < count;
}

/*
 * Resolves a map position or a character GUID to parties and settlements of the overworld. Party
 * lookups see just those on the map, while settlements and their dwellers are searched in the
 * locations array, whose index serves as the settlement's id. GUID lookups try parties first, then
 * dwellers, and report a miss as null.
 */
namespace Vantrel.Game.Overworld;

// Finding a party or a settlement by where it is, or by who is in it.
public sealed partial class MapManager
{
    /// <summary>Everything known to the player that a tap at this point could mean, by name.</summary>
    public List<IMapInteractable> FindClosestInteractablesInRangeAtPosition(Vector2 position)
    {
        // Compares squares, so the two radii do not simply add up: a radius of 3 and a click
        // radius of 4 reach 5, not 7.
        bool InReach(IMapInteractable thing, float radius) =>
            Vector2.DistanceSquared(thing.GetCenter(), position) - radius * radius <= Utilities.clickRadius * Utilities.clickRadius;

        IEnumerable<IMapInteractable> parties = WanderersOnMap
            .Where(party => party.visibleToPlayer == VisibilityState.Identified
                && (InReach(party, Utilities.wandererRadius) || party.icon.TagsShowAt(position)));
        var settlements = locations.Where(location => location.data.discovered
            && (InReach(location, location.clickRadius) || location.icon.NameShowsAt(position)));
        return [.. parties.Concat(settlements).OrderBy(thing => thing.GetName())];
    }

    public Wanderer? GetWandererFromGUID(string? guid) => WanderersOnMap.FirstOrDefault(party => party.data.guid == guid);

    public MapCharacterData? GetMapCharacterFromGUID(string? guid) => GetWandererFromGUID(guid)?.data ?? GetDwellerFromGUID(guid, out _);

    public MapCharacterData? GetDwellerFromGUID(string? guid, out int inLocationId)
    {
        // The out parameter is the loop counter itself, so returning from inside the loop leaves
        // it at the settlement where the dweller was found.
        for (inLocationId = 0; inLocationId < locations.Length; inLocationId++)
            if (locations[inLocationId].data.dwellers.Find(dweller => dweller.guid == guid) is { } found) return found;

        inLocationId = -1;
        return null;
    }

    /// <summary>The party that a character leads, or the settlement they live in.</summary>
    public IMapInteractable? GetIMapInteractableFromCharacterGUID(string? guid)
    {
        if (string.IsNullOrEmpty(guid)) return null;
        if (GetWandererFromGUID(guid) is { } party) return party;

        GetDwellerFromGUID(guid, out var home);
        // For an unknown character home is -1, which ElementAtOrDefault turns into null instead of
        // throwing.
        return GetIMapInteractableFromLocationIndex(home);
    }

    public IMapInteractable? GetIMapInteractableFromLocationIndex(int index) => locations.ElementAtOrDefault(index);

    public string GetNameOfRegionAtPosition(Vector2 position) =>
        ActionworldDataManager.Instance.LoadDataFromId(mapRegionSelector.GetActionworldIdAtPosition(position)).name;

    /// <summary>Of two equally near, the later.</summary>
    private static T? Closest<T>(IEnumerable<T> things, Vector2 position) where T : class, IMapInteractable =>
        things.Reverse().MinBy(thing => DistanceSquared(thing, position));

    /// <summary>
    /// Measures from the transform's position, whereas the tap test above measures from GetCenter.
    /// </summary>
    private static float DistanceSquared(IMapInteractable thing, Vector2 position) => Vector2.DistanceSquared(thing.Tr.Position, position);
}

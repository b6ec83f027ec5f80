/*
 * Keeps the list of a settlement's residents and answers who owns it and who can be met there.
 * Ownership is only a GUID in the saved record, so the owner may be a dweller or a party out on
 * the map, and GetOwnerCharacterData looks in that order. Visitors are never stored here; they are
 * asked of the map manager and merged into a copy.
 */
namespace Vantrel.Game.Overworld.Actors;

// The named people of a settlement: who lives here, who owns it and who is visiting.
public sealed partial class Location
{
    /// <summary>
    /// The order SortDwellers follows. A type missing from it gets index -1 and sorts to the front.
    /// </summary>
    private static readonly MapCharacterType[] DwellerOrder =
    [
        MapCharacterType.Governor, MapCharacterType.Commander, MapCharacterType.Merchant,
        MapCharacterType.Chirurgeon, MapCharacterType.ArenaMaster, MapCharacterType.DungeonWarden,
    ];

    private List<MapCharacterData> Dwellers => data.dwellers ??= [];

    public MapCharacterData? GetDweller(MapCharacterType type) => Dwellers.Find(dweller => dweller.type == type);
    public bool HasGovernor() => GetDweller(MapCharacterType.Governor) != null;
    public bool HasCommander() => GetDweller(MapCharacterType.Commander) != null;
    public bool IsMapCharacterGovernor(MapCharacterData character) => character == GetDweller(MapCharacterType.Governor);
    public bool IsMapCharacterCommander(MapCharacterData character) => character == GetDweller(MapCharacterType.Commander);
    public string GetTitleOfGovernor() => Rules.GovernorTitle;

    /// <summary>
    /// An empty GUID matches nobody, so a settlement without an owner is not claimed by a character
    /// without a GUID.
    /// </summary>
    public bool GUIDIsOwner(string? guid) => !string.IsNullOrEmpty(guid) && guid == data.ownerGUID;
    public void OwnerGUIDDied() => data.ownerGUID = null;

    /// <summary>A negative index puts the dweller last.</summary>
    public void SpawnDweller(MapCharacterData dweller, int index) =>
        Dwellers.Insert(index < 0 ? Dwellers.Count : Math.Min(index, Dwellers.Count), dweller);

    public void DespawnDweller(int index)
    {
        if (index < 0 || index >= Dwellers.Count) return;
        // Checked before the removal, while the index still points at this dweller.
        if (GUIDIsOwner(Dwellers[index].guid)) OwnerGUIDDied();
        Dwellers.RemoveAt(index);
    }

    /// <summary>
    /// Replaces the list, so a reference taken earlier no longer follows the settlement. Dwellers
    /// of the same type keep their order.
    /// </summary>
    public void SortDwellers() => data.dwellers = [.. Dwellers.OrderBy(dweller => Array.IndexOf(DwellerOrder, dweller.type))];

    public CharacterData? GetOwnerCharacterData(out bool ownerIsHome)
    {
        ownerIsHome = false;
        if (string.IsNullOrEmpty(data.ownerGUID)) return null;

        var owner = Dwellers.Find(dweller => GUIDIsOwner(dweller.guid));
        ownerIsHome = owner != null;
        if (owner == null && mapManager.GetWandererFromGUID(data.ownerGUID) is { } party)
        {
            owner = party.data;
            // A party found on the map counts as home only while it rests at this settlement.
            ownerIsHome = party.IsRestingAtLocation(index);
        }
        // An owner saved without a character needs a fallback to generate one from; the result is
        // returned but not stored in the record here.
        return owner == null ? null : owner.character ?? Generate(owner.fallback!).character;
    }

    /// <summary>Everyone to be met here, a visiting ruler and then a visiting owner first.</summary>
    public List<MapCharacterData> GetListOfAllDwellersAndVisitors()
    {
        // A copy, so that visitors do not end up among the saved dwellers.
        List<MapCharacterData> people = [.. Dwellers];
        bool rulerPlaced = false;
        foreach (var visitor in mapManager.GetListOfWanderersVisitingLocationIndex(index).Select(party => party.data))
        {
            // Tested before ownership, so a ruler who also owns the place is listed once. If the
            // owner comes up first, the ruler is still put ahead at 0; if the ruler came first,
            // the owner goes in at 1.
            if (visitor.guid == Owner.data.leaderGuid)
            {
                people.Insert(0, visitor);
                rulerPlaced = true;
            }
            else if (GUIDIsOwner(visitor.guid)) people.Insert(rulerPlaced ? 1 : 0, visitor);
            else people.Add(visitor);
        }
        return people;
    }
}

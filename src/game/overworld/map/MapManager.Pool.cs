/*
 * Moves parties in and out of the fixed pool, where a slot counts as free while its map status is
 * Pooled. SpawnWanderer claims the first free slot, joins the party to its faction's AI and hooks
 * up its events; PoolWanderer undoes this. Desertion builds a band out of a retinue and spawns it
 * by the same path. ActivePlayerWanderer must be set before anything spawns, because a spawn
 * checks what that party can see.
 */
namespace Vantrel.Game.Overworld;

// Parties are never created or destroyed: they take a slot of the pool and give it back.
public sealed partial class MapManager
{
    /// <summary>Gives null when no slot is free or the party's unit no longer exists.</summary>
    public void SpawnWanderer(MapCharacterData data, out Wanderer? spawnedWanderer, Location? spawnLocation = null)
    {
        spawnedWanderer = null;
        var id = Array.FindIndex(wanderers, IsFree);
        if (id < 0) return;

        // The slot index becomes the party's id, written before Init runs and left in the data
        // even if Init fails.
        var party = wanderers[data.id = id];
        if (!party.Init(data, spawnLocation)) return;
        FactionAIs[data.factionId].WandererJoined(data, addToUniqueCharacters: false);

        // The AI starts only while the map is being simulated, and not for the player's party;
        // otherwise a caller must enable it.
        party.ai.Enabled = mapSimulator.Simulated && !party.IsPlayer();
        if (party.ai.Enabled) party.ai.Init();
        SubscribeToWandererEvents(party);

        if (ActivePlayerWanderer.GetVisibilityStateOfPosition(party.Position) == VisibilityState.Unknown)
            Popup("Spawned!", Color.White, party.Position);
        spawnedWanderer = party;
    }

    public void PoolWanderer(Wanderer wanderer)
    {
        // The faction AI is told before the slot is pooled, while the party's data is still as it
        // was in play.
        FactionAIs[wanderer.data.factionId].WandererDespawned(wanderer.data);
        wanderer.Pool();
        UnsubscribeFromWandererEvents(wanderer);
    }

    public bool HasFreeWandererSlot() => Array.Exists(wanderers, IsFree);

    /// <summary>
    /// IndexOf gives -1 for a party outside the pool and Max lifts that to 0, so 0 means either the
    /// first slot or not found.
    /// </summary>
    public int GetWandererId(Wanderer wanderer) => Math.Max(0, Array.IndexOf(wanderers, wanderer));

    public int GetLocationId(Location location) => Math.Max(0, Array.IndexOf(locations, location));

    public void SubscribeToLocationEvents(Location location) => location.interactedWith += OnLocationInteractedWith;

    public void SubscribeToWandererEvents(Wanderer wanderer)
    {
        // Removing a handler that isn't there does nothing, so this keeps one subscription however
        // often a slot is reused.
        UnsubscribeFromWandererEvents(wanderer);
        wanderer.interactedWith += OnWandererInteractedWith;
    }

    public void UnsubscribeFromWandererEvents(Wanderer wanderer) => wanderer.interactedWith -= OnWandererInteractedWith;

    public MapCharacterData GenerateMapCharacterDataFromGenUnitData(GenUnitData data)
    {
        // Units are looked up before persons, so a unit wins if both know the id; an id known to
        // neither throws.
        var character = Factions.GetUnit(data.id)?.GenerateMapCharacter(0, data.seed, data.xp)
            ?? Factions.GetPerson(data.id)?.GenerateMapCharacterData()
            ?? throw new ArgumentException($"There is no unit or person '{data.id}'.", nameof(data));
        character.fallback = data;
        return character;
    }

    /// <summary>One unit leaves as the leader of a rebel band, and each of the others may follow.</summary>
    public void DesertUnitsFromRetinueWithChance(List<GenUnitData>? retinue, float chance, Vector2 position)
    {
        if (retinue is not { Count: > 0 }) return;

        var leader = Rng.Pick(retinue);
        retinue.Remove(leader);
        var band = GenerateMapCharacterDataFromGenUnitData(leader);
        band.onMapData = new OnMapData(OnMapStatus.Visible, position.X, position.Y);
        band.factionId = Factions.rebelFactionId;

        // One place is held back: a maximum of 5 allows 4 followers.
        var maxFollowers = band.GetMaxRetinueSize() - 1;
        // Runs backwards because RemoveAt shifts only the entries after i, which have already been
        // rolled.
        for (var i = retinue.Count - 1; i >= 0 && band.retinue.Count < maxFollowers; i--)
        {
            if (!Rng.Chance(chance)) continue;
            band.retinue.Add(retinue[i]);
            retinue.RemoveAt(i);
        }

        // The deserters have left the retinue by this point, whether or not a band then appears on
        // the map.
        if (!FactionCanSpawnWandererType(band.factionId, band.type)) return;

        // Rebuilt from the unit, the leader keeps their wounds and name and takes the rebels' colour.
        (band.character, band.inventory) = (null, null);
        SpawnWanderer(band, out var deserters);
        deserters?.StartRouting(position.X, position.Y);
    }

    private static bool IsFree(Wanderer slot) => slot.data.onMapData.status == OnMapStatus.Pooled;
}

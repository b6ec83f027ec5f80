/*
 * Brings parties onto the map, takes them off, and passes changes to the nearest one. Run picks
 * the action; spawning has SpawnRequest make the leader, adds a place and a retinue, and only then
 * hands the data to the map. Despawning sends the party back to the map's pool. Both answer with
 * the faction's counts, read after the change.
 */
namespace Vantrel.Game.DevTools;

/// <summary>Spawns a party at the camera, or removes or changes the nearest one.</summary>
public sealed partial class WandererCommand(MapManager map) : ConsoleCommand("wanderer", map)
{
    private const string SpawnGrammar = "spawn [type] [factionId] (unitId) (retinue %) (lootTableId) (dialogueId) (levelOverride)";

    /// <summary>
    /// Falls back to the player's party, so "set" and "add" have a party to work on even when the
    /// search finds none.
    /// </summary>
    private Wanderer NearestParty => Map.FindClosestWandererToPosition(CameraPosition) ?? Player;
    /// <summary>
    /// Leaves the player's party out, and is null when there is no other; despawning relies on this
    /// to spare the player.
    /// </summary>
    private Wanderer? NearestOtherParty => Map.FindClosestWandererToPosition(CameraPosition, Player);

    protected override Outcome Run(Words words) => (words[0], words[1]) switch
    {
        ("spawn", _) => SpawnWanderer(words),
        ("despawn", _) => DespawnWanderer(),
        ("set", null) => Outcome.Usage("set faction"),
        ("set", _) => Set(words, NearestParty),
        ("add", null) => Outcome.Usage("add retinue"),
        ("add", "retinue") => AddWandererRetinueUnit(words, NearestParty),
        ("add", _) => Outcome.Done(),
        _ => Outcome.Refused(),
    };

    /// <summary>
    /// Ids are used as indexes into the faction array, so this must hold before one is looked up.
    /// </summary>
    private static bool IsFaction(int id) => id >= 0 && id < Factions.factions.Length;

    private static List<GenUnitData> GenerateRetinue(MapCharacterData leader, int percentage)
    {
        var faction = Factions.factions[leader.factionId];
        // Warriors and merchants are followed by warriors. Others get a worker, or a civilian
        // where the faction has no worker to give.
        var armed = Factions.WandererTypeIsWarrior(leader.type) || leader.type == MapCharacterType.Merchant;
        // With a largest party of 20, 50 percent gives 10. A negative percentage gives none, and
        // the count stays below maxPartyUnitSize.
        var count = Calc.Round(Calc.Clamp(percentage * 0.01f * leader.GetMaxPartySize(), 0f, Utilities.maxPartyUnitSize - 1));
        return [.. Enumerable.Range(0, count)
            .Select(_ => new GenUnitData((armed ? faction.GetRandomWarrior() : faction.GetRandomWorker() ?? faction.GetRandomCivilian()).id))];
    }

    private static string FactionAndCounts(MapCharacterType type, int factionId)
    {
        var ai = FactionCampaignAIManager.Instance.ais[factionId];
        var kind = Factions.WandererTypeIsWarrior(type)
            ? $"(Warrior Count: {ai.warriorCount}/{ai.warriorMaxCount})"
            : $"(Civilian Count: {ai.GetCivilianCount()}/{ai.civilianMaxCount})";
        return $"{ColoredName(factionId)} {kind} (Total Count: {ai.wandererCount}/{ai.wandererMaxCount})";
    }

    private Outcome SpawnWanderer(Words words)
    {
        // A third word that is no number means the wanderers' faction; leaving the word out
        // altogether is caught by the count below.
        var factionId = words.Number(2) ?? Factions.wandererFactionId;
        // The faction is checked before Generate, which indexes the faction array with it.
        if (words.Count < 3 || words.Member<MapCharacterType>(1) is not { } type || !IsFaction(factionId)) return Outcome.Usage(SpawnGrammar);
        if (new SpawnRequest(type, words[3], words[5], words[6], words.Number(7)).Generate(factionId) is not { } data) return Outcome.Usage(SpawnGrammar);

        // The camera may look at ground that cannot be walked on, so the party goes to the nearest
        // point that can.
        var spot = Utilities.GetClosestWalkablePointOnMap(CameraPosition);
        (data.onMapData, data.retinue) = (new OnMapData(OnMapStatus.Visible, spot.X, spot.Y), GenerateRetinue(data, words.Number(4) ?? 0));
        Map.SpawnWanderer(data, out var party);
        // A null party is the map's sign that it did not take the new one.
        if (party is null) return Outcome.Refused("The map has no room for another party");

        Map.UpdateVisibility();
        return Outcome.Done($"Spawned {party.Leader.name} ({type}) in {FactionAndCounts(type, factionId)}");
    }

    private Outcome DespawnWanderer()
    {
        if (NearestOtherParty is not { } party) return Outcome.Done("No wanderer nearby to despawn!");
        // A party in battle is left alone, before anything of it is cleared.
        if (party.IsInBattle()) return Outcome.Refused($"{party.Leader.name} is in a battle");

        // Copied before the party is pooled, as the answer is put together afterwards.
        var (name, type, factionId) = (party.Leader.name, party.data.type, party.data.factionId);
        party.ClearAllPrisoners();
        Map.PoolWanderer(party);
        return Outcome.Done($"Despawned {name} in {FactionAndCounts(type, factionId)}");
    }
}

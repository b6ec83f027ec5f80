/*
 * Adds a character to the settlement nearest the camera's concern, or takes one out by its place
 * in the dweller list. Run reads the words and picks the settlement, SpawnRequest makes the
 * character, and the settlement itself does the adding and removing.
 */
namespace Vantrel.Game.DevTools;

/// <summary>Adds a dweller to the nearest settlement, or removes one.</summary>
public sealed class DwellerCommand(MapManager map) : ConsoleCommand("dweller", map)
{
    protected override Outcome Run(Words words) => words[0] switch
    {
        "spawn" => words.Member<MapCharacterType>(1) is { } type
            ? SpawnDweller(NearestLocation, new SpawnRequest(type, words[2], words[3], words[4], words.Number(5)))
            : Outcome.Usage("dweller spawn [type] [(unit/person)] [(lootTableId)] [(dialogueId)] [(levelOverride)]"),
        "despawn" => words.Number(1) is { } index ? DespawnDweller(NearestLocation, index) : Outcome.Usage("dweller despawn [index]"),
        _ => Outcome.Refused(),
    };

    private static Outcome SpawnDweller(Location home, SpawnRequest request)
    {
        // The character is made before the settlement is touched, so an unknown id changes
        // nothing.
        if (request.Generate(home.data.factionId) is not { } dweller) return Outcome.Refused($"No unit with id \"{request.Id}\"");
        home.SpawnDweller(dweller, -1);
        return Outcome.Done($"Spawned a {request.Type} in {home.GetName()}");
    }

    private static Outcome DespawnDweller(Location home, int index)
    {
        var dwellers = home.data.dwellers;
        // A negative index gives null here just as one past the end does; with 3 dwellers, 0 to 2
        // are accepted.
        if (dwellers.ElementAtOrDefault(index) is not { } dweller) return Outcome.Done($"Dweller index ({index}) out of range ({dwellers.Count})");
        home.DespawnDweller(index);
        return Outcome.Done($"Despawned {dweller.type} in {home.GetName()}");
    }
}

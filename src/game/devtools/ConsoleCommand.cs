/*
 * Gives campaign commands their shared frame: Process wraps the words, calls the subclass's Run
 * and turns its Outcome into a result for the console. A report on success is shown here, while a
 * refusal's text is handed back for the caller to show. The helpers look up map and faction state
 * afresh at each use.
 */
namespace Vantrel.Game.DevTools;

/// <summary>A command that acts on the running campaign. Whatever it calls nearest is nearest to the map camera.</summary>
public abstract class ConsoleCommand(string commandWord, MapManager map) : IConsoleCommand
{
    public string CommandWord => commandWord;

    protected static FactionDataManager Factions => FactionDataManager.Instance;

    protected MapManager Map => map;
    protected Wanderer Player => map.ActivePlayerWanderer;
    protected Vector2 CameraPosition => map.mapCamera.Tr.Position;
    protected Location NearestLocation => map.FindClosestLocationToPosition(CameraPosition)!;

    public bool Process(string[] args, out string errorMessage)
    {
        var outcome = Run(new Words(args));
        errorMessage = outcome.IsDone ? "" : outcome.Message;
        if (outcome is { IsDone: true, Message.Length: > 0 }) NotificationManager.Instance.SimpleText(outcome.Message, DeveloperConsole.ResultSeconds);
        return outcome.IsDone;
    }

    protected abstract Outcome Run(Words words);

    /// <summary>
    /// Yields each match, not just the first; a null name matches none.
    /// </summary>
    protected static IEnumerable<Faction> FactionsNamed(string? shortName) =>
        Factions.factions.Where(faction => faction.data.nameShort.Equals(shortName, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Done, not Refused, so the text appears as a brief result and Process returns true.
    /// </summary>
    protected static Outcome NoSuchFaction(string? shortName) => Outcome.Done($"No faction matching the short name \"{shortName}\"");

    /// <summary>
    /// The id doubles as an index into the faction list.
    /// </summary>
    protected static string ColoredName(int factionId) =>
        Utilities.Colored(Factions.factions[factionId].data.nameShort, Factions.GetFactionColor(factionId));
}

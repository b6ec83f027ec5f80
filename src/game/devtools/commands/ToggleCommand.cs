/*
 * Flips the map's testing aids. Run matches one word to one aid; most aids keep their own state,
 * and the simulation is flipped by reading its present state and passing the opposite to
 * ToggleSimulation.
 */
namespace Vantrel.Game.DevTools;

/// <summary>Switches the map's testing aids on and off. It refuses in silence.</summary>
public sealed class ToggleCommand(MapManager map) : ConsoleCommand("toggle", map)
{
    private const int DefaultSuperSpeed = 50;

    /// <summary>
    /// The words that "dev" runs in turn, each handled as if typed alone. Each aid flips from its
    /// own state, so aids that differ beforehand still differ afterwards.
    /// </summary>
    private static readonly string[] DeveloperSwitches = ["sim", "tp", "debug"];

    protected override Outcome Run(Words words)
    {
        switch (words[0])
        {
            case "sim": return ToggleSimulation(!Map.mapSimulator.Simulated);
            case "dev": Array.ForEach(DeveloperSwitches, word => Process([word], out _)); break;
            case "sight": Map.mapSimulator.DebugTogglePlayerInfiniteSight(); break;
            case "hide": Player.DebugToggleHidden(); break;
            case "tp" or "teleport" or "teleportation": Player.DebugToggleTeleportation(); break;
            case "debug": Array.ForEach(Map.wanderers, party => party.ToggleDebugText()); break;
            // "supersim" alone asks for speed 50, and a second word that is no number asks for 0.
            case "supersim": Map.SetDebugSimSpeed(words.Count > 1 ? words.Number(1) ?? 0 : DefaultSuperSpeed); break;
            default: return Outcome.Refused();
        }
        return Outcome.Done();
    }

    private Outcome ToggleSimulation(bool on)
    {
        Map.mapSimulator.DebugToggleSimulation(on);
        Map.mapBattleSimulator.DebugToggleSimulation(on);
        // Both simulators are switched above; here the parties on the map follow, except the
        // player's, whose AI and movement stay as they are.
        foreach (var party in Map.wanderers.Where(party => party.isOnMap && party != Player))
        {
            party.ai.Enabled = on;
            party.ToggleMovement(on);
        }
        return Outcome.Done(on ? "Simulation on" : "Simulation off");
    }
}

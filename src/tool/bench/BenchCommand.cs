/*
 * Picks benches by name and runs them in one sandbox, restarted before each. The exit code is 1 if
 * any error was counted in the last of them or before.
 */
namespace Vantrel.Tool;

/// <summary>Runs one bench, or all of them, each in a fresh game.</summary>
internal static class BenchCommand
{
    /// <summary>
    /// GameBench stays first, as its first-frame time counts from the launch of the process.
    /// </summary>
    private static readonly IBench[] Benches =
    [
        new GameBench(),
        new FloorBench(),
        new SpriteBench(),
        new FightBench(),
        new MapBench(),
        new MenusBench(),
    ];

    public static string Usage => $"[{string.Join('|', Benches.Select(bench => bench.Name))}]";

    public static int Run(Arguments arguments)
    {
        // Without a name each bench is compared with its own name, so all are chosen.
        var chosen = Benches.Where(bench => bench.Name == (arguments[0] ?? bench.Name)).ToList();
        if (chosen.Count == 0) throw new UsageException($"There is no bench '{arguments[0]}'.");
        using var sandbox = new Sandbox();
        foreach (var bench in chosen)
        {
            sandbox.Restart();
            bench.Run(sandbox);
        }
        return sandbox.ExitCode;
    }
}

namespace Vantrel.Tool;

/// <summary>Runs one soak, and fails if it logs an error.</summary>
internal static class SoakCommand
{
    private static readonly ISoak[] Soaks =
    [
        new FightSoak(),
        new ArenaSoak(),
        new FileSoak(),
        new KillSoak(),
        new WorldSoak(),
        new MonkeySoak(),
    ];

    public static string Usage => $"{string.Join('|', Soaks.Select(soak => soak.Name))} [--seed N] [--count N] [--reaction SECONDS]";

    public static int Run(Arguments arguments)
    {
        var name = arguments.Require(0, "The soak's name");
        var soak = Soaks.FirstOrDefault(soak => soak.Name == name) ?? throw new UsageException($"There is no soak '{name}'.");
        var (seed, count) = (arguments.Number("--seed", 1), arguments.Number("--count", soak.DefaultCount));
        if (soak is ArenaSoak arena) arena.ReactionTime = arguments.Seconds("--reaction", 0f);
        else if (arguments.Has("--reaction")) throw new UsageException("Only the arena soak has a player whose reactions can be slowed.");
        using var sandbox = new Sandbox(seed);
        Log.Guard(() => soak.Run(sandbox, seed, count));
        if (sandbox.Errors > 0) Console.Error.WriteLine($"{name} failed with {sandbox.Errors} error(s), starting from seed {seed}.");
        return sandbox.ExitCode;
    }
}

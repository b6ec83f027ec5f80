/*
 * Picks a soak by name and plays it either in this process or through SeedWorkers. A seeded soak
 * with several jobs and several seeds goes to the workers, and Judge then weighs their answers
 * here; otherwise the soak's own Run does the work. Find and NewSandbox also serve the worker's
 * side, so a worker sets up its soak from the same options as this process. Success is read from
 * the sandbox's errors, not from a result of the soak.
 */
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

    /// <summary>The options that set a soak up, which its workers are given as well.</summary>
    private static readonly string[] SetUpOptions = ["--reaction", "--size"];

    public static string Usage =>
        $"{string.Join('|', Soaks.Select(soak => soak.Name))} [--seed N] [--count N] [--jobs N] [--reaction SECONDS] [--size WxH]";

    public static int Run(Arguments arguments)
    {
        var soak = Find(arguments);
        var (seed, count) = (arguments.Number("--seed", 1), arguments.Number("--count", soak.DefaultCount));
        // Without --jobs, a seeded soak gets a worker per processor and another soak gets 1, so
        // that the check below rejects only a number asked for outright.
        var jobs = arguments.Number("--jobs", soak is ISeededSoak ? SeedWorkers.DefaultCount : 1);
        if (jobs < 1) throw new UsageException("--jobs needs one worker at least.");
        if (jobs > 1 && soak is not ISeededSoak) throw new UsageException($"The {soak.Name} soak plays its seeds one after another.");

        using var sandbox = NewSandbox(arguments, seed);
        Log.Guard(() =>
        {
            // Seed 5 with count 3 hands out the seeds 5, 6 and 7. A single seed is played here,
            // since a worker process would gain nothing.
            if (soak is ISeededSoak seeded && jobs > 1 && count > 1)
                seeded.Judge(SeedWorkers.Play(soak.Name, [.. Enumerable.Range(seed, count)], jobs, SetUp(arguments)));
            else soak.Run(sandbox, seed, count);
        });
        if (sandbox.Errors > 0) Console.Error.WriteLine($"{soak.Name} failed with {sandbox.Errors} error(s), starting from seed {seed}.");
        return sandbox.ExitCode;
    }

    /// <summary>The soak named first, set up by the options.</summary>
    public static ISoak Find(Arguments arguments)
    {
        var name = arguments.Require(0, "The soak's name");
        var soak = Soaks.FirstOrDefault(soak => soak.Name == name) ?? throw new UsageException($"There is no soak '{name}'.");
        // The reaction time is set on the shared instance in Soaks, and set back to 0 when the
        // option is absent. Elsewhere the option is refused rather than ignored.
        if (soak is ArenaSoak arena) arena.ReactionTime = arguments.Seconds("--reaction", 0f);
        else if (arguments.Has("--reaction")) throw new UsageException("Only the arena soak has a player whose reactions can be slowed.");
        return soak;
    }

    public static Sandbox NewSandbox(Arguments arguments, int seed = 1) => new(seed, arguments.Size("--size", 1280, 720));

    /// <summary>
    /// Turns the options that were given back into arguments, as in "--size", "800x600". The seed
    /// is not among them, because workers read their seeds from standard input.
    /// </summary>
    private static IEnumerable<string> SetUp(Arguments arguments) =>
        SetUpOptions.Where(arguments.Has).SelectMany(option => new[] { option, arguments.Text(option)! });
}

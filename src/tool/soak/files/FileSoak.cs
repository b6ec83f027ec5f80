namespace Vantrel.Tool;

/// <summary>
/// Damages one file or share code at a time, starts the game on it and uses whatever it accepts. Nothing may fail or
/// hang, a replaced file must be kept aside, and no good save may be lost. Each case has a seed of its own.
/// </summary>
internal sealed class FileSoak : ISoak
{
    private static readonly TimeSpan LongestCase = TimeSpan.FromMinutes(1);

    public string Name => "files";
    public int DefaultCount => 10_000;

    public void Run(Sandbox sandbox, int seed, int count)
    {
        sandbox.Restart();
        var good = new GoodFiles();
        var outcomes = new List<(string File, bool WasRefused)>();
        foreach (var caseSeed in Enumerable.Range(seed, count))
        {
            var damage = new DamageCase(good, caseSeed);
            using var watchdog = new Timer(_ => GiveUp(damage), null, LongestCase, Timeout.InfiniteTimeSpan);
            if (damage.FindFault(sandbox) is { } fault) Log.Error($"{damage}: {fault}");
            outcomes.Add((damage.Specimen.File, damage.WasRefused));
        }

        foreach (var kind in outcomes.GroupBy(outcome => outcome.File).OrderBy(kind => kind.Key, StringComparer.Ordinal))
            Console.WriteLine($"{kind.Key}: {kind.Count()} damaged, {kind.Count(outcome => !outcome.WasRefused)} of them accepted and used");
    }

    private static void GiveUp(DamageCase damage)
    {
        Console.Error.WriteLine($"{damage}: the game hangs.");
        Environment.Exit(1);
    }
}

namespace Vantrel.Tool;

/// <summary>
/// Damages one file or share code at a time, starts the game on it and uses whatever it accepts. Nothing may fail or
/// hang, a refused file must be kept aside, and no good save may be lost. Each case has a seed of its own.
/// </summary>
internal sealed class FileSoak : ISoak
{
    private const double ByteDamageChance = 0.3, BackupChance = 0.3;
    private static readonly TimeSpan LongestCase = TimeSpan.FromMinutes(1);

    private string running = "";

    public string Name => "files";
    public int DefaultCount => 10_000;

    public void Run(Sandbox sandbox, int seed, int count)
    {
        sandbox.Restart();
        var good = new GoodFiles();
        var lots = Specimen.All.Where(s => s.File.Contains(Environment.GetEnvironmentVariable("ONLY") ?? "")).SelectMany(specimen => Enumerable.Repeat(specimen, specimen.Weight)).ToArray();
        var tally = Specimen.All.ToDictionary(specimen => specimen.File, _ => (Cases: 0, Refused: 0, Ms: 0L));
        using var watchdog = new Timer(_ => GiveUp());
        foreach (var caseSeed in Enumerable.Range(seed, count))
        {
            watchdog.Change(LongestCase, Timeout.InfiniteTimeSpan);
            var random = new Random(caseSeed);
            var specimen = lots[random.Next(lots.Length)];
            var t = Environment.TickCount64;
            var isRefused = RunCase(sandbox, good, specimen, random, caseSeed);
            var (cases, refused, ms) = tally[specimen.File];
            tally[specimen.File] = (cases + 1, refused + (isRefused ? 1 : 0), ms + Environment.TickCount64 - t);
        }

        foreach (var (file, (cases, refused, ms)) in tally) Console.WriteLine($"{file}: {cases} damaged, {cases - refused} of them taken {ms / Math.Max(1, cases)}");
    }

    /// <summary>True when the game refused the specimen.</summary>
    private bool RunCase(Sandbox sandbox, GoodFiles good, Specimen specimen, Random random, int seed)
    {
        var notes = new List<string>();
        var damaged = Damage(good[specimen.File], specimen, random, notes);
        var hasBackup = random.NextDouble() < BackupChance;
        running = $"Seed {seed}, {specimen.File} ({string.Join("; ", notes)})";

        Runtime.Stop();
        good.Restore();
        File.WriteAllBytes(DataFolder.PathOf(specimen.File), damaged);
        if (hasBackup) File.WriteAllBytes(DataFolder.PathOf(specimen.File + SaveFileIO.BackupSuffix), good[specimen.File]);

        var isRefused = false;
        void Listen(LogLevel level, string message) => isRefused |= level == LogLevel.Warning && message.Contains(Path.GetFileName(specimen.File));
        Log.Written += Listen;
        var errors = Sandbox.CatchErrors(() =>
        {
            sandbox.Restart(seed);
            specimen.Use();
        });
        Log.Written -= Listen;

        var complaints = errors.RemoveAll(error => !hasBackup && specimen.Complaint is { } complaint && error.StartsWith(complaint, StringComparison.Ordinal));
        if (complaints > 0 && specimen.IsKeptAside && !GoodFiles.Holds(specimen.File + SaveFileIO.CorruptSuffix, damaged)) errors.Add("It was not kept aside.");
        errors.AddRange(good.FindLostSaves(specimen.File).Select(file => $"{file} was lost."));
        if (errors.Count > 0) Log.Error($"{running}: {errors[0]}");
        return isRefused || complaints > 0;
    }

    private static byte[] Damage(byte[] bytes, Specimen specimen, Random random, List<string> notes) => random.NextDouble() < ByteDamageChance
        ? ByteMutator.Mutate(bytes, random, notes)
        : specimen.Packing.Pack(new JsonMutator(random, notes).Mutate(specimen.Packing.Unpack(bytes), random.Next(specimen.MostChanges) + 1));

    private void GiveUp()
    {
        Console.Error.WriteLine($"{running}: the game hangs.");
        Environment.Exit(1);
    }
}

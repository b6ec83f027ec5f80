/*
 * Builds one damaged file from a seed and judges how the game copes with it. The constructor draws
 * the specimen, the damage and whether a backup exists; FindFault then lays out the files,
 * restarts the game, uses the specimen and returns the first fault, or null. Log messages heard
 * meanwhile set WasRefused, which the checks afterwards rely on and which FileSoak counts.
 */
namespace Vantrel.Tool;

/// <summary>One damaged file among good ones, all decided by a seed, and the game's verdict on it.</summary>
internal sealed class DamageCase
{
    private const double ByteDamageChance = 0.3, BackupChance = 0.3;

    /// <summary>
    /// A specimen stands here as many times as it weighs, so one of weight 3 is drawn three times
    /// as often as one of weight 1.
    /// </summary>
    private static readonly Specimen[] Lots = [.. Specimen.All.SelectMany(specimen => Enumerable.Repeat(specimen, specimen.Weight))];

    private readonly List<string> notes = [];
    private readonly GoodFiles good;
    private readonly int seed;
    private readonly byte[] damaged;
    private readonly bool hasBackup;

    public DamageCase(GoodFiles good, int seed)
    {
        (this.good, this.seed) = (good, seed);
        // Everything comes from this one generator in a fixed order, so an added or moved draw
        // changes what a known seed stands for.
        var random = new Random(seed);
        Specimen = Lots[random.Next(Lots.Length)];
        damaged = random.NextDouble() < ByteDamageChance ? ByteMutator.Mutate(good[Specimen.File], random, notes) : MutateJson(random);
        hasBackup = random.NextDouble() < BackupChance;
    }

    public Specimen Specimen { get; }
    public bool WasRefused { get; private set; }

    public string? FindFault(Sandbox sandbox)
    {
        LayOutFiles();
        // Listening starts before the restart, because the game may refuse the file while it
        // starts and not just when it is used.
        Log.Written += NoticeRefusal;
        var errors = Sandbox.CatchErrors(() =>
        {
            sandbox.Restart(seed);
            Specimen.Use();
        });
        Log.Written -= NoticeRefusal;

        // RemoveAll does two jobs: it takes the expected complaints out of the errors, and its
        // count tells whether there was one. If so, the damaged bytes must lie unchanged under the
        // corrupt suffix.
        if (errors.RemoveAll(IsComplaint) > 0 && Specimen.IsKeptAside && !GoodFiles.Holds(Specimen.File + SaveFileIO.CorruptSuffix, damaged))
            return "It was not kept aside.";
        if (WasRefused && !hasBackup && Specimen.IsLeftAlone && !GoodFiles.Holds(Specimen.File, damaged))
            return "It was refused, but not left as it was.";
        // Remaining errors come before lost files, and since the query is lazy, the files are
        // compared only when no error is left.
        return errors.Concat(good.FindLost(Specimen).Select(file => $"{file} was lost.")).FirstOrDefault();
    }

    public override string ToString() => $"Seed {seed}, {Specimen.File} ({string.Join("; ", notes)})";

    private byte[] MutateJson(Random random)
    {
        var json = Specimen.Packing.Unpack(good[Specimen.File]);
        // Next excludes its bound, so the added 1 gives from 1 to MostChanges changes.
        return Specimen.Packing.Pack(new JsonMutator(random, notes).Mutate(json, changes: random.Next(Specimen.MostChanges) + 1));
    }

    private void LayOutFiles()
    {
        // The order matters: Restore deletes and rewrites the folder, so the damaged file and the
        // backup must be written after it. The good files include no backups, hence one exists
        // only if this case adds it.
        Runtime.Stop();
        good.Restore();
        File.WriteAllBytes(DataFolder.PathOf(Specimen.File), damaged);
        if (hasBackup) File.WriteAllBytes(DataFolder.PathOf(Specimen.File + SaveFileIO.BackupSuffix), good[Specimen.File]);
    }

    // With a good backup at hand there is nothing to complain of.
    private bool IsComplaint(string error) => !hasBackup && Specimen.Complaint is { } complaint && error.StartsWith(complaint, StringComparison.Ordinal);

    /// <summary>
    /// Once set, the flag stays set. Besides a complaint, a warning that contains the file's name
    /// counts as a refusal, which also covers cases with a backup.
    /// </summary>
    private void NoticeRefusal(LogLevel level, string message) =>
        WasRefused |= IsComplaint(message) || level == LogLevel.Warning && message.Contains(Path.GetFileName(Specimen.File));
}

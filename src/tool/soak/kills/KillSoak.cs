using System.Diagnostics;

namespace Vantrel.Tool;

/// <summary>
/// Kills a process in the middle of saving, and starts the game on what it left. Continuing must open the last save that
/// was finished or the one that was under way. Each victim inherits the wreckage of those before it.
/// </summary>
internal sealed class KillSoak : ISoak
{
    private const int MostFinishedSaves = 2;

    // Writing a file and swapping it in takes about this long; the rest of a save is spent in memory.
    private static readonly TimeSpan LongestAim = TimeSpan.FromMicroseconds(400);

    public string Name => "kills";
    public int DefaultCount => 200;

    private static int Gold => PlayerDataManager.Instance.player.gold;

    public void Run(Sandbox sandbox, int seed, int count)
    {
        UnattendedCampaign.Begin();
        UnattendedCampaign.Save();
        var (random, newer, wrecked) = (new Random(seed), 0, 0);
        for (var kill = 1; kill <= count; kill++)
        {
            Runtime.Stop();
            var started = DateTime.UtcNow;
            var finished = KillWhileSaving(random);
            if (Directory.EnumerateFiles(DataFolder.Root, "*" + SaveFileIO.TempSuffix).Any(file => File.GetLastWriteTimeUtc(file) > started)) wrecked++;

            sandbox.Restart(seed);
            if (!CampaignTrials.TryLoad(MapDataManager.Instance.GetLatestSaveFileName())) Log.Error($"Kill {kill}: the campaign does not load.");
            else if (Gold == finished + 1) newer++;
            else if (Gold != finished) Log.Error($"Kill {kill}: save {finished} was finished, but save {Gold} was loaded.");
        }

        Console.WriteLine($"{count} kills, {wrecked} of them inside a file's write or swap; {newer} went on from the new save, the rest from the old");
    }

    /// <summary>Gives the gold in the last save that the victim finished.</summary>
    private static int KillWhileSaving(Random random)
    {
        string[] arguments = [typeof(KillSoak).Assembly.Location, KeepSavingCommand.Name, DataFolder.Root, "--seed", $"{random.Next()}"];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        string? last = null;
        for (var saves = random.Next(MostFinishedSaves + 1); saves >= 0; saves--) last = victim.StandardOutput.ReadLine();

        AwaitWrite(victim, ofIndex: random.Next(3) == 0);
        for (var (clock, aim) = (Stopwatch.StartNew(), LongestAim * random.NextDouble()); clock.Elapsed < aim;) Thread.SpinWait(1);
        victim.Kill();
        victim.WaitForExit();

        while (victim.StandardOutput.ReadLine() is { } line) last = line;
        return int.Parse(last ?? throw new DriveException("The victim never began to save."));
    }

    /// <summary>Spins, since no notification comes soon enough, until the victim has begun a temporary file.</summary>
    private static void AwaitWrite(Process victim, bool ofIndex)
    {
        var folder = new DirectoryInfo(DataFolder.Root);
        var pattern = $"*{(ofIndex ? ".json" : ".trh")}{SaveFileIO.TempSuffix}*";
        var leftovers = Stamps().ToHashSet();
        while (!victim.HasExited && Stamps().All(leftovers.Contains)) Thread.SpinWait(1);

        IEnumerable<(string, DateTime)> Stamps() => folder.EnumerateFiles(pattern).Select(file => (file.Name, file.LastWriteTimeUtc));
    }
}

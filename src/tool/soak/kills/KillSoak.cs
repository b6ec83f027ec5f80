using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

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
        var (random, newer, landings) = (new Random(seed), 0, new SortedDictionary<string, int>(StringComparer.Ordinal));
        for (var kill = 1; kill <= count; kill++)
        {
            Runtime.Stop();
            var started = DateTime.UtcNow;
            var finished = KillWhileSaving(random);
            var landing = Landing(started);
            landings[landing] = landings.GetValueOrDefault(landing) + 1;

            sandbox.Restart(seed);
            if (!CampaignTrials.TryLoad(MapDataManager.Instance.GetLatestSaveFileName())) Log.Error($"Kill {kill}: the campaign does not load.");
            else if (Gold == finished + 1) newer++;
            else if (Gold != finished) Log.Error($"Kill {kill}: save {finished} was finished, but save {Gold} was loaded.");
            foreach (var save in FindForgottenSaves()) Log.Error($"Kill {kill}: the load menu does not offer {save}.");
        }

        Console.WriteLine($"{count} kills; {newer} went on from the new save, the rest from the old. Where they landed:");
        foreach (var (landing, kills) in landings) Console.WriteLine($"{kills,6} {landing}");
    }

    /// <summary>Gives the gold in the last save that the victim finished.</summary>
    private static int KillWhileSaving(Random random)
    {
        string[] arguments = [typeof(KillSoak).Assembly.Location, KeepSavingCommand.Name, DataFolder.Root, "--seed", $"{random.Next()}"];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        string? last = null;
        for (var saves = random.Next(MostFinishedSaves + 1); saves >= 0; saves--) last = victim.StandardOutput.ReadLine();

        // Most kills fall soon after the write begins, where its steps follow each other within microseconds.
        var aim = LongestAim * Math.Pow(random.NextDouble(), 3);
        AwaitWrite(victim, ofIndex: random.Next(3) == 0);
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < aim;) Thread.SpinWait(1);
        victim.Kill();
        victim.WaitForExit();

        while (victim.StandardOutput.ReadLine() is { } line) last = line;
        return int.Parse(last ?? throw new DriveException("The victim never began to save."), CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Spins, since no notification comes soon enough, until the victim has begun a temporary file. Beside one that an
    /// earlier victim left, a write begins with a second suffix, so a new name always shows it.
    /// </summary>
    private static void AwaitWrite(Process victim, bool ofIndex)
    {
        var pattern = $"*{(ofIndex ? ".json" : ".trh")}{SaveFileIO.TempSuffix}*";
        var leftovers = Temporaries().ToHashSet();
        while (!victim.HasExited && Temporaries().All(leftovers.Contains)) Thread.SpinWait(1);

        IEnumerable<string> Temporaries() => Directory.EnumerateFiles(DataFolder.Root, pattern);
    }

    /// <summary>The saves in the folder that the index does not list, after the game has started on it.</summary>
    private static IEnumerable<string> FindForgottenSaves() =>
        from file in Directory.EnumerateFiles(DataFolder.Root, "*ave-*.trh")
        let save = Path.GetFileNameWithoutExtension(file)
        where !MapDataManager.Instance.saveFileMetaDatabase.metaData.Exists(entry => entry.fileName == save)
        select save;

    /// <summary>Tells from the files that the victim left how far it had got with the file that it was writing.</summary>
    private static string Landing(DateTime started)
    {
        var temp = new DirectoryInfo(DataFolder.Root).EnumerateFiles("*" + SaveFileIO.TempSuffix)
            .Where(file => file.LastWriteTimeUtc >= started).MaxBy(file => file.LastWriteTimeUtc);
        if (temp is null) return "between writes";

        var target = temp.FullName;
        while (target.EndsWith(SaveFileIO.TempSuffix, StringComparison.Ordinal)) target = target[..^SaveFileIO.TempSuffix.Length];
        var kind = target.EndsWith(".json", StringComparison.Ordinal) ? "the index" : "a save";
        if (!IsWhole(temp.FullName)) return $"inside the write of {kind}";
        return File.Exists(target) ? $"after the write of {kind}, before its swap" : $"inside the swap of {kind}";
    }

    private static bool IsWhole(string file)
    {
        try
        {
            var bytes = File.ReadAllBytes(file);
            var json = file.Contains(".json", StringComparison.Ordinal) ? Encoding.UTF8.GetString(bytes) : Gzip.Decompress(bytes, int.MaxValue);
            return JsonNode.Parse(json) is not null;
        }
        catch (Exception problem) when (problem is IOException or InvalidDataException or JsonException)
        {
            return false;
        }
    }
}

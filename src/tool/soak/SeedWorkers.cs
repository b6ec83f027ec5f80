using System.Diagnostics;
using System.Globalization;

namespace Vantrel.Tool;

/// <summary>
/// Plays a soak's seeds side by side, in worker processes, since the engine is one set of statics and cannot run twice in
/// a process. Each worker starts the game afresh for every seed it is handed, so a seed plays the same wherever it runs and
/// whatever ran before it; the answers are given back in the order of the seeds, so that what is made of them does not
/// depend on how many workers there were or on which of them finished first.
/// </summary>
internal static class SeedWorkers
{
    public const string Name = "soak-seeds", Usage = "NAME [the soak's options]";

    /// <summary>Workers beyond the machine's cores would only take turns.</summary>
    public static int DefaultCount => Environment.ProcessorCount;

    /// <param name="options">What the workers' soak is set up with, as written after its name.</param>
    public static string[] Play(string soak, IReadOnlyList<int> seeds, int workers, IEnumerable<string> options)
    {
        if (seeds.Count == 0) return [];
        var (answers, next) = (new string[seeds.Count], -1);
        string[] arguments = [typeof(SeedWorkers).Assembly.Location, Name, soak, .. options];
        var running = Enumerable.Range(0, Math.Clamp(workers, 1, seeds.Count)).Select(_ => Task.Run(() =>
        {
            using var worker = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
            for (var index = Interlocked.Increment(ref next); index < seeds.Count; index = Interlocked.Increment(ref next))
            {
                worker.StandardInput.WriteLine(seeds[index]);
                worker.StandardInput.Flush();
                answers[index] = worker.StandardOutput.ReadLine()
                    ?? throw new DriveException($"The worker that played seed {seeds[index]} stopped without an answer.");
            }
            worker.StandardInput.Close();
            worker.WaitForExit();
        })).ToArray();
        Task.WaitAll(running);
        return answers;
    }

    /// <summary>The worker's side: plays each seed read from its input, and answers it in a line of its output.</summary>
    public static int Serve(Arguments arguments)
    {
        var soak = SoakCommand.Find(arguments) as ISeededSoak ?? throw new UsageException("That soak is not played seed by seed.");
        // Anything else that is printed must not be taken for an answer.
        var answers = Console.Out;
        Console.SetOut(Console.Error);
        using var sandbox = SoakCommand.NewSandbox(arguments);
        while (Console.In.ReadLine() is { } line)
        {
            answers.WriteLine(soak.Play(sandbox, int.Parse(line, CultureInfo.InvariantCulture)));
            answers.Flush();
        }
        return 0;
    }
}

using System.Diagnostics;

namespace Vantrel.Tool;

/// <summary>Timing and printing for the benches.</summary>
internal static class Bench
{
    private const int WarmUps = 60;

    public static void Print(string name, double value, string unit) => Console.WriteLine($"{name} {value:0.###} {unit}");

    /// <summary>The median milliseconds of a step, after a warm-up.</summary>
    public static double Median(Action step, int runs = 200) => Medians(runs, step)[0];

    /// <summary>Times several steps in turn, so that a busy machine slows them all alike and their ratios hold.</summary>
    public static double[] Medians(int runs, params Action[] steps)
    {
        var times = steps.Select(_ => new List<double>(runs)).ToArray();
        for (var run = -WarmUps; run < runs; run++)
        {
            for (var i = 0; i < steps.Length; i++)
            {
                var start = Stopwatch.GetTimestamp();
                steps[i]();
                if (run >= 0) times[i].Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }
        return [.. times.Select(series => series.Order().ElementAt(runs / 2))];
    }
}

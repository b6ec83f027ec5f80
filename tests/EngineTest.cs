// The engine is one set of statics, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Vantrel.Tests;

/// <summary>Runs the bare engine on a fresh data folder. An error in the log fails the test, unless it is taken.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameSeconds = 1f / 60f;

    private readonly List<string> errors = [];
    private readonly Action? boot;

    protected EngineTest(Action? boot = null)
    {
        this.boot = boot;
        Log.Written += Record;
        Restart();
    }

    protected string Folder { get; } = Directory.CreateTempSubdirectory("vantrel-test-").FullName;
    protected List<string> Warnings { get; } = [];

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Runtime.Stop();
        Log.Written -= Record;
        Directory.Delete(Folder, recursive: true);
        Assert.True(errors.Count == 0, "Errors were logged:\n" + string.Join('\n', errors.Distinct().Take(3)));
    }

    protected static void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++) Runtime.Update(FrameSeconds);
    }

    protected static void RunSeconds(float seconds) => RunFrames(Calc.Round(seconds / FrameSeconds));

    /// <summary>Starts again on the same data folder.</summary>
    protected void Restart(int seed = 1) => Runtime.Start(new RuntimeOptions(Folder) { Seed = seed }, boot);

    /// <summary>Hands over the errors logged so far, which then no longer fail the test.</summary>
    protected List<string> TakeErrors()
    {
        var taken = errors.ToList();
        errors.Clear();
        return taken;
    }

    private void Record(LogLevel level, string message)
    {
        if (level >= LogLevel.Error) errors.Add(message);
        else if (level == LogLevel.Warning) Warnings.Add(message);
    }
}

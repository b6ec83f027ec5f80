namespace Vantrel.Tool;

/// <summary>The game with its managers and an empty scene, on a throwaway data folder. Logged errors are printed and counted.</summary>
internal sealed class Sandbox : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    private const int MaxPrintedErrors = 20;

    private static List<string>? caught;

    private readonly string folder = Directory.CreateTempSubdirectory("vantrel-tool-").FullName;
    private readonly (int Width, int Height) screen;

    /// <param name="screen">The window that the game lays itself out for and that its cameras see, 1280x720 if none.</param>
    public Sandbox(int seed = 1, (int Width, int Height)? screen = null)
    {
        this.screen = screen ?? (1280, 720);
        Log.Written += Report;
        Restart(seed);
    }

    public int Errors { get; private set; }
    public int ExitCode => Errors == 0 ? 0 : 1;

    public static void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++) Runtime.Update(FrameSeconds);
    }

    public static void RunSeconds(float seconds) => RunFrames(Calc.Round(seconds / FrameSeconds));

    /// <summary>Hands over the errors that the action throws or logs, which then do not count.</summary>
    public static List<string> CatchErrors(Action action)
    {
        var errors = new List<string>();
        var outer = CatchInto(errors);
        Log.Guard(action);
        CatchInto(outer);
        return errors;
    }

    /// <summary>From now on the errors logged go to the list, or are counted again when it is null. Gives the list it replaces.</summary>
    public static List<string>? CatchInto(List<string>? errors)
    {
        var outer = caught;
        caught = errors;
        return outer;
    }

    public void Restart(int seed = 1) => Runtime.Start(Options(seed), VantrelGame.Install);

    /// <summary>Starts the game as a player does, from its first scene.</summary>
    public void Boot(int seed = 1) => Runtime.Start(Options(seed), VantrelGame.Boot);

    public void Dispose()
    {
        Runtime.Stop();
        Log.Written -= Report;
        Directory.Delete(folder, recursive: true);
    }

    private RuntimeOptions Options(int seed) => new(folder) { Seed = seed, Width = screen.Width, Height = screen.Height };

    private void Report(LogLevel level, string message)
    {
        if (level < LogLevel.Error) return;
        if (caught is not null) caught.Add(message);
        else if (Errors++ < MaxPrintedErrors) Console.Error.WriteLine(message);
    }
}

using System.Diagnostics;

namespace Vantrel.Tool;

/// <summary>Runs the real game as fast as it can and plays it through real input. Whatever fails throws a <see cref="DriveException"/>.</summary>
internal sealed partial class Driver : IDisposable
{
    /// <summary>Game seconds that a tap or an expectation waits for a fade or a slide to finish.</summary>
    private const float Patience = 3f, ScenePatience = 30f;

    private const float SecondsPerMove = 0.4f;
    private const int FramesPerDraw = 20, FramesPerLook = 5;
    private static readonly TimeSpan LongestLoad = TimeSpan.FromMinutes(3);

    private readonly List<string> errors = [];
    private readonly string folder;

    public Driver(DriveOptions options)
    {
        Options = options;
        folder = options.DataFolder ?? Directory.CreateTempSubdirectory("vantrel-drive-").FullName;
        Log.Written += Record;
        Clipboard.Disconnect();
        if (options.Window)
        {
            ToolWindow.Size = (options.Width, options.Height);
            _ = ToolWindow.Shared;
        }
        Start();
    }

    public DriveOptions Options { get; }

    public void Dispose()
    {
        Runtime.Stop();
        Log.Written -= Record;
        PutFolderBack();
        if (Options.DataFolder is null) Directory.Delete(folder, recursive: true);
    }

    /// <summary>Quits the game and starts it again on the files it wrote.</summary>
    public void Restart()
    {
        Runtime.Quit();
        Start();
    }

    /// <summary>Stops the game without its quit steps, as a crash would, and starts it again.</summary>
    public void Kill()
    {
        Runtime.Stop();
        Start();
    }

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.Update(Sandbox.FrameSeconds);
            if (Options.Window && Time.Frame % FramesPerDraw == 0) ToolWindow.Shared.Draw();
            FailOnErrors();
        }
    }

    public void Wait(float seconds) => RunFrames(Calc.Round(seconds / Sandbox.FrameSeconds));

    /// <summary>Plays until a condition holds. Loading takes real time, so it does not count against the seconds.</summary>
    public bool TryAwait(Func<bool> condition, float seconds)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (seconds <= 0f) return false;
            RunFrames(FramesPerLook);
            if (Options.Window && SceneLoader.IsLoading && clock.Elapsed < LongestLoad) continue;
            seconds -= FramesPerLook * Sandbox.FrameSeconds;
        }
        return true;
    }

    public void Until(string text, float seconds)
    {
        if (!TryAwait(() => ScreenReader.Shows(text), seconds)) throw new DriveException($"\"{text}\" is not on screen.");
    }

    /// <summary>Presses the keys in turn, over and over, until a text shows.</summary>
    public void Spar(string text, float seconds, Key[][] moves)
    {
        for (var move = 0; move * SecondsPerMove < seconds && !ScreenReader.Shows(text); move++) Hold(SecondsPerMove, moves[move % moves.Length]);
        Expect(text);
    }

    public void Expect(string text) => Until(text, Patience);

    public void Absent(string text)
    {
        if (ScreenReader.Shows(text)) throw new DriveException($"\"{text}\" is on screen.");
    }

    public void AwaitScene(string name)
    {
        if (!TryAwait(() => SceneLoader.CurrentName == name && !SceneLoader.IsLoading, ScenePatience))
            throw new DriveException($"The scene is \"{SceneLoader.CurrentName}\".");
    }

    /// <summary>Does nothing without a window.</summary>
    public void Shot(string name)
    {
        if (!Options.Window) return;
        var shot = ToolWindow.Shared.Capture();
        shot.Save(Path.Combine(Options.ShotFolder, name + ".png"));
        if (shot.IsBlank) throw new DriveException("The picture is blank.");
    }

    public const string LoggedErrorPrefix = "The game logged an error: ";

    public void FailOnErrors()
    {
        if (errors.Count == 0) return;
        var first = errors[0];
        errors.Clear();
        throw new DriveException(LoggedErrorPrefix + first);
    }

    /// <summary>For errors that the caller has reported itself.</summary>
    public void ForgetErrors() => errors.Clear();

    private void Start()
    {
        Runtime.Start(new RuntimeOptions(folder) { Seed = Options.Seed, Width = Options.Width, Height = Options.Height }, Options.Boot);
        Runtime.Update(Sandbox.FrameSeconds);
    }

    private void Record(LogLevel level, string message)
    {
        if (level >= LogLevel.Error) (excused ?? errors).Add(message);
    }
}

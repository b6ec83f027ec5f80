namespace Vantrel.Engine;

/// <summary>Starts, steps and stops the engine. It needs no window, and can be started again after it has stopped.</summary>
public static partial class Runtime
{
    public static bool IsRunning { get; private set; }

    /// <param name="boot">Creates the persistent objects and asks for the first scene.</param>
    public static void Start(RuntimeOptions options, Action? boot = null)
    {
        Stop();
        Resources.Reset(options.ContentFolder);
        DataFolder.Open(options.DataFolder);
        Screen.Resize(options.Width, options.Height);
        Rng.Seed(options.Seed);
        Stage.Open();
        IsRunning = true;

        using var scope = GameThread.Enter();
        boot?.Invoke();
    }

    /// <summary>Tells the game that the window lost or regained the focus.</summary>
    public static void SetPaused(bool paused)
    {
        using var scope = GameThread.Enter();
        Stage.Broadcast(paused ? Hook.AppPause : Hook.AppResume);
    }

    /// <summary>Lets the game run its quit steps, then stops.</summary>
    public static void Quit()
    {
        using (GameThread.Enter()) Stage.Broadcast(Hook.AppQuit);
        Stop();
    }

    /// <summary>Destroys everything without the quit steps, and leaves no state behind.</summary>
    public static void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        Stage.Close();
        SceneLoader.Reset();
        Scheduler.Reset();
        PhysicsWorld.Reset();
        Routine.Reset();
        Tween.Reset();
        GameThread.Reset();
        InputFeed.Reset();
        UIEvents.Reset();
        Time.Reset();
        Screen.Reset();
        Display.Reset();
        Log.CloseFile();
    }
}

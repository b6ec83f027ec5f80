namespace Vantrel.Engine;

public static partial class Runtime
{
    /// <summary>Plays one frame, given the real seconds since the last one.</summary>
    public static void Update(float seconds)
    {
        using var scope = GameThread.Enter();
        SceneLoader.Update();
        Time.Advance(seconds);
        GameThread.RunPosted();
        Scheduler.StartPending();

        while (Time.TakeFixedStep()) FixedStep();

        Scheduler.Run(Hook.Update);
        Routine.RunAll(endOfFrame: false);
        Tween.RunAll();

        Scheduler.Run(Hook.LateUpdate);

        Routine.RunAll(endOfFrame: true);
    }

    private static void FixedStep()
    {
        Scheduler.Run(Hook.FixedUpdate);
    }
}

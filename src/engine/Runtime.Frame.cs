/*
 * Plays a frame in a fixed order: scene loading, clock, posted work and input, then the physics
 * steps that are due, then per-frame hooks, routines and tweens, and layout near the end.
 */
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
        InputFeed.BeginFrame();
        UIEvents.Update();
        Scheduler.StartPending();

        while (Time.TakeFixedStep()) FixedStep();
        PhysicsWorld.Current.Interpolate(Time.FixedBlend);

        Scheduler.Run(Hook.Update);
        Routine.RunAll(endOfFrame: false);
        Tween.RunAll();

        Scheduler.Run(Hook.Animate);
        Scheduler.Run(Hook.LateUpdate);

        Canvas.LayoutAll();
        // These routines run after layout, so they find this frame's canvases already laid out.
        Routine.RunAll(endOfFrame: true);
    }

    private static void FixedStep()
    {
        PhysicsWorld.Current.BeginStep();
        Scheduler.Run(Hook.FixedUpdate);
        PhysicsWorld.Current.Step();
    }
}

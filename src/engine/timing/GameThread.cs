using System.Collections.Concurrent;

namespace Vantrel.Engine.Timing;

/// <summary>Brings awaited work and outside callbacks back to the game thread, at the start of a frame.</summary>
public static class GameThread
{
    private static Context context = new();

    /// <summary>Queues an action for the next frame. May be called from any thread.</summary>
    public static void Post(Action action) => context.Queue.Enqueue(action);

    /// <summary>Until the scope is disposed, awaits begun on this thread resume in a later frame.</summary>
    public static Scope Enter()
    {
        var scope = new Scope(SynchronizationContext.Current);
        SynchronizationContext.SetSynchronizationContext(context);
        return scope;
    }

    /// <summary>Lets a task run unawaited, logging its fault if it ends in one.</summary>
    public static async void Forget(this Task task) => await task;

    internal static void RunPosted()
    {
        for (var count = context.Queue.Count; count > 0 && context.Queue.TryDequeue(out var action); count--) Log.Guard(action);
    }

    // Work still in flight holds the old context, so it never reaches the next run of the game.
    internal static void Reset() => context = new Context();

    public readonly struct Scope(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SynchronizationContext.SetSynchronizationContext(previous);
    }

    private sealed class Context : SynchronizationContext
    {
        public ConcurrentQueue<Action> Queue { get; } = new();

        public override void Post(SendOrPostCallback callback, object? state) => Queue.Enqueue(() => callback(state));
    }
}

/*
 * Holds running components in a list and lets each remember its index in TickSlot, so removal
 * needs no search. Removal leaves a null, and the next Run starts waiting components, closes the
 * gaps and then calls the hook.
 */
namespace Vantrel.Engine.Scenes;

/// <summary>Calls the frame hooks of the running components, in the order in which they were enabled.</summary>
internal static class Scheduler
{
    private static readonly List<Component?> Ticking = [];
    private static readonly Queue<Component> Unstarted = [];
    private static bool hasGaps;

    public static void Add(Component component)
    {
        component.TickSlot = Ticking.Count;
        Ticking.Add(component);
        if (!component.Started) Unstarted.Enqueue(component);
    }

    public static void Remove(Component component)
    {
        if (component.TickSlot < 0) return;
        // Shifting the list here would spoil the other slots and disturb a Run in progress.
        Ticking[component.TickSlot] = null;
        component.TickSlot = -1;
        hasGaps = true;
    }

    public static void StartPending()
    {
        while (Unstarted.TryDequeue(out var component))
        {
            // A component enabled twice before starting is queued twice; the second entry is
            // dropped here. One that is not running is queued again by Add.
            if (component.Started || !component.IsRunning) continue;
            component.Started = true;
            component.Invoke(Hook.Start);
        }
    }

    public static void Run(Hook hook)
    {
        StartPending();
        if (hasGaps) CloseGaps();
        // The count is fixed beforehand, so components added by a hook wait for the next Run.
        for (int i = 0, count = Ticking.Count; i < count; i++) Ticking[i]?.Invoke(hook);
    }

    public static void Reset()
    {
        Ticking.Clear();
        Unstarted.Clear();
    }

    private static void CloseGaps()
    {
        Ticking.RemoveAll(static component => component is null);
        for (var i = 0; i < Ticking.Count; i++) Ticking[i]!.TickSlot = i;
        hasGaps = false;
    }
}

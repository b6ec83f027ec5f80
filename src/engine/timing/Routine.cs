/*
 * Steps an iterator across frames. The constructor runs it at once up to its first yield, and
 * RunAll then resumes those whose wait is of the kind it was called for. Stop only clears a flag;
 * RunAll removes the stopped ones after its loop, so routines may stop one another while it runs.
 */
namespace Vantrel.Engine.Timing;

/// <summary>A method that runs over several frames. It ends when its owner's node is hidden or destroyed.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private float remaining;
    private long yieldedInFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        (this.owner, this.steps) = (owner, steps);
        // With an inactive owner no step runs, and a wait for this routine ends at once.
        if (!owner.Node.ActiveInHierarchy) return;
        IsRunning = true;
        Running.Add(this);
        Step();
    }

    public bool IsRunning { get; private set; }

    public void Stop() => IsRunning = false;

    internal static void StopAllOf(Component owner)
    {
        foreach (var routine in Running)
            if (routine.owner == owner) routine.Stop();
    }

    internal static void RunAll(bool endOfFrame)
    {
        // The count is taken beforehand, so routines started during the loop are left for a later
        // call.
        for (int i = 0, count = Running.Count; i < count; i++)
            if (Running[i].IsRunning && Running[i].wait.IsEndOfFrame == endOfFrame) Running[i].Resume();
        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void Reset() => Running.Clear();

    private void Resume()
    {
        // Keeps a routine that yielded earlier in this frame from going on before the next.
        if (!wait.IsEndOfFrame && yieldedInFrame == Time.Frame) return;
        remaining -= wait.IsUnscaled ? Time.UnscaledDelta : Time.Delta;
        if (remaining <= 0f) Step();
    }

    private void Step()
    {
        try
        {
            // A false condition leaves the wait in place, to be asked again on the next resume.
            if (wait.Condition?.Invoke() == false) return;
            if (steps.MoveNext()) (wait, remaining, yieldedInFrame) = (steps.Current, steps.Current.Duration, Time.Frame);
            else Stop();
        }
        catch (Exception fault)
        {
            Stop();
            Log.Exception(fault, owner);
        }
    }
}

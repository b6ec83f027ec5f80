namespace Vantrel.Engine.Input;

/// <summary>
/// A finger moved by code. What it is told is queued and played into <see cref="Touches"/> one phase a frame,
/// so even a gesture given all at once is seen whole.
/// </summary>
public sealed class Finger
{
    private readonly List<Touch> queued = [];
    private Touch? onScreen;
    private int id;

    /// <summary>The touch it last began.</summary>
    public int Id => id;

    /// <summary>Whether it will be on the screen once the queue has played.</summary>
    public bool IsDown { get; private set; }

    /// <summary>Where it will be once the queue has played, in screen pixels.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Everything it was told has been played.</summary>
    public bool IsSettled => queued.Count == 0;

    public bool IsIdle => onScreen is null && queued.Count == 0;

    /// <summary>Starts a new touch, lifting the old one first.</summary>
    public void Press(Vector2 position)
    {
        Lift();
        (id, IsDown, Position) = (Touches.NextId(), true, position);
        Enqueue(TouchPhase.Began);
        Touches.Track(this);
    }

    public void MoveTo(Vector2 position)
    {
        if (!IsDown || position == Position) return;
        Position = position;
        Enqueue(TouchPhase.Moved);
    }

    public void Lift() => Finish(TouchPhase.Ended);

    public void Cancel() => Finish(TouchPhase.Canceled);

    internal Touch? Advance()
    {
        if (queued.Count == 0) return onScreen;
        var touch = queued[0];
        queued.RemoveAt(0);
        onScreen = touch.IsOver ? null : touch with { Phase = TouchPhase.Stationary };
        return touch;
    }

    private void Finish(TouchPhase phase)
    {
        if (!IsDown) return;
        IsDown = false;
        Enqueue(phase);
    }

    private void Enqueue(TouchPhase phase) => queued.Add(new Touch(id, phase, Position));
}

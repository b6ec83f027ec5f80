namespace Vantrel.Engine.Input;

/// <summary>The pointer and its left button, as they are this frame.</summary>
public static class Mouse
{
    /// <summary>Pixels the pointer may stray from a press before it counts as a drag.</summary>
    public const float DragThreshold = 10f;

    private static readonly Vector2 Nowhere = new(-1f, -1f);

    /// <summary>Screen pixels, y up.</summary>
    public static Vector2 Position { get; private set; } = Nowhere;
    public static Vector2 Delta { get; private set; }
    public static bool IsHeld { get; private set; }
    public static bool WasPressed { get; private set; }
    public static bool WasReleased { get; private set; }

    /// <summary>The button was let go for the player, as when the window loses focus; it is no click.</summary>
    public static bool WasCanceled { get; private set; }

    /// <summary>Notches turned away from the player. It is zero once the interface has used them to scroll.</summary>
    public static float Wheel { get; internal set; }

    internal static Finger Finger { get; private set; } = new();

    internal static void MoveTo(Vector2 position)
    {
        Delta += position - Position;
        Position = position;
    }

    internal static void SetButton(bool down)
    {
        if (down == IsHeld) return;
        (IsHeld, WasPressed, WasReleased) = (down, down, !down);
        if (down) Finger.Press(Position);
        else Finger.Lift();
    }

    /// <summary>However often the mouse moved this frame, its finger moves once.</summary>
    internal static void DragFinger() => Finger.MoveTo(Position);

    internal static void Cancel()
    {
        WasCanceled = IsHeld;
        Finger.Cancel();
        SetButton(false);
    }

    internal static void BeginFrame() => (Delta, Wheel, WasPressed, WasReleased, WasCanceled) = (default, 0f, false, false, false);

    internal static void Reset()
    {
        BeginFrame();
        (Position, IsHeld, Finger) = (Nowhere, false, new Finger());
    }
}

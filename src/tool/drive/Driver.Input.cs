namespace Vantrel.Tool;

// Points are screen pixels, y up.
internal sealed partial class Driver
{
    private const int DragFrames = 24, MostWheelTurns = 8;

    /// <summary>Seconds from the first click of a quick double click to the second.</summary>
    private const float DoubleClickGap = 0.15f;

    /// <summary>Frames after a gesture in which virtual fingers play out and the layout follows.</summary>
    private const int SettleFrames = 3;

    /// <summary>Taps a control by its name or text, scrolling to it if need be, or else something named in the world.</summary>
    public void Tap(string name) => Tap(PointOf(name));

    public void Tap(Vector2 point)
    {
        WaitForRest(point);
        Click(point);
        Settle();
    }

    /// <summary>Taps a control held by reference, scrolling to it if need be.</summary>
    public void Tap(Control control) => Tap(PointOf(control));

    /// <summary>Two quick clicks on one spot, as a player's double click: the second does not wait for what the first brought.</summary>
    public void DoubleTap(string name, float? gap = null) => DoubleTap(PointOf(name), gap);

    public void DoubleTap(Control control, float gap) => DoubleTap(PointOf(control), gap);

    public void DoubleTap(Vector2 point, float? gap = null)
    {
        WaitForRest(point);
        Click(point);
        Wait(gap ?? DoubleClickGap);
        Click(point);
        Settle();
    }

    public void PointAt(Vector2 point)
    {
        InputFeed.MoveMouse(point);
        Settle();
    }

    /// <summary>Drags what a name stands for, as <see cref="Tap(string)"/> finds it, to a point found from where it is.</summary>
    public void Drag(string name, Func<Vector2, Vector2> to)
    {
        var from = PointOf(name);
        Drag(from, to(from));
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        WaitForRest(from);
        InputFeed.MoveMouse(from);
        InputFeed.SetMouseButton(true);
        for (var i = 1; i <= DragFrames; i++)
        {
            RunFrames();
            InputFeed.MoveMouse(Vector2.Lerp(from, to, (float)i / DragFrames));
        }
        InputFeed.SetMouseButton(false);
        Settle();
    }

    /// <summary>Where the pointer last was; positive scrolls up.</summary>
    public void Wheel(float notches)
    {
        InputFeed.Scroll(notches);
        Settle();
    }

    public void SetKeys(bool down, params Key[] keys)
    {
        foreach (var key in keys) InputFeed.SetKey(key, down);
        Settle();
    }

    public void Hold(float seconds, params Key[] keys)
    {
        foreach (var key in keys) InputFeed.SetKey(key, true);
        Wait(seconds);
        SetKeys(false, keys);
    }

    public void Type(string text)
    {
        if (!Focus.IsTyping) throw new DriveException("No text field has the keyboard.");
        InputFeed.Type(text);
        Settle();
    }

    // A player whose pointer has not moved waits, as anyone would, until what has just come under it takes a press.
    private void WaitForRest(Vector2 point)
    {
        if (Vector2.Distance(point, Mouse.Position) <= Mouse.DragThreshold) TryAwait(() => !Pointer.IsSettling, Patience);
    }

    private static void Click(Vector2 point)
    {
        InputFeed.MoveMouse(point);
        InputFeed.SetMouseButton(true);
        InputFeed.SetMouseButton(false);
    }

    private void Settle()
    {
        while (!InputFeed.IsDrained) RunFrames();
        RunFrames(SettleFrames);
        WatchForDeadControls();
        FailOnErrors();
    }

    /// <summary>Where a control or a thing in the world can be reached, scrolled into view if need be.</summary>
    private Vector2 PointOf(string name)
    {
        TapTarget? target = null;
        if (!TryAwait(() => (target = TapTargets.Find(name)) is { Obstacle: null }, Patience))
            throw new DriveException($"\"{name}\" {target?.Obstacle ?? "is not on screen"}.");
        return target!.Control is { } control ? PointOf(control) : target.Point;
    }

    private Vector2 PointOf(Control control)
    {
        if (control.Enclosing<ScrollView>() is { } scroll) ScrollTo(control, scroll);
        return control.ExposedPoint() ?? throw new DriveException($"{control} is covered.");
    }

    private void ScrollTo(Control control, ScrollView scroll)
    {
        TryAwait(() => !scroll.IsMoving, Patience);
        for (var turn = 0; turn < MostWheelTurns && control.ExposedPoint() is null; turn++)
        {
            var (distance, middle) = (scroll.DistanceTo(control), scroll.ScreenRect.Center);
            if (scroll.MaxOffset is { X: > 0f, Y: > 0f } && Math.Abs(distance.X) > Math.Abs(distance.Y))
            {
                Drag(middle, middle - Vector2.UnitX * MathF.CopySign(scroll.ScreenRect.Width / 4f, distance.X));
            }
            else
            {
                InputFeed.MoveMouse(middle);
                Wheel(-(scroll.MaxOffset.Y > 0f ? distance.Y : distance.X) / ScrollView.WheelStep);
            }
            TryAwait(() => !scroll.IsMoving, Patience);
        }
    }
}

using Raylib_cs;

namespace Vantrel.Desktop;

/// <summary>Hands the window's mouse and keyboard to the engine.</summary>
internal sealed class WindowInput
{
    private static readonly (KeyboardKey Physical, Key Key)[] Bindings =
    [
        .. Enumerable.Range(0, 26).Select(i => (KeyboardKey.A + i, Key.A + i)),
        .. Enumerable.Range(0, 10).Select(i => (KeyboardKey.Zero + i, Key.D0 + i)),
        (KeyboardKey.Space, Key.Space), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Tab, Key.Tab), (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Delete, Key.Delete), (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End),
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
        (KeyboardKey.LeftShift, Key.Shift), (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.LeftControl, Key.Control), (KeyboardKey.RightControl, Key.Control),
        (KeyboardKey.LeftSuper, Key.Control), (KeyboardKey.RightSuper, Key.Control),
        (KeyboardKey.Minus, Key.Minus), (KeyboardKey.KpSubtract, Key.Minus),
        (KeyboardKey.Equal, Key.Plus), (KeyboardKey.KpAdd, Key.Plus), (KeyboardKey.Grave, Key.Backquote),
    ];

    private readonly HashSet<KeyboardKey> held = [];
    private Vector2 pointer = new(float.NaN);
    private bool fullScreenPressed;

    /// <summary>Whether F11, which belongs to the window and not to the game, was pressed since the host last asked.</summary>
    public bool TakeFullScreenPress()
    {
        var pressed = fullScreenPressed;
        fullScreenPressed = false;
        return pressed;
    }

    public void Poll()
    {
        PollMouse();
        PollKeys();
        for (int character; (character = Raylib.GetCharPressed()) != 0;) InputFeed.Type(char.ConvertFromUtf32(character));
    }

    public void ReleaseAll()
    {
        held.Clear();
        ButtonEvents.Forget();
        InputFeed.ReleaseAll();
    }

    /// <summary>Hands on the presses and releases heard since the last look, each where it was made.</summary>
    public void TakeButtonEvents()
    {
        while (ButtonEvents.TryTake(out var next))
        {
            MoveTo(next.At);
            InputFeed.SetMouseButton(next.Down);
        }
    }

    private void PollMouse()
    {
        TakeButtonEvents();
        MoveTo(Raylib.GetMousePosition());
        ButtonEvents.Watch(Raylib.IsMouseButtonDown(MouseButton.Left));
        if (!ButtonEvents.AreHeard) PollButtonState();
        if (Raylib.GetMouseWheelMoveV().Y is var notches and not 0f) InputFeed.Scroll(notches);
    }

    // Where the presses cannot be heard one by one, a click quicker than a look at the button is lost.
    private static void PollButtonState()
    {
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) InputFeed.SetMouseButton(true);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) InputFeed.SetMouseButton(false);
    }

    private void MoveTo(Vector2 windowPixels)
    {
        var position = new Vector2(windowPixels.X, Screen.Height - windowPixels.Y);
        if (position != pointer) InputFeed.MoveMouse(pointer = position);
    }

    private void PollKeys()
    {
        // The queue also holds the taps that began and ended between two frames.
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            if (pressed == KeyboardKey.F11) fullScreenPressed = true;
            foreach (var (physical, key) in Bindings)
            {
                if (physical != pressed) continue;
                if (!held.Add(physical)) InputFeed.SetKey(key, false);
                InputFeed.SetKey(key, true);
            }
        }
        foreach (var (physical, key) in Bindings)
        {
            if (!held.Contains(physical)) continue;
            if (Raylib.IsKeyPressedRepeat(physical)) InputFeed.RepeatKey(key);
            if (Raylib.IsKeyUp(physical) && held.Remove(physical)) InputFeed.SetKey(key, false);
        }
    }
}

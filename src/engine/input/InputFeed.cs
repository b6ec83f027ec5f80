namespace Vantrel.Engine.Input;

/// <summary>
/// Where the window, or a script, hands in what the player does. Events take effect at the start of a frame; one that
/// would hide an earlier event of the same frame waits for the next, so the quickest tap is still a press and a release.
/// </summary>
public static class InputFeed
{
    private enum Kind { Move, Button, Key, Repeat, Wheel, Text, ReleaseAll }

    private readonly record struct Event(Kind Kind, Vector2 Value = default, Key Key = Key.None, bool Down = false, string Text = "");

    private static readonly Queue<Event> events = [];

    public static bool IsDrained => events.Count == 0;

    /// <summary>Screen pixels, y up.</summary>
    public static void MoveMouse(Vector2 position) => events.Enqueue(new Event(Kind.Move, position));

    public static void SetMouseButton(bool down) => events.Enqueue(new Event(Kind.Button, Down: down));

    public static void SetKey(Key key, bool down) => events.Enqueue(new Event(Kind.Key, Key: key, Down: down));

    public static void RepeatKey(Key key) => events.Enqueue(new Event(Kind.Repeat, Key: key));

    /// <summary>Positive is away from the player, which scrolls up.</summary>
    public static void Scroll(float notches) => events.Enqueue(new Event(Kind.Wheel, new Vector2(0f, notches)));

    public static void Type(string text) => events.Enqueue(new Event(Kind.Text, Text: text));

    /// <summary>Lets go of every key and button without any of it counting as a click.</summary>
    public static void ReleaseAll() => events.Enqueue(new Event(Kind.ReleaseAll));

    internal static void BeginFrame()
    {
        Mouse.BeginFrame();
        Keyboard.BeginFrame();
        while (events.TryPeek(out var next) && !MustWait(next)) Apply(events.Dequeue());
        Mouse.DragFinger();
        Touches.BeginFrame();
    }

    /// <summary>Forgets the keys that are down and the presses and typing not yet taken, and keeps the rest.</summary>
    internal static void ForgetKeys()
    {
        for (int count = events.Count; count > 0; count--)
        {
            var next = events.Dequeue();
            if (next.Kind is not (Kind.Key or Kind.Repeat or Kind.Text)) events.Enqueue(next);
        }
        Keyboard.Forget();
    }

    internal static void Reset()
    {
        events.Clear();
        Mouse.Reset();
        Keyboard.Reset();
        Touches.Reset();
    }

    private static bool MustWait(Event next) => next.Kind switch
    {
        Kind.Move => next.Value != Mouse.Position && (Mouse.WasPressed || Mouse.WasReleased),
        Kind.Button => next.Down != Mouse.IsHeld && (Mouse.WasPressed || Mouse.WasReleased || Mouse.IsHeld && Mouse.Delta != default),
        Kind.Key => next.Down != Keyboard.IsHeld(next.Key) && (Keyboard.WasPressed(next.Key) || Keyboard.WasReleased(next.Key)),
        Kind.ReleaseAll => Mouse.WasPressed,
        _ => false,
    };

    private static void Apply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move: Mouse.MoveTo(next.Value); break;
            case Kind.Button: Mouse.SetButton(next.Down); break;
            case Kind.Key: Keyboard.Set(next.Key, next.Down); break;
            case Kind.Repeat: Keyboard.Repeat(next.Key); break;
            case Kind.Wheel: Mouse.Wheel += next.Value.Y; break;
            case Kind.Text: Keyboard.TypedText += next.Text; break;
            case Kind.ReleaseAll:
                Mouse.Cancel();
                Keyboard.Cancel();
                break;
        }
    }
}

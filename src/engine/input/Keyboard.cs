using System.Globalization;

namespace Vantrel.Engine.Input;

/// <summary>The keys as they are this frame.</summary>
public static class Keyboard
{
    private static readonly HashSet<Key> held = [], pressed = [], released = [], repeated = [];

    /// <summary>The characters typed this frame.</summary>
    public static string TypedText { get; internal set; } = "";

    /// <summary>Every key was let go for the player this frame, as when the window loses focus.</summary>
    public static bool WasCanceled { get; private set; }

    public static bool IsHeld(Key key) => held.Contains(key);

    public static bool WasPressed(Key key) => pressed.Contains(key);

    public static bool WasReleased(Key key) => released.Contains(key);

    /// <summary>Pressed, or repeating because it is held down.</summary>
    public static bool WasStruck(Key key) => pressed.Contains(key) || repeated.Contains(key);

    /// <summary>Hides this frame's press from whoever looks later.</summary>
    public static void Consume(Key key)
    {
        pressed.Remove(key);
        repeated.Remove(key);
    }

    /// <summary>The key's name as printed on a key cap.</summary>
    public static string Caption(Key key) => key switch
    {
        >= Key.D0 and <= Key.D9 => (key - Key.D0).ToString(CultureInfo.InvariantCulture),
        Key.Escape => "Esc",
        Key.Control => "Ctrl",
        Key.Delete => "Del",
        Key.Minus => "-",
        Key.Plus => "+",
        Key.Backquote => "`",
        _ => key.ToString(),
    };

    internal static void Set(Key key, bool down)
    {
        if (down && held.Add(key)) pressed.Add(key);
        else if (!down && held.Remove(key)) released.Add(key);
    }

    // A key that was forgotten while down repeats for nobody.
    internal static void Repeat(Key key)
    {
        if (held.Contains(key)) repeated.Add(key);
    }

    internal static void Cancel()
    {
        released.UnionWith(held);
        held.Clear();
        WasCanceled = true;
    }

    /// <summary>
    /// Lets go of every key without a release, as if none had been down. A key still down stays unheard until it is let go and
    /// pressed again, so that what was held for one scene does nothing in the next.
    /// </summary>
    internal static void Forget()
    {
        held.Clear();
        pressed.Clear();
        repeated.Clear();
        TypedText = "";
    }

    internal static void BeginFrame()
    {
        pressed.Clear();
        released.Clear();
        repeated.Clear();
        (TypedText, WasCanceled) = ("", false);
    }

    internal static void Reset()
    {
        BeginFrame();
        held.Clear();
    }
}

namespace Vantrel.Engine.UI;

/// <summary>Lets keys press buttons.</summary>
internal static class Shortcuts
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly List<(Control Control, Key Key)> held = [];

    // Looked through whenever a key is pressed, and as the keyboard looks for a choice to ready.
    private static readonly List<Button> shownButtons = [];

    public static void Update()
    {
        for (int i = held.Count - 1; i >= 0; i--)
        {
            var (control, key) = held[i];
            if (Keyboard.IsHeld(key)) continue;
            held.RemoveAt(i);
            control.OnKeyUp();
        }

        foreach (var key in Keys)
        {
            if (!Keyboard.WasPressed(key) || Focus.IsTyping && key is not (Key.Escape or Key.Enter)) continue;
            if (key == Key.Escape) Focus.Current = null;
            if (Find(key) is { IsUsable: true } button) Press(button, key);
        }
    }

    /// <summary>The topmost uncovered button of a key. It may be disabled, and then keeps the key from the others.</summary>
    public static Button? Find(Key key)
    {
        Canvas.AllShown(shownButtons);
        Button? found = null;
        foreach (var button in shownButtons)
        {
            if (button.Shortcut != key || found is { IsLastResort: false } && button.IsLastResort) continue;
            if (button.ExposedPoint() is not null) found = button;
        }
        return found;
    }

    public static void Press(Control control, Key key)
    {
        Keyboard.Consume(key);
        held.Add((control, key));
        control.OnKeyDown();
    }

    public static void Reset() => held.Clear();
}

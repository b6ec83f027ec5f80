namespace Vantrel.Engine.UI;

/// <summary>Lets keys press buttons.</summary>
internal static class Shortcuts
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly List<(Control Control, Key Key)> held = [];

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
            // Esc stops typing; elsewhere the keyboard stays where it is, so that an Esc with nothing to close leaves the choice ready.
            if (key == Key.Escape && Focus.IsTyping) Focus.Current = null;
            if (Find(key) is { IsUsable: true } button) Press(button, key);
        }
    }

    /// <summary>The topmost uncovered button of a key. It may be disabled, and then keeps the key from the others.</summary>
    public static Button? Find(Key key) => Canvas.AllShown().OfType<Button>()
        .Where(button => button.Shortcut == key && button.ExposedPoint() is not null)
        .OrderBy(button => !button.IsLastResort).LastOrDefault();

    public static void Press(Control control, Key key)
    {
        Keyboard.Consume(key);
        held.Add((control, key));
        control.OnKeyDown();
    }

    public static void Reset() => held.Clear();
}

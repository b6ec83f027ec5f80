namespace Vantrel.Engine.UI;

/// <summary>Lets keys press buttons.</summary>
internal static class Shortcuts
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly List<(Control Control, Key Key)> held = [];

    // Looked through whenever a key is pressed, and as the keyboard looks for a choice to ready.
    private static readonly List<Button> shownButtons = [];

    // The keys that some button takes only as a last resort, and of those, the ones that another button uncovered could take,
    // as the buttons ticked in this frame and in the one before; the sets swap as each frame's layout begins, so that asking
    // every frame allocates nothing.
    private static readonly HashSet<Key> lastResortKeys = [];
    private static HashSet<Key> takenNow = [], takenBefore = [];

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

    internal static void IsALastResortFor(Key key) => lastResortKeys.Add(key);

    /// <summary>A button that is not a last resort ticked, and may take its key; only the keys of last resorts are noted.</summary>
    internal static void MayTake(Button button)
    {
        if (lastResortKeys.Contains(button.Shortcut) && button.ExposedPoint() is not null) takenNow.Add(button.Shortcut);
    }

    /// <summary>Whether, in the last frame laid out, a button that is not a last resort could take the key.</summary>
    internal static bool IsTakenByAnother(Key key) => takenBefore.Contains(key);

    internal static void BeginLayout()
    {
        (takenBefore, takenNow) = (takenNow, takenBefore);
        takenNow.Clear();
    }
}

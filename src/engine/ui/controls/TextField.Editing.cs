/*
 * Turns the keys of a focused field into edits; Focus calls ReadKeys while the field is being
 * typed in. Typing, pasting, cutting and erasing all go through Insert, which replaces the
 * selection, and then Edit, which stores the text and raises Changed. MoveCaret keeps the caret
 * and the selection's other end within the text.
 */
namespace Vantrel.Engine.UI;

public sealed partial class TextField
{
    private (int Start, int Length) Selection => (Math.Min(caret, selectionStart), Math.Abs(caret - selectionStart));

    internal void ReadKeys()
    {
        if (Keyboard.IsHeld(Key.Control)) ReadCommands();
        if (Keyboard.TypedText.Length > 0) Insert(Keyboard.TypedText);
        if (Keyboard.WasStruck(Key.Backspace)) Erase(-1);
        if (Keyboard.WasStruck(Key.Delete)) Erase(1);

        bool extend = Keyboard.IsHeld(Key.Shift);
        if (Keyboard.WasStruck(Key.Left)) MoveCaret(caret - 1, extend);
        if (Keyboard.WasStruck(Key.Right)) MoveCaret(caret + 1, extend);
        if (Keyboard.WasPressed(Key.Home)) MoveCaret(0, extend);
        if (Keyboard.WasPressed(Key.End)) MoveCaret(Text.Length, extend);
        // Read last, so listeners get the text with this frame's typing in it.
        if (Keyboard.WasPressed(Key.Enter)) Submitted?.Invoke(Text);
    }

    private void ReadCommands()
    {
        bool cuts = Keyboard.WasPressed(Key.X);
        if (Keyboard.WasPressed(Key.A)) SelectAll();
        // Copied before the cut below removes it.
        if ((cuts || Keyboard.WasPressed(Key.C)) && Selection.Length > 0) Clipboard.Text = Text.Substring(Selection.Start, Selection.Length);
        if (cuts) Insert("");
        if (Keyboard.WasStruck(Key.V)) Insert(Clipboard.Text);
    }

    private void Erase(int direction)
    {
        // Selects the neighbouring character for Insert to remove. At either end of the text the
        // caret is clamped, so nothing is selected or erased.
        if (Selection.Length == 0) MoveCaret(caret + direction, extend: true);
        Insert("");
    }

    private void Insert(string typed)
    {
        string rest = Text.Remove(Selection.Start, Selection.Length);
        // Refused characters are dropped before room is counted. With MaxLength 5 and "bc"
        // selected in "abcd", pasting "xyzw" gives "axyzd".
        string accepted = string.Concat(typed.Where(Accepts).Take(MaxLength - rest.Length));
        Edit(rest.Insert(Selection.Start, accepted), Selection.Start + accepted.Length);
    }

    private bool Accepts(char character) => !char.IsControl(character) && !char.IsSurrogate(character) && Filter?.Invoke(character) != false;

    private void Edit(string text, int newCaret)
    {
        string before = Text;
        SetSilently(text);
        // Must follow SetSilently, which puts the caret at the end, and precede Changed, so
        // listeners find it in place.
        MoveCaret(newCaret);
        if (Text != before) Changed?.Invoke(Text);
    }

    private void MoveCaret(int index, bool extend = false)
    {
        (caret, editedAt) = (Calc.Clamp(index, 0, Text.Length), Time.UnscaledNow);
        if (!extend) selectionStart = caret;
    }
}

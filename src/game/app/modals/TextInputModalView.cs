namespace Vantrel.Game.App;

/// <summary>A title over a text field, with its two answers.</summary>
internal sealed class TextInputModalView : View
{
    public TextInputModalView()
    {
        Add(Kit.Dialog(width: 820f, Title, Field, Kit.Row(Confirm, Back)).FreesNoticeBand());
    }

    public Label Title { get; } = Kit.Title();
    public TextField Field { get; } = Kit.TextField("InputField");
    // Enter in the field confirms it, so the button shows the key without being bound to it.
    public Button Confirm { get; } = Kit.PrimaryButton("ConfirmBtn", "Confirm").Hint(Keyboard.Caption(Key.Enter));
    public Button Back { get; } = Kit.Button("BackBtn", "Cancel").OnKey(Key.Escape);
}

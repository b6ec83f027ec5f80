namespace Vantrel.Game.App;

/// <summary>A title over a text field, with its two answers.</summary>
internal sealed class TextInputModalView : View
{
    public TextInputModalView() => Add(Kit.Dialog(width: 820f, Title, Field, Kit.Row(Confirm, Back)));

    public Label Title { get; } = Kit.Title();
    public TextField Field { get; } = Kit.TextField("InputField");
    public Button Confirm { get; } = Kit.PrimaryButton("ConfirmBtn", "Confirm");
    public Button Back { get; } = Kit.Button("BackBtn", "Cancel").OnKey(Key.Escape, showCap: false);
}

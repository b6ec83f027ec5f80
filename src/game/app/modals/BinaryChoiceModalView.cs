namespace Vantrel.Game.App;

/// <summary>The two-choice question shared by every scene.</summary>
internal sealed class BinaryChoiceModalView : View
{
    public BinaryChoiceModalView() => Add(Kit.Dialog(width: 820f, Question.Padded(0f, Theme.Gap), Kit.Row(Left, Right)));

    public Label Question { get; } = Kit.Label("Text", TextStyle.H3, TextAlign.Center);
    public Button Left { get; } = Kit.PrimaryButton("LeftChoiceBtn");
    public Button Right { get; } = Kit.Button("RightChoiceBtn").OnKey(Key.Escape, showCap: false);
}

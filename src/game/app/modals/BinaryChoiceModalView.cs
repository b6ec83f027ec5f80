/*
 * Lays out a question above two buttons, the right one also bound to Escape, and leaves showing,
 * answering and hiding them to BinaryChoiceModal.
 */
namespace Vantrel.Game.App;

/// <summary>The two-choice question shared by every scene.</summary>
internal sealed class BinaryChoiceModalView : View
{
    public BinaryChoiceModalView()
    {
        Add(Kit.Dialog(width: 820f, Question.Padded(0f, Theme.Gap), Kit.Row(LeftChoice, RightChoice)).FreesNoticeBand());
    }

    public Label Question { get; } = Kit.Label("Text", TextStyle.H3, TextAlign.Center);
    public Button LeftChoice { get; } = Kit.PrimaryButton("LeftChoiceBtn");
    public Button RightChoice { get; } = Kit.Button("RightChoiceBtn").OnKey(Key.Escape);
}

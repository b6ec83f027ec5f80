namespace Vantrel.Game.Activities;

/// <summary>The last chance to think again, at the feet of the two figures.</summary>
internal sealed class ExecutionChoiceView : View
{
    private readonly Label question = Kit.Label("Question", TextStyle.H3, TextAlign.Center).OneLine();

    public Button Confirm { get; } = Kit.PrimaryButton("ConfirmBtn", "Confirm", "axe").Deliberate();
    public Button Cancel { get; } = Kit.Button("CancelBtn", "Cancel", "dove").OnKey(Key.Escape);

    public ExecutionChoiceView() =>
        Add(Kit.Panel(question, Kit.Grid(2, Confirm, Cancel).Spaced(Theme.WideGap)).Padded(new Edges(36f, 18f, 36f, 30f)).Wide(680f).At(Anchors.Bottom, y: 14f));

    /// <summary>Asks, with mercy ready for Enter, since the blow cannot be taken back.</summary>
    public void Show(string victimName)
    {
        (Active, question.Text) = (true, $"Execute {victimName}?");
        Focus.Ready(Cancel);
    }
}

namespace Vantrel.Game.Overworld.Encounters;

/// <summary>A titled list to pick one row from, over a confirm and a back button.</summary>
internal sealed class ListModalView : View
{
    private const float DialogWidth = 780f, ListHeight = 400f, ShortestList = 160f;

    private readonly ScrollView list = Kit.ScrollInset("ScrollView");
    private readonly RowList<Button> rows;
    private readonly Widget listBox;

    public ListModalView(string name, string rowName) : base(name)
    {
        rows = list.Rows(i => Kit.ListButton($"{rowName}_{i}").Looking(TargetRows.Look).OnClick(() => RowClicked?.Invoke(i)));
        listBox = Kit.Stack(list, NothingToSelect).High(ListHeight);
        Add(Kit.Dialog(DialogWidth, Title, listBox, Kit.Row(Confirm, Back)).FreesNoticeBand());
    }

    public event Action<int>? RowClicked;

    public Label Title { get; } = Kit.Title();
    public Label NothingToSelect { get; } = Kit.Label("NothingToSelect", TextStyle.Muted, TextAlign.Center).Padded(Theme.WideGap);
    public Button Confirm { get; } = Kit.PrimaryButton("ConfirmBtn", "Confirm");
    public Button Back { get; } = Kit.Button("BackBtn", "Back").OnKey(Key.Escape);
    public IReadOnlyList<Button> Rows => rows;

    /// <summary>Shows the box with that many rows, none of them picked, and only as tall as they need.</summary>
    public void Open(string title, int count, bool needsConfirming)
    {
        (Active, Title.Text, Confirm.Active, NothingToSelect.Active) = (true, title, needsConfirming, count == 0);
        rows.Show(count);
        listBox.Height = Math.Clamp(count * (Theme.RowHeight + Theme.Gap) - Theme.Gap + list.Padding.Top + list.Padding.Bottom, ShortestList, ListHeight);
        Pick(-1);
        list.ScrollToTop();
    }

    public void Pick(int index)
    {
        Confirm.Interactable = index >= 0;
        rows.MarkSelected(index);
        // Where confirming spends, the picked row keeps the keyboard.
        if (index >= 0 && Confirm.Active) Focus.ReadyUnlessDeliberate(Confirm);
    }

    /// <summary>Once the rows are filled: Enter takes the first that can be picked, or else goes back.</summary>
    public void ReadyFirstChoice() =>
        Focus.Ready(rows.FirstOrDefault(row => row.Active && row.Interactable && row.Navigable) ?? Back);
}

/*
 * Shows parties as a column of buttons and reports clicks by row index, which is also the index
 * into the list last given to Show. It never selects a row by itself: the listener to Clicked
 * decides and calls Select.
 */
namespace Vantrel.Game.Overworld.Encounters;

/// <summary>A titled column of parties, one of which may be selected.</summary>
internal sealed class PartyListView : View
{
    private readonly RowList<Button> rows;
    private readonly Label emptyNotice;

    public PartyListView(string name, string emptyText = "") : base(name)
    {
        var list = Kit.ScrollInset("ScrollView").Padded(10f);
        // Clicked is looked up at the moment of the click, so listeners may be added after the
        // rows are made. A selected row still reports clicks.
        rows = list.Rows(i => Kit.ListButton($"{name}Btn_{i}").OnClick(() => Clicked?.Invoke(i)).Set(row => row.ClicksWhenSelected = true));
        emptyNotice = Kit.Text(emptyText, TextStyle.Muted, TextAlign.Center);
        (Flow, Gap, Flex) = (Flow.Column, 8f, 1f);
        this.With(Title, Kit.Stack(list, emptyNotice).Grow());
    }

    public event Action<int>? Clicked;

    public Label Title { get; } = Kit.Label("Title", TextStyle.H2, TextAlign.Center).OneLine();

    public void Show(IReadOnlyList<IMapInteractable> parties)
    {
        rows.Show(parties, (row, party) => row.ShowTarget(party));
        // The notice shares its place with the list, so it may show only when there are no rows.
        emptyNotice.Active = parties.Count == 0;
    }

    /// <param name="index">-1 for none.</param>
    public void Select(int index) => rows.MarkSelected(index);
}

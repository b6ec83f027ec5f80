namespace Vantrel.Game.Overworld.UI;

/// <summary>One of several runs of rows in a list: its heading, and the things that its rows stand for.</summary>
internal sealed class ListGroup<T>
{
    private readonly ListSection section;

    public ListGroup(ScrollView list, string name, Func<int, Button> makeRow, Action<ListGroup<T>, int> rowClicked)
    {
        section = list.Content.Add(new ListSection(name, ""));
        Rows = section.Rows(i => makeRow(i).OnClick(() => rowClicked(this, i)));
    }

    public List<T> Items { get; set; } = [];
    public RowList<Button> Rows { get; }

    public void Show(string heading, Action<Button, T> fill)
    {
        (section.Title.Text, section.Title.Color) = (heading, Items.Count > 0 ? Color.White : Utilities.tertiaryColor);
        Rows.Show(Items, fill);
    }
}

namespace Vantrel.Game.Characters;

/// <summary>A titled run of rows within a list, with a line that stands in for them when there are none; it wraps at the rows' size where the column is narrow.</summary>
internal sealed class ListSection : Widget
{
    private const float RowGap = 6f, LineHeight = 46f;

    public ListSection(string name, string title, string emptyText = "") : base(name)
    {
        (Flow, Gap) = (Flow.Column, RowGap);
        Title = Add(Kit.Label("Title", TextStyle.H3).OneLine().Says(title).High(LineHeight).Padded(6f, 0f));
        Empty = Add(Kit.Label("Empty", TextStyle.Muted, TextAlign.Center).Says(emptyText).AtLeast(height: LineHeight).Hidden());
    }

    public Label Title { get; }
    public Label Empty { get; }
}

namespace Vantrel.Game.DevTools;

/// <summary>How the selected faction stands toward another: an emblem and a line, to be read, not clicked.</summary>
internal sealed class FactionRelationRow : Widget
{
    public FactionRelationRow(string name) : base(name)
    {
        (Flow, Gap, Padding, MinSize) = (Flow.Row, Theme.Gap, new Edges(16f, 6f), new Vector2(Theme.RowHeight));
        this.With(Emblem, Text);
    }

    public Image Emblem { get; } = MapUIDevMenuFactionsView.NewEmblem();
    public Label Text { get; } = Kit.Label("Text").Grow();
}

namespace Vantrel.Game.Overworld.UI;

/// <summary>A list of items beside a summary, which gives way to the card and the buttons of the item selected.</summary>
internal sealed class InventoryBrowserView : View
{
    // The list is a little wider than the card, for its names and prices share a row.
    private const float ListShare = 1.2f;

    private readonly Widget header = Kit.Stack().Hidden(), footer = Kit.Stack().Hidden();

    public InventoryBrowserView(Widget list, Widget card, Widget summary, Button action) : base("Browser")
    {
        (Summary, Action) = (summary, action);
        PreviewBox = Kit.Column(card.Grow(), Refusal, Kit.Row(Use, Action)).Named("PreviewBox");
        Add(Kit.Row(Kit.Column(header, list.Grow(), footer).Grow(ListShare), Kit.Stack(Summary, PreviewBox).Grow()).Spaced(Theme.WideGap));
    }

    public Widget Summary { get; }
    public Widget PreviewBox { get; }
    public RefusalNote Refusal { get; } = new();
    public Button Use { get; } = Kit.Button("UseBtn").Deliberate().Padded(10f, 4f);
    public Button Action { get; }

    public void FrameList(Widget above, Widget below) => header.With(above).Active = footer.With(below).Active = true;
}

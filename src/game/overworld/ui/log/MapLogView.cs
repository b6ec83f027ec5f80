namespace Vantrel.Game.Overworld.UI;

/// <summary>The lines of the event log, the newest on top. Each fades over its last second.</summary>
internal sealed class MapLogView : Widget
{
    private const float WidestLine = 760f;

    private readonly MapLogManager log;
    private readonly RowList<Line> lines;

    public MapLogView(MapLogManager log) : base("Log")
    {
        this.log = log;
        (Flow, Gap, Width, IgnoresPointer) = (Flow.Column, 3f, WidestLine, true);
        lines = this.Rows(_ => new Line());
        log.changed += () => lines.Show(log.logMessages, (line, message) => line.Label.Text = "• " + message.text);
    }

    /// <summary>Adds where each line now shown stands on the screen, in pixels, as wide as its own words.</summary>
    public void CollectLineAreas(List<Rect> into)
    {
        for (var i = 0; i < lines.Count; i++)
            if (lines[i] is { ActiveInHierarchy: true, Alpha: > 0f } line) into.Add(line.ScreenRect);
    }

    protected override void Tick()
    {
        for (var i = 0; i < lines.Count; i++) lines[i].Alpha = Calc.Clamp01(log.logMessages[i].lifetime);
    }

    private sealed class Line : Image
    {
        public Line() : base("Line", Theme.Sprite("rounded")) =>
            this.Tinted(Theme.Ink.WithAlpha(0.78f)).Padded(12f, 2f).Aligned(Align.Start).Add(Label);

        public Label Label { get; } = Kit.Label("Text", TextStyle.Small with { Color = Theme.Text });
    }
}

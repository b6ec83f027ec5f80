namespace Vantrel.Game.Overworld.UI;

/// <summary>
/// The lines of the event log, the newest on top. Each fades over its last second. A line gives way to the world: while it
/// would lie on a party or a place's name it fades out and lets the pointer through to the map, and it comes back once
/// they have gone. A line shown takes the pointer, so that a click on it never sends the party walking; between two lines
/// shown, each takes the half of the seam on its side, so that the pointer finds no way through the log there.
/// </summary>
internal sealed class MapLogView : Widget
{
    private const float WidestLine = 760f;

    // How fast a line fades out of the way and back, a share of its strength a second.
    private const float GiveWayPerSecond = 8f;

    private readonly MapLogManager log;
    private readonly RowList<Line> lines;
    private readonly float[] shown = new float[MapLogManager.Rows];

    public MapLogView(MapLogManager log) : base("Log")
    {
        this.log = log;
        (Flow, Gap, Width) = (Flow.Column, 3f, WidestLine);
        Array.Fill(shown, 1f);
        lines = this.Rows(_ => new Line());
        log.changed += () => lines.Show(log.logMessages, (line, message) => line.Label.Text = "• " + message.text);
    }

    /// <summary>Adds where each line now drawn stands on the screen, in pixels, as wide as its own words.</summary>
    public void CollectLineAreas(List<Rect> into)
    {
        for (var i = 0; i < lines.Count; i++)
            if (lines[i] is { ActiveInHierarchy: true, Alpha: > 0f } line) into.Add(line.ScreenRect);
    }

    /// <summary>Each line makes way while it would lie on any of these areas of the screen, in pixels.</summary>
    public void GiveWayTo(List<Rect> world)
    {
        for (var i = 0; i < lines.Count && i < shown.Length; i++)
        {
            var line = lines[i];
            var area = line.ScreenRect;
            var inTheWay = false;
            foreach (var thing in world) inTheWay |= thing.Overlaps(area);
            shown[i] = Calc.MoveTowards(shown[i], inTheWay ? 0f : 1f, GiveWayPerSecond * Time.UnscaledDelta);
            (line.BlocksPointer, line.IgnoresPointer) = (!inTheWay, inTheWay);
        }
        ReachIntoTheSeams();
    }

    private void ReachIntoTheSeams()
    {
        for (var i = 0; i < lines.Count; i++)
        {
            bool above = i > 0 && lines[i - 1].BlocksPointer, below = i + 1 < lines.Count && lines[i + 1].BlocksPointer;
            (lines[i].ReachUp, lines[i].ReachDown) = (above ? Gap / 2f : 0f, below ? Gap / 2f : 0f);
        }
    }

    protected override void Tick()
    {
        for (var i = 0; i < lines.Count; i++)
            lines[i].Alpha = Math.Min(Calc.Clamp01(log.logMessages[i].lifetime), i < shown.Length ? shown[i] : 1f);
    }

    private sealed class Line : Image
    {
        public Line() : base("Line", Theme.Sprite("rounded")) =>
            this.Tinted(Theme.Ink.WithAlpha(0.78f)).Padded(12f, 2f).Aligned(Align.Start).Add(Label);

        public Label Label { get; } = Kit.Label("Text", TextStyle.Small with { Color = Theme.Text });

        /// <summary>How far the line takes the pointer into the seam above it and below it, in canvas units.</summary>
        public float ReachUp { get; set; }

        public float ReachDown { get; set; }

        // The canvas runs upwards, so the seam below starts under the line's own bottom.
        protected override Rect HitRect
        {
            get
            {
                var own = LocalRect;
                return new(own.X, own.Y - ReachDown, own.Width, own.Height + ReachUp + ReachDown);
            }
        }
    }
}

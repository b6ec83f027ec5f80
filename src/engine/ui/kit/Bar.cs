namespace Vantrel.Engine.UI;

/// <summary>A gauge filled from the left, with an optional text on it.</summary>
public sealed class Bar : Image
{
    private const float Rim = 2f;

    public Bar(string name, Color color) : base(name, Theme.Sprite("bar-track"))
    {
        (FillColor, MinSize, SharesRow) = (color, new Vector2(60f, 0f), true);
        Label = Add(Kit.Label("Text", TextStyle.Strong with { Size = 21f }, TextAlign.Center).OneLine().WithOutline().Covering());
    }

    /// <summary>0..1.</summary>
    public float Value { get; set; } = 1f;
    public Color FillColor { get; set; }

    /// <summary>A second level, 0..1, drawn behind the first: health just lost, or experience about to be gained.</summary>
    public float Trail { get; set; }
    public Color TrailColor { get; set; } = Theme.Icon;
    public bool FillsFromRight { get; set; }
    public Label Label { get; }

    protected override void Draw(DrawList list, DrawState state)
    {
        base.Draw(list, state);
        if (Trail > Value) DrawLevel(list, "bar-fill", Trail, state.Apply(TrailColor), keepsMark: false);
        DrawLevel(list, "bar-fill", Value, state.Apply(FillColor), keepsMark: true);
        DrawLevel(list, "bar-gleam", Value, state.Apply(Color.White), keepsMark: true);
    }

    // A nearly empty level keeps a mark a rim wide, so that a little left never looks like nothing. The trail does not:
    // at the end of its drain it would linger as a sliver on an empty bar.
    private void DrawLevel(DrawList list, string sprite, float level, Color color, bool keepsMark)
    {
        if (!(level > 0f)) return;
        var full = LocalRect.Inflated(-Rim);
        float width = full.Width * Calc.Clamp01(level);
        if (keepsMark) width = Math.Max(Rim, width);
        else if (width < Rim) return;
        DrawSliced(list, Theme.Sprite(sprite), full with { X = FillsFromRight ? full.Right - width : full.X, Width = width }, color);
    }
}

namespace Vantrel.Engine.Text;

/// <summary>Rich text in the world, unwrapped, about its node. Its size and its size tags are in world units.</summary>
public sealed class WorldText(float fontSize, string layer = "UI", int order = 0, bool bold = true) : Renderer(layer, order)
{
    private readonly TextBlock block = new(new TextStyle(fontSize, Color.White, bold)) { Wraps = false };

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get => block.Text; set => block.Text = value ?? ""; }
    public float FontSize { get => block.Style.Size; set => block.Style = block.Style with { Size = value }; }
    public bool Outlined { get; set; } = true;

    /// <summary>Also the point of the text that lies on the node.</summary>
    public TextAlign Alignment { get; set; } = TextAlign.Center;

    public string PlainText => block.PlainText;
    public float PreferredWidth => block.FullWidth;
    public float PreferredHeight => block.HeightAt(PreferredWidth);

    public override Rect LocalBounds
    {
        get
        {
            var size = new Vector2(PreferredWidth, PreferredHeight);
            return new Rect(-size * new Vector2((int)Alignment % 3, 2 - (int)Alignment / 3) / 2f, size);
        }
    }

    public override void Draw(DrawList list)
    {
        var box = LocalBounds;
        if (!Bounds.Overlaps(list.View)) return;
        block.Fit(box.Size);
        block.Draw(list, box, Alignment, new Ink(Color, Color.A, false, Outlined, int.MaxValue));
    }
}

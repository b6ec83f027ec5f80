namespace Vantrel.Engine.UI;

/// <summary>Rich text. It wraps and grows; where it may not grow it shrinks, and as a last resort ends in an ellipsis.</summary>
public class Label : Widget
{
    /// <summary>Whether the colour was given to this label rather than taken from its style.</summary>
    private bool hasOwnColor;

    public Label(string name, TextStyle style) : base(name) => (Block, base.Color) = (new TextBlock(style), style.Color);

    /// <summary>A colour given here is kept where a greyed-out control greys its text, since it was chosen to say something.</summary>
    public override Color Color { get => base.Color; set => (base.Color, hasOwnColor) = (value, true); }

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get => Block.Text; set => (Block.Text, Revealed) = (value ?? "", int.MaxValue); }

    /// <summary>Setting it also sets the colour, which then greys with a greyed-out control again.</summary>
    public TextStyle Style { get => Block.Style; set => (Block.Style, base.Color, hasOwnColor) = (value, value.Color, false); }

    public float FontSize { get => Style.Size; set => Block.Style = Style with { Size = value }; }
    public bool Wraps { get => Block.Wraps; set => Block.Wraps = value; }
    public TextAlign Alignment { get; set; } = TextAlign.Left;

    /// <summary>A dark edge, for text that stands on a picture.</summary>
    public bool Outlined { get; set; }

    /// <summary>How many characters and sprites are drawn; the hidden ones keep their room. Setting the text shows all.</summary>
    public int Revealed { get; set; } = int.MaxValue;

    /// <summary>Takes no room while it has no text.</summary>
    public bool CollapsesWhenEmpty { get; set; }

    public int Length => Block.Length;
    public string PlainText => Block.PlainText;

    /// <summary>The width of the text unwrapped, known as soon as it is set.</summary>
    public float PreferredWidth => Block.FullWidth;

    /// <summary>The height of the text wrapped to the label's width.</summary>
    public float PreferredHeight
    {
        get
        {
            LayoutNow();
            return Block.HeightAt(TextRect.Width);
        }
    }

    /// <summary>The height of the text at its size, wrapped to so wide a line if it wraps.</summary>
    public float HeightAt(float width) => Block.HeightAt(width);

    /// <summary>Whether some of the text is lost behind an ellipsis.</summary>
    public bool IsCut => Fitted().IsCut;

    internal TextBlock Block { get; }

    protected override bool IsEmpty => CollapsesWhenEmpty && Text.Length == 0;

    private Rect TextRect => Padding.Shrink(LocalRect);

    public Label Says(string text) => this.Set(label => label.Text = text);
    public Label OneLine() => this.Set(label => label.Wraps = false);
    public Label WithOutline() => this.Set(label => label.Outlined = true);

    /// <summary>Goes back to the style's colour.</summary>
    public void ClearColor() => Style = Style;

    /// <summary>The box of each line as it is drawn, in canvas units: only as wide as its characters, wherever it is aligned.</summary>
    public List<Rect> DrawnLines() => Fitted().LineBoxes(TextRect, Alignment, Revealed).ConvertAll(line => line.Transformed(WorldMatrix));

    /// <summary>The id of the link under a screen point.</summary>
    public string? LinkAt(Vector2 screenPoint) => Fitted().LinkAt(TextRect, Alignment, ScreenToLocal(screenPoint));

    protected override Extent MeasureContent(int axis)
    {
        if (axis == 0) return new Extent(Block.FullWidth, Block.LeastWidth);
        float height = Block.HeightAt(TextRect.Width);
        return new Extent(height, Math.Min(height, FontSize));
    }

    protected override void Draw(DrawList list, DrawState state)
    {
        var ink = new Ink(InkColor(state.Dimmed), state.Alpha * Color.A, state.Dimmed, Outlined, Revealed);
        Fitted().Draw(list, TextRect, Alignment, ink);
    }

    internal Color InkColor(bool dimmed) => dimmed && !hasOwnColor ? Theme.DisabledText : Color;

    private TextBlock Fitted()
    {
        Block.Fit(TextRect.Size);
        return Block;
    }
}

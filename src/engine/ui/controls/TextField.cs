/*
 * Shows the text in a label inside a clipped viewport and tracks a caret and a selection over it.
 * A press focuses the field and places the caret, and dragging extends the selection from there.
 * The label holds the only copy of the text, so code and keys alike change it through SetSilently.
 * Tick then places the highlight and scrolls the label from the caret's position.
 */
namespace Vantrel.Engine.UI;

/// <summary>One line of plain text that the player can edit.</summary>
public sealed partial class TextField : Control
{
    private const float BlinkSeconds = 0.53f, CaretWidth = 2.5f;

    private readonly Widget viewport = new Widget("Viewport").Clipped();
    private readonly Label label = new Label("Text", TextStyle.Body).OneLine().At(Anchors.Left);
    private readonly Label placeholder = new Label("Placeholder", TextStyle.Body).OneLine().Tinted(Theme.DisabledText);
    private readonly Image highlight = new Image("Selection", Sprites.White).High(36f).At(Anchors.Left);
    /// <summary>
    /// Positions between characters, from 0 to Text.Length. Equal means nothing is selected;
    /// otherwise either may come first.
    /// </summary>
    private int caret, selectionStart;
    private float editedAt;

    public TextField(string name) : base(name)
    {
        (Padding, MinSize, SharesRow) = (new Edges(18f, 4f), new Vector2(200f, Theme.ControlHeight), true);
        label.Block.ReadsTags = false;
        Add(viewport.With(placeholder, label.With(highlight)));
    }

    /// <summary>Raised on a real change, by the player or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed. The field keeps the focus.</summary>
    public event Action<string>? Submitted;

    public override bool IsWired => Changed is not null || Submitted is not null;

    public int MaxLength { get; set; } = 256;

    /// <summary>Which characters may be typed or pasted.</summary>
    public Func<char, bool>? Filter { get; set; }

    public string Placeholder { get => placeholder.Text; set => placeholder.Text = value; }

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => label.Text;
        // Null becomes empty, and the huge index is clamped to put the caret at the end. Filter is
        // not asked here.
        set => Edit(value ?? "", int.MaxValue);
    }

    protected internal override bool KeepsDrags => true;

    public void SetSilently(string text)
    {
        label.Text = text.Length > MaxLength ? text[..MaxLength] : text;
        // The old positions could lie beyond a shorter text.
        MoveCaret(Text.Length);
    }

    /// <summary>Gives it the keyboard.</summary>
    public void Activate()
    {
        Focus.Current = this;
        MoveCaret(Text.Length);
    }

    public void SelectAll() => (selectionStart, caret) = (0, Text.Length);

    protected internal override void OnPointerDown()
    {
        Activate();
        MoveCaret(IndexAtPointer());
    }

    /// <summary>
    /// The selection's other end stays where the press put it.
    /// </summary>
    protected internal override void OnPointerHeld() => MoveCaret(IndexAtPointer(), extend: true);

    protected override void Tick()
    {
        Sprite = Theme.Sprite(IsHighlighted ? "field-focused" : "field");
        placeholder.Active = Text.Length == 0;

        float from = label.Block.OffsetOf(Math.Min(caret, selectionStart)), to = label.Block.OffsetOf(Math.Max(caret, selectionStart));
        // One image serves as selection and caret. The caret shows for 0.53 seconds, then hides as
        // long, counted from its last move, so it stays visible while typing.
        highlight.Active = IsFocused && (to > from || (int)((Time.UnscaledNow - editedAt) / BlinkSeconds) % 2 == 0);
        (highlight.AnchoredPosition, highlight.Width) = (new Vector2(from, 0f), Math.Max(to - from, CaretWidth));
        highlight.Color = Theme.Accent.WithAlpha(to > from ? 0.35f : 1f);

        float caretX = IsFocused ? label.Block.OffsetOf(caret) : 0f, room = viewport.Size.X - CaretWidth;
        // Scrolls only as far as the caret needs. With room 100, a caret at 150 and no shift yet,
        // the label moves to -50. Without focus the caret counts as 0, which brings the start back
        // into view.
        float shift = Calc.Clamp(label.AnchoredPosition.X, -caretX, room - caretX);
        // Stops the scroll from leaving a gap after the text; text that fits always sits at 0.
        label.AnchoredPosition = new Vector2(Calc.Clamp(shift, Math.Min(0f, room - label.PreferredWidth), 0f), 0f);
    }

    private int IndexAtPointer()
    {
        float x = label.ScreenToLocal(Mouse.Position).X;
        // One more position than there are characters, so the end can be picked and empty text
        // gives 0.
        return Enumerable.Range(0, Text.Length + 1).MinBy(i => Math.Abs(label.Block.OffsetOf(i) - x));
    }
}

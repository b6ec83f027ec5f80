namespace Vantrel.Engine.UI;

/// <summary>A small picture of a key, shown on the control it presses.</summary>
public sealed class KeyCap : Image
{
    /// <summary>Of the letter on a greyed-out key, which fades with its control but less, so that it still reads.</summary>
    private const float GreyedLetterAlpha = 0.8f;

    private readonly Label label = Kit.Label("Key", new TextStyle(18f, Theme.Ink, Bold: true), TextAlign.Center).OneLine();

    public KeyCap() : base("KeyCap", Theme.Sprite("key-cap"))
    {
        (Padding, MinSize, Height, AlignX) = (new Edges(7f, 0f, 7f, 3f), new Vector2(28f), 28f, Align.Center);
        Add(label);
    }

    public string Caption { get => label.Text; set => label.Text = value; }

    protected override bool IsEmpty => Caption.Length == 0 && Children.Count == 1;

    // Greyed-out text turns light, which on a light key would leave a blank cap; the letter stays dark and fades instead.
    protected internal override DrawState ContentState(DrawState state) =>
        state.Dimmed ? state with { Dimmed = false, Alpha = state.Alpha * GreyedLetterAlpha } : base.ContentState(state);

    /// <summary>For a key that bears a picture, as the arrows do.</summary>
    public void ShowGlyph(Sprite glyph) => Add(new Image("Glyph", glyph).Tinted(Theme.Ink).Sized(18f).At(Anchors.Center, y: 1.5f));
}

namespace Vantrel.Engine.UI;

// Text and pictures.
public static partial class Kit
{
    /// <summary>A label that code fills in.</summary>
    public static Label Label(string name, TextStyle? style = null, TextAlign align = TextAlign.Left) =>
        new(name, style ?? TextStyle.Body) { Alignment = align };

    /// <summary>A label with a fixed text.</summary>
    public static Label Text(string text, TextStyle? style = null, TextAlign align = TextAlign.Left) => Label("Text", style, align).Says(text);

    /// <summary>One centred line in gold.</summary>
    public static Label Title(string text = "") => Label("Title", TextStyle.H1, TextAlign.Center).OneLine().Says(text);

    /// <summary>Running text, from the top left.</summary>
    public static Label Paragraph(string name) => Label(name, TextStyle.Body, TextAlign.TopLeft);

    /// <summary>A muted caption with its value at the right.</summary>
    public static StatRow Stat(string caption, string value = "") => new(caption, value);

    public static Image Image(string name, string? spritePath = null) => new(name, spritePath is null ? null : Sprites.Get(spritePath));

    public static Image Icon(string? id = null, float size = Theme.IconSize) =>
        new Image("Icon", id is null ? null : Theme.IconSprite(id)).Sized(size).Tinted(Theme.Icon);

    /// <summary>A plain block of colour.</summary>
    public static Image Fill(string name, Color color) => new Image(name, Sprites.White).Tinted(color);

    /// <summary>A block of colour with round corners.</summary>
    public static Image Swatch(string name, Color color) => new Image(name, Theme.Sprite("rounded")).Tinted(color);

    public static Image Divider() => new Image("Divider", Theme.Sprite("fill")).Tinted(Theme.Line.WithAlpha(0.8f)).High(2.5f);

    public static Bar Bar(string name, Color? color = null, float height = 22f) => new Bar(name, color ?? Theme.Health).High(height);

    public static KeyCap KeyCap(string caption) => new() { Caption = caption };
}

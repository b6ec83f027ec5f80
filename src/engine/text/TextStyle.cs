namespace Vantrel.Engine.Text;

/// <summary>A size in canvas units, a weight and a colour. The named ones also serve the style tag.</summary>
public sealed record TextStyle(float Size, Color Color, bool Bold = false)
{
    public static TextStyle Body { get; } = new(28f, Theme.Text);
    public static TextStyle Muted { get; } = new(28f, Theme.MutedText);
    public static TextStyle Strong { get; } = new(28f, Theme.Text, Bold: true);
    public static TextStyle Small { get; } = new(23f, Theme.MutedText);
    public static TextStyle Accent { get; } = new(28f, Theme.Heading, Bold: true);
    public static TextStyle H1 { get; } = new(44f, Theme.Heading, Bold: true);
    public static TextStyle H2 { get; } = new(34f, Theme.Subheading, Bold: true);
    public static TextStyle H3 { get; } = new(30f, Theme.Text, Bold: true);

    /// <summary>The height of a line of text in this style, unshrunk.</summary>
    public float LineHeight => Size * TextBlock.LineHeight;

    internal static TextStyle? Named(string name) => name switch
    {
        "h1" => H1,
        "h2" => H2,
        "h3" => H3,
        "small" => Small,
        "acc2" => Accent,
        _ => null,
    };
}

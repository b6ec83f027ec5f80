/*
 * Turns tagged text into a flat list of glyphs, each already carrying its font, size, colour and
 * link. Parse walks the characters once with a short-lived parser, whose open list holds the spans
 * now in force. After each accepted tag it rebuilds the pen, the template that the following
 * characters copy. Apply sorts a tag into closing, sprite or opening; when it returns false, for
 * an unknown name or an unreadable value, the tag is added as ordinary characters.
 */
using System.Globalization;

namespace Vantrel.Engine.Text;

/// <summary>
/// Reads the tags color, size, style, b, i, nobr, link and sprite. They nest; one left open or closed twice is harmless,
/// and anything else in angle brackets is ordinary text.
/// </summary>
public sealed class RichText
{
    private const string InlineFolder = "ui/inline/", IconFolder = "ui/icons/";
    private static readonly string[] IndexedSprites = ["gold", "power", "battle", "morale", "thumbsUp", "thumbsDown"];

    /// <summary>
    /// A null field leaves in force what the spans opened before it have set.
    /// </summary>
    private readonly record struct Span(string Tag, float? Size = null, Color? Color = null, bool Bold = false, string? Link = null);

    private readonly List<Span> open = [];
    private readonly List<Glyph> glyphs;
    private readonly TextStyle style;

    private RichText(TextStyle style, List<Glyph> glyphs) => (this.style, this.glyphs) = (style, glyphs);

    /// <summary>
    /// Sprites are skipped, so the result can be shorter than the list and its indices need not
    /// match.
    /// </summary>
    internal static string Spell(List<Glyph> glyphs) => string.Concat(glyphs.Where(g => g.Icon is null).Select(g => g.Character));

    internal static void Parse(string text, TextStyle style, bool readTags, List<Glyph> glyphs)
    {
        var parser = new RichText(style, glyphs);
        var pen = parser.Pen();
        for (int i = 0; i < text.Length; i++)
        {
            // After a refused tag only the opening bracket is added here and the scan moves on by
            // one character, so a valid tag further inside is still found.
            int end = readTags && text[i] == '<' ? text.IndexOf('>', i) : -1;
            if (end > 0 && parser.Apply(text[(i + 1)..end])) (i, pen) = (end, parser.Pen());
            else if (text[i] != '\r') glyphs.Add(pen with { Character = Printable(text[i]) });
        }
    }

    /// <summary>
    /// Each half of a surrogate pair becomes its own question mark, so one emoji gives two.
    /// </summary>
    private static char Printable(char c) => char.IsSurrogate(c) ? '?' : char.IsControl(c) && c != '\n' ? ' ' : c;

    private Glyph Pen()
    {
        var pen = new Glyph(' ', Font.Get(style.Bold || open.Exists(span => span.Bold), IsOpen("i")), style.Size, null, IsOpen("nobr"), null, null);
        foreach (var span in open) pen = pen with { Size = span.Size ?? pen.Size, Color = span.Color ?? pen.Color, Link = span.Link ?? pen.Link };
        return pen;
    }

    private bool IsOpen(string tag) => open.Exists(span => span.Tag == tag);

    private bool Apply(string tag)
    {
        if (tag.StartsWith('/')) return Close(tag[1..]);
        if (tag.StartsWith("sprite ", StringComparison.Ordinal)) return AddSprite(tag);
        var (name, value) = Split(tag);
        if (Read(name, value) is not { } span) return false;
        open.Add(span);
        return true;
    }

    /// <summary>
    /// A percentage is of the block's own size, not of the enclosing span: in text of size 28, 50%
    /// gives 14 however deeply it is nested.
    /// </summary>
    private Span? Read(string name, string value) => name switch
    {
        "i" or "nobr" => new Span(name),
        "b" => new Span(name, Bold: true),
        "link" => new Span(name, Link: value),
        "color" when Color.TryParse(value, out var color) => new Span(name, Color: color),
        "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float size) && size is > 0f and < 1000f =>
            new Span(name, value.EndsWith('%') ? style.Size * size / 100f : size),
        "style" when TextStyle.Named(value) is { } named => StyleSpan(named),
        _ => null,
    };

    // A style keeps its proportion to the text around it, and the plain-coloured ones keep that text's colour too.
    private Span StyleSpan(TextStyle named) => new("style", named.Size * Math.Min(1f, style.Size / TextStyle.Body.Size),
        named == TextStyle.H3 || named == TextStyle.Small ? null : named.Color, named.Bold);

    private bool Close(string name)
    {
        // A known name counts as read even when nothing is open, so a stray closing tag vanishes
        // instead of showing.
        if (name is not ("i" or "b" or "nobr" or "link" or "color" or "size" or "style")) return false;
        // Takes out just the latest span of that name, so opening b, then i, then closing b leaves
        // the italics on.
        int index = open.FindLastIndex(span => span.Tag == name);
        if (index >= 0) open.RemoveAt(index);
        return true;
    }

    private bool AddSprite(string tag)
    {
        string? name = null;
        string folder = InlineFolder;
        var tint = Color.White;
        // The first piece is the word sprite itself, which matches no key.
        foreach (var (key, value) in tag.Split(' ').Select(Split))
        {
            if (key == "name") name = value;
            else if (key == "icon") (folder, name) = (IconFolder, value);
            else if (key == "index" && int.TryParse(value, CultureInfo.InvariantCulture, out int index)) name = IndexedSprites.ElementAtOrDefault(index);
            else if (key == "color" && Color.TryParse(value, out var color)) tint = color;
        }
        // An index outside the table leaves the name null, and the tag then shows as text.
        if (name is null || !Sprites.TryGet(folder + name, out var icon)) return false;
        // White rather than null keeps the text's colour, and an open color tag, from tinting the
        // sprite.
        glyphs.Add(Pen() with { Character = Glyph.Picture, Icon = icon, Color = tint });
        return true;
    }

    private static (string Name, string Value) Split(string pair) =>
        pair.IndexOf('=') is var at and >= 0 ? (pair[..at], pair[(at + 1)..].Trim('"')) : (pair, "");
}

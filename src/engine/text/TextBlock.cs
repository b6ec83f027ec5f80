/*
 * Keeps text parsed, measured and broken into lines, redoing each stage only when its input
 * changes. The property setters merely clear isParsed; the next read goes through Parsed, which
 * rebuilds glyphs and advances and drops the cached height and fit. HeightAt and Fit both write
 * the one lines list, so Fit has to be the last of them before the text is placed.
 */
namespace Vantrel.Engine.Text;

/// <summary>Rich text measured and broken into lines, for labels in the interface and in the world. Results are cached.</summary>
internal sealed partial class TextBlock(TextStyle style)
{
    /// <summary>In ems, the height of a line.</summary>
    internal const float LineHeight = 1.3f;

    private const float BlankLineHeight = 0.65f;
    private const float SmallestScale = 0.6f, ScaleStep = 0.04f;

    /// <summary>Forgives the rounding in a box that was sized from this very text.</summary>
    private const float Slack = 1.0005f;

    /// <summary>
    /// End is exclusive, and Start equal to End marks a blank line. Width and Size are those at
    /// scale 1.
    /// </summary>
    private readonly record struct Line(int Start, int End, float Width, float Size)
    {
        public float Height => Size * (Start == End ? BlankLineHeight : LineHeight);
    }

    private readonly List<Glyph> glyphs = [];
    /// <summary>
    /// Runs parallel to glyphs, with the kerning towards the next glyph included.
    /// </summary>
    private readonly List<float> advances = [];
    private readonly List<Line> lines = [];
    private bool isParsed;
    private float fullWidth, longestWord;
    private (float Width, float Height) measured;
    /// <summary>
    /// Null when lines may no longer be those of a fit.
    /// </summary>
    private Vector2? fittedBox;
    private float scale = 1f;

    public string Text { get; set => Change(ref field, value); } = "";
    public TextStyle Style { get; set => Change(ref field, value); } = style;
    public bool Wraps { get; set => Change(ref field, value); } = true;
    public bool ReadsTags { get; set => Change(ref field, value); } = true;

    /// <summary>
    /// Counts glyphs, not characters of Text: tags that were read are gone, while a sprite or a
    /// line feed is one.
    /// </summary>
    public int Length => Parsed().glyphs.Count;
    public string PlainText => RichText.Spell(Parsed().glyphs);

    /// <summary>The width with no line wrapped.</summary>
    public float FullWidth => Parsed().fullWidth;

    /// <summary>The least width that needs no word broken and no ellipsis.</summary>
    public float LeastWidth => Wraps ? Parsed().longestWord : FullWidth * SmallestScale;

    /// <summary>Whether the last fit had to leave text out.</summary>
    public bool IsCut { get; private set; }

    public float HeightAt(float width)
    {
        if (Parsed().measured.Width == width) return measured.Height;
        // The lines are about to be replaced, so a later Fit to the same box must not be skipped.
        fittedBox = null;
        measured = (width, BreakLines(Wraps ? width : float.PositiveInfinity).Y);
        return measured.Height;
    }

    /// <summary>How far along an unbroken line the given character starts.</summary>
    public float OffsetOf(int index)
    {
        float offset = 0f;
        // Length parses if need be, so it has to be read before advances, as it is here.
        for (int i = 0; i < Math.Min(index, Length); i++) offset += advances[i];
        return offset;
    }

    /// <summary>Wraps the text into a box, shrinking it if it must and cutting it short if even that is not enough.</summary>
    public void Fit(Vector2 box)
    {
        if (Parsed().fittedBox == box) return;
        fittedBox = box;
        for (scale = 1f; ; scale -= ScaleStep)
        {
            // Scales run from 1 down to 0.6 in steps of 0.04. The slack keeps rounding from losing
            // the try at 0.6.
            bool isLastTry = scale - ScaleStep < SmallestScale / Slack;
            // The box grows instead of the glyphs shrinking: at scale 0.8 a width of 100 offers
            // 125.
            var room = box * Slack / scale;
            var size = BreakLines(Wraps ? room.X : float.PositiveInfinity);
            IsCut = size.X > room.X || size.Y > room.Y && lines.Count > 1;
            // Shrinking goes on while a word would have to be broken, even if all the text fits;
            // the last try accepts that.
            if (isLastTry || !IsCut && longestWord <= room.X) return;
        }
    }

    private void Change<T>(ref T property, T value)
    {
        // Setting an equal value again keeps the caches, so it costs no new parse.
        if (EqualityComparer<T>.Default.Equals(property, value)) return;
        (property, isParsed) = (value, false);
    }

    private TextBlock Parsed()
    {
        if (isParsed) return this;
        (isParsed, measured, fittedBox) = (true, (-1f, 0f), null);
        glyphs.Clear();
        advances.Clear();
        RichText.Parse(Text, Style, ReadsTags, glyphs);
        float word = longestWord = 0f;
        for (int i = 0; i < glyphs.Count; i++)
        {
            advances.Add(glyphs[i].Advance + KerningAfter(i));
            // A space under nobr is no break, so the phrase around it is measured as one word.
            word = IsBreak(i) ? 0f : word + advances[i];
            longestWord = Math.Max(longestWord, word);
        }
        // With no limit only line feeds end a line, which makes this the widest of those lines.
        fullWidth = BreakLines(float.PositiveInfinity).X;
        return this;
    }

    private float KerningAfter(int i) => i + 1 < glyphs.Count && glyphs[i].Font == glyphs[i + 1].Font
        ? glyphs[i].Font.Kerning(glyphs[i].Character, glyphs[i + 1].Character) * glyphs[i].Size
        : 0f;

    private bool IsBreak(int i) => glyphs[i].Character == '\n' || glyphs[i] is { Character: ' ', NoBreak: false };

    private Vector2 BreakLines(float width)
    {
        lines.Clear();
        var size = Vector2.Zero;
        for (int start = 0; start < glyphs.Count;)
        {
            int end = FindLineEnd(start, width * Slack);
            var line = MeasureLine(start, end);
            lines.Add(line);
            size = new Vector2(Math.Max(size.X, line.Width), size.Y + line.Height);
            // The space or line feed that ended the line belongs to neither line, but a word
            // broken in the middle goes on with the very next glyph. A line feed at the end of the
            // text adds no blank line.
            start = end < glyphs.Count && IsBreak(end) ? end + 1 : end;
        }
        // Empty text still takes the height of one line.
        return lines.Count > 0 ? size : new Vector2(0f, Style.Size * LineHeight);
    }

    private int FindLineEnd(int start, float width)
    {
        int lastBreak = -1;
        float x = 0f;
        for (int i = start; i < glyphs.Count; i++)
        {
            if (glyphs[i].Character == '\n') return i;
            x += advances[i];
            // A space may hang over the edge. With advances of 10 and a width of 35, "ab cd"
            // overflows at c and ends at the space, index 2. The first glyph stays however wide it
            // is, so each line moves forward.
            if (IsBreak(i)) lastBreak = i;
            else if (x > width && i > start) return lastBreak > start ? lastBreak : i;
        }
        return glyphs.Count;
    }

    private Line MeasureLine(int start, int end)
    {
        float width = 0f, size = start == end ? Style.Size : 0f;
        for (int i = start; i < end; i++) (width, size) = (width + advances[i], Math.Max(size, glyphs[i].Size));
        return new Line(start, end, width, size);
    }
}

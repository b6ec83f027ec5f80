/*
 * Gives the glyphs of the fitted lines their positions in a box, then draws them, finds the link
 * under a point or outlines the lines. Draw, LinkAt and LineBoxes each begin with Place, which
 * refills the shared placed list from the lines, scale and IsCut that Fit left behind. Fit must
 * therefore run first, and again after a change to the text. The y axis points up, so lines go
 * down by subtracting.
 */
namespace Vantrel.Engine.Text;

// These work on the lines of the last fit.
internal sealed partial class TextBlock
{
    private const char Ellipsis = '\u2026';

    // In ems: from the top of a line to its baseline, and from the baseline up to the middle of an inline sprite.
    private const float Ascent = 0.96f, IconRise = 0.3f;

    // Larger glyphs come in coarser steps, so that a growing text does not flood the atlas.
    private const int LargestExactSize = 56, LargeSizeStep = 8, LargestSize = 192;

    /// <summary>
    /// Sizes here already include the fitted scale; Pen is the glyph's left end on the baseline.
    /// </summary>
    private readonly List<(Glyph Glyph, Vector2 Pen)> placed = [];

    public void Draw(DrawList list, Rect box, TextAlign align, Ink ink)
    {
        Place(box, align, ink.Revealed);
        // The outlines get a pass of their own before the fills, so that none covers a
        // neighbouring character. Squaring the alpha makes them fade sooner: at 0.5 the outline
        // has 0.25.
        if (ink.Outlined)
            foreach (var (glyph, pen) in placed)
                if (glyph.Icon is null) DrawCharacter(list, glyph, pen, Theme.Ink.WithAlpha(MathF.Pow(ink.Of(glyph).A, 2f)), true);

        foreach (var (glyph, pen) in placed)
        {
            if (glyph.Icon is null) DrawCharacter(list, glyph, pen, ink.Of(glyph), false);
            else list.Sprite(glyph.Icon, IconRect(glyph, pen), ink.Of(glyph), Material.Default);
        }
    }

    public string? LinkAt(Rect box, TextAlign align, Vector2 point)
    {
        // Links answer even where the text is not revealed yet.
        Place(box, align, int.MaxValue);
        foreach (var (glyph, pen) in placed)
            if (Cell(glyph, pen).Contains(point)) return glyph.Link;
        return null;
    }

    /// <summary>Where each line is drawn, from its first character shown to its last and as high as a line.</summary>
    public List<Rect> LineBoxes(Rect box, TextAlign align, int revealed)
    {
        Place(box, align, revealed);
        var boxes = new List<Rect>();
        // NaN equals nothing, so the first glyph opens a box.
        float baseline = float.NaN;
        foreach (var (glyph, pen) in placed)
        {
            var cell = Cell(glyph, pen);
            // Exact comparison works because PlaceLine moves the pen only in x along a line.
            if (pen.Y == baseline) boxes[^1] = boxes[^1].Union(cell);
            else boxes.Add(cell);
            baseline = pen.Y;
        }
        return boxes;
    }

    /// <summary>
    /// At size 20 the cell reaches from 6.8 below the baseline to 19.2 above it, 26 in all.
    /// </summary>
    private static Rect Cell(in Glyph glyph, Vector2 pen) =>
        new(pen.X, pen.Y + (Ascent - LineHeight) * glyph.Size, glyph.Advance, LineHeight * glyph.Size);

    private static Rect IconRect(in Glyph glyph, Vector2 pen) => Rect.FromCenter(
        pen + new Vector2(glyph.Advance / 2f, IconRise * glyph.Size), new Vector2(glyph.IconWidth, Glyph.IconHeight * glyph.Size));

    private static void DrawCharacter(DrawList list, in Glyph glyph, Vector2 pen, Color color, bool outline)
    {
        var toScreen = list.Transform;
        float pixelScale = new Vector2(toScreen.M21, toScreen.M22).Length(), exact = glyph.Size * pixelScale;
        // An exact size of 20.4 asks for 20 pixels, 60 for 64, and 200 stops at 192.
        int pixels = exact <= LargestExactSize ? Calc.Round(exact) : Math.Min(LargestSize, Calc.Ceil(exact / LargeSizeStep) * LargeSizeStep);
        if (pixels < 2 || glyph.Font.Picture(glyph.Character, pixels, outline) is not { } picture) return;

        // Upright text of ordinary size sits on whole pixels, texel for pixel.
        bool isCrisp = exact <= LargestExactSize && toScreen.M12 == 0f && toScreen.M11 > 0f && toScreen.M22 > 0f;
        if (isCrisp)
        {
            var onScreen = Vector2.Transform(pen, toScreen);
            // The shift is found in screen pixels and divided back into the units of the pen.
            pen += (Vector2.Round(onScreen) - onScreen) / new Vector2(toScreen.M11, toScreen.M22);
        }
        // Crisp text keeps the rounded pixel size; other text is stretched from the picture's size
        // to the exact one.
        float unit = isCrisp ? 1f / pixelScale : glyph.Size / pixels;
        list.Sprite(picture, new Rect(pen - picture.Pivot * unit, picture.Size * unit), color, Material.Default);
    }

    private void Place(Rect box, TextAlign align, int revealed)
    {
        placed.Clear();
        int count = 0;
        float height = 0f;
        // The first line is taken even if it is too tall. The doubled slack keeps rounding from
        // dropping a line that Fit accepted with a single one.
        while (count < lines.Count && (count == 0 || height + lines[count].Height * scale <= box.Height * Slack * Slack))
            height += lines[count++].Height * scale;

        // The row of the alignment, 0 to 2, takes that many halves of the spare height: 40 spare
        // in the middle row lowers the text by 20.
        float top = box.Top - (box.Height - height) * ((int)align / 3) / 2f;
        for (int i = 0; i < count; i++)
        {
            // Dots go on a line that is too wide, and on the last one shown when others are left
            // out.
            bool isCut = IsCut && (lines[i].Width * scale > box.Width * Slack || i == count - 1 && count < lines.Count);
            // Without the floor at zero, a line that is too wide would start left of the box.
            float spare = Math.Max(0f, box.Width - lines[i].Width * scale);
            var pen = new Vector2(box.Left + spare * ((int)align % 3) / 2f, top - lines[i].Size * Ascent * scale);
            PlaceLine(lines[i], pen, revealed, isCut ? box.Right : null);
            top -= lines[i].Height * scale;
        }
    }

    private void PlaceLine(Line line, Vector2 pen, int revealed, float? cutAt)
    {
        var dots = new Glyph(Ellipsis, Font.Get(Style.Bold, false), line.Size * scale, null, false, null, null);
        // A null cutAt makes the whole difference null, and so the limit infinite.
        float limit = cutAt - dots.Advance ?? float.PositiveInfinity;
        for (int i = line.Start; i < Math.Min(line.End, revealed) && pen.X + advances[i] * scale <= limit; i++)
        {
            placed.Add((glyphs[i] with { Size = glyphs[i].Size * scale }, pen));
            pen.X += advances[i] * scale;
        }
        // Revealed counts glyphs from the start of the text, so the dots wait until the hidden
        // rest of their line is due too.
        if (cutAt is not null && revealed >= line.End) placed.Add((dots, pen));
    }
}

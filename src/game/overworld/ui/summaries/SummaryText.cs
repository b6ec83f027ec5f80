/*
 * Collects rich text in one StringBuilder. Headings are paragraphs in a style tag, items and lists
 * are lines, and both end in Append, which returns the same object so that calls chain. The text
 * comes out in the order of the calls.
 */
using System.Text;

namespace Vantrel.Game.Overworld.UI;

/// <summary>Builds a sheet of rich text out of headings, paragraphs and bulleted lines.</summary>
public sealed class SummaryText
{
    private readonly StringBuilder text = new();

    public SummaryText H1(string heading) => Paragraph($"<style=h1>{heading}</style>");

    public SummaryText H2(string heading) => Paragraph($"<style=h2>{heading}</style>");

    public SummaryText H3(string heading) => Paragraph($"<style=h3>{heading}</style>");

    /// <summary>
    /// A blank line parts a paragraph from what is before it; the first piece gets none, so the
    /// sheet does not start with a gap.
    /// </summary>
    public SummaryText Paragraph(string paragraph) => Append(text.Length > 0 ? "\n\n" : "", paragraph);

    public SummaryText Paragraph(string paragraph, Color color) => Paragraph(Utilities.Colored(paragraph, color));

    public SummaryText Line(string line) => Append("\n", line);

    public SummaryText Item(string label, string value) => Line(Utilities.FormatSecondaryTextListItemWithValue(label, value));

    public SummaryText Item(string label, string value, Color valueColor) => Item(label, Utilities.Colored(value, valueColor));

    /// <summary>Several names behind one bullet, or "None".</summary>
    public SummaryText List(params IEnumerable<string> names) =>
        Line(Utilities.Colored("• " + string.Join(", ", names.DefaultIfEmpty("None")), Utilities.secondaryBrownColor));

    public override string ToString() => text.ToString();

    private SummaryText Append(string separator, string piece)
    {
        text.Append(separator).Append(piece);
        return this;
    }
}

/*
 * Holds one label in a scroll view; a subclass makes its sheet through Attached, builds a
 * SummaryText and passes it to Show.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>A scrolling sheet of rich text in a dark well.</summary>
public abstract class SummarySheet : Component
{
    public readonly Label detailsText = Kit.Paragraph("Details");

    protected SummarySheet() => View = Kit.ScrollInset(GetType().Name, detailsText);

    public ScrollView View { get; }

    protected override bool Ticks => false;

    /// <summary>
    /// Unlike Show, this leaves the scroll position as it was.
    /// </summary>
    public void InitWithCustomText(string text) => detailsText.Text = text;

    protected static T Attached<T>(T sheet) where T : SummarySheet => sheet.View.Attach(sheet);

    protected void Show(SummaryText text)
    {
        detailsText.Text = text.ToString();
        View.ScrollToTop();
    }
}

/*
 * Sets the list of settlements at a fixed width beside the summary it is given, and makes the
 * blank rows that the page fills with name and picture.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>Settlements under their headings, beside the summary of one.</summary>
internal sealed class SettlementsView : FactionPageView
{
    private const float ListWidth = 340f, PictureSize = 52f;

    public SettlementsView(Widget summary) : base("Settlements") => Split(List, ListWidth, summary);

    public ScrollView List { get; } = Kit.ScrollList("Locations");

    public static Button Row(int index) => ListRow($"LocationBtn_{index}").Set(row => row.Icon.Sized(PictureSize).Tinted(Color.White));
}

/*
 * Sets the scrolling list of factions beside the summary it is given, with a notice added last to
 * lie over both. The page switches that notice on when the list is empty.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>The list of other factions beside the details of one.</summary>
internal sealed class FactionDiplomacyView : FactionPageView
{
    private const float ListWidth = 370f, RowHeight = 80f, EmblemSize = 52f, NoticeIconSize = 120f;

    public FactionDiplomacyView(Widget summary, Action<int> rowClicked) : base("Diplomacy")
    {
        // Each row reports its own index, which the page uses to find the record in its sorted
        // array.
        Rows = List.Rows(i => ListRow($"FactionBtn_{i}").AtLeast(height: RowHeight).Set(row => row.Icon.Sized(EmblemSize)).OnClick(() => rowClicked(i)));
        Split(List, ListWidth, summary);
        Add(NoDiplomacy);
    }

    public ScrollView List { get; } = Kit.ScrollList("Factions");
    public RowList<Button> Rows { get; }

    /// <summary>Covers the page.</summary>
    public Widget NoDiplomacy { get; } = Kit.Inset(
        Kit.Icon("handshake", NoticeIconSize).Tinted(Theme.DisabledText).Centered(),
        Kit.Text("You have had no dealings with other factions yet.", TextStyle.Muted, TextAlign.Center)).Justified(Align.Center);
}

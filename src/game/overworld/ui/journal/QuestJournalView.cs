namespace Vantrel.Game.Overworld.UI;

/// <summary>The player's quests at the left; at the right, the chosen one's story over what can be done with it.</summary>
internal sealed class QuestJournalView : View
{
    private const float ListWidth = 280f, TextSize = 25f;

    public QuestJournalView() : base("Journal")
    {
        Sheet = Kit.ScrollInset("Sheet", Details);
        Manage = Kit.Row(Track.Grow(), Cancel.Grow()).Named("ManageQuest");
        Add(Kit.Row(List.Grow(0f).Wide(ListWidth), Kit.Column(Sheet, Manage).Grow()));
    }

    public ScrollView List { get; } = Kit.ScrollList("QuestList");
    public Label Details { get; } = Kit.Label("Details", TextStyle.Body with { Size = TextSize }, TextAlign.TopLeft);
    public Button Track { get; } = Kit.Button("TrackQuestBtn", "Track", "target");
    public Button Cancel { get; } = Kit.Button("CancelQuestBtn", "Give Up", "white-flag").Deliberate();
    public ScrollView Sheet { get; }
    public Widget Manage { get; }

    /// <summary>Outlined, because the captions' dim colours would sink into a selected row.</summary>
    public static Button Row(string name) => Kit.ListButton(name).Set(row =>
    {
        (row.Label.Wraps, row.Label.Style) = (true, row.Label.Style with { Size = TextSize });
        row.Label.WithOutline();
    });
}

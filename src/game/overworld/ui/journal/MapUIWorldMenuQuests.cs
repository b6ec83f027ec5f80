/*
 * Runs the quest journal: it lists the quests, shows the chosen one and carries out tracking and
 * giving up. Open reloads the list and selects the first quest; both kinds of change end in
 * ShowChange, which opens the page anew and refreshes the map markers. Rows and quests share one
 * index, and questSelected is -1 while nothing is chosen.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>The journal, where the player reads up on a quest, tracks it or gives it up.</summary>
public sealed class MapUIWorldMenuQuests : Component
{
    private readonly QuestJournalView view = new();
    private readonly MapManager mapManager;
    private readonly MapUIWorldMenu worldMenu;
    private readonly RowList<Button> questBtns;
    private List<QuestSerializedData> quests = [];
    private int questSelected = -1;

    private MapUIWorldMenuQuests(MapManager mapManager, MapUIWorldMenu worldMenu)
    {
        (this.mapManager, this.worldMenu) = (mapManager, worldMenu);
        questBtns = view.List.Rows(i => QuestJournalView.Row($"QuestBtn_{i}").OnClick(() => SelectQuestButtonClicked(i)));
        view.Track.OnClick(TrackQuest);
        view.Cancel.OnClick(CancelQuest);
    }

    protected override bool Ticks => false;

    private static QuestDataManager Quests => QuestDataManager.Instance;

    public static MapUIWorldMenuQuests Create(MapManager mapManager, MapUIWorldMenu worldMenu)
    {
        var page = new MapUIWorldMenuQuests(mapManager, worldMenu);
        return page.view.Attach(page);
    }

    public void Open()
    {
        UpdateQuestList();
        // Clears the page first, because SelectQuest shows nothing if the quest's definition is
        // not found.
        Show(-1, "No quest selected.");
        if (quests.Count > 0) SelectQuest(0);
    }

    public void SelectQuestButtonClicked(int index)
    {
        SoundManager.Instance.UI(UISound.Click);
        SelectQuest(index);
    }

    /// <summary>
    /// Needs a valid questSelected. Show keeps the row of buttons inactive unless an open quest is
    /// selected.
    /// </summary>
    public void TrackQuest()
    {
        Quests.SetTrackedQuest(quests[questSelected]);
        ShowChange();
        SoundManager.Instance.UI(UISound.Confirm);
    }

    public void CancelQuest()
    {
        // Taken before the question is asked, so the answer applies to this quest whatever is
        // selected by then.
        var record = quests[questSelected];
        GameManager.Instance.binaryChoiceModal.Confirm("Are you sure you want to cancel this quest?", "Yes, cancel quest", "No, go back", () =>
        {
            Quests.FailQuest(record);
            ShowChange();
        });
        SoundManager.Instance.UI(UISound.Click);
    }

    private void UpdateQuestList()
    {
        // Open quests share one sort key and OrderBy is stable, so they keep the manager's order
        // among themselves; closed ones sort by their state.
        quests = [.. Quests.GetQuests().OrderBy(record => record.IsOpen ? QuestState.InProgress : record.state)];
        questBtns.Show(quests, (row, record) => row.Text = JournalText.Caption(record));
        view.List.ScrollToTop();
    }

    private void SelectQuest(int index)
    {
        if (Quests.GetQuest(quests[index].id) is { } quest) Show(index, JournalText.Details(quest, quests[index]));
    }

    private void Show(int index, string details)
    {
        (questSelected, view.Details.Text) = (index, details);
        view.Sheet.ScrollToTop();
        for (int i = 0; i < questBtns.Count; i++) questBtns[i].Selected = i == index;

        view.Manage.Active = index >= 0 && quests[index].IsOpen;
        // Manage.Active is false for -1, and the && then keeps quests[-1] from being read.
        view.Track.Interactable = view.Manage.Active && !Quests.IsTrackedQuest(quests[index]);
    }

    private void ShowChange()
    {
        Open();
        mapManager.UpdateQuestMarkers();
        worldMenu.map.UpdateQuestMarkers();
    }
}

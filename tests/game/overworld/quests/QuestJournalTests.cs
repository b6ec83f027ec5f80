/*
 * Checks the order of the quest journal, its track and cancel buttons, and what it shows once it
 * is empty. Most tests set the held quests through Hold, open the journal from the map and read
 * its rows by index through Caption. The map marker is checked as well, since it has to follow the
 * tracked quest.
 */
using Vantrel.Tool;

namespace Vantrel.Tests;

public class QuestJournalTests : QuestTest
{
    [Fact]
    public void OpenQuestsComeFirstAndTrackingOneMovesItAndTheMarker()
    {
        // The failed quest is held second but must be listed last, after the completed one.
        Hold(("from-rags", QuestState.InProgress), ("cold-forge", QuestState.Failed), ("first-bout", QuestState.Completed), ("seven-stones", QuestState.Ready));
        Click("WorldBtn");
        Assert.Equal(["From Rags", "Nine, Less Two", "The First Bout (Completed)", "The Cold Forge (Failed)"], Enumerable.Range(0, 4).Select(Caption));
        Assert.False(CanClick("TrackQuestBtn"));

        Click("QuestBtn_3");
        Assert.True(ScreenReader.Shows("burning their furniture"));
        Assert.False(CanClick("CancelQuestBtn"));

        ClickThrough("QuestBtn_1", "TrackQuestBtn");
        Assert.Equal("Nine, Less Two", Caption(0));
        Assert.Same(StagedCampaign.Settlement("Averne"), Map.questMarker.Target);
    }

    [Fact]
    public void GivingUpTheOnlyQuestCanEmptyTheJournal()
    {
        // Drops the quests the campaign starts with, so the delivery is the only one to cancel.
        Hold();
        Agree(Quests.GetQuest(QuestDataManager.DeliveryQuestId)!, QuestState.NotStarted, DwellerOf("Thornford", MapCharacterType.Merchant));
        ClickThrough("WorldBtn", "CancelQuestBtn", "No, go back");
        Assert.True(Quests.HasTrackedQuest());

        ClickThrough("CancelQuestBtn", "Yes, cancel quest");
        AssertEmpty();
        Assert.Null(Map.questMarker.Target);
    }

    [Fact]
    public void AnEmptyJournalForgetsTheQuestLastShown()
    {
        // The journal has to show a quest first, or there would be no old selection to forget.
        Click("WorldBtn");
        Assert.True(CanClick("CancelQuestBtn"));
        Map.ui.worldMenu.Close();

        Hold();
        Click("WorldBtn");
        AssertEmpty();
    }

    private static void AssertEmpty()
    {
        Assert.False(CanClick("CancelQuestBtn") || CanClick("TrackQuestBtn"));
        Assert.True(ScreenReader.Shows("No quest selected."));
    }

    /// <summary>
    /// Strips markup, so "&lt;b&gt;From Rags&lt;/b&gt;" reads "From Rags".
    /// </summary>
    private static string Caption(int row) =>
        System.Text.RegularExpressions.Regex.Replace(((Button)TapTargets.Find($"QuestBtn_{row}")!.Control!).Text, "<.*?>", "");

    private static void Hold(params (string Id, QuestState State)[] held) => Quests.SetQuests(Array.ConvertAll(held, each =>
    {
        var record = Quests.GetQuest(each.Id)!.GenerateQuestSerializedData();
        record.state = each.State;
        return record;
    }));
}

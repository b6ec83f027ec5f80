using System.Text.Json.Nodes;
using Vantrel.Tool;

namespace Vantrel.Tests;

/// <summary>
/// A save of the first release may hold a quest whose goal is reached and whose giver is still to be told, written
/// when the hand-in was part of the quest itself. Such a quest now completes at its goal and sends the hero back to
/// its giver with a quest of its own.
/// </summary>
public class StoredQuestTests : QuestTest
{
    // The hero's experience and purse as the kept save holds them.
    private const int KeptXp = 1200, KeptGold = 1500;

    [Theory]
    [InlineData("first-bout", QuestState.Ready, QuestState.Completed, "Back to Hob", 60)]
    [InlineData("marsh-fever", QuestState.Ready, QuestState.Completed, "Back to Mistress Fennel", 120)]
    [InlineData("first-bout", QuestState.InProgress, QuestState.InProgress, "The First Bout", 0)]
    [InlineData(QuestDataManager.DeliveryQuestId, QuestState.Ready, QuestState.Ready, "Deliver Package to Ain Halim", 0)]
    public void AStoredQuestReadsOnAsTheGameNowPlaysIt(string id, QuestState stored, QuestState after, string tracked, int xp)
    {
        OpenKeptSave((id, stored));

        var record = Assert.Single(Quests.GetQuests(), quest => quest.id == id);
        Assert.Equal((after, tracked), (record.state, Quests.GetTrackedQuestName()));
        Assert.Equal((KeptXp + xp, KeptGold), (Player.Leader.xp, Purse.gold));
        AssertShown(tracked);

        Click("WorldBtn");
        AssertShown(after == QuestState.Completed ? $"{record.name} (Completed)" : record.name, tracked);
    }

    [Fact]
    public void TheGiversOfStoredReadyQuestsPayWhatIsLeftOnceAndTheOpeningGoesOn()
    {
        OpenKeptSave(("first-bout", QuestState.Ready), ("marsh-fever", QuestState.Ready));
        Assert.Equal((KeptXp + 60 + 120, "Back to Hob"), (Player.Leader.xp, Quests.GetTrackedQuestName()));

        var (hob, fennel) = (Quests.GetQuest("first-bout-return")!, Quests.GetQuest("marsh-fever-return")!);
        Agree(hob, QuestState.InProgress, hob.targetGUID);
        Agree(fennel, QuestState.InProgress, fennel.targetGUID);
        Assert.Equal((KeptXp + 180, KeptGold + 30 + 150), (Player.Leader.xp, Purse.gold));
        Assert.Equal(1, Player.Inventory.CountOfItemInBag(new InventoryItem(ItemType.Armor, "leather-jerkin")));
        Assert.Equal("A Word with Bess", Quests.GetTrackedQuestName());

        SaveAndReload();
        Assert.Equal((KeptXp + 180, KeptGold + 180), (Player.Leader.xp, Purse.gold));
        Assert.Equal(
        [
            "Completed first-bout", "Completed first-bout-return", "Completed marsh-fever", "Completed marsh-fever-return",
            "InProgress from-rags", "InProgress rq-defeat-enemy-wanderers", "InProgress rq-deliver-items", "InProgress safety-in-numbers",
        ], Quests.GetQuests().Select(quest => $"{quest.state} {quest.id}").Order(StringComparer.Ordinal));
    }

    private static void AssertShown(params string[] texts)
    {
        foreach (var text in texts) Assert.True(ScreenReader.Shows(text), $"\"{text}\" is not shown. {ScreenReader.Describe()}");
        Assert.DoesNotContain("ERROR_", ScreenReader.Describe());
    }

    /// <summary>
    /// Opens the kept save of the first release with these quests in front of the ones it holds, each as that release
    /// wrote it, an authored quest with its giver's realm looked up.
    /// </summary>
    private static void OpenKeptSave(params (string Id, QuestState State)[] held)
    {
        var save = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "fixtures/v1/Save-2.json")))!;
        var kept = save["quests"]!.AsArray().Select(quest => quest!.DeepClone()).ToList();
        List<JsonNode> quests = [];
        foreach (var (id, state) in held)
        {
            var record = kept.Find(quest => (string?)quest["id"] == id) ?? Stored(id);
            kept.Remove(record);
            record["state"] = state.ToString();
            quests.Add(record);
        }
        save["quests"] = new JsonArray([.. quests, .. kept]);
        File.WriteAllText(DataFolder.PathOf("Save-2.json"), save.ToJsonString());

        GameManager.Instance.OpenCampaign("Save-2");
        AwaitScene();
        StagedCampaign.Calm();
        RunFrames();
    }

    private static JsonNode Stored(string id)
    {
        var record = Quests.GetQuest(id)!.GenerateQuestSerializedData();
        record.questGiverFactionId = Braryria;
        return JsonNode.Parse(Json.Write(record, JsonStyle.EnumNames))!;
    }
}

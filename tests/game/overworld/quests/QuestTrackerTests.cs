using Vantrel.Tool;

namespace Vantrel.Tests;

public class QuestTrackerTests : QuestTest
{
    [Fact]
    public void EveryStepOfAnAuthoredObjectiveShowsUntilItIsDoneAndThenOnlyWhatIsLeftShows()
    {
        var objectives = Quests.questDatas.SelectMany(quest => quest.descriptions.Where(entry => entry.steps.Length > 0).Select(entry => (quest, entry))).ToList();
        Assert.Equal(["first-bout", "safety-in-numbers", "ale-carts"], objectives.ConvertAll(each => each.quest.id).OrderBy(Order));

        foreach (var (quest, entry) in objectives)
        {
            Quests.AddQuest(quest.GenerateQuestSerializedData());
            var texts = entry.ObjectiveSteps();
            foreach (var step in entry.steps) Undo(step);
            Assert.Equal(texts.Select(Opening).ToList(), texts.Select(Opening).Where(Shown).ToList());

            for (int i = 0; i < entry.steps.Length; i++)
            {
                Do(entry.steps[i]);
                Assert.False(Shown(Opening(texts[i])), $"{quest.id} still asks \"{texts[i]}\" once it is done.");
                Assert.True(Shown(Opening(texts[i + 1])), $"{quest.id} no longer asks \"{texts[i + 1]}\".");
            }
            string last = Opening(texts[^1]);
            Assert.StartsWith("• " + char.ToUpperInvariant(last[0]) + last[1..], Objective());
        }
    }

    private static int Order(string id) => Array.IndexOf(["first-bout", "safety-in-numbers", "ale-carts"], id);

    private static void Undo(QuestStepData step)
    {
        switch (step.doneWhen)
        {
            case QuestStepGoal.AttributePointsSpent: Player.Leader.attributePoints = 2; break;
            case QuestStepGoal.FollowersHired: Player.Retinue.Clear(); break;
            case QuestStepGoal.ItemWorn:
                Player.Inventory.SetWornId(step.item!.type, "rags");
                Player.Inventory.AddItemToBag(step.item, out _, forceAddWhenNoSpace: true);
                break;
        }
    }

    private static void Do(QuestStepData step)
    {
        switch (step.doneWhen)
        {
            case QuestStepGoal.AttributePointsSpent: Player.Leader.attributePoints = 0; break;
            case QuestStepGoal.FollowersHired: StagedCampaign.AddFollowers(Player, "br-peasant", 3); break;
            case QuestStepGoal.ItemWorn: Player.Inventory.EquipItemFromBag(Player.Inventory.bag.FindIndex(item => item.IsSameItemAs(step.item!))); break;
        }
    }

    /// <summary>What the tracker on the map says, as the player reads it.</summary>
    private static string Objective()
    {
        Map.ui.RefreshHUD();
        RunFrames();
        return ScreenReader.Labels().Single(label => label.Name == "QuestObjective").PlainText;
    }

    private static bool Shown(string words) => Objective().Contains(words, StringComparison.OrdinalIgnoreCase);

    // The plain words that a step begins with, after its "Then" and before any highlight or icon.
    private static string Opening(string step) =>
        (step.StartsWith("Then ", StringComparison.Ordinal) ? step[5..] : step).Split('[', '<')[0].Trim();
}

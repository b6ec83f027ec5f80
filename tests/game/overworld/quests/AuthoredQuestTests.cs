/*
 * Plays the quests through the same dialogues, journal and marker the player uses, until each one
 * has been completed. The single test first finishes whatever the save tracks, then takes every
 * offer in turn. FinishAll works for as long as a quest is tracked and has ReachGoal carry out its
 * goal, while Agree holds the talks. Finished ids gather in one set, which must in the end equal
 * the ids of all quest data, so a quest that nobody offers and nothing leads to fails the test.
 */
using Vantrel.Tool;

namespace Vantrel.Tests;

public class AuthoredQuestTests : QuestTest
{
    private readonly HashSet<string> completed = [];

    [Fact]
    public void EveryQuestCanBeTakenAndFinishedByFollowingItsMarker()
    {
        SaveAndReload();
        FinishAll();

        List<(string Giver, string Quest)> offers =
        [
            (DwellerOf("Thornford", MapCharacterType.Merchant), QuestDataManager.DeliveryQuestId),
            (DwellerOf("Thornford", MapCharacterType.Commander), QuestDataManager.HuntQuestId),
        ];
        // These parties must be placed before the query below runs, since it finds wandering
        // givers only if they are on the map.
        foreach (var person in Factions.persons.Where(person => person.questIds.Length > 0)) StagedCampaign.PlaceParty(person.id, Wanderers);
        var people = Map.locations.SelectMany(settlement => settlement.data.dwellers).Concat(Map.wanderers.Where(party => party.isOnMap).Select(party => party.data));
        offers.AddRange(people.SelectMany(giver => giver.questIds.Select(id => (giver.guid, id))));

        foreach (var (giver, id) in offers)
        {
            Agree(Quests.GetQuest(id)!, QuestState.NotStarted, giver);
            // Finishing here also clears any follow-up quest, so the next giver is met with
            // nothing tracked. After that only a responsive quest may be on offer again.
            FinishAll();
            var offered = Quests.GetAvailableQuestsForMapCharacter(Player, Map.GetMapCharacterFromGUID(giver)!, Map.locations[0]);
            Assert.Equal(Quests.GetQuest(id)!.responsiveQuest, offered.Exists(offer => offer.id == id));
        }

        Assert.Equal(Quests.questDatas.Select(quest => quest.id).Order(), completed.Order());
        Assert.DoesNotContain(Player.Inventory.bag, item => item.GetRecord() is GoodsData { questItem: true });
    }

    private void FinishAll()
    {
        // A follow-up that becomes tracked on completion is taken by the next pass. The record is
        // fetched before the goal is reached, because the tracker may have moved on by the time
        // its state is checked.
        while (Quests.TrackedQuest() is { } quest)
        {
            var record = Quests.GetTrackedQuestSerialized();
            ReadJournal();
            ReachGoal(quest, record);
            Assert.Contains(LogLines, line => line.Contains($"You completed a quest: {record.name}", StringComparison.Ordinal));
            Assert.False(!quest.responsiveQuest && Quests.HasTrackedQuest() && Quests.IsTrackedQuest(record),
                $"{quest.id} is reported complete while the tracker still shows it.");
            if (record.state == QuestState.Ready)
            {
                ReadJournal();
                Assert.Same(Map.GetIMapInteractableFromLocationIndex(record.questGiverLocationId), Marked());
                Agree(quest, QuestState.Ready, record.questGiverGUID!);
            }
            Assert.True(record.state == QuestState.Completed, $"{quest.id} is still {record.state}.");
            completed.Add(quest.id);
        }
    }

    private static IMapInteractable? Marked() => Map.GetActiveQuestTargetInteractables()?[0];

    private static void ReadJournal()
    {
        Map.ui.OpenWorldMenu();
        AssertNothingRawShows();
        Map.ui.worldMenu.Close();
    }

    private static void ReachGoal(QuestData quest, QuestSerializedData record)
    {
        // Handled before the marker is read, as this kind need not mark a settlement. One party is
        // reported targetAmount times instead of being fought.
        if (quest.type == QuestType.DefeatWanderer)
        {
            var quarry = StagedCampaign.PlaceParty("looter", record.targetFactionId);
            for (int i = 0; i < record.targetAmount; i++) Quests.TryProgressDefeatWandererQuest(quarry);
            Map.PoolWanderer(quarry);
            return;
        }

        var goal = Assert.IsType<Location>(Marked());
        Assert.True(goal.data.discovered, $"{quest.id} leads to a secret place.");
        (Game.actionData.referenceIdA, Game.actionData.referenceIntC) = (quest.targetIdString, quest.targetAmount);
        if (quest.type == QuestType.ArenaPractice) Quests.TryProgressArenaPracticeQuest();
        else if (quest.type == QuestType.WinArenaTournament) Quests.TryProgressWinArenaTournamentQuest();
        else if (record.targetIdInt >= 0) Enter(goal.data.name);
        else HandOver(quest);
    }

    private static void HandOver(QuestData quest)
    {
        // Only goods that the giver does not supply are added here.
        if (quest.questGiverItems is [])
            foreach (var item in quest.targetItems) StagedCampaign.GiveGoods(item.id, item.count);
        Agree(quest, QuestState.InProgress, quest.targetGUID);
    }
}

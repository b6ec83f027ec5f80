using Vantrel.Tool;

namespace Vantrel.Tests;

/// <summary>The moves that tests of quests share.</summary>
public abstract class QuestTest : EncounterTest
{
    protected const string AskForWork = "Is there anything I can do for you?", FirstReply = "Quests/PlayerReplyBtn_0";

    protected static QuestDataManager Quests => QuestDataManager.Instance;

    /// <summary>Opens the quest page with a dweller, or with the leader of a party.</summary>
    protected static void AskForQuests(string guid)
    {
        PlayerDataManager.Instance.SetPlayerRelationship(guid, 0);
        if (Map.GetWandererFromGUID(guid) is { } party)
        {
            Meet(party);
        }
        else
        {
            Assert.NotNull(Map.GetDwellerFromGUID(guid, out int home));
            Enter(Map.locations[home].data.name);
            Menu.TalkToDweller(Menu.locationMapCharacters.FindIndex(dweller => dweller.guid == guid));
        }
        Click(AskForWork);
    }

    /// <summary>Goes through what the character has to say about the quest in that state, and agrees to it.</summary>
    protected static void Agree(QuestData quest, QuestState state, string guid)
    {
        var talk = quest.dialogues.First(talk => talk.state == state && talk.dialogueIsQuestGiver == (state != QuestState.InProgress));
        AskForQuests(guid);
        Click(talk.playerOpener);
        foreach (var _ in talk.npcReplies)
        {
            AssertNothingRawShows();
            Click(FirstReply);
        }
        AssertNothingRawShows();
        Menu.Close();
    }

    protected static void AssertNothingRawShows()
    {
        RunFrames();
        Assert.DoesNotMatch(@"[{}\[\]<>]|ERROR_|FACTION_", ScreenReader.Describe());
    }

    protected static string DwellerOf(string settlement, MapCharacterType calling) => StagedCampaign.Settlement(settlement).GetDweller(calling)!.guid;
}

/*
 * Walks one quest's conversation from the pick to the player's final answer. SelectPlayerReply
 * receives each choice and reads it by currentNpcReply: a quest at 0, a plain reply while lines
 * remain, and a closer after the last line. Accepting hands the quest to Quests, and either ending
 * returns to the list through BackToStartPage, which resets the count.
 */
namespace Vantrel.Game.Overworld.Encounters;

// Talking one quest through, line by line.
public sealed partial class MapUIInteractionMenuQuests
{
    private QuestSerializedData questSelected = new();
    private QuestData currentQuestTemplate = new();
    private QuestDialogueData questDialogue = new();

    /// <summary>How many of the quest's lines have been said; 0 on the list of quests.</summary>
    private int currentNpcReply;

    /// <param name="option">A quest on the list, else one of the answers on offer.</param>
    public void SelectPlayerReply(int option)
    {
        if (currentNpcReply == 0) PickQuest(option);

        // With two lines, the first choice picks the quest and says line one, the second says line
        // two and offers the closers, and the third indexes them. playerClosers and npcClosers
        // must therefore match by position.
        if (currentNpcReply < questDialogue.npcReplies.Length) LoadNextNPCReply();
        else if (questDialogue.playerClosers[option].type == PlayerReplyType.Accept) HandleQuestChoiceAccepted(questDialogue.npcClosers[option]);
        else BackToStartPage(questDialogue.npcClosers[option]);
    }

    private void PickQuest(int index)
    {
        var record = quests[index];
        (currentQuestTemplate, questDialogue) = (Quests.GetQuest(record.id)!, DialogueOf(record)!);
        // A record without a name is an offer whose details are still to be generated, from the
        // template set just above.
        questSelected = string.IsNullOrEmpty(record.name) ? FillInOffer(seed: Map.GetWeekSeed() + index) : record;
    }

    private QuestSerializedData FillInOffer(int seed)
    {
        if (!currentQuestTemplate.responsiveQuest) return currentQuestTemplate.GenerateQuestSerializedData();

        // With a wanderer there is no location, so the player's own position is used.
        var location = interactionMenu.IsWandererInteraction() ? null : interactionMenu.location;
        return currentQuestTemplate.GenerateResponsiveQuestSerializedData(Map, location?.Tr.Position ?? Player.Position, location, npc, seed);
    }

    private void LoadNextNPCReply()
    {
        Play(UISound.Click);
        var line = questDialogue.npcReplies[currentNpcReply++];
        // Needs questSelected already set, as its placeholders are filled from it.
        TypeDialogue(line.TextAfter(PlayerDataManager.Instance.LastFightOutcome));
        // Stays hidden until LoadQuests shows it again.
        view.Back.Active = false;

        if (currentNpcReply < questDialogue.npcReplies.Length) view.Offer(new Reply(FormatText(line.playerReply), TopicIcons.Chat));
        else LoadPlayerReplyOptions(canAccept: line.type != NPCReplyType.Offer || Quests.CanAcceptQuestDialogue(questSelected));
    }

    /// <summary>
    /// canAccept holds back only closers of type Accept; refusing stays possible.
    /// </summary>
    private void LoadPlayerReplyOptions(bool canAccept) => view.Offer(Array.ConvertAll(questDialogue.playerClosers, closer =>
        new Reply(FormatText(closer.text), TopicIcons.GetTopicCloserIcon(closer), canAccept || closer.type != PlayerReplyType.Accept)));

    private void HandleQuestChoiceAccepted(string answer)
    {
        Play(UISound.Confirm);
        // A quest not yet started is turned away if one with the same id is already held; one
        // under way goes on.
        if (questSelected.state == QuestState.NotStarted && Quests.HasQuestOfId(questSelected.id))
        {
            BackToStartPage("Looks like you're already busy.");
            return;
        }

        Quests.HandleQuestDialogueAccept(currentQuestTemplate, questSelected, npc.guid);
        interactionMenu.UpdateInteractionMood();
        BackToStartPage(answer);
    }
}

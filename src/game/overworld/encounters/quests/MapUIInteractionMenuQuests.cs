/*
 * Lists the quests that the speaker is concerned with and returns to the dialogue page when the
 * player is done. Open takes the speaker from the menu, loads the list and chooses a greeting; a
 * choice in the view then goes to SelectPlayerReply. BackToStartPage reloads the list after a
 * conversation and leaves the page if nothing remains. The quests list, the replies on offer and
 * currentNpcReply must change together, because a choice arrives as a bare index.
 */
using System.Globalization;

namespace Vantrel.Game.Overworld.Encounters;

/// <summary>The page on which someone speaks of the quests they have a part in, and of those they can hand out.</summary>
public sealed partial class MapUIInteractionMenuQuests : InteractionPage
{
    private const float SpeechHeight = 250f;

    private readonly ConversationView view = new("Quests", speechHeight: SpeechHeight);
    private DialogueData dialogue = new();
    private MapCharacterData npc = new();
    private List<QuestSerializedData> quests = [];

    private MapUIInteractionMenuQuests(MapUIInteractionMenu menu) : base(menu)
    {
        view.Chosen += SelectPlayerReply;
        view.Back.OnClick(CloseButtonClicked);
    }

    public static MapUIInteractionMenuQuests Create(MapUIInteractionMenu menu)
    {
        var page = new MapUIInteractionMenuQuests(menu);
        return page.view.Attach(page);
    }

    public void Open(DialogueData dialogue)
    {
        (this.dialogue, npc) = (dialogue, interactionMenu.Speaker!);
        interactionMenu.SetTitleText("Quests");
        LoadQuests();
        // The report greeting needs both a text for it and a listed quest that is to be reported
        // to this speaker; otherwise the ordinary opening is used.
        bool isReport = dialogue.questReportReply.Length > 0 && quests.Exists(record => Quests.IsReportTo(record, npc.guid));
        TypeDialogue(isReport ? dialogue.questReportReplyAfter.Pick(interactionMenu.news, dialogue.questReportReply) : dialogue.questOpeningReply);
    }

    /// <summary>
    /// With no parting messages to draw from, null is passed on.
    /// </summary>
    public void CloseButtonClicked() => Close(dialogue.neutralBackMessages.Count > 0 ? Rng.Pick(dialogue.neutralBackMessages) : null);

    private void LoadQuests()
    {
        quests = Quests.GetActiveQuestsForMapCharacterGUID(npc.guid);
        // Quests under way come first, then new offers. An offer without dialogue for this speaker
        // is dropped, since Opener reads its dialogue without a null check.
        quests.AddRange(Quests.GetAvailableQuestsForMapCharacter(Player, npc, interactionMenu.location).Where(offer => DialogueOf(offer) is not null));
        // At 0 the next choice is read as a quest from the list.
        currentNpcReply = 0;
        // One reply per quest in the same order, so that the chosen index finds its quest.
        view.Offer(quests.ConvertAll(Opener));
        view.Back.Active = true;
    }

    /// <summary>
    /// Null if the quest is unknown or has no dialogue for this record and speaker.
    /// </summary>
    private QuestDialogueData? DialogueOf(QuestSerializedData record) => Quests.GetQuest(record.id)?.GetQuestDialogueDataForState(record, npc.guid);

    private Reply Opener(QuestSerializedData record)
    {
        bool isNextStep = Quests.IsTrackedQuest(record) && Quests.IsMapCharacterRelevantInCurrentStateOfTrackedQuest(npc.guid);
        string icon = TopicIcons.GetTopicOpenerIcon(Quests.GetQuest(record.id)!.type);
        return new Reply(DialogueOf(record)!.playerOpener, icon, IsGolden: isNextStep);
    }

    private void BackToStartPage(string? dialogueText)
    {
        // Reloaded before the count is checked, as the conversation may have changed what is on
        // offer. If the list is now empty, the closing words go to the dialogue page instead.
        LoadQuests();
        if (quests.Count == 0)
        {
            Close(dialogueText);
            return;
        }
        TypeDialogue(dialogueText);
        Play(UISound.Close);
    }

    // The dialogue page knows nothing of a quest's placeholders.
    private void Close(string? earlyExitMessage) => interactionMenu.ToDialogueCustomStart(FormatText(earlyExitMessage));

    private void TypeDialogue(string? text) => view.Say(FormatText(text), interactionMenu.characterInfoCanvas);

    /// <summary>
    /// Placeholders are filled from questSelected, which outlasts the conversation so that its
    /// closing words still resolve. An id out of range gives a stock word for a faction and leaves
    /// {tl} as it stands; a targetAmount of 12 turns {ta} into 12.
    /// </summary>
    private string FormatText(string? text)
    {
        var target = Factions.factions.ElementAtOrDefault(questSelected.targetFactionId)?.data;
        return Utilities.FormatText(text)
            .Replace("{tfn}", target?.name ?? "FACTION_NAME")
            .Replace("{tfd}", target?.demonym ?? "FACTION_DEMONYM")
            .Replace("{ta}", questSelected.targetAmount.ToString(CultureInfo.InvariantCulture))
            .Replace("{tl}", Map.locations.ElementAtOrDefault(questSelected.targetIdInt)?.data.name ?? "{tl}")
            .Replace("{pn}", Player.Leader.name);
    }
}

namespace Vantrel.Game.Overworld.Encounters;

/// <summary>The page on which the player talks with a party's leader or with someone in a settlement.</summary>
public sealed partial class MapUIInteractionMenuDialogue : InteractionPage
{
    public const string Silence = "...";

    private const int FirstMeetingXP = 10;
    private const int FirstMeetingRelation = 3, FirstMeetingRelationWithLeader = 5;

    private readonly ConversationView view = new("Dialogue");
    private DialogueData dialogue = new();
    private bool addCloseButton, openGreetingTopic;

    private MapUIInteractionMenuDialogue(MapUIInteractionMenu menu) : base(menu)
    {
        view.Chosen += SelectPlayerReply;
        view.Back.OnClick(() => menu.BackToLocationOverviewMenu(true));
    }

    // Not kept: a party whose leader is hired away gets a new one in the middle of the talk.
    private MapCharacterData npc => interactionMenu.Speaker!;

    /// <summary>The party met, on the road.</summary>
    private Wanderer Party => interactionMenu.npc!;

    public static MapUIInteractionMenuDialogue Create(MapUIInteractionMenu menu)
    {
        var page = new MapUIInteractionMenuDialogue(menu);
        return page.view.Attach(page);
    }

    /// <param name="addCloseButton">Offers a way back to the settlement's other people.</param>
    public void Open(DialogueData dialogue, bool addCloseButton)
    {
        (this.dialogue, this.addCloseButton) = (dialogue, addCloseButton);
        openGreetingTopic = dialogue.greetingTopic is not null && PlayerDataManager.Instance.GetPlayerRelationship(npc.guid) is null;

        LoadTopicsFromDialogue(openGreetingTopic);
        if (openGreetingTopic) SelectPlayerReply(0);
        else TypeDialogue(Greeting());
    }

    /// <param name="dialogueText">Null for the answer to the line that the player closed the topic with.</param>
    public void BackToStartPage(string? dialogueText = null, bool playSFX = true)
    {
        if (openGreetingTopic) RecordFirstMeeting();
        TypeDialogue(dialogueText ?? topicSelected.npcClosers.ElementAtOrDefault(currentPlayerReply));
        LoadTopicsFromDialogue(false);
        if (playSFX) Play(UISound.Close);
    }

    public void TypeDialogue(string? text) => view.Say(FormatText(text), interactionMenu.characterInfoCanvas);

    // An enemy about to fight greets as an enemy, whatever the hero has been through.
    private string Greeting() => interactionMenu.interactionRelation switch
    {
        FactionRelation.Respectful or FactionRelation.Trusted => dialogue.greetingAfter.Pick(interactionMenu.news, dialogue.friendlyGreeting),
        FactionRelation.Hostile when !interactionMenu.npcIsFleeing => dialogue.hostileGreeting,
        _ => dialogue.greetingAfter.Pick(interactionMenu.news, dialogue.neutralGreeting),
    };

    private void RecordFirstMeeting()
    {
        openGreetingTopic = false;
        PlayerDataManager.Instance.SetPlayerRelationship(npc.guid, 0);
        MapLogManager.Instance.PlayerRelationshipCreated(npc.character.name);
        MapLogManager.Instance.PlayerGainedXP(FirstMeetingXP);
        Player.GainXP(FirstMeetingXP);
        ChangeRelations(npc, npc.factionRank == FactionRank.Leader ? FirstMeetingRelationWithLeader : FirstMeetingRelation);
        interactionMenu.Reassess(armedOnlyIfHeld: true);
    }

    private void ChangeRelations(MapCharacterData withFactionOf, int change) => Map.UpdatePlayerRelationsWithFaction(withFactionOf.factionId, change, false);
}

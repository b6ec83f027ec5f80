namespace Vantrel.Game.Data;

/// <summary>Holds what each kind of character says, and the topics that can come up with anyone.</summary>
public sealed class DialogueDataManager : PersistentSingleton<DialogueDataManager>
{
    public const string DefaultId = "default";
    private const string RebelId = "rebel";

    private readonly Registry<DialogueData> dialoguesD = new("dialogues");
    private readonly Registry<TopicData> topics = new("topics");

    public TopicData questsTopic => Topic("quests");
    public TopicData diplomacyTopic => Topic("diplomacy");
    public TopicData joinFactionTopic => Topic("join-faction");
    public TopicData leaveFactionTopic => Topic("leave-faction");
    public TopicData manageUnitsTopic => Topic("manage-units");
    public TopicData managePrisonersTopic => Topic("manage-prisoners");
    public TopicData freePrisonerTopic => Topic("free-prisoner");
    public TopicData executePrisonerTopic => Topic("execute-prisoner");
    public TopicData attackTopic => Topic("attack");
    public TopicData fleeTopic => Topic("flee");

    protected override bool Ticks => false;

    private DialogueData dialogueDefault => dialoguesD.Get(DefaultId) ?? new DialogueData();

    /// <summary>The dialogue with that id, else the default one.</summary>
    public DialogueData GetDialogue(string? id) => dialoguesD.Get(id) ?? dialogueDefault;

    /// <summary>
    /// What a character says. A soldier who has gone over to the rebels speaks as a rebel, not in the name of the crown
    /// they left; persons, and the civilians of a rebel town, keep their own voice.
    /// </summary>
    public DialogueData GetDialogueOf(MapCharacterData speaker)
    {
        var factions = FactionDataManager.Instance;
        var turned = speaker.factionId == factions.rebelFactionId && factions.WandererTypeIsWarrior(speaker.type)
            && factions.GetUnit(speaker.fallback?.id) is not null;
        return GetDialogue(turned ? RebelId : speaker.dialogueId);
    }

    private TopicData Topic(string id) => topics.Get(id) ?? throw new ContentException("data/topics", $"there is no topic '{id}'");
}

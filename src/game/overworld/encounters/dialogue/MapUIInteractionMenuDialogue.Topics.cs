/*
 * Decides which topics the start page offers and how each opener looks. LoadTopicsFromDialogue
 * runs when a talk opens and at each return to the start page: it resets the reply positions,
 * fills topics with the greeting alone, a prisoner's topics or a free character's, and hands the
 * view one Reply per topic. A topic that fails the tests in FreeTopics is left out, whereas one
 * that fails CanRaise is still listed but disabled.
 */
namespace Vantrel.Game.Overworld.Encounters;

// The start page: what there is to talk about.
public sealed partial class MapUIInteractionMenuDialogue
{
    private List<TopicData> topics = [];

    private static DialogueDataManager Common => DialogueDataManager.Instance;

    private void LoadTopicsFromDialogue(bool loadGreetingTopic)
    {
        (currentNpcReply, currentPlayerReply) = (0, 0);
        // The spread runs the lazy FreeTopics iterator to its end here, so topics is a fixed list
        // and the openers made from it keep its order. Open asks for the greeting only when
        // greetingTopic is not null.
        topics = loadGreetingTopic ? [dialogue.greetingTopic!] : [.. interactionMenu.npcIsPrisoner ? PrisonerTopics() : FreeTopics()];

        bool isOnTheRoad = interactionMenu.IsWandererInteraction();
        view.Offer(topics.ConvertAll(Opener));
        (view.Back.Active, view.Notice.Active) = (addCloseButton, isOnTheRoad && topics.Count == 0);
        interactionMenu.ToggleViewRetinueButton(isOnTheRoad && !loadGreetingTopic);
        interactionMenu.SetTitleText("Dialogue");
    }

    /// <summary>
    /// The order of the cases matters: a captor of another faction leaves only the freeing topic,
    /// so the later cases deal with the player's own faction. There a comrade's prisoner gives a
    /// faction leader the full choice and a player of lower rank nothing.
    /// </summary>
    private IEnumerable<TopicData> PrisonerTopics() => Party.GetCaptor() switch
    {
        null => [],
        { } captor when captor.data.factionId != Player.data.factionId => [Common.freePrisonerTopic],
        { } captor when captor == Player || Player.data.factionRank == FactionRank.Leader =>
            [Common.managePrisonersTopic, Common.freePrisonerTopic, Common.executePrisonerTopic],
        _ => [],
    };

    private IEnumerable<TopicData> FreeTopics()
    {
        if (HasQuests()) yield return Common.questsTopic;
        if (CanNegotiate()) yield return Common.diplomacyTopic;

        TopicData[] units = interactionMenu.IsWandererInteraction() ? [Common.manageUnitsTopic] : [];
        TopicData[] gated = [Common.joinFactionTopic, Common.leaveFactionTopic, .. units, .. dialogue.topics, Common.fleeTopic, Common.attackTopic];
        foreach (var topic in gated.Where(TopicShouldBeVisible)) yield return topic;
    }

    private bool HasQuests() => Quests.GetActiveQuestsForMapCharacterGUID(npc.guid).Count > 0
        || Quests.GetAvailableQuestsForMapCharacter(Player, npc, interactionMenu.location).Count > 0;

    private bool CanNegotiate() => !interactionMenu.sameFactionInteraction && !Factions.FactionCanHaveNoDiplomacy(npc.factionId)
        && npc.type is MapCharacterType.Warrior or MapCharacterType.Monster or MapCharacterType.Governor or MapCharacterType.Noble;

    private Reply Opener(TopicData topic)
    {
        PriceUp(topic);
        // Both the character and the kind of topic must fit the tracked quest. The result makes
        // the reply golden, and that colour overrides the tint chosen below.
        bool servesTrackedQuest = Quests.IsMapCharacterRelevantInCurrentStateOfTrackedQuest(npc.guid)
            && Quests.IsTrackedQuestRelevantToTopicPropositionType(topic.propositionType);
        bool canRaise = CanRaise(topic);
        var tint = topic.propositionType == PropositionType.Battle ? Utilities.hostileColor
            : canRaise ? Utilities.primaryColor
            : Utilities.tertiaryColor;
        return new Reply(FormatText(topic.playerOpener), TopicIcons.GetTopicOpenerIcon(topic), canRaise, tint, TopicStakes.OpenerIsDeliberate(topic), servesTrackedQuest);
    }

    /// <summary>
    /// With one unit in need of healing Heal is open and HealRetinue is not; with two, both are.
    /// Flee and ExecutePrisoner may use up the purse's power exactly; they read propositionCost,
    /// and Opener calls PriceUp before this.
    /// </summary>
    private bool CanRaise(TopicData topic) => topic.propositionType switch
    {
        PropositionType.Diplomacy => !Player.HasEffect(MapCharacterEffectType.Negotiated),
        PropositionType.Heal => Player.GetRetinueUnitsNeedingHealingCount() > 0,
        PropositionType.HealRetinue => Player.GetRetinueUnitsNeedingHealingCount() > 1,
        PropositionType.RecruitRetinue or PropositionType.ManageRetinue => npc.retinue.Count + Player.Retinue.Count > 0,
        PropositionType.ManagePrisoner or PropositionType.FreePrisoner => !Player.HasEffect(MapCharacterEffectType.InteractedWithPrisoner),
        PropositionType.Toll => !interactionMenu.npcIsFleeing,
        PropositionType.Flee => Purse.power >= propositionCost && interactionMenu.PlayerCanFlee(),
        PropositionType.ExecutePrisoner => Purse.power >= propositionCost,
        _ => true,
    };
}

/*
 * Chooses the icon name for a line of talk from the kind of topic, quest or reply. Where a topic
 * is given, exposition is tested first, so such a topic gets the chat icon whatever its
 * proposition. Topics and quests without a case of their own fall to a general icon.
 */
namespace Vantrel.Game.Overworld.Encounters;

/// <summary>The icons beside the lines that open and close a topic.</summary>
public static class TopicIcons
{
    public const string Chat = "chat";

    public static string GetTopicOpenerIcon(TopicData topic) => topic.topicType == TopicType.Exposition ? Chat : topic.propositionType switch
    {
        PropositionType.Battle or PropositionType.ExecutePrisoner => "sword-blood",
        PropositionType.ArenaPractice => "sword-wood",
        PropositionType.ArenaTournament => "sword-normal",
        PropositionType.Trade or PropositionType.SellPrisoner => "trade",
        PropositionType.Heal or PropositionType.HealRetinue => "healing",
        PropositionType.Flee => "white-flag",
        PropositionType.Toll => "pay",
        PropositionType.StayAtInn => "heart",
        PropositionType.Quests => "quest",
        PropositionType.Diplomacy or PropositionType.FreePrisoner => "dove",
        PropositionType.RecruitWanderer or PropositionType.RecruitRetinue
            or PropositionType.ManageRetinue or PropositionType.ManagePrisoner => "gauntlet",
        _ => "exclamation",
    };

    public static string GetTopicOpenerIcon(QuestType type) => type switch
    {
        QuestType.TalkToCharacter => "quest-talk",
        QuestType.DeliverItem => "quest-deliver",
        QuestType.DefeatWanderer => "quest-defeat",
        _ => "quest",
    };

    /// <summary>
    /// With no topic to go by, each reply type other than Accept counts as a refusal.
    /// </summary>
    public static string GetTopicCloserIcon(PlayerReplyData reply) => reply.type == PlayerReplyType.Accept ? "thumbs-up" : "thumbs-down";

    /// <summary>
    /// Here only Close counts as a refusal. Taking up a battle or an arena bout repeats the
    /// opener's icon, while ExecutePrisoner opens with sword-blood but is accepted with thumbs-up.
    /// </summary>
    public static string GetTopicCloserIcon(TopicData topic, PlayerReplyData reply) =>
        topic.topicType == TopicType.Exposition ? Chat
        : reply.type == PlayerReplyType.Close ? "thumbs-down"
        : topic.propositionType is PropositionType.Battle or PropositionType.ArenaPractice or PropositionType.ArenaTournament ? GetTopicOpenerIcon(topic)
        : "thumbs-up";
}

namespace Vantrel.Game.Overworld.Encounters;

/// <summary>
/// Which of a talk's answers are deliberate, read from what the topic does and never from its words: the opener of a topic
/// that ends in a fight, and the answer that takes up an offer that fights or is paid for there and then.
/// </summary>
public static class TopicStakes
{
    public static bool OpenerIsDeliberate(TopicData topic) => Fights(topic.propositionType) || IsCarriedOutAtOnce(topic) && Pays(topic.propositionType);

    public static bool CloserIsDeliberate(TopicData topic, PlayerReplyData closer) =>
        closer.type == PlayerReplyType.Accept && topic.topicType != TopicType.Exposition
        && (Fights(topic.propositionType) || Pays(topic.propositionType));

    // An attack, a bout in the arena, a tournament, or the block.
    private static bool Fights(PropositionType proposition) => proposition
        is PropositionType.Battle or PropositionType.ArenaPractice or PropositionType.ArenaTournament or PropositionType.ExecutePrisoner;

    // Those paid for as they are taken up; a surgeon, a buyer of prisoners and the dice ask again before anything is spent.
    private static bool Pays(PropositionType proposition) => proposition
        is PropositionType.Toll or PropositionType.HealRetinue or PropositionType.RecruitWanderer
        or PropositionType.ArenaTournament or PropositionType.ExecutePrisoner;

    /// <summary>A topic with nothing said before it is taken up: its opener carries it out.</summary>
    public static bool IsCarriedOutAtOnce(TopicData topic) => topic is { npcReplies: [] } or { npcReplies: [_], playerClosers: [], npcClosers: [] };
}

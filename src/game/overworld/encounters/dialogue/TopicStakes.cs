namespace Vantrel.Game.Overworld.Encounters;

/// <summary>
/// Which of a talk's answers are deliberate, read from what the topic does and never from its words: the opener of a topic
/// that ends in a fight, and the answer that takes up an offer that fights, is paid for or changes allegiance there and then.
/// </summary>
public static class TopicStakes
{
    /// <summary>What taking up a topic's offer puts at stake at once.</summary>
    private enum Stake
    {
        /// <summary>Nothing, or nothing before a screen or a question of its own asks again.</summary>
        None,

        /// <summary>An attack, a bout in the arena, a tournament, or the block.</summary>
        Fight,

        /// <summary>Paid for as it is taken up.</summary>
        Payment,

        /// <summary>The party's faction changes as it is taken up.</summary>
        Allegiance,
    }

    public static bool OpenerIsDeliberate(TopicData topic) => StakeOf(topic.propositionType) switch
    {
        Stake.Fight => true,
        Stake.Payment or Stake.Allegiance => IsCarriedOutAtOnce(topic),
        _ => false,
    };

    public static bool CloserIsDeliberate(TopicData topic, PlayerReplyData closer) =>
        closer.type == PlayerReplyType.Accept && topic.topicType != TopicType.Exposition && StakeOf(topic.propositionType) != Stake.None;

    /// <summary>A topic with nothing said before it is taken up: its opener carries it out.</summary>
    public static bool IsCarriedOutAtOnce(TopicData topic) => topic is { npcReplies: [] } or { npcReplies: [_], playerClosers: [], npcClosers: [] };

    // Every kind of offer is named here, so that a new one cannot pass for safe unseen.
    private static Stake StakeOf(PropositionType proposition) => proposition switch
    {
        PropositionType.Battle or PropositionType.ArenaPractice or PropositionType.ArenaTournament or PropositionType.ExecutePrisoner => Stake.Fight,
        PropositionType.Toll or PropositionType.HealRetinue or PropositionType.RecruitWanderer => Stake.Payment,
        PropositionType.JoinFaction or PropositionType.LeaveFaction => Stake.Allegiance,
        // A store, a list of patients, of recruits, of quests or of prisoners to sell, a deal, the die, freeing a prisoner
        // and a night at the inn each ask again, or cost nothing.
        PropositionType.None or PropositionType.Trade or PropositionType.Heal or PropositionType.Flee or PropositionType.StayAtInn
            or PropositionType.RecruitRetinue or PropositionType.Quests or PropositionType.Diplomacy or PropositionType.ManageRetinue
            or PropositionType.ManagePrisoner or PropositionType.FreePrisoner or PropositionType.SellPrisoner => Stake.None,
        _ => throw new ArgumentOutOfRangeException(nameof(proposition), proposition, "An offer whose stake is not known."),
    };
}

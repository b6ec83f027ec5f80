namespace Vantrel.Tests;

/// <summary>
/// As a talk's answers change, Enter is put on the golden line or the first answer that neither pays nor fights, and never
/// left on an old answer whose row now pays or fights.
/// </summary>
public sealed class TalkAnswerFocusTests : GameTest
{
    // Each answer: "chat", "fight" (deliberate), "golden", or "golden-fight".
    [Theory]
    [InlineData("fight fight chat", "Answer_2")]
    [InlineData("chat fight golden", "Answer_2")]
    [InlineData("golden-fight chat", "Answer_1")]
    [InlineData("fight fight", null)]
    public void TheNewAnswersReadyTheGoldenLineOrTheFirstThatNeitherPaysNorFights(string answers, string? ready)
    {
        var talk = Stage.Scene.Add(new Canvas()).Add(new ConversationView("Talk", "Answer"));
        talk.Chosen += _ => { };
        talk.Offer(new Reply("Good day.", "chat"));
        RunFrames(3);
        var before = Focus.Pressable?.Name;

        talk.Offer([.. answers.Split(' ').Select(Answer)]);
        RunFrames(3);
        Assert.Equal(("Answer_0", ready), (before, Focus.Pressable?.Name));
    }

    private static Reply Answer(string kind, int index) =>
        new($"Answer {index}", "chat", IsDeliberate: kind.EndsWith("fight", StringComparison.Ordinal), IsGolden: kind.StartsWith("golden", StringComparison.Ordinal));

    // The golden line is the one the quest leads to, whatever colour another line is given.
    [Fact]
    public void OnlyTheLineTheQuestLeadsToIsGolden()
    {
        Assert.Equal((true, Utilities.accentColor), (new Reply("On!", "chat", IsGolden: true).IsGolden, new Reply("On!", "chat", IsGolden: true).Color));
        Assert.False(new Reply("Gold-tinted", "chat", Tint: Utilities.accentColor).IsGolden);
    }

    // What a topic's offer does when taken up decides it, for every kind of offer there is: a new kind must be given a stake.
    [Fact]
    public void EveryKindOfOfferIsGivenAStake()
    {
        var deliberate = Enum.GetValues<PropositionType>().Where(kind =>
            TopicStakes.CloserIsDeliberate(new TopicData { propositionType = kind, topicType = TopicType.Proposition }, new PlayerReplyData { type = PlayerReplyType.Accept }));
        Assert.Equal(
            [PropositionType.Battle, PropositionType.ArenaPractice, PropositionType.Toll, PropositionType.RecruitWanderer, PropositionType.ArenaTournament,
                PropositionType.JoinFaction, PropositionType.LeaveFaction, PropositionType.HealRetinue, PropositionType.ExecutePrisoner],
            deliberate);
    }
}

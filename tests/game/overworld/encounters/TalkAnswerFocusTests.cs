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
        new($"Answer {index}", "chat", Color: kind.StartsWith("golden", StringComparison.Ordinal) ? Utilities.accentColor : null, IsDeliberate: kind.EndsWith("fight", StringComparison.Ordinal));
}

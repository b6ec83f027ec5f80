namespace Vantrel.Tests;

public sealed class HopperAITests : BattleTest
{
    // A stand-in for a person at the controls sees a plan a quarter of a second before its hands carry it out.
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.25f, false)]
    public void AReactionTimeHoldsBackThePlansFirstStep(float reactionTime, bool blocksAtOnce)
    {
        Fight(Own(2), Foes());
        var ai = Hoppers.p1HopperAIs[1];
        ai.SetIdle();
        ai.reactionTime = reactionTime;
        ai.CurrentActionState.QueueAction(ActionType.Backward, 10f);
        RunSeconds(0.15f);
        Assert.Equal(blocksAtOnce, ai.hopper.IsBlocking());
        RunSeconds(0.2f);
        Assert.True(ai.hopper.IsBlocking());
    }
}

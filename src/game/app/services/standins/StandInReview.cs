namespace Vantrel.Game.App;

/// <summary>A review prompt that leads to no store.</summary>
internal sealed class StandInReview : IReviewService
{
    public Task RequestAsync() => Task.CompletedTask;

    public Task LaunchAsync() =>
        StandInNotice.Ask("This is a stand-in for a store's review prompt; no answer is sent. Are you enjoying Vantrel?", "Yes", "Not yet");
}

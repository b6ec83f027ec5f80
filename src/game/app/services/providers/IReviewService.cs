namespace Vantrel.Game.App;

/// <summary>What the game needs of a store's in-app review service. A failure is an exception.</summary>
public interface IReviewService
{
    Task RequestAsync();
    Task LaunchAsync();
}

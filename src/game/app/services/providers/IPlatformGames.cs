namespace Vantrel.Game.App;

/// <summary>What the game needs of a platform's games service. A request's result says whether it was taken.</summary>
public interface IPlatformGames
{
    string Name { get; }

    Task<bool> SignInAsync(bool manual);
    Task<string?> RequestServerCodeAsync(bool forceRefresh);
    Task<bool> UnlockAsync(string achievementId);
    Task<bool> SetStepsAtLeastAsync(string achievementId, int steps);
    void ShowAchievements();
}

/*
 * Keeps each achievement's progress as a number of steps under its googlePlayId, and shows the
 * banner when a request raises it to the target. Unlocking is a request for one step.
 */
namespace Vantrel.Game.App;

/// <summary>A games service on this computer: it always signs in, and shows its own unlock banner and page.</summary>
internal sealed class StandInPlatformGames(StandInState state) : IPlatformGames
{
    public string Name => "this computer (stand-in)";

    public Task<bool> SignInAsync(bool manual) => Task.FromResult(true);
    public Task<string?> RequestServerCodeAsync(bool forceRefresh) => Task.FromResult<string?>(Guid.NewGuid().ToString("N"));
    public Task<bool> UnlockAsync(string achievementId) => SetStepsAtLeastAsync(achievementId, 1);
    public void ShowAchievements() => AchievementsPage.Open(achievement => state.achievementSteps.GetValueOrDefault(achievement.googlePlayId));

    public async Task<bool> SetStepsAtLeastAsync(string achievementId, int steps)
    {
        // An ID that no achievement carries is refused, which the caller logs as a warning.
        if (AchievementManager.Instance.All.FirstOrDefault(known => known.googlePlayId == achievementId) is not { } achievement) return false;
        // Progress never goes down: with 5 stored, a request for 3 or 5 is taken but changes
        // nothing and shows no second banner.
        if (steps <= state.achievementSteps.GetValueOrDefault(achievementId)) return true;

        await state.Change(() => state.achievementSteps[achievementId] = steps);
        if (steps >= achievement.target) NotificationManager.Instance.AchievementUnlocked(achievement);
        return true;
    }
}

/*
 * Joins a platform's games service to the cloud backend. Cloud sign-in and linking each fetch a
 * server code from the games service and hand it to the backend. Achievement calls return before
 * the service has answered, and WarnIfRefused puts a refusal, an exception or a timeout in the
 * log.
 */
namespace Vantrel.Game.App;

/// <summary>The account on a games service that signs in by itself and vouches for the player with a server code.</summary>
public sealed class PlatformAccountPlayGames(IPlatformGames games, IBackend? backend) : PlatformAccount
{
    private const int ShortestAppId = 6;

    public override string Name => games.Name;
    public override bool CanSignInToCloud => backend is not null;

    /// <summary>
    /// Null fails the pattern; "12345" is too short, "12345a" has a letter, and "123456" passes.
    /// </summary>
    public static bool IsSetUp(string? appId) => appId is { Length: >= ShortestAppId } && appId.All(char.IsAsciiDigit);

    public override Task<bool> SignInAsync(bool manual) => games.SignInAsync(manual);
    /// <summary>
    /// Needs a backend, so callers check CanSignInToCloud first.
    /// </summary>
    public override async Task SignInToCloudAsync() => await backend!.SignInWithPlatformAsync(await GetServerCodeAsync());
    public override async Task LinkToCloudAsync() => await backend!.LinkWithPlatformAsync(await GetServerCodeAsync());
    public override bool IsLinked(CloudPlayer? player) => !string.IsNullOrEmpty(player?.PlatformId);

    public override string? GetAchievementId(AchievementData achievement) => achievement.googlePlayId;
    public override void ShowAchievements() => games.ShowAchievements();

    public override void UnlockAchievement(string platformId) =>
        WarnIfRefused(() => games.UnlockAsync(platformId), "Play Games didn't take the unlock of achievement " + platformId).Forget();

    public override void SetAchievementSteps(string platformId, int steps, int target) =>
        WarnIfRefused(() => games.SetStepsAtLeastAsync(platformId, steps), "Play Games didn't take the steps of achievement " + platformId).Forget();

    /// <summary>
    /// Takes a function instead of a task, so that an exception thrown while the request is being
    /// made is caught as well.
    /// </summary>
    private static async Task WarnIfRefused(Func<Task<bool>> request, string warning)
    {
        try
        {
            if (!await request().OrTimeOut()) Log.Warning(warning);
        }
        catch (Exception failure)
        {
            Log.Warning($"{warning}: {failure.Message}");
        }
    }

    /// <summary>
    /// A null or empty code becomes an exception, so the backend is not called without one.
    /// </summary>
    private async Task<string> GetServerCodeAsync() =>
        await games.RequestServerCodeAsync(forceRefresh: true) is { Length: > 0 } code
            ? code
            : throw new InvalidOperationException(Name + " gave no auth code");
}

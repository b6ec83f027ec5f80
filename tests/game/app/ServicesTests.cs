/*
 * Exercises sign-in, cloud account deletion and rewarded adverts against in-memory doubles, with
 * simulated time driving the waits. The base constructor receives a callback that stages the
 * settings and sound managers, and each test then stages the services it needs. Games scripts how
 * the platform answers, while Adverts is both the loader and the advert it hands back, recording
 * when each load was asked for.
 */
namespace Vantrel.Tests.Game;

public class ServicesTests() : EngineTest(() => Array.ForEach<Component>([new SettingsManager(), new SoundManager()], manager => Stage.Keep(manager)))
{
    [Theory]
    [InlineData(true, "answers", true)]
    [InlineData(true, "refuses", false)]
    [InlineData(true, "is silent", false)]
    [InlineData(false, "answers", false)]
    public void SignInEndsWithAnAccountWhateverThePlatformDoes(bool hasPlatform, string platform, bool linked)
    {
        // A platform that is silent returns a task that never completes, so this case passes only
        // if sign-in gives up on it within the 65 simulated seconds. A warning is expected exactly
        // when no platform account was linked, and the server code must stay out of the log.
        var backend = new StandInBackend(new StandInState());
        var services = Stage.Keep(new ServicesManager(hasPlatform ? new PlatformAccountPlayGames(new Games(platform), backend) : null, backend));
        RunSeconds(65f);

        Assert.Equal((true, false, linked), (services.IsSignedIn, services.IsSigningIn, services.IsPlatformAccountLinked));
        Assert.Equal(!linked, Warnings.Count > 0);
        Assert.DoesNotContain(Games.Code, File.ReadAllText(DataFolder.PathOf("Log.txt")));
    }

    [Fact]
    public void AnAccountThatWasSwitchedOffCanStillBeDeleted()
    {
        var services = Stage.Keep(new ServicesManager(null, new StandInBackend(new StandInState())));
        RunFrames(2);
        services.SetCloudSaveEnabled(false);
        Assert.Equal((false, true), (services.IsSignedIn, services.HasCloudAccount));

        // Nothing runs between this call and the assertion, so the account must be gone by the
        // time the call returns.
        services.DeleteCloudDataAsync().Forget();
        Assert.False(services.HasCloudAccount);
    }

    [Fact]
    public void FailedLoadsAreRetriedEverMoreSlowlyAndARewardIsGrantedOnce()
    {
        using var adverts = new Adverts(failures: 3);
        Stage.Keep(new ServicesManager(null, null));
        var manager = Stage.Keep(new MonetizationManager(adverts, new BuildSettings()));
        RunSeconds(75f);
        // Three failures stretch the gaps to 10, 20 and 40 seconds; the fourth load, at 70,
        // succeeds.
        Assert.Equal([0, 10, 30, 70], adverts.LoadTimes);

        var rewards = 0;
        Assert.True(manager.ShowRewarded(() => rewards++));
        Assert.Equal(0, rewards);
        RunFrames();
        // Show reports the reward twice, yet it is granted once, and only on the next frame. The
        // fifth load fetches the next advert.
        Assert.Equal((1, 5), (rewards, adverts.LoadTimes.Count));
    }

    private sealed class Games(string behaviour) : IPlatformGames
    {
        public const string Code = "secret-code";

        public string Name => "Test Games";

        public Task<bool> SignInAsync(bool manual) => behaviour == "is silent" ? new TaskCompletionSource<bool>().Task : Task.FromResult(true);
        public Task<string?> RequestServerCodeAsync(bool forceRefresh) => Task.FromResult(behaviour == "refuses" ? null : Code);
        public Task<bool> UnlockAsync(string achievementId) => Task.FromResult(true);
        public Task<bool> SetStepsAtLeastAsync(string achievementId, int steps) => Task.FromResult(true);
        public void ShowAchievements() { }
    }

    private sealed class Adverts(int failures) : IAdverts, IRewardedAdvert
    {
        public List<int> LoadTimes { get; } = [];
        public bool CanRequestAds => true;
        public bool CanShow => true;

        public Task UpdateConsentAsync() => Task.CompletedTask;
        public Task ShowConsentFormIfRequiredAsync() => Task.CompletedTask;
        public string? ReadConsentValue(string key) => null;
        public void SetMediationConsent(string key, bool value) { }
        public Task StartAsync(IReadOnlyList<string> testDeviceIds) => Task.CompletedTask;
        public void Dispose() { }

        public Task<IRewardedAdvert> LoadRewardedAsync(string unitId)
        {
            LoadTimes.Add(Calc.Round(Time.UnscaledNow));
            // The call is counted before this check, so with three failures calls one to three
            // throw and the fourth succeeds.
            return LoadTimes.Count <= failures ? throw new IOException("No fill") : Task.FromResult<IRewardedAdvert>(this);
        }

        public void Show(Action rewarded, Action closed, Action failed)
        {
            // Closing comes before the reward, so a manager that dropped the reward on closing
            // would fail the test.
            closed();
            rewarded();
            rewarded();
        }
    }
}

/*
 * Starts the backend and the platform sign-in, and publishes which of them can be used. OnStart
 * runs StartUpAsync, which lets both proceed side by side, waits for them and then, if cloud saves
 * are on, continues with SignInAsync. Backend stays null until its start has succeeded, so a null
 * check is enough to know that it may be called. Changes are announced through accountChanged.
 */
namespace Vantrel.Game.App;

/// <summary>Connects the game to the platform's games account and to the cloud backend. A build may lack either.</summary>
public sealed partial class ServicesManager(PlatformAccount? platformAccount, IBackend? backend) : PersistentSingleton<ServicesManager>
{
    private const string EnvironmentName = "production";
    private const float NoticeSeconds = 3f;

    /// <summary>
    /// Tells whether the build has a backend at all, even if its start failed; Backend tells
    /// whether it is running.
    /// </summary>
    public readonly bool cloudSaveAvailable = backend is not null;

    private bool isSigningInToPlatform;

    /// <summary>One of the flags may have changed.</summary>
    public event Action? accountChanged;

    public bool IsInitialized { get; private set; }

    /// <summary>The backend's start has ended, well or not.</summary>
    public bool IsInitializationDone { get; private set; }
    public bool IsPlatformSignedIn { get; private set; }

    public PlatformAccount? Platform => platformAccount;
    public string? PlatformAccountName => platformAccount?.Name;

    /// <summary>Null until it has started.</summary>
    public IBackend? Backend => IsInitialized ? backend : null;

    /// <summary>Logs the event, and records it if the backend is up; it is not kept for later.</summary>
    public static void RecordAnalyticsEvent(string eventName)
    {
        Log.Info("Analytics: " + eventName);
        // Exists lets events be recorded before there is a manager.
        if (Exists) Instance.Backend?.RecordEvent(eventName);
    }

    public void ShowAchievements() => ShowAchievementsAsync().Forget();

    /// <summary>
    /// A call during another attempt waits for it, then shares its success or makes an attempt of
    /// its own. A player who opens the achievements during the silent sign-in thus still gets the
    /// manual one if the silent one fails.
    /// </summary>
    public async Task<bool> SignInToPlatformAsync(bool manual)
    {
        if (platformAccount is null) return false;
        while (isSigningInToPlatform) await Task.Yield();
        if (IsPlatformSignedIn) return true;

        isSigningInToPlatform = true;
        try
        {
            IsPlatformSignedIn = await platformAccount.SignInAsync(manual).OrTimeOut();
        }
        catch (Exception failure)
        {
            Log.Warning($"{platformAccount.Name} sign-in failed: {failure.Message}");
        }

        isSigningInToPlatform = false;
        // Reached only by the call that made the attempt, since a caller who finds the player
        // signed in has returned above.
        if (IsPlatformSignedIn && AchievementManager.Exists) AchievementManager.Instance.SendAllToPlatform();
        accountChanged?.Invoke();
        return IsPlatformSignedIn;
    }

    protected override void OnStart()
    {
        if (platformAccount is null) Log.Warning("Google Play Games isn't set up in this build, so there's no sign-in or achievements");
        StartUpAsync().Forget();
    }

    private async Task StartUpAsync()
    {
        // Not awaited yet, so a slow platform doesn't delay the backend. SignInAsync has to wait
        // for both, as it returns at once while Backend is null.
        var platformSignIn = SignInToPlatformAsync(manual: false);
        await InitializeAsync();
        await platformSignIn;
        if (IsCloudSaveEnabled) await SignInAsync(manual: false);
    }

    private async Task InitializeAsync()
    {
        try
        {
            if (backend is not null) await backend.StartAsync(EnvironmentName).OrTimeOut();
            IsInitialized = backend is not null;
        }
        catch (Exception failure)
        {
            Log.Warning($"The game services failed to initialize: {failure}");
        }

        // Set after a failure and without a backend too, because MonetizationManager's routine
        // waits for it.
        IsInitializationDone = true;
        accountChanged?.Invoke();
    }

    private async Task ShowAchievementsAsync()
    {
        // True comes only with a platform account, so it can't be null here.
        if (await SignInToPlatformAsync(manual: true)) platformAccount!.ShowAchievements();
        else NotificationManager.Instance.SimpleText(platformAccount?.SignInFailedText ?? "Achievements aren't available here", NoticeSeconds);
    }
}

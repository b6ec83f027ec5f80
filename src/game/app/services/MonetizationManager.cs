/*
 * Takes the adverts from consent to a running service, and holds back data collection until then.
 * OnStart begins two paths: RequestConsent, which leads to InitializeAds once adverts may be
 * requested, and a routine that waits for ServicesManager to end its start. Both lead to
 * StartDataCollection, which acts on the first call that finds the adverts started and a backend
 * present, so either path may finish first. Without an adverts service neither path begins.
 */
namespace Vantrel.Game.App;

/// <summary>Asks for consent, then offers rewarded adverts. Analytics and push wait for that consent too.</summary>
public sealed partial class MonetizationManager(IAdverts? adverts, BuildSettings settings) : PersistentSingleton<MonetizationManager>
{
    private const float RetryMinDelay = 10f;
    private const float RetryMaxDelay = 120f;

    private bool isInitializingAds, adsInitialized, dataCollectionStarted;
    private int consentFails;

    protected override void OnStart()
    {
        if (adverts is null) return;
        StartRoutine(CollectDataOnceServicesAreUp());
        RequestConsent(adverts).Forget();
    }

    private static void PushNotificationReceived(IReadOnlyDictionary<string, string> data)
    {
        Log.Info("Notification received!");
        foreach (var (key, value) in data) Log.Info($"Notification data item: {key} - {value}");
    }

    private static async Task InitializePushNotifications(IBackend backend)
    {
        backend.NotificationReceived += PushNotificationReceived;
        try
        {
            await backend.RegisterForPushAsync().OrTimeOut();
            Log.Info("This device is registered for push notifications");
        }
        catch (Exception failure)
        {
            Log.Warning("Could not register for push notifications: " + failure.Message);
        }
    }

    private static void SetMediationConsent(IAdverts service)
    {
        // Sent only if the choices could be read and GDPR applies: "1" with purposes starting "0"
        // sends false.
        if (TryGetTCFConsent(service, out var gdprApplies, out var consented) && gdprApplies) service.SetMediationConsent("gdpr.consent", consented);
        service.SetMediationConsent("privacy.consent", true);
    }

    /// <param name="consented">To the first purpose: storing and reading information on the device.</param>
    private static bool TryGetTCFConsent(IAdverts service, out bool gdprApplies, out bool consented)
    {
        try
        {
            gdprApplies = service.ReadConsentValue("IABTCF_gdprApplies") == "1";
            // Comparing with true turns a missing value into a refusal.
            consented = service.ReadConsentValue("IABTCF_PurposeConsents")?.StartsWith('1') == true;
            return true;
        }
        catch (Exception failure)
        {
            Log.Warning("Could not read the player's consent choices: " + failure.Message);
            return gdprApplies = consented = false;
        }
    }

    private async Task RequestConsent(IAdverts service)
    {
        // A retry ends here if the adverts were started in the meantime.
        if (adsInitialized || isInitializingAds) return;
        try
        {
            var update = service.UpdateConsentAsync();
            // An answer from an earlier run may already allow adverts, which then start without
            // waiting for the update.
            if (service.CanRequestAds) InitializeAds(service).Forget();
            await update.OrTimeOut();
            // Has no time limit, since OrTimeOut would give up on a player who reads the form for
            // longer than its limit.
            await service.ShowConsentFormIfRequiredAsync();
            consentFails = 0;
            // Does nothing if the earlier call has started the adverts or is still at it.
            if (service.CanRequestAds) await InitializeAds(service);
        }
        catch (Exception failure)
        {
            Log.Warning("Could not ask for consent: " + failure.Message);
            ScheduleRetry(++consentFails, () => RequestConsent(service));
        }
    }

    private async Task InitializeAds(IAdverts service)
    {
        if (adsInitialized || isInitializingAds) return;
        isInitializingAds = true;
        try
        {
            await service.StartAsync(settings.testDeviceIds).OrTimeOut();
            // Must be set before StartDataCollection, which returns while it is false.
            adsInitialized = true;
            SetMediationConsent(service);
            LoadRewardedAd().Forget();
            StartDataCollection();
        }
        catch (Exception failure)
        {
            Log.Warning("Could not start the adverts: " + failure.Message);
        }

        isInitializingAds = false;
    }

    private IEnumerator<Wait> CollectDataOnceServicesAreUp()
    {
        // This turns true after a failed start too; Backend is then null and StartDataCollection
        // returns.
        yield return Wait.Until(() => ServicesManager.Instance.IsInitializationDone);
        StartDataCollection();
    }

    private void StartDataCollection()
    {
        if (dataCollectionStarted || !adsInitialized || ServicesManager.Instance.Backend is not { } backend) return;
        dataCollectionStarted = true;
        backend.StartDataCollection();
        InitializePushNotifications(backend).Forget();
    }

    /// <summary>
    /// The count starts at 1, so the waits are 10, 20, 40 and 80 seconds, then 120, where 160 would
    /// be over the maximum.
    /// </summary>
    private void ScheduleRetry(int failsInARow, Func<Task> retry) =>
        Tween.After(this, MathF.Min(RetryMinDelay * MathF.Pow(2f, failsInARow - 1), RetryMaxDelay), () => retry().Forget()).Unscaled();
}

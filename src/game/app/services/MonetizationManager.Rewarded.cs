/*
 * Keeps one rewarded advert ready and turns its answers into the player's reward. ShowRewarded
 * stores the callback, mutes the sound and shows the advert, whose answers go through GameThread
 * because they may come on any thread. When a showing ends or fails, the next advert is loaded; a
 * failed load leaves the slot null and goes to ScheduleRetry.
 */
namespace Vantrel.Game.App;

public sealed partial class MonetizationManager
{
    private IRewardedAdvert? rewardedAd;
    private Action? rewardedCallback;
    private bool isLoadingRewarded;
    private int rewardedLoadFails;

    public bool CanShowRewarded() => rewardedAd?.CanShow == true;

    /// <param name="rewarded">Runs later, at most once, if the player earns the reward.</param>
    /// <returns>False when there is no advert to show.</returns>
    public bool ShowRewarded(Action? rewarded)
    {
        if (settings.testAds)
        {
            rewarded?.Invoke();
            return true;
        }

        if (!CanShowRewarded()) return false;
        rewardedCallback = rewarded;
        SoundManager.Instance.MuteAll(true);
        rewardedAd!.Show(() => GameThread.Post(GrantReward), () => GameThread.Post(AdvertEnded), () => GameThread.Post(AdvertFailed));
        return true;
    }

    private void GrantReward()
    {
        SoundManager.Instance.MuteAll(false);
        // Taken out and cleared before it runs, so a repeated reward answer finds null and pays
        // nothing.
        var reward = rewardedCallback;
        rewardedCallback = null;
        reward?.Invoke();
    }

    private void AdvertFailed()
    {
        rewardedCallback = null;
        AdvertEnded();
    }

    /// <summary>
    /// Leaves rewardedCallback in place, because the closing may be reported before the reward.
    /// </summary>
    private void AdvertEnded()
    {
        LoadRewardedAd().Forget();
        SoundManager.Instance.MuteAll(false);
    }

    private async Task LoadRewardedAd()
    {
        if (isLoadingRewarded) return;
        rewardedAd?.Dispose();
        rewardedAd = null;
        if (settings.testAds) return;

        isLoadingRewarded = true;
        try
        {
            rewardedAd = await adverts!.LoadRewardedAsync(settings.rewardedUnitId).OrTimeOut();
            rewardedLoadFails = 0;
            Log.Info("Rewarded ad loaded with response : " + rewardedAd);
        }
        catch (Exception failure)
        {
            Log.Warning("Rewarded ad failed to load an ad with error : " + failure.Message);
            // Another load may have filled the slot by then, and a new LoadRewardedAd would
            // dispose that advert.
            ScheduleRetry(++rewardedLoadFails, () => rewardedAd is null ? LoadRewardedAd() : Task.CompletedTask);
        }

        isLoadingRewarded = false;
    }
}

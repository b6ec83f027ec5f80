/*
 * Plays the part of an advertising service with question boxes. The consent answer is stored in
 * StandInState and decides CanRequestAds, and the form appears only while no answer is stored.
 * Loading gives an Advert at once, and showing it asks the player whether to claim the reward.
 */
namespace Vantrel.Game.App;

/// <summary>An advertising service whose consent form and adverts are plain notices in the game.</summary>
internal sealed class StandInAdverts(StandInState state) : IAdverts
{
    /// <summary>
    /// Both null, for no answer yet, and false count as no.
    /// </summary>
    public bool CanRequestAds => state.consent == true;

    public Task UpdateConsentAsync() => Task.CompletedTask;
    public Task StartAsync(IReadOnlyList<string> testDeviceIds) => Task.CompletedTask;
    public Task<IRewardedAdvert> LoadRewardedAsync(string unitId) => Task.FromResult<IRewardedAdvert>(new Advert(unitId));
    /// <summary>
    /// GDPR is reported as applying whatever the answer; the purposes read "1" after consent and
    /// "0" otherwise.
    /// </summary>
    public string? ReadConsentValue(string key) => key == "IABTCF_gdprApplies" || CanRequestAds ? "1" : "0";
    public void SetMediationConsent(string key, bool value) => Log.Info($"Stand-in adverts: {key} is {value}");

    public async Task ShowConsentFormIfRequiredAsync()
    {
        if (state.consent is not null) return;
        var consent = await StandInNotice.Ask(
            "This is a stand-in consent form. May the game offer stand-in adverts and count events? Nothing leaves this computer.",
            "I consent", "No, thanks");
        await state.Change(() => state.consent = consent);
    }

    private sealed class Advert(string unitId) : IRewardedAdvert
    {
        public bool CanShow { get; private set; } = true;

        public void Show(Action rewarded, Action closed, Action failed) => Play(rewarded, closed).Forget();
        public void Dispose() => CanShow = false;
        /// <summary>
        /// LoadRewardedAd logs the advert, so the log shows its unit ID.
        /// </summary>
        public override string ToString() => unitId;

        private async Task Play(Action rewarded, Action closed)
        {
            // Cleared before the question, so the advert can't be offered again while it is open.
            CanShow = false;
            if (await StandInNotice.Ask("This is a stand-in for an advert. There is nothing to watch.", "Claim reward", "Skip", acceptIsSafe: true))
                rewarded();
            closed();
        }
    }
}

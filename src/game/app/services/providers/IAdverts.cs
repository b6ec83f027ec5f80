namespace Vantrel.Game.App;

/// <summary>What the game needs of an advertising service and its consent module. A failure is an exception.</summary>
public interface IAdverts
{
    bool CanRequestAds { get; }

    Task UpdateConsentAsync();
    Task ShowConsentFormIfRequiredAsync();

    /// <summary>A value that the consent module stores under its Transparency and Consent Framework key.</summary>
    string? ReadConsentValue(string key);
    void SetMediationConsent(string key, bool value);

    Task StartAsync(IReadOnlyList<string> testDeviceIds);
    Task<IRewardedAdvert> LoadRewardedAsync(string unitId);
}

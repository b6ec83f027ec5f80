namespace Vantrel.Game.Activities;

/// <summary>The time until the tutorial has once been finished, declined or left. Only then are its steps recorded.</summary>
internal static class FirstPlay
{
    public static bool IsOn => SettingsManager.Instance.settingsData.firstTimePlaying;

    public static void Record(string eventName)
    {
        if (IsOn) ServicesManager.RecordAnalyticsEvent(eventName);
    }

    public static void End(string eventName)
    {
        if (!IsOn) return;
        Record(eventName);
        SettingsManager.Instance.settingsData.firstTimePlaying = false;
        SettingsManager.Instance.SaveSettings();
    }
}

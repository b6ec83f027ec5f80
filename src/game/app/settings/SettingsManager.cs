/*
 * Holds one live settings object, reads it from disk at creation and applies the frame rate and
 * resolution scale to the display. OnCreate loads first, because both Update methods work on the
 * loaded values. Loading may replace the whole object, so callers should fetch settingsData afresh
 * rather than keep a reference.
 */
namespace Vantrel.Game.App;

/// <summary>Keeps the player's settings. Others change <see cref="settingsData"/> in place, then save it.</summary>
public sealed class SettingsManager : PersistentSingleton<SettingsManager>
{
    public const int MinFps = 30, MaxFps = 120;

    private const int MinResolutionScaling = 25, MaxResolutionScaling = 100;

    public SettingsData settingsData = new();

    private static string FilePath => Utilities.GetSaveFilePath() + "Settings.json";

    public void LoadSettings()
    {
        if (PlayerFile.Read(FilePath, Parse, "Could not read the settings, using the default settings") is { } stored)
        {
            settingsData = stored;
            return;
        }

        // Reached when the file is missing, unreadable or refused by Parse; the defaults are
        // written out at once, so that the next start can find a file.
        settingsData = ReadDefaults();
        SaveSettings();
    }

    public void SaveSettings() => PlayerFile.TryWriteText(FilePath, Json.Write(settingsData, JsonStyle.Indented));

    public void UpdateTargetFps() => Display.TargetFrameRate = Calc.Clamp(settingsData.targetFps, MinFps, MaxFps);

    public void UpdateResolutionScaling()
    {
        // Writes the clamped value back, unlike the frame rate: a stored 10 becomes 25 and gives a
        // scale of 0.25.
        settingsData.resolutionScaling = Calc.Clamp(settingsData.resolutionScaling, MinResolutionScaling, MaxResolutionScaling);
        Display.ResolutionScale = settingsData.resolutionScaling / 100f;
    }

    /// <summary>
    /// Resets the button layout and the safe border together and saves at once; other settings stay
    /// as they are.
    /// </summary>
    public void SetDefaultButtonLayout()
    {
        var defaults = ReadDefaults();
        settingsData.buttonsLayout = defaults.buttonsLayout;
        settingsData.safeBorderSize = defaults.safeBorderSize;
        SaveSettings();
    }

    public float GetSafeBorderScreenPercentage() => settingsData.safeBorderSize switch { 1 => 0.02f, 2 => 0.045f, 3 => 0.08f, _ => 0f };

    protected override void OnCreate()
    {
        LoadSettings();
        UpdateTargetFps();
        UpdateResolutionScaling();
    }

    private static SettingsData ReadDefaults() => Resources.ReadJson<SettingsData>(Resources.TextPath("SettingsDefault"));

    // A layout with a hole in it would only fail later, in the middle of a fight.
    private static SettingsData? Parse(string file) =>
        Json.Read<SettingsData>(File.ReadAllText(file)) is { buttonsLayout: { } layout } settings && !layout.All().Contains(null)
            ? settings
            : null;
}

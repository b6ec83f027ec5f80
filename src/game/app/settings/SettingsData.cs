namespace Vantrel.Game.App;

/// <summary>The player's settings, as stored in "Settings.json".</summary>
public sealed class SettingsData
{
    public bool firstTimePlaying = true;

    public int maxBattleSideSize = 5;
    public int maxRagdollsPerSide = 3;

    /// <summary>0 close, 1 normal, 2 far.</summary>
    public int cameraZoom = 1;
    public bool damageNumbers = true;
    public bool autoEndActivity;

    /// <summary>0 every cycle, 1 every season, anything else never.</summary>
    public int autoSaveFrequency;
    public bool autoSaveBeforeActivity = true;
    public bool autoPauseMap = true;
    public bool cloudSaveDisabled;

    /// <summary>On-screen buttons rather than swipe joysticks.</summary>
    public bool buttonControls = true;

    /// <summary>0 to 3: how wide a margin at the screen's edges is kept free of controls.</summary>
    public int safeBorderSize;
    public bool invertedAiming = true;
    public bool invertedMapScrolling;
    public VantrelButtonsLayout buttonsLayout = new();

    /// <summary>Percent of the window's resolution.</summary>
    public int resolutionScaling = 100;
    public int targetFps = 60;
    public bool bloom = true;
    public bool vignette = true;

    // Volumes run from 0 to 10.
    public int masterVolume = 10;
    public int musicVolume = 7;
    public int sfxVolume = 10;
    public int voiceVolume = 8;
    public int ambienceVolume = 5;
}

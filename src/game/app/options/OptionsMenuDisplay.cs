/*
 * Edits four copied values and writes them back only when Apply is clicked. Open must run before
 * the rows are used, since it loads the copies and then draws them. Reopening without applying
 * loads the settings again, which drops the edits.
 */
namespace Vantrel.Game.App;

/// <summary>The display options. They are edited as copies, and count only once they are applied.</summary>
internal sealed class OptionsMenuDisplay : OptionsPage
{
    private const int MinScaling = 30, MaxScaling = 100, ScalingStep = 5;
    private const int MinFps = SettingsManager.MinFps, MaxFps = SettingsManager.MaxFps, FpsStep = 30;

    private int resolutionScaling, targetFps;
    private bool bloom, vignette;

    public OptionsMenuDisplay(OptionsMenuDisplayView view)
    {
        Bind(view.ResolutionScaling, () => $"{resolutionScaling}%", ChangeResolutionScaling);
        Bind(view.TargetFps, () => $"{targetFps}", ChangeTargetFPS);
        Bind(view.Bloom, () => bloom, ToggleBloom);
        Bind(view.Vignette, () => vignette, ToggleVignette);
        view.Apply.OnClick(ApplySettings);
    }

    public override void Open()
    {
        // A stored value outside the range is pulled in, so 120 is shown as 100. The setting
        // itself keeps 120 until Apply.
        resolutionScaling = Calc.Clamp(Settings.resolutionScaling, MinScaling, MaxScaling);
        targetFps = Calc.Clamp(Settings.targetFps, MinFps, MaxFps);
        (bloom, vignette) = (Settings.bloom, Settings.vignette);
        base.Open();
    }

    /// <summary>
    /// Wraps at the ends: a step up from 100 would give 105, so it lands on 30, and a step down
    /// from 30 lands on 100.
    /// </summary>
    private void ChangeResolutionScaling(int direction) =>
        resolutionScaling = Step(resolutionScaling, direction * ScalingStep, MinScaling, MaxScaling);

    private void ChangeTargetFPS(int direction) => targetFps = Step(targetFps, direction * FpsStep, MinFps, MaxFps);

    private void ToggleBloom(bool toggle) => bloom = toggle;

    private void ToggleVignette(bool toggle) => vignette = toggle;

    private void ApplySettings()
    {
        (Settings.resolutionScaling, Settings.targetFps, Settings.bloom, Settings.vignette) = (resolutionScaling, targetFps, bloom, vignette);
        // These calls are handed no values, so the settings are stored before them.
        SettingsManager.Instance.UpdateResolutionScaling();
        SettingsManager.Instance.UpdateTargetFps();
        foreach (var effects in Stage.FindAll<CameraPostProcess>()) effects.Init();
        SoundManager.Instance.UI(UISound.Confirm);
    }
}

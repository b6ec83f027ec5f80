namespace Vantrel.Game.App;

/// <summary>The display options. They are edited as copies, and count only once they are applied.</summary>
internal sealed class OptionsMenuDisplay : OptionsPage
{
    private const int MinScaling = 30, MaxScaling = 100, ScalingStep = 5;
    private const int MinFps = 30, MaxFps = 120, FpsStep = 30;

    private int resolutionScaling, targetFps;
    private bool bloom, vignette;

    public OptionsMenuDisplay(OptionsMenuDisplayView view)
    {
        Bind(view.ResolutionScaling, () => $"{resolutionScaling}%",
            by => resolutionScaling = Step(resolutionScaling, by * ScalingStep, MinScaling, MaxScaling));
        Bind(view.TargetFps, () => $"{targetFps}", by => targetFps = Step(targetFps, by * FpsStep, MinFps, MaxFps));
        Bind(view.Bloom, () => bloom, isOn => bloom = isOn);
        Bind(view.Vignette, () => vignette, isOn => vignette = isOn);
        view.Apply.OnClick(ApplySettings);
    }

    public override void Open()
    {
        resolutionScaling = Calc.Clamp(Settings.resolutionScaling, MinScaling, MaxScaling);
        targetFps = Calc.Clamp(Settings.targetFps, MinFps, MaxFps);
        (bloom, vignette) = (Settings.bloom, Settings.vignette);
        base.Open();
    }

    private void ApplySettings()
    {
        (Settings.resolutionScaling, Settings.targetFps, Settings.bloom, Settings.vignette) = (resolutionScaling, targetFps, bloom, vignette);
        SettingsManager.Instance.UpdateResolutionScaling();
        SettingsManager.Instance.UpdateTargetFps();
        foreach (var effects in Stage.FindAll<CameraPostProcess>())
        {
            effects.SetBloom(bloom);
            effects.SetVignette(vignette);
        }

        SoundManager.Instance.UI(UISound.Confirm);
    }
}

namespace Vantrel.Game.App;

/// <summary>Switches a camera's bloom and vignette as the player has chosen.</summary>
public sealed class CameraPostProcess(Camera camera) : Component
{
    protected override bool Ticks => false;

    public void Init()
    {
        var settings = SettingsManager.Instance.settingsData;
        SetBloom(settings.bloom);
        SetVignette(settings.vignette);
    }

    public void SetBloom(bool set) => camera.Effects.Bloom = set;

    public void SetVignette(bool set) => camera.Effects.Vignette = set;
}

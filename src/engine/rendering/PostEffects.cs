namespace Vantrel.Engine.Rendering;

/// <summary>What is done to the picture of the world before the interface goes over it.</summary>
public sealed class PostEffects
{
    public bool Bloom { get; set; }
    public float BloomIntensity { get; set; } = 0.3f;

    /// <summary>The brightness from which a colour glows, 0 to 1.</summary>
    public float BloomThreshold { get; set; } = 0.8f;

    public bool Vignette { get; set; }
    public float VignetteIntensity { get; set; } = 0.45f;

    /// <summary>0 is grey and 1 leaves the colours alone.</summary>
    public float Saturation { get; set; } = 1f;
    public float Contrast { get; set; } = 1f;
    public Color Filter { get; set; } = Color.White;

    public bool IsGraded => Saturation != 1f || Contrast != 1f || Filter != Color.White;
    public bool IsActive => Bloom || Vignette || IsGraded;
}

namespace Vantrel.Engine.Scenes;

/// <summary>A change of scene that has been asked for. The old scene runs on until it happens.</summary>
public sealed class SceneLoad(string sceneName)
{
    /// <summary>The progress of a load that only waits for <see cref="AllowActivation"/>.</summary>
    public const float Ready = 0.9f;

    public string SceneName { get; } = sceneName;
    public bool AllowActivation { get; set; } = true;
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1f;
}

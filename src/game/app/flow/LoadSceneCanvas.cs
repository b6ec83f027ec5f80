namespace Vantrel.Game.App;

/// <summary>The overlay behind which scenes change. It runs on real time.</summary>
internal sealed class LoadSceneCanvas(LoadSceneCanvasView view) : Component
{
    private const float SpinnerDegreesPerSecond = 720f;

    private float endFade, fadeSpeed;

    public static LoadSceneCanvas Create()
    {
        var view = new LoadSceneCanvasView { Alpha = 0f }.Hidden();
        return view.Attach(new LoadSceneCanvas(view));
    }

    /// <summary>
    /// Fades in or out from wherever it stands. Once it begins to fade out, the new scene takes clicks and keys through it:
    /// the player sees it, and Space must pause the map the moment it shows.
    /// </summary>
    public void Toggle(bool toggle, float fadeDuration)
    {
        (endFade, fadeSpeed) = (toggle ? 1f : 0f, 1f / fadeDuration);
        view.Cover.BlocksPointer = toggle;
    }

    public void SetText(string text) => view.Text.Text = text;

    protected override void OnUpdate()
    {
        view.Spinner.LocalRotation = (view.Spinner.LocalRotation - SpinnerDegreesPerSecond * Time.UnscaledDelta) % 360f;
        view.Alpha = Calc.MoveTowards(view.Alpha, endFade, fadeSpeed * Time.UnscaledDelta);
        Display.IsWorldCovered = view.Alpha >= 1f;
    }

    protected override void OnDisable() => Display.IsWorldCovered = false;
}

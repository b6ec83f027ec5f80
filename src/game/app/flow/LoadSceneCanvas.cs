namespace Vantrel.Game.App;

/// <summary>The overlay behind which scenes change. It runs on real time.</summary>
internal sealed class LoadSceneCanvas(LoadSceneCanvasView view) : Component
{
    private const float SpinnerDegreesPerSecond = 720f;

    private float startFade, endFade, fadeSpeed, fadeTimer;
    private bool fading;

    public static LoadSceneCanvas Create()
    {
        var view = new LoadSceneCanvasView { Alpha = 0f }.Hidden();
        return view.Attach(new LoadSceneCanvas(view));
    }

    /// <summary>It is shown, or on its way in.</summary>
    public bool IsShowing => endFade == 1f;

    /// <summary>
    /// Fades in or out. Turned back while fading, it starts from the mirror of where it stood. Once it begins to fade out,
    /// the new scene takes clicks and keys through it: the player sees it, and Space must pause the map the moment it shows.
    /// </summary>
    public void Toggle(bool toggle, float fadeDuration)
    {
        (startFade, endFade, fadeSpeed) = (toggle ? 0f : 1f, toggle ? 1f : 0f, 1f / fadeDuration);
        view.Cover.BlocksPointer = toggle;
        if (fading)
        {
            fadeTimer = 1f - fadeTimer;
            float eased = Calc.SmoothStep(fadeTimer);
            view.Alpha = toggle ? startFade + eased : startFade - eased;
        }
        else
        {
            (fadeTimer, fading) = (0f, true);
            view.Alpha = startFade;
        }
    }

    public void SetText(string text) => view.Text.Text = text;

    protected override void OnUpdate()
    {
        view.Spinner.LocalRotation = (view.Spinner.LocalRotation - SpinnerDegreesPerSecond * Time.UnscaledDelta) % 360f;
        if (fading && fadeTimer < 1f)
        {
            fadeTimer += Time.UnscaledDelta * fadeSpeed;
            view.Alpha = Calc.Lerp(startFade, endFade, fadeTimer);
        }
        else if (fading) (view.Alpha, fading) = (endFade, false);
        Display.IsWorldCovered = view.Alpha >= 1f;
    }

    protected override void OnDisable()
    {
        fading = false;
        Display.IsWorldCovered = false;
    }
}

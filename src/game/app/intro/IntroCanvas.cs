/*
 * Plays a timed title card for a fight over labels that begin transparent. Intro fills in the
 * texts and starts the Play routine, whose waits set the pace, since each fade only begins a tween
 * and returns at once.
 */
namespace Vantrel.Game.App;

/// <summary>A title card for a fight: the scenery's name, then the two fighters' with "vs" between them.</summary>
public sealed class IntroCanvas : Component
{
    private const float FadeSeconds = 0.5f, ExitSeconds = 0.2f;
    private const float PlaceZoom = 1.2f, NameOffset = 300f;

    private readonly IntroCanvasView view;

    private IntroCanvas(IntroCanvasView view) => this.view = view;

    public static IntroCanvas Create()
    {
        var view = new IntroCanvasView();
        return view.Attach(new IntroCanvas(view));
    }

    public void Intro(string actionworldName, string p1Name, string p2Name, bool introduceP2First)
    {
        (view.Place.Text, view.P1Name.Text, view.P2Name.Text) = (actionworldName, p1Name, p2Name);
        StartRoutine(introduceP2First ? Play(view.P2Name, view.P1Name) : Play(view.P1Name, view.P2Name));
    }

    private static void Fade(Label label, float alpha, float seconds = FadeSeconds) => label.TweenAlpha(alpha, seconds).Eased(Ease.InOutSine);

    /// <summary>
    /// Counted from the start: the place fades out at 1 s, the first name comes at 2 s, "vs" at 3.5
    /// s and the second name at 4 s; all three begin to leave at 5 s and are gone 0.2 s later.
    /// </summary>
    private IEnumerator<Wait> Play(Label first, Label second)
    {
        Fade(view.Place, 1f);
        view.Place.TweenScale(PlaceZoom, 2f).Eased(Ease.InOutSine);
        yield return Wait.Seconds(1f);
        Fade(view.Place, 0f);
        yield return Wait.Seconds(1f);
        Introduce(first);
        yield return Wait.Seconds(1.5f);
        Fade(view.Versus, 1f);
        yield return Wait.Seconds(0.5f);
        Introduce(second);
        yield return Wait.Seconds(1f);
        foreach (var label in new[] { first, second, view.Versus }) Fade(label, 0f, ExitSeconds);
    }

    private void Introduce(Label name)
    {
        Fade(name, 1f);
        // The side depends on which label it is, not on the order of introduction, so a second
        // fighter introduced first still moves to -300.
        name.TweenAnchoredPosition(Vector2.UnitX * (name == view.P1Name ? NameOffset : -NameOffset), FadeSeconds).Eased(Ease.InOutSine);
    }
}

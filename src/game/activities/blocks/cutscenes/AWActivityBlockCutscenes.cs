/*
 * Plays a list of steps in order, one at a time. StartBlock sets the bars and the camera and
 * starts the first step; each step then calls EndStep, at once, after a timer or on the player's
 * last click, and that starts the next. When the list runs out the bars leave and the block ends.
 * Tweens of the bars belong to the view and step timers to the block, so stopping a slide does not
 * stop a step.
 */
namespace Vantrel.Game.Activities;

/// <summary>Plays a short scripted scene between letterbox bars. With no steps and no letterbox it ends inside its own start.</summary>
public sealed partial class AWActivityBlockCutscenes : AWActivityBlock
{
    private const float SlideInSeconds = 1f, SlideOutSeconds = 0.5f;
    private const float TitleLinger = 0.1f;

    public bool useLetterbox = true, letterboxSlideIn = true, letterboxSlideOut = true;

    /// <summary>Where the camera is put first; null leaves it where it is.</summary>
    public float? cameraStartPositionX;

    private readonly CutscenesView view;
    private readonly List<AWCutscene> cutscenes;
    private int index;

    private AWActivityBlockCutscenes(AWActivityManager scene, CutscenesView view, IEnumerable<AWCutscene> steps) : base(scene, view)
    {
        (this.view, cutscenes) = (view, [.. steps]);
        view.Continue.Clicked += DialogueContinueButtonClicked;
        // What a fighter says as a scene begins, such as what it has just picked up, must not lie under the speech or the bars.
        foreach (var cover in new Widget[] { view.TopBar, view.BottomBar, view.Title, view.Speech }) PopupManager.Instance.KeepOffWhileShown(cover);
    }

    /// <summary>
    /// Valid only while a step is running; before the first and after the last, the index is out of
    /// range.
    /// </summary>
    private AWCutscene Step => cutscenes[index];

    public static AWActivityBlockCutscenes Create(AWActivityManager scene, params IEnumerable<AWCutscene> steps) =>
        new(scene, new CutscenesView(), steps);

    /// <summary>
    /// The count is checked anew at each step, so a step added during the scene is still played.
    /// </summary>
    public void AddCutscene(AWCutscene cutscene) => cutscenes.Add(cutscene);

    public override void StartBlock()
    {
        view.TopBar.Active = view.BottomBar.Active = useLetterbox;
        view.Speech.Active = view.Title.Active = false;
        // Without a slide, the bars are put in place at once.
        SlideLetterbox(from: 0f, to: 1f, letterboxSlideIn ? SlideInSeconds : 0f);
        if (cameraStartPositionX is { } x) activityManager.actionCamera.SetPosition(x);
        index = -1;
        StartNextCutscene();
    }

    private void StartNextCutscene()
    {
        if (++index >= cutscenes.Count)
        {
            // With a slide, the block stays open until the bars are gone.
            if (useLetterbox && letterboxSlideOut) SlideLetterbox(from: 1f, to: 0f, SlideOutSeconds).OnComplete(EndBlock);
            else
            {
                // A slide-in may still be running if the steps were short, and would pull the bars
                // back into view.
                Tween.Kill(view);
                PlaceLetterbox(0f);
                EndBlock();
            }
            return;
        }
        switch (Step.type)
        {
            case AWCutsceneType.MoveCamera: MoveCamera(); break;
            case AWCutsceneType.MoveHopper: MoveHopper(); break;
            case AWCutsceneType.Title: ShowTitle(); break;
            // Narration and dialogue both come here.
            default: StartSpeech(); break;
        }
    }

    private void EndStep()
    {
        // The event runs before the index moves on, so Step is still the step that ends, and any
        // step the event adds is counted.
        Step.endEvent?.Invoke();
        StartNextCutscene();
    }

    private void EndStepAfter(float seconds) => Tween.After(this, seconds + Step.endDelay, EndStep);

    private void MoveCamera()
    {
        activityManager.actionCamera.MoveToPosition(Step.x, Step.duration);
        // The camera travels on while the next step plays; endDelay is not used in this case.
        if (Step.skipAfterStart) EndStep();
        else EndStepAfter(Step.duration);
    }

    private void MoveHopper()
    {
        var ai = activityManager.hopperManager.PoolOf(Step.side == AWCutsceneSide.Player ? 0 : 1).ais[Step.id];
        ai.Toggle(true);
        ai.SetIdle();
        ai.SetMoveTarget(Step.x);
        EndStepAfter(0f);
    }

    private void ShowTitle()
    {
        // Only the first text is shown. A title without any ends at once, with no delay.
        if (Step.texts is not [var text, ..])
        {
            EndStep();
            return;
        }
        view.Title.Flash(text, Step.duration, Step.fontSize, lingerSeconds: TitleLinger);
        // The wait covers the linger too, so a title of 1.6 seconds holds the scene for 1.7 before
        // its endDelay.
        EndStepAfter(Step.duration + TitleLinger);
    }

    /// <summary>0 is out of sight and 1 in place.</summary>
    private Tween SlideLetterbox(float from, float to, float seconds)
    {
        Tween.Kill(view);
        // Placed before the first tick of the tween, so that the bars do not show for a moment
        // where they were.
        PlaceLetterbox(seconds > 0f ? from : to);
        return Tween.Progress(view, seconds, t => PlaceLetterbox(Calc.Lerp(from, to, t)));
    }

    private void PlaceLetterbox(float shown)
    {
        // At 0 the top bar is moved up and the bottom one down by their full height of 120; at
        // 0.5, by 60.
        var offset = new Vector2(0f, (1f - shown) * CutscenesView.BarHeight);
        (view.TopBar.AnchoredPosition, view.BottomBar.AnchoredPosition) = (offset, -offset);
    }
}

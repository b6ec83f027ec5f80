/*
 * Fades the logo in, then offers a button over the whole screen, and leaves the scene on its first
 * click. Build wires that button to SetCanProgress, but the view keeps it hidden until the opening
 * sequence calls ShowTapToContinueButton, 1 + 0.3 = 1.3 seconds after the start.
 */
namespace Vantrel.Game.App;

/// <summary>The title screen. It leads to the tutorial the first time, and to the main menu after that.</summary>
internal sealed class Intro(IntroView view) : Component
{
    private const float FadeSeconds = 1f;
    private const float ShowSeconds = 0.3f;
    private const float InvitationFadeSeconds = 3f;
    private const float DollyMultiplier = 1.04f;

    private bool canProgress;

    public static void Build(Node root)
    {
        var view = root.Add(new Canvas()).Add(new IntroView());
        view.Continue.OnClick(view.Attach(new Intro(view)).SetCanProgress);
    }

    protected override void OnStart()
    {
        SoundManager.Instance.Music("main-menu");
        view.Logo.Alpha = 0f;
        new Sequence(this).Append(view.Logo.TweenAlpha(1f, FadeSeconds).Eased(Ease.InOutSine)).Pause(ShowSeconds).Call(ShowTapToContinueButton);
        view.Logo.TweenScale(DollyMultiplier, 2f * FadeSeconds + ShowSeconds).Eased(Ease.InOutSine).Looped(Tween.Forever, yoyo: true);
    }

    private void ShowTapToContinueButton()
    {
        (view.Continue.Active, view.Invitation.Alpha) = (true, 0f);
        view.Invitation.TweenAlpha(1f, InvitationFadeSeconds).Eased(Ease.InOutSine);
    }

    private void SetCanProgress()
    {
        // Further clicks during the loading fade would otherwise repeat the sound and start the
        // load over.
        if (canProgress) return;
        canProgress = true;
        SoundManager.Instance.UI(UISound.Confirm);
        if (SettingsManager.Instance.settingsData.firstTimePlaying) GameManager.Instance.ToTutorialBattle();
        else GameManager.Instance.ToMainMenu();
    }
}

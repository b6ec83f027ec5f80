/*
 * Starts loading the title scene with its activation held back, plays each logo in turn, and then
 * lets the new scene take over. Build makes the one logo hidden, and the routine that OnStart
 * begins does the rest.
 */
namespace Vantrel.Game.App;

/// <summary>Shows the studio's logo while the title scene is made ready.</summary>
internal sealed class BootScreen(IReadOnlyList<Image> logos) : Component
{
    private const float FadeSeconds = 0.5f;
    private const float ShowSeconds = 0.9f;
    private const float DollyMultiplier = 1.08f;

    public static void Build(Node root)
    {
        var logo = Kit.Image("StudioLogo", "ui/logo-studio").Sized(640f, 440f).Centered().Hidden();
        root.Add(new Canvas()).Add(Kit.Backdrop(logo).Tinted(Color.Black).FreesNoticeBand()).Attach(new BootScreen([logo]));
    }

    protected override void OnStart() => StartRoutine(ShowLogos());

    private IEnumerator<Wait> ShowLogos()
    {
        var load = SceneLoader.Load(SceneNames.Intro);
        load.AllowActivation = false;
        foreach (var logo in logos)
        {
            (logo.Active, logo.Alpha) = (true, 0f);
            // The growth lasts the whole showing, 2 × 0.5 + 0.9 = 1.9 seconds, so it does not halt
            // while the logo is in view.
            logo.TweenScale(DollyMultiplier, 2f * FadeSeconds + ShowSeconds).Eased(Ease.InOutSine);
            var showing = new Sequence(logo)
                .Append(logo.TweenAlpha(1f, FadeSeconds).Eased(Ease.InOutSine))
                .Pause(ShowSeconds)
                .Append(logo.TweenAlpha(0f, FadeSeconds).Eased(Ease.InOutSine));
            yield return Wait.Until(() => !showing.IsAlive);
            logo.Active = false;
        }

        load.AllowActivation = true;
    }
}

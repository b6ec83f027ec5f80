using Vantrel.Tool;

namespace Vantrel.Tests.Game;

/// <summary>A control that a screen marks as standing among a scene's on-screen controls is kept clear as they are.</summary>
public sealed class AmongTheControlsTests : EncounterTest
{
    private const string FirstTask = "Pick up the glaive or the sword";

    // In the tutorial's yard a button to go on stands at the middle of the foot, where the notices would stand, and they
    // stand aside from it as from the fight's own buttons.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheTutorialsNoticesKeepOffAButtonMarkedAmongItsControls(int width, int height)
    {
        Screen.Resize(width, height);
        GameManager.Instance.ToTutorialBattle();
        AwaitScene();
        if (CanClick("Yes, play tutorial")) Click("Yes, play tutorial");
        for (int i = 0; i < 60 && !ScreenReader.Shows(FirstTask); i++)
        {
            if (CanClick("ContinueBtn")) Click("ContinueBtn");
            else if (CanClick("Confirm")) Click("Confirm");
            else RunSeconds(0.5f);
        }
        var scene = Stage.Find<AWActivityManager>()!;
        var goOn = Kit.PrimaryButton("GoOnBtn", "Go On").OnClick(() => { }).Sized(280f, 80f).AmongTheControls();
        scene.BlockCanvas.Add(goOn.At(Anchors.Bottom, y: 56f));
        NotificationManager.Instance.SimpleText("Received: 60 XP", 8f);
        NotificationManager.Instance.SimpleText("Achievement Unlocked: First Victory", 8f);
        RunSeconds(1.5f);

        var toasts = UnderToasts.Toasts();
        Assert.Equal(2, toasts.Count);
        Assert.DoesNotContain(toasts, toast => toast.Area.Overlaps(goOn.CanvasRect));
    }
}

namespace Vantrel.Tests.Game;

public class SceneFlowTests : GameTest
{
    private int pauses;

    public SceneFlowTests()
    {
        // A screen where a notice can show gives it a lane.
        SceneLoader.Register("First", root => ShowAScreenWithALane(root));
        SceneLoader.Register("Second", _ => { });
        SceneLoader.Register("Map", root => root.Add(new Canvas()).Add(Kit.IconButton("PlayBtn", "play", 100f).OnKey(Key.Space)
            .OnClick(() => pauses++).At(Anchors.BottomRight, -50f, 50f)));
    }

    private static GameManager Manager => GameManager.Instance;

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.6f)]
    public void TheLatestRequestHoldsAndTheOverlayGoes(float secondsApart)
    {
        Manager.LoadScene("First", 1);
        RunSeconds(secondsApart);
        Manager.LoadScene("Second", 0);
        RunSeconds(1.5f);
        Assert.Equal(("Second", 0f, false, false), (SceneLoader.CurrentName, Time.Scale, Manager.IsLoading, Display.IsWorldCovered));
    }

    // Turned back while fading, the overlay mirrors its progress, and its alpha jumps to the eased point of that.
    [Fact]
    public void AnOverlayTurnedBackMidFadeStartsFromItsMirroredEasedPoint()
    {
        var overlay = LoadSceneCanvas.Create();
        Stage.Scene.Add(new Canvas()).Add(overlay.Node).Active = true;
        var shown = (Widget)overlay.Node;
        overlay.Toggle(true, 1f);
        RunFrames(18);
        Assert.Equal(0.3f, shown.Alpha, 0.001f);
        overlay.Toggle(false, 1f);
        Assert.Equal(1f - Smooth(0.7f), shown.Alpha, 0.001f);
        RunSeconds(1f);
        Assert.Equal(0f, shown.Alpha);

        overlay.Toggle(true, 1f);
        RunSeconds(1f);
        overlay.Toggle(false, 1f);
        RunFrames(12);
        Assert.Equal(0.8f, shown.Alpha, 0.001f);
        overlay.Toggle(true, 1f);
        Assert.Equal(Smooth(0.8f), shown.Alpha, 0.001f);

        static float Smooth(float t) => t * t * (3f - 2f * t);
    }

    [Fact]
    public void TheWorldGoesUnpaintedOnlyWhileTheOverlayHidesItAll()
    {
        Manager.LoadScene("First", 1);
        var covered = new List<bool>();
        for (var frame = 0; frame < 90; frame++)
        {
            RunFrames();
            covered.Add(Display.IsWorldCovered);
        }
        Assert.Equal((false, true, false, false), (covered[0], covered.Contains(true), covered[^1], Manager.IsLoading));
    }

    [Fact]
    public void AQuestionHiddenByALoadNeverHearsALaterAnswer()
    {
        var answers = new List<string>();
        Manager.binaryChoiceModal.Ask("Quit?", "Yes", "No", _ => answers.Add("stale"));
        Manager.LoadScene("First", 1);
        RunSeconds(1.5f);

        Manager.binaryChoiceModal.Init("Save?", "Yes", "No");
        Manager.binaryChoiceModal.confirmed += _ => answers.Add("fresh");
        Manager.binaryChoiceModal.ChoiceButton(true);
        Manager.binaryChoiceModal.ChoiceButton(true);
        Assert.Equal(["fresh"], answers);
    }

    // An answer meant to change the scene keeps the box up while the load runs; one whose handler loads nothing (a quit that
    // nobody is listening for) must not leave the player before a box that no longer answers, and one that asks again is asked.
    [Theory]
    [InlineData("loads", false, "First")]
    [InlineData("does nothing", false, "")]
    [InlineData("asks again", true, "")]
    public void AnAcceptedQuestionStaysUpOnlyWhileTheSceneItLeadsToLoads(string handler, bool shownAfterwards, string nextScene)
    {
        var (question, scene) = (Manager.binaryChoiceModal, SceneLoader.CurrentName);
        question.Confirm("Quit?", "Yes", "No", () =>
        {
            if (handler == "loads") Manager.LoadScene("First", 1);
            if (handler == "asks again") question.Confirm("Sure?", "Yes", "No", () => { });
        }, leadsToAnotherScene: true);
        RunFrames();

        question.ChoiceButton(true);
        RunFrames();
        Assert.Equal((handler != "does nothing", handler == "loads"), (question.Node.Active, Manager.IsLoading));
        RunSeconds(1.5f);
        Assert.Equal((shownAfterwards, nextScene == "" ? scene : nextScene), (question.Node.Active, SceneLoader.CurrentName));
    }

    [Fact]
    public void ToastsComeOneByOneInOrderAndLeaveWhilePaused()
    {
        ShowAScreenWithALane();
        Time.Scale = 0f;
        foreach (var text in "abcdef") NotificationManager.Instance.SimpleText($"{text}", 3f);
        Assert.Equal("a", Toasts());
        RunSeconds(3.5f);
        Assert.Equal("ab", Toasts());
        RunSeconds(1.2f);
        Assert.Equal("cd", Toasts());
        RunSeconds(4f);
        Assert.Equal("ef", Toasts());
        RunSeconds(4f);
        Assert.Equal("", Toasts());
    }

    // A toast taken off early makes room at once: the one below moves up, and the next waiting takes the free slot once the
    // cool-down has run.
    [Fact]
    public void AToastRemovedEarlyLetsTheOneBelowMoveUpAndTheNextInLine()
    {
        var toasts = NotificationManager.Instance;
        ShowAScreenWithALane();
        foreach (var text in "abc") toasts.SimpleText($"{text}", 9f);
        RunSeconds(2f);
        Assert.Equal(("ab", 2, false), (Toasts(), toasts.activeCount, toasts.coolDown));
        toasts.RemoveNotification(0);
        Assert.Equal(("bc", true), (Toasts(), toasts.coolDown));
        toasts.RemoveNotification(5);
        Assert.Equal(2, toasts.activeCount);
    }

    [Fact]
    public void SpaceWorksTheNewSceneAsSoonAsTheOverlayBeginsToLift()
    {
        Manager.LoadScene("Map", 0);
        RunFrames();
        while (!Display.IsWorldCovered) RunFrames();
        while (Display.IsWorldCovered) RunFrames();
        Assert.True(Manager.IsLoading && SceneLoader.CurrentName == "Map");
        InputFeed.SetKey(Key.Space, true);
        RunFrames();
        Assert.Equal(1, pauses);
    }

    // Each party that joins a battle is announced just before the fight is loaded.
    [Fact]
    public void WaitingToastsOutlastASceneChange()
    {
        foreach (var text in "abc") NotificationManager.Instance.SimpleText($"{text}", 3f);
        Manager.LoadScene("First", 1);
        RunSeconds(2f);
        Assert.Equal("ab", Toasts());
        RunSeconds(2f);
        Assert.Equal("bc", Toasts());
    }

    private static string Toasts() => string.Concat(Canvas.AllShown().OfType<ToastView>().Select(toast => toast.Text.Text));
}

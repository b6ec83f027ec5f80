namespace Vantrel.Tests.Game;

public class ToastPlacementTests : BattleTest
{
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1024, 768), (800, 600), (2560, 1080)];

    public static TheoryData<int, int, ToastLane.Screen> Lanes()
    {
        var lanes = new TheoryData<int, int, ToastLane.Screen>();
        foreach (var (width, height) in Sizes)
            foreach (var screen in Enum.GetValues<ToastLane.Screen>()) lanes.Add(width, height, screen);
        return lanes;
    }

    // Every lane draws its notices whole on the screen, apart and in reading order. What each must keep clear of is judged on
    // the screens themselves, as they draw it (ToastCoverTests, and on the map MapManagerTests).
    [Theory]
    [MemberData(nameof(Lanes))]
    public void EachLaneDrawsItsNoticesWholeApartAndInReadingOrder(int width, int height, ToastLane.Screen screen)
    {
        Screen.Resize(width, height);
        var plates = Show(screen, "The first", "The second");
        Assert.Equal(2, plates.Count);
        Assert.Empty(UnderToasts.Covered([]));
        var (first, second) = (plates[0].Area, plates[1].Area);
        Assert.True(second.Top <= first.Bottom || second.Left >= first.Right, "The second notice comes before the first");
    }

    // A fight's lane keeps off the controls wherever the player has laid them out, as they are drawn, and follows them while
    // the notices stay as the controls hide or are laid out anew: at the foot while they leave a stretch there wide enough to
    // read the longest notices, else under the feed at the top. Once placed, the frames look but place nothing again, and
    // allocate nothing.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void AFightsLaneKeepsOffTheControlsAsDrawnWithoutAllocating(int width, int height)
    {
        Screen.Resize(width, height);
        Fight(Own(), Foes());
        foreach (var ai in Hoppers.p1HopperAIs.Concat(Hoppers.p2HopperAIs)) ai.Toggle(false);
        foreach (var text in LongTexts[..2]) NotificationManager.Instance.SimpleText(text, 60f);
        RunSeconds(1.5f);
        var half = Canvas.FullSize / 2f;
        foreach (var layout in Layouts.Concat(Layouts))
        {
            int atTheFoot = LayOut(layout);
            RunSeconds(0.5f);
            var drawn = UnderToasts.Widgets();
            var buttons = drawn.Where(thing => thing.What.StartsWith("the button ", StringComparison.Ordinal) && thing.Area.Top < -half.Y / 2f);
            Assert.True(buttons.Count() == atTheFoot, $"With {layout}, the foot shows {string.Join(", ", buttons)}");
            var plates = UnderToasts.Toasts().ConvertAll(toast => toast.Area);
            Assert.Equal(2, plates.Count);
            Assert.Empty(UnderToasts.Covered(drawn));
            AssertReadable(2);
            var feed = Canvas.AllShown().Single(widget => widget.Name == "Events").CanvasRect;
            bool filled = atTheFoot == 9;
            Assert.True(filled ? plates.All(plate => plate.Top <= feed.Bottom && plate.Bottom > 0f) : plates.All(plate => plate.Top < -half.Y / 2f),
                $"With {layout} the notices stand at {string.Join(", ", plates)}, the feed at {feed}");
            Assert.Equal((0, 0L), PlacedAgainAndAllocated(frames: 10));
            Assert.Equal(plates, UnderToasts.Toasts().ConvertAll(toast => toast.Area));
        }
    }

    private static readonly string[] Layouts = ["no controls", "Space in the middle of the foot", "three at the ends of the foot", "nine along the foot"];

    // Lays the buttons out as Edit Buttons lets the player, or hides them all; returns how many stand at the foot. Those not at
    // the foot stand up the sides, out of its way, and the toggle of the extras in the middle of the screen, its ring clear of
    // the foot.
    private static int LayOut(string layout)
    {
        if (layout == "no controls")
        {
            Hoppers.HideControls();
            return 0;
        }
        var buttons = Settings.buttonsLayout;
        var (all, side) = (buttons.All(), ControlSpace.HalfWidth);
        buttons.aspect = Screen.Aspect;
        float step = (2f * side - 1.2f) / 8f;
        (VantrelButton Button, Vector2 Place)[] atTheFoot = layout switch
        {
            "Space in the middle of the foot" => [(buttons.stillActionButton, new(0f, -4.3f))],
            "three at the ends of the foot" => [(buttons.leftMoveButton, new(-side + 0.8f, -4.3f)), (buttons.rightMoveButton, new(-side + 2f, -4.3f)),
                (buttons.stillActionButton, new(side - 0.8f, -4.3f))],
            _ => [.. all[..9].Select((button, i) => (button, new Vector2(-side + 0.6f + i * step, -4.3f)))],
        };
        var upTheSides = all[..9].Except(atTheFoot.Select(button => button.Button)).ToList();
        for (int i = 0; i < upTheSides.Count; i++) upTheSides[i].position = new(i % 2 == 0 ? -side + 0.8f : side - 0.8f, -2f + i / 2 * 1.2f);
        foreach (var (button, place) in atTheFoot) button.position = place;
        foreach (var button in all) button.size = new(1f);
        buttons.openExtrasButton.position = default;
        Hoppers.ToggleInput(true);
        return atTheFoot.Length;
    }

    // The oldest notice stands in the first slot; when it goes, the next moves up into it. A menu that opens takes the notices to
    // its lane, a row along the foot, and they come back when it closes. While no screen is shown at all they stand at the top
    // middle. Where a screen is shown and gives no lane they are not drawn at all, and the fault is logged, so that a screen that
    // forgot its lane fails whatever test or playthrough shows a notice on it.
    [Fact]
    public void NoticesStandInTheLaneOfTheScreenShownLastInTheOrderTheyCame()
    {
        Screen.Resize(1024, 768);
        NotificationManager.Instance.SimpleText("The first", 1f);
        NotificationManager.Instance.SimpleText("The second", 4f);
        RunSeconds(0.5f);
        var before = Assert.Single(UnderToasts.Toasts(evenFaint: true));
        Assert.True(Math.Abs(before.Area.Center.X) < 1f && before.Area.Top > Canvas.FullSize.Y / 2f - 2f * Theme.ScreenMargin,
            $"With no screen shown, the notice {before.Area} does not stand at the top middle");
        Assert.Empty(TakeErrors());

        var mapScreen = Stage.Scene.Add(new Canvas("Map", 5));
        mapScreen.Attach(new ToastLane(ToastLane.Screen.Map));
        RunSeconds(0.5f);
        var map = UnderToasts.Toasts();
        Assert.Equal(["The first", "The second"], map.Select(toast => toast.What));
        Assert.True(map[1].Area.Top <= map[0].Area.Bottom, "The map's notices do not stand in a column, the first on top");

        var menu = Stage.Scene.Add(new Canvas("Menu", 10)).FreesNoticeBand();
        RunSeconds(0.2f);
        var foot = UnderToasts.Toasts(evenFaint: true);
        Assert.Equal(["The first", "The second"], foot.Select(toast => toast.What));
        Assert.True(foot[1].Area.Bottom < -Canvas.FullSize.Y / 4f && foot[1].Area.Left >= foot[0].Area.Right,
            $"The second notice {foot[1].Area} did not go to the menu's row at the foot, after the first {foot[0].Area}");

        RunSeconds(1.5f);
        var moved = Assert.Single(UnderToasts.Toasts());
        Assert.Equal("The second", moved.What);
        Assert.True(Vector2.Distance(moved.Area.Center, foot[0].Area.Center) < 0.5f, "The second notice did not move up into the first slot");

        menu.Active = false;
        RunSeconds(0.5f);
        var back = Assert.Single(UnderToasts.Toasts()).Area;
        Assert.True(back.Left == map[0].Area.Left && back.Top == map[0].Area.Top, $"The notice {back} did not come back to the map's lane");

        // The map's screen goes, and none is shown: the notice goes back to the top middle. Then a screen shows that gives none.
        mapScreen.Active = false;
        RunFrames();
        Assert.Equal(before.Area.Top, Assert.Single(UnderToasts.Toasts()).Area.Top);
        Stage.Scene.Add(new Canvas("Bare", 10)).Add(Kit.Title("A screen without a lane"));
        RunFrames();
        Assert.Empty(UnderToasts.Toasts(evenFaint: true));
        Assert.Equal(["No screen shown gives the notices a lane, so \"The second\" goes by unseen"], TakeErrors());
    }

    // A notice comes over whatever is shown and holds nothing for the keys: a screen that opens just after it readies its own
    // choice as soon as it would with no notice, and the keyboard stays on what it was on until then.
    [Fact]
    public void ANoticeHoldsNothingForTheKeys()
    {
        var keep = Kit.Button("Keep", "Keep");
        var map = Stage.Scene.Add(new Canvas("Map", 5));
        map.Attach(new ToastLane(ToastLane.Screen.Map));
        map.Add(Kit.Row(keep)).Centered();
        var screen = Stage.Scene.Add(new Canvas("Menu", 10)).FreesNoticeBand().Add(new MenuScreen().With(Kit.Button("Go", "Go").Centered()));
        screen.Active = false;
        Focus.Ready(keep);
        RunFrames(3);

        NotificationManager.Instance.SimpleText("Game saved", 3f);
        RunFrames(2);
        Assert.Equal(("Keep", 1), (Focus.Pressable?.Name, UnderToasts.Toasts(evenFaint: true).Count));
        screen.Active = true;
        RunFrames(3);
        Assert.Equal("Go", Focus.Pressable?.Name);
    }

    private sealed class MenuScreen() : View("Menu");

    // A notice that comes as a scene loads stands in the loading screen's row at the foot, drawn over the black screen.
    [Fact]
    public void ANoticeIsDrawnOverTheLoadingScreen()
    {
        NotificationManager.Instance.SimpleText("Save file not found", 3f);
        GameManager.Instance.ToMainMenu();
        RunSeconds(0.5f);
        Assert.True(GameManager.Instance.IsLoading, "No scene is loading");
        var drawn = Canvas.Live.Where(canvas => canvas.Visible).Select(canvas => canvas.Name).ToList();
        Assert.True(drawn.IndexOf("Notifications") > drawn.IndexOf("Loading"), "The loading screen is drawn over the notices: " + string.Join(", ", drawn));
        Assert.Single(UnderToasts.Toasts());
    }

    // The longest notices the game gives, in every lane at every size: drawn no smaller than four fifths of their size and
    // whole, on one line or, where that would shrink them further, on two (in an editor's narrow lane up to five), their plates on
    // the screen and apart.
    public static TheoryData<int, int, ToastLane.Screen, string> LongNotices()
    {
        var rows = new TheoryData<int, int, ToastLane.Screen, string>();
        foreach (var (width, height) in Sizes.SkipLast(1))
            foreach (var screen in Enum.GetValues<ToastLane.Screen>())
                foreach (var text in LongTexts) rows.Add(width, height, screen, text);
        return rows;
    }

    internal static readonly string[] LongTexts =
    [
        "Relations between Havenhorn and Wanderers decreased to -35 (-10)",
        "Relations between Edda Marrow and Valthir decreased to -50 (-50)",
        "New acquaintance: Elukhisian Youngblood of Havenhorn",
        "(12) Braryrian Man-at-Arms joined (9) Edda Marrow in battle",
        "The Arena Surgeon has fully restored your health!",
    ];

    [Theory]
    [MemberData(nameof(LongNotices))]
    public void ALongNoticeStaysLargeEnoughToRead(int width, int height, ToastLane.Screen screen, string text)
    {
        Screen.Resize(width, height);
        Assert.Equal(2, Show(screen, text, text).Count);
        Assert.Empty(UnderToasts.Covered([]));
        AssertReadable(screen == ToastLane.Screen.Editor ? 5 : 2);
    }

    /// <summary>Each notice shown is drawn whole, on no more lines than this, each no smaller than four fifths of its size.</summary>
    internal static void AssertReadable(int mostLines)
    {
        foreach (var toast in Canvas.AllShown().OfType<ToastView>())
        {
            var label = toast.Text;
            Assert.False(label.IsCut, "The notice ends in an ellipsis");
            var lines = label.DrawnLines();
            Assert.InRange(lines.Count, 1, mostLines);
            float scale = lines.Min(line => line.Height) / (1.3f * label.FontSize);
            Assert.True(scale >= ToastView.LeastScale - 0.001f, $"\"{label.PlainText}\" is drawn at {scale:0.00} of its size");
        }
    }

    // On the map, where a notice's second line would make its slot reach down onto what the map keeps in sight, at the top left
    // and at the top right alike, the notices keep to one line, which leaves it in sight.
    [Fact]
    public void TheMapsNoticesKeepToOneLineWhereTwoWouldHideWhatTheyKeepClearOf()
    {
        Screen.Resize(800, 600);
        UnderToasts.Seen? inSight = null;
        var lane = ToastLane.OnTheMap(kept => { if (inSight is { } seen) kept.Add(seen.Area); }, Kit.Stack());
        Stage.Scene.Add(new Canvas("Map", 10)).Attach(lane);
        string text = LongTexts[1];
        var tall = Show(ToastLane.Screen.Map, text, text)[1].Area;
        Assert.All(Canvas.AllShown().OfType<ToastView>(), toast => Assert.Equal(2, toast.Text.DrawnLines().Count));
        var oneLine = Show(ToastLane.Screen.Map, "Received: 60 XP", "Received: 60 XP")[1].Area;
        Assert.True(tall.Bottom + 2f < oneLine.Bottom, $"A notice of two lines {tall} reaches no lower than one of one {oneLine}");

        // Across the whole screen, below where notices of one line reach and above where those of two do.
        var band = new Rect(-Canvas.FullSize.X / 2f, tall.Bottom + 1f, Canvas.FullSize.X, oneLine.Bottom - tall.Bottom - 2f);
        inSight = new("what the map keeps in sight", band);
        Assert.Equal(2, Show(ToastLane.Screen.Map, text, text).Count);
        Assert.Empty(UnderToasts.Covered([inSight.Value]));
        Assert.All(Canvas.AllShown().OfType<ToastView>(), toast => Assert.Single(toast.Text.DrawnLines()));
    }

    // Takes off the notices shown, and shows these in the lane of a screen of that kind; returns them as they are drawn.
    private static List<UnderToasts.Seen> Show(ToastLane.Screen screen, params string[] texts)
    {
        while (NotificationManager.Instance.activeCount > 0) NotificationManager.Instance.RemoveNotification(0);
        if (!Stage.FindAll<ToastLane>().Any(lane => lane.IsRunning && lane.Shows == screen))
            Stage.Scene.Add(new Canvas("Screen", 10)).Attach(new ToastLane(screen));
        foreach (var text in texts) NotificationManager.Instance.SimpleText(text, 5f);
        RunSeconds(1.5f);
        return UnderToasts.Toasts();
    }
}

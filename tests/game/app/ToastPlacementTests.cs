namespace Vantrel.Tests.Game;

public class ToastPlacementTests : GameTest
{
    // Half as wide as a party's figure, which the camera keeps in the middle of the map.
    private const float PartyHalfWidth = 50f;

    // The top of a fight's opening title at its largest: centred so far above the middle, so high, and grown by a fifth.
    private const float TitleTop = 240f + 1.2f * 161f / 2f;

    public static TheoryData<int, int, ToastLane.Screen> Lanes()
    {
        var lanes = new TheoryData<int, int, ToastLane.Screen>();
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (800, 600), (2560, 1080) })
            foreach (var screen in Enum.GetValues<ToastLane.Screen>()) lanes.Add(width, height, screen);
        return lanes;
    }

    // Every lane lies whole on the screen, its slots apart and in reading order, and keeps to its own place.
    [Theory]
    [MemberData(nameof(Lanes))]
    public void EachLaneKeepsToItsOwnPlace(int width, int height, ToastLane.Screen screen)
    {
        Screen.Resize(width, height);
        var size = Canvas.FullSize;
        var slots = ToastLane.Slots(screen, size, 2);
        var whole = Rect.FromCenter(default, size);
        foreach (var slot in slots) Assert.True(whole.Contains(slot.Min) && whole.Contains(slot.Max), $"{slot} is off the screen");
        Assert.False(slots[0].Overlaps(slots[1]));
        Assert.True(slots[1].Top <= slots[0].Bottom || slots[1].Left >= slots[0].Right, "The second slot comes before the first");
        foreach (var slot in slots) KeepsToItsPlace(screen, size, slot);
    }

    // The map's lane keeps clear of the top bar and of the middle, a menu's of all but the band at the foot that menus leave
    // it, a fight's of the controls in its corners, and an opening's of its title.
    private static void KeepsToItsPlace(ToastLane.Screen screen, Vector2 size, Rect slot)
    {
        switch (screen)
        {
            case ToastLane.Screen.Map:
                Assert.True(slot.Top <= size.Y / 2f - MapPanelLayout.TopBarHeight, $"{slot} lies on the top bar");
                Assert.True(slot.Right < -PartyHalfWidth, $"{slot} lies on the middle of the map");
                break;
            case ToastLane.Screen.Menu:
                Assert.True(slot.Top <= -size.Y / 2f + ToastLane.MenuFootBand, $"{slot} reaches above the band that menus leave free");
                break;
            case ToastLane.Screen.Fight:
                Assert.True(slot.Left >= -size.X / 2f + 300f && slot.Right <= size.X / 2f - 300f, $"{slot} lies on the controls");
                break;
            case ToastLane.Screen.Opening:
                Assert.True(slot.Bottom > TitleTop && slot.Right < -PartyHalfWidth, $"{slot} lies on the title or the fighters");
                break;
        }
    }

    // The map looks at its lane every frame: the lane stands aside at the top right while what the map keeps in sight lies under
    // it, comes back once that has gone, and allocates nothing in either case.
    [Fact]
    public void TheMapsLaneStandsAsideAndBackWithoutAllocating()
    {
        Screen.Resize(1280, 720);
        var size = Canvas.FullSize;
        var usual = ToastLane.Slots(ToastLane.Screen.Map, size, 2);
        Rect? inSight = null;
        var lane = ToastLane.OnTheMap(kept => { if (inSight is { } area) kept.Add(area); }, Kit.Stack());
        var slots = new Rect[2];

        long allocated = 0;
        for (int look = 0; look < 40; look++)
        {
            inSight = look % 2 == 0 ? usual[1] : null;
            long before = GC.GetAllocatedBytesForCurrentThread();
            lane.Slots(size, slots);
            if (look >= 2) allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            if (inSight is null) Assert.Equal(usual, slots);
            else Assert.All(slots, slot => Assert.True(slot.Left > 0f && !slot.Overlaps(usual[1]), $"{slot} has not stood aside"));
        }
        Assert.Equal(0, allocated);
    }

    // The oldest notice stands in the first slot; when it goes, the next moves up into it. A menu that opens takes the notices to
    // its lane, and they come back when it closes. Where no screen gives them a lane they are not drawn at all, and the fault is
    // logged, so that a screen that forgot its lane fails whatever test or playthrough shows a notice on it.
    [Fact]
    public void NoticesStandInTheLaneOfTheScreenShownLastInTheOrderTheyCame()
    {
        Screen.Resize(1024, 768);
        NotificationManager.Instance.SimpleText("The first", 1f);
        NotificationManager.Instance.SimpleText("The second", 4f);
        RunSeconds(0.5f);
        Assert.Empty(Shown());
        Assert.Equal(["No screen shown gives the notices a lane, so \"The first\" goes by unseen"], TakeErrors());

        Stage.Scene.Add(new Canvas("Map", 5)).Attach(new ToastLane(ToastLane.Screen.Map));
        RunSeconds(0.5f);
        var map = ToastLane.Slots(ToastLane.Screen.Map, Canvas.FullSize, 2);
        Assert.Equal(["The first", "The second"], Shown().Select(toast => toast.Text));
        Assert.All(Shown().Zip(map), pair => Assert.True(pair.Second.Contains(pair.First.Plate.Center), $"{pair.First.Text} is out of its slot"));

        var menu = Stage.Scene.Add(new Canvas("Menu", 10));
        menu.Attach(new ToastLane(ToastLane.Screen.Menu));
        RunSeconds(0.2f);
        var foot = ToastLane.Slots(ToastLane.Screen.Menu, Canvas.FullSize, 2);
        Assert.True(foot[1].Contains(Shown()[1].Plate.Center), "The second notice did not go to the menu's lane");

        RunSeconds(1.5f);
        Assert.Equal("The second", Assert.Single(Shown()).Text);
        Assert.True(foot[0].Contains(Shown()[0].Plate.Center), "The second notice did not move up into the first slot");

        menu.Active = false;
        RunSeconds(0.5f);
        Assert.True(map[0].Contains(Shown()[0].Plate.Center), "The notice did not come back to the map's lane");
    }

    // The longest notices the game gives, in every lane at every size: drawn no smaller than four fifths of their size and
    // whole, on one line or, where that would shrink them further, on two (in an editor's narrow lane up to five), their plate on the screen and within the lane's width.
    public static TheoryData<int, int, ToastLane.Screen, string> LongNotices()
    {
        string[] texts =
        [
            "Relations between Havenhorn and Wanderers decreased to -35 (-10)",
            "Relations between Edda Marrow and Valthir decreased to -50 (-50)",
            "New acquaintance: Elukhisian Youngblood of Havenhorn",
            "(12) Braryrian Man-at-Arms joined (9) Edda Marrow in battle",
            "The Arena Surgeon has fully restored your health!",
        ];
        var rows = new TheoryData<int, int, ToastLane.Screen, string>();
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (800, 600) })
            foreach (var screen in Enum.GetValues<ToastLane.Screen>())
                foreach (var text in texts) rows.Add(width, height, screen, text);
        return rows;
    }

    [Theory]
    [MemberData(nameof(LongNotices))]
    public void ALongNoticeStaysLargeEnoughToRead(int width, int height, ToastLane.Screen screen, string text)
    {
        Screen.Resize(width, height);
        Stage.Scene.Add(new Canvas("Screen", 10)).Attach(new ToastLane(screen));
        NotificationManager.Instance.SimpleText(text, 3f);
        NotificationManager.Instance.SimpleText(text, 3f);
        RunSeconds(1.5f);

        var slots = ToastLane.Slots(screen, Canvas.FullSize, 2);
        var whole = Rect.FromCenter(default, Canvas.FullSize);
        foreach (var toast in Canvas.AllShown().OfType<ToastView>())
        {
            var plate = ((Widget)toast.Children[0]).CanvasRect;
            Assert.True(whole.Contains(plate.Min) && whole.Contains(plate.Max), $"{plate} is off the screen");
            Assert.True(slots.Any(slot => plate.Left >= slot.Left - 0.5f && plate.Right <= slot.Right + 0.5f), $"{plate} is wider than its lane");
            KeepsToItsPlace(screen, Canvas.FullSize, plate);
            var label = toast.Text;
            Assert.False(label.IsCut, "The notice ends in an ellipsis");
            var lines = label.DrawnLines();
            Assert.InRange(lines.Count, 1, screen == ToastLane.Screen.Editor ? 5 : 2);
            float scale = lines.Min(line => line.Height) / (1.3f * label.FontSize);
            Assert.True(scale >= ToastView.LeastScale - 0.001f, $"\"{text}\" is drawn at {scale:0.00} of its size");
        }
        Assert.Equal(2, Canvas.AllShown().OfType<ToastView>().Count());
    }

    private static List<(string Text, Rect Plate)> Shown() =>
        [.. Canvas.AllShown().OfType<ToastView>().Select(toast => (toast.Text.PlainText, ((Widget)toast.Children[0]).CanvasRect))];
}

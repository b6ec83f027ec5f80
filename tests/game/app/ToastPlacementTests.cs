namespace Vantrel.Tests.Game;

public class ToastPlacementTests : GameTest
{
    private static Canvas Menu() => Stage.Scene.Add(new Canvas("Menu", 10));

    // A menu as tall as the screen with text down its middle from the title, and room to either side of it.
    private static Image TallMenu(Canvas canvas)
    {
        var rows = Enumerable.Range(0, 14).Select(i => (Widget)Centred(Kit.Label($"Row{i}").Says($"A line of the menu, number {i}")));
        var panel = canvas.Add(Kit.Panel([Centred(Kit.Label("Title").Says("A Title Across The Top")), .. rows]).Wide(Canvas.FullSize.X - 820f).High(1000f));
        panel.Attach(new ToastClearance());
        return panel;
    }

    private static Label Centred(Label label) => label.Set(line => line.Alignment = TextAlign.Center);

    // Two panels down the sides, leaving less room between them than a toast of full width needs.
    private static Image[] SidePanels(Canvas canvas)
    {
        float side = (Canvas.FullSize.X - 600f) / 2f;
        return [.. new[] { Anchors.Left, Anchors.Right }.Select(anchor =>
            canvas.Add(Kit.Panel(Kit.Label("Name").Says("Names down the side")).At(anchor).Wide(side).High(1000f)))];
    }

    [Theory]
    [InlineData(1280, 720, true)]
    [InlineData(1024, 768, true)]
    [InlineData(2560, 1080, true)]
    [InlineData(1280, 720, false)]
    [InlineData(1024, 768, false)]
    [InlineData(2560, 1080, false)]
    public void ToastsFindTheRoomThatTheScreenLeavesThem(int width, int height, bool tallMenu)
    {
        Screen.Resize(width, height);
        var canvas = Menu();
        Image[] panels = tallMenu ? [TallMenu(canvas)] : SidePanels(canvas);
        foreach (var text in new[] { "You gained 120 gold", "New Quest: The Miller's Lost Ox", "Relations between Valthir and Brarya decreased to -35 (-10)" })
            NotificationManager.Instance.SimpleText(text, 5f);
        RunSeconds(2.5f);

        var screen = Rect.FromCenter(default, Canvas.FullSize).Inflated(0.5f);
        var plates = Plates().ToList();
        Assert.Equal(3, plates.Count);
        foreach (var plate in plates)
        {
            Assert.True(screen.Contains(plate.Min) && screen.Contains(plate.Max), $"{plate} is off the screen");
            Assert.False(panels.Any(panel => panel.CanvasRect.Inflated(-1f).Overlaps(plate)), $"{plate} lies on a panel");
        }
    }

    // A row that flips wherever it is clicked is no room for a toast, even where it shows nothing.
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void ToastsKeepOffTheEmptyStretchOfATickBoxRow(int width, int height)
    {
        Screen.Resize(width, height);
        var rows = Enumerable.Range(0, 9).Select(i => Kit.Toggle($"Option{i}", $"Option {i}")).ToList();
        var panel = Menu().Add(Kit.Panel([.. rows]).Wide(Canvas.FullSize.X - 40f).High(Canvas.FullSize.Y - 40f));
        panel.Attach(new ToastClearance());
        NotificationManager.Instance.SimpleText("You gained 120 gold", 5f);
        RunSeconds(1.5f);

        var plate = Assert.Single(Plates());
        Assert.DoesNotContain(rows, row => row.CanvasRect.Overlaps(plate));
    }

    // A map that can be clicked is a picture, not a row of a list of settings: on a screen with no free room, the toasts
    // would rather lie on it than on the settings beside it.
    [Fact]
    public void APictureThatCanBeClickedCostsLessToCoverThanARowOfSettings()
    {
        Screen.Resize(1280, 720);
        var canvas = Menu();
        var picture = canvas.Add(Kit.IconButton("MapPicture", null, 500f).Looking(Theme.Invisible)
            .With(Kit.Image("Land", "ui/logo-game").Covering()).At(Anchors.Left));
        var row = canvas.Add(Kit.Toggle("Option", "Option").Wide(500f).At(Anchors.Right));
        canvas.LayoutNow();
        var stack = new Vector2(300f, 60f);

        var overThePicture = new Vector2(picture.CanvasRect.Center.X, picture.CanvasRect.Center.Y + 30f);
        var overTheRow = new Vector2(row.CanvasRect.Center.X, row.CanvasRect.Top);
        float onPicture = CostOfStackAt(stack, overThePicture);
        float onRow = CostOfStackAt(stack, overTheRow);
        Assert.True(onPicture < onRow, $"covering the picture costs {onPicture}, the row {onRow}");
    }

    // A portrait's body is drawn over its background, and hiding both hides one picture.
    [Fact]
    public void ThePicturesLayersAreHiddenOnce()
    {
        Screen.Resize(1280, 720);
        var canvas = Menu();
        var layers = Enumerable.Range(0, 6).Select(i => (Widget)Kit.Image($"Layer{i}", "ui/logo-game").Covering()).ToList();
        var portrait = canvas.Add(Kit.Portrait(Kit.Image("Background", "ui/logo-game").Covering()).Wide(400f).High(500f));
        canvas.LayoutNow();
        var stack = new Vector2(300f, 200f);
        var over = new Vector2(portrait.CanvasRect.Center.X, portrait.CanvasRect.Center.Y + 100f);
        float once = CostOfStackAt(stack, over);

        ((Widget)portrait.Children[0]).With(layers);
        canvas.LayoutNow();
        float layered = CostOfStackAt(stack, over);
        Assert.Equal(once, layered, 3);
    }

    // A backdrop dims the picture beneath it, and a layer drawn over that picture above the backdrop is still the same
    // picture: hidden once, as much as the layer alone would be.
    [Fact]
    public void ADimmedPictureAndALayerOverItAreHiddenOnce()
    {
        Screen.Resize(1280, 720);
        var picture = Menu().Add(Kit.Image("Picture", "ui/logo-game").Wide(400f).High(500f));
        var modal = Stage.Scene.Add(new Canvas("Modal", 11));
        modal.Add(Kit.Backdrop());
        modal.Add(Kit.Image("Layer", "ui/logo-game").Wide(400f).High(500f));
        RunFrames();
        var stack = new Vector2(300f, 200f);
        var over = new Vector2(picture.CanvasRect.Center.X, picture.CanvasRect.Center.Y + 100f);
        float layered = CostOfStackAt(stack, over);

        picture.Active = false;
        float layerAlone = CostOfStackAt(stack, over);
        Assert.Equal(layerAlone, layered, 3);
    }

    // On a dialog with no free room: a portrait hidden costs less than a button hidden with the toasts hanging out of the
    // dialog's foot.
    [Fact]
    public void APortraitCostsLessToCoverThanAButtonAndTheDialogsEdge()
    {
        Screen.Resize(1024, 768);
        var canvas = Menu();
        var portrait = Kit.Portrait(Kit.Image("Background", "ui/logo-game").Covering(), Kit.Image("Body", "ui/logo-game").Covering()).Wide(430f).High(480f);
        var back = Kit.ListButton("Back", "(Back)").Wide(760f).High(60f);
        var dialog = canvas.Add(Kit.Panel(portrait, Kit.Column().Grow(), back).High(Canvas.FullSize.Y - 40f));
        canvas.LayoutNow();
        var stack = new Vector2(420f, 330f);

        var onThePortrait = new Vector2(portrait.CanvasRect.Center.X, portrait.CanvasRect.Top - 20f);
        var overTheFoot = new Vector2(back.CanvasRect.Right - stack.X / 2f, dialog.CanvasRect.Bottom - 12f + stack.Y);
        float onPortrait = CostOfStackAt(stack, onThePortrait);
        float onButton = CostOfStackAt(stack, overTheFoot);
        Assert.True(onPortrait < onButton, $"covering the portrait costs {onPortrait}, the button and the edge {onButton}");
    }

    // A list that scrolls shows its bar at its edge; the toasts may lie on the empty list, but on its bar only at a cost.
    [Fact]
    public void AScrollBarCostsToCoverAsAControlDoes()
    {
        Screen.Resize(1024, 768);
        var content = Kit.Column().High(100f);
        var canvas = Menu();
        var list = canvas.Add(Kit.ScrollList("List", content).Wide(400f).High(600f));
        var stack = new Vector2(200f, 300f);
        float Cost()
        {
            RunFrames();
            var overTheEdge = new Vector2(list.CanvasRect.Right - stack.X / 2f, list.CanvasRect.Center.Y + stack.Y / 2f);
            return CostOfStackAt(stack, overTheEdge);
        }
        float allShown = Cost();

        content.High(2000f);
        float withABar = Cost();
        Assert.True(withABar > allShown + 0.4f, $"covering half the bar costs {withABar - allShown}");
    }

    // On a screen with no free room: losing the end of a heading leaves it unread, so it costs more than hiding a whole line
    // of body text as wide as the heading.
    [Fact]
    public void CuttingTheEndOfAHeadingCostsMoreThanHidingALineOfText()
    {
        Screen.Resize(1024, 768);
        var canvas = Menu();
        var heading = canvas.Add(Kit.Label("Heading", TextStyle.H2).Says("Defeated Parties").At(Anchors.Top).Set(label => label.AnchoredPosition = new Vector2(0f, -100f)));
        var line = canvas.Add(Kit.Label("Line", TextStyle.Body).Says("You hold no prisoners.").At(Anchors.Center));
        canvas.LayoutNow();
        var stack = new Vector2(line.CanvasRect.Width + 20f, 60f);

        var overTheEnd = new Vector2(heading.CanvasRect.Right - 40f + stack.X / 2f, heading.CanvasRect.Top + 10f);
        var overTheLine = new Vector2(line.CanvasRect.Center.X, line.CanvasRect.Top + 10f);
        float cut = CostOfStackAt(stack, overTheEnd);
        float hidden = CostOfStackAt(stack, overTheLine);
        Assert.True(cut > hidden, $"cutting the heading costs {cut}, hiding the line {hidden}");
    }

    // As when the toasts shown on one page outlast it into the next.
    [Fact]
    public void ToastsGoBackToTheirUsualPlaceOnceWhatMovedThemIsGone()
    {
        Screen.Resize(1280, 720);
        var canvas = Menu();
        canvas.Add(Kit.Panel(Centred(Kit.Label("About").Says("A page with a wide band of text along its top"))).At(Anchors.Top).Wide(1400f).High(300f));
        foreach (var text in new[] { "First", "Second" }) NotificationManager.Instance.SimpleText(text, 5f);
        RunSeconds(1f);
        float usualTop = Canvas.FullSize.Y / 2f - 150f;
        Assert.True(Top().Top < usualTop - 100f, $"{Top()} is not below the band");

        // On the way back the toasts are seen only near where they were or where they are going, never sweeping across
        // what lies between.
        float belowTheBand = Top().Top;
        canvas.Destroy();
        for (int frame = 0; frame < Calc.Round(1f / FrameSeconds); frame++)
        {
            RunFrames();
            var column = (Widget)Canvas.AllShown().OfType<ToastView>().First().Parent!;
            if (column.Alpha <= 0f) continue;
            float top = Top().Top;
            Assert.True(Math.Min(Math.Abs(top - usualTop), Math.Abs(top - belowTheBand)) < 40f, $"seen at {top} between {belowTheBand} and {usualTop}");
        }
        Assert.Equal(usualTop, Top().Top, 1f);
    }

    // As when the page of a conversation turns under the toasts: the long speech along the top gives way to a short title in
    // its middle, and the toasts, which had to lie on a button at the foot, take the free room beside the title.
    [Fact]
    public void ToastsTakeTheRoomThatAPageTurnedUnderThemLeaves()
    {
        Screen.Resize(1280, 720);
        var canvas = Menu();
        var speech = Kit.Label("Speech", TextStyle.Body, TextAlign.TopLeft).Says(string.Join(" ", Enumerable.Repeat("A long speech across the whole page.", 70))).Grow();
        var button = Kit.ListButton("Back", "(Back)").High(100f);
        canvas.Add(Kit.Panel(speech, button).Wide(Canvas.FullSize.X - 40f).High(Canvas.FullSize.Y - 40f)).Attach(new ToastClearance());
        foreach (var text in new[] { "Received: Leather Jerkin", "Received: 60 XP" }) NotificationManager.Instance.SimpleText(text, 5f);
        RunSeconds(1.5f);
        Assert.Contains(Plates(), plate => plate.Overlaps(button.CanvasRect));

        speech.Says("Dialogue").Set(label => label.Alignment = TextAlign.Top);
        RunSeconds(1f);
        Assert.All(Plates(), plate => Assert.False(plate.Overlaps(button.CanvasRect), $"{plate} lies on the button"));
        Assert.All(Plates(), plate => Assert.True(plate.Bottom > button.CanvasRect.Top + 100f, $"{plate} has not gone up"));
    }

    private static IEnumerable<Rect> Plates() => Canvas.AllShown().OfType<ToastView>().Select(toast => ((Widget)toast.Children[0]).CanvasRect);

    private static Rect Top() => Plates().First();

    /// <summary>What it costs to lay a stack of this size centred on a place, over the screen as it stands now.</summary>
    private static float CostOfStackAt(Vector2 stack, Vector2 centre) =>
        ToastPlacement.Cost(Canvas.FullSize, stack, centre, centre, ToastRoom.Beneath(CanvasOrder.Toasts));

    // A line that ends just where the stack would begin is touched, though not lain on: the place found keeps clear of it, and
    // costs what it is said to cost.
    [Fact]
    public void TheStackKeepsClearOfWhatLiesJustBesideIt()
    {
        var screen = new Vector2(1333f, 1000f);
        var (stack, usual) = (new Vector2(400f, 60f), new Vector2(0f, 300f));
        var beside = new ToastPlacement.Obstacle(new Rect(-300f, 240f, 100f, 60f), 2f, ToastPlacement.ObstacleKind.Text);
        var (place, cost) = ToastPlacement.Best(screen, stack, usual, [beside]);

        Assert.NotEqual(usual, place);
        Assert.Equal(ToastPlacement.Cost(screen, stack, place, usual, [beside]), cost, 3);
        Assert.True(cost < 1f, $"{place} costs {cost}");
    }
}

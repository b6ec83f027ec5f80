/*
 * Drives buttons and other controls through InputFeed on a real canvas, then checks the clicks
 * counted, the colours used and where the key caps are laid out. Most tests put a control on the
 * shared canvas, run frames so that layout and input catch up, and read rectangles only after
 * that. Handlers add to the one clicks field, which starts at zero for each case because xUnit
 * makes a new instance of the class for it.
 */
namespace Vantrel.Tests.Engine;

public class ButtonTests : EngineTest
{
    private readonly Canvas canvas;
    private int clicks;

    public ButtonTests() => canvas = Stage.Scene.Add(new Canvas());

    [Theory]
    [InlineData(0.3f, 1, 1)]
    [InlineData(1f, 6, 9)]
    public void AHeldButtonRepeatsAndATappedOneClicksOnce(float seconds, int least, int most)
    {
        // The button repeats in both cases; only the length of the hold differs. A hold of 0.3 s
        // must end before the first repeat and give exactly one click, while a full second must
        // give several, with a range because the exact count hangs on frame timing.
        var button = Show(Kit.Button("More", "+").Repeating());
        Click(button.ScreenRect.Center, seconds);
        Assert.InRange(clicks, least, most);
    }

    [Fact]
    public void ABannerButtonSinksButStillTakesAClickOnItsUpperEdge()
    {
        var button = Show(Kit.PrimaryButton("Go", "Go"));
        var rest = button.CanvasRect;
        // The pointer rests one unit inside the top edge, and y grows upwards. Once the button has
        // sunk by 5 the pointer is no longer over the lowered face, yet the release must still
        // count as a click.
        InputFeed.MoveMouse(new Vector2(button.ScreenRect.Center.X, button.ScreenRect.Top - 1f));
        InputFeed.SetMouseButton(true);
        RunFrames(5);
        Assert.Equal(rest.Y - 5f, button.CanvasRect.Y, 0.01f);
        InputFeed.SetMouseButton(false);
        RunFrames(2);
        Assert.Equal((1, rest), (clicks, button.CanvasRect));
    }

    [Theory]
    [InlineData(true, false, 2)]
    [InlineData(false, false, 0)]
    [InlineData(true, true, 0)]
    public void ADisabledOrCoveredButtonTakesNeitherClickNorKey(bool interactable, bool covered, int expected)
    {
        var button = Show(Kit.Button("Buy", "Buy").OnKey(Key.B));
        button.Interactable = interactable;
        canvas.Add(Kit.Backdrop()).Active = covered;
        RunFrames();
        // The key stays down while the mouse clicks, so one run tries both ways in: an enabled,
        // uncovered button counts 2, one for the key and one for the click. Either one leaking
        // through a disabled or covered button would show as 1.
        InputFeed.SetKey(Key.B, true);
        Click(button.ScreenRect.Center);
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void OnlyTheLinkInALabelOpensItsPage()
    {
        var label = canvas.Add(Kit.Text("Read the whole of <link=ID_01>our policy</link>").Centered());
        label.Attach(new TextLinkHandler(label, () => clicks++));
        RunFrames();
        // The link ends the text, so 40% of the width left of the centre falls on plain words and
        // 40% right of it falls inside the link. The plain words are clicked first, while the
        // count must still be 0.
        Click(label.ScreenRect.Center - Vector2.UnitX * label.ScreenRect.Width * 0.4f);
        Assert.Equal(0, clicks);
        Click(label.ScreenRect.Center + Vector2.UnitX * label.ScreenRect.Width * 0.4f);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AGreyedOutButtonGreysOnlyTheTextWhoseColourWasNotChosen()
    {
        var button = Show(Kit.ListButton("Raid", "Raid"));
        (button.Detail.Text, button.Detail.Color, button.Interactable) = ("250", Theme.Bad, false);
        Assert.Equal((Theme.DisabledText, Theme.Bad), (button.Label.InkColor(dimmed: true), button.Detail.InkColor(dimmed: true)));

        // The roles are now swapped: the detail gives up its chosen colour and greys, while the
        // label gains one and keeps it. ClearColor must bring back the style's own colour when not
        // dimmed, not merely the grey.
        button.Detail.ClearColor();
        button.Label.Color = Theme.Accent;
        Assert.Equal((Theme.Accent, Theme.DisabledText), (button.Label.InkColor(dimmed: true), button.Detail.InkColor(dimmed: true)));
        Assert.Equal(TextStyle.Body.Color, button.Detail.InkColor(dimmed: false));
    }

    /// <summary>Its letter, drawn over its face as the button hands it down, against the face itself, over a panel.</summary>
    [Theory]
    [InlineData(true, 7f)]
    [InlineData(false, 2.5f)]
    public void AKeyReadsOnItsCapWhetherItsButtonIsEnabledOrNot(bool interactable, float leastContrast)
    {
        var button = Show(Kit.Button("LootAllBtn", "Loot All").OnKey(Key.L));
        button.Interactable = interactable;
        RunFrames();
        var cap = button.Children.OfType<KeyCap>().Single(cap => cap.Caption == "L");
        var handedDown = new DrawState(1f, Dimmed: !interactable, Rect.FromCenter(Vector2.Zero, new Vector2(1e4f)));
        var inner = cap.ContentState(handedDown);
        var letter = cap.Children.OfType<Label>().Single().InkColor(inner.Dimmed).WithAlpha(inner.Alpha);

        // Colours may be partly transparent, so the contrast is taken between what is finally
        // seen: the dimmed face is laid over the panel first, and the letter over that result.
        var face = Over(handedDown.Apply(CapFace), Theme.Panel);
        // 21 is the highest ratio there is, white on black: (1 + 0.05) / (0 + 0.05). Only the
        // lower bound is really tested.
        Assert.InRange(Contrast(Over(letter, face), face), leastContrast, 21f);
    }

    // A menu button that takes Esc only when nothing else does shows its key only then, from the frame after: while a panel's
    // close button or an open list takes Esc, or while it is greyed out, as under a page that must be answered first, the
    // cap would promise what the key does not do.
    [Fact]
    public void AKeyTakenOnlyAsALastResortShowsOnItsCapOnlyWhileNothingElseTakesIt()
    {
        var menu = canvas.Add(Kit.Button("MenuBtn", "Menu").OnKey(Key.Escape, lastResort: true).At(Anchors.TopRight, -60f, -60f));
        var cap = menu.Children.OfType<KeyCap>().Single();
        var panel = canvas.Add(Kit.Panel(Kit.CloseButton().OnClick(() => clicks++)).Centered());
        var list = canvas.Add(Kit.DropDown("Sort", "Name", "Price").At(Anchors.BottomLeft, 200f, 100f));
        RunFrames(2);
        Assert.False(cap.ActiveInHierarchy, "The menu's cap shows while the panel's close button takes Esc");

        panel.Active = false;
        RunFrames(2);
        Assert.True(cap.ActiveInHierarchy, "The menu's cap is gone while it takes Esc");

        Click(list.ScreenRect.Center);
        Assert.False(cap.ActiveInHierarchy, "The menu's cap shows while the open list takes Esc");
        // Esc is let go again before the cap is looked at, and the frames after it give the list
        // time to close and the cap time to follow.
        InputFeed.SetKey(Key.Escape, true);
        RunFrames();
        InputFeed.SetKey(Key.Escape, false);
        RunFrames(2);
        Assert.True(cap.ActiveInHierarchy, "The menu's cap is gone once the list has closed");

        menu.Interactable = false;
        RunFrames(2);
        Assert.False(cap.ActiveInHierarchy, "The greyed-out menu's cap shows, though Esc does nothing");
    }

    // The face of the key-cap sprite.
    private static readonly Color CapFace = Color.Hex("#ece0c4");

    /// <summary>
    /// Blends by the top colour's alpha, with the top itself made opaque first so that its alpha is
    /// not counted twice. Over an opaque colour the result is opaque: a top with alpha 0.25 gives a
    /// quarter of itself and three quarters of what lies under.
    /// </summary>
    private static Color Over(Color top, Color under) => Color.Lerp(under, top with { A = 1f }, top.A);

    /// <summary>
    /// The WCAG contrast ratio, from 1 for equal colours up to 21. The lighter colour is always
    /// divided by the darker, so the order of the arguments does not matter. Channels are made
    /// linear before they are weighted, as luminance cannot be summed from gamma-coded values.
    /// </summary>
    private static float Contrast(Color a, Color b)
    {
        static float Channel(float c) => c <= 0.03928f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
        static float Luminance(Color c) => 0.2126f * Channel(c.R) + 0.7152f * Channel(c.G) + 0.0722f * Channel(c.B);
        var (light, dark) = (Math.Max(Luminance(a), Luminance(b)), Math.Min(Luminance(a), Luminance(b)));
        return (light + 0.05f) / (dark + 0.05f);
    }

    /// <summary>
    /// Each kind of control appears bare and with a handler. None is put on a canvas, so IsWired
    /// has to follow from the handlers alone; a handler for Pressed counts as much as one for a
    /// click.
    /// </summary>
    public static TheoryData<Control, bool> Controls() => new()
    {
        { Kit.Button("Bare"), false },
        { Kit.Button("Clicked").OnClick(() => { }), true },
        { Kit.Button("Held").Set(button => button.Pressed += () => { }), true },
        { Kit.Toggle("Bare"), false },
        { Kit.Toggle("Changed").Set(toggle => toggle.Changed += _ => { }), true },
        { Kit.DropDown("Changed", "A", "B").Set(list => list.Changed += _ => { }), true },
        { Kit.DropDown("Bare", "A", "B"), false },
        { Kit.Slider("Bare"), false },
        { Kit.Slider("Changed").Set(slider => slider.Changed += _ => { }), true },
        { Kit.TextField("Bare"), false },
        { Kit.TextField("Submitted").Set(field => field.Submitted += _ => { }), true },
    };

    [Theory]
    [MemberData(nameof(Controls))]
    public void AControlIsWiredOnlyWhenSomethingAnswersIt(Control control, bool wired) => Assert.Equal(wired, control.IsWired);

    /// <summary>
    /// Ends with the button up and two frames run, so a caller can read the click count at once.
    /// The pointer is left at the point, and keys held by the caller stay held.
    /// </summary>
    private static void Click(Vector2 point, float seconds = 0.05f)
    {
        InputFeed.MoveMouse(point);
        InputFeed.SetMouseButton(true);
        RunSeconds(seconds);
        InputFeed.SetMouseButton(false);
        RunFrames(2);
    }

    // In a scrolling list the Enter cap is laid over the row, clear of its text and price, and the row's text keeps its
    // room and its size: showing the cap moves nothing.
    [Fact]
    public void AListRowsEnterCapMovesNothing()
    {
        var list = Kit.ScrollList("Units");
        var rows = Enumerable.Range(0, 2).Select(i => list.Content.Add(Kit.ListButton($"Unit_{i}", "Braryrian Levy of the Crown's Muster").OnClick(() => clicks++))).ToList();
        rows[1].Detail.Text = "120";
        canvas.Add(list.Wide(420f).High(300f)).Centered();
        // The second row is readied first so that the first is measured without its cap. Readying
        // the first then tests both directions at once: its own text must not move as the cap
        // comes, nor the second row's price as the cap goes.
        Focus.Ready(rows[1]);
        RunFrames(2);
        var (padding, lines, price) = (rows[0].Padding, rows[0].Label.DrawnLines(), rows[1].Detail.DrawnLines());
        Focus.Ready(rows[0]);
        RunFrames(2);

        var cap = rows[0].Children.OfType<KeyCap>().Single(shown => shown.ActiveInHierarchy).CanvasRect;
        Assert.Equal(padding, rows[0].Padding);
        Assert.Equal(lines, rows[0].Label.DrawnLines());
        Assert.Equal(price, rows[1].Detail.DrawnLines());
        Assert.DoesNotContain(lines.Concat(price), line => line.Overlaps(cap));
        // Two opposite corners inside the viewport put the whole cap inside it, as both are
        // upright rectangles.
        Assert.True(list.ViewportRect.Contains(cap.Min) && list.ViewportRect.Contains(cap.Max), $"The list cuts the cap at {cap}");
    }

    // A cap laid over a small control hides what it labels: an arrow, a stepper's pair, an icon alone in a list's row. It
    // stands on the control's corner, clear of its picture and text, hanging below them where the control is too small, and
    // is drawn on top, so that the next control in a column does not cover it.
    // Nor does it hide a neighbour's text in a tight grid, where hanging below would reach the next row's label.
    public static TheoryData<string> SmallControls => ["Column", "AtTheTop", "Stepper", "ListIcon", "ListFoot", "Wide", "Grid"];

    [Theory]
    [MemberData(nameof(SmallControls))]
    public void AnEnterCapNeverHidesWhatItLabels(string kind)
    {
        // Only the two list kinds put this on the canvas. Each case leaves in button the control
        // that is to bear the cap, and the checks after the switch are shared.
        var list = Kit.ScrollList("Saves");
        Button button;
        switch (kind)
        {
            case "Column":
                var column = canvas.Add(Kit.Column(Kit.ArrowButton("Hair", pointsRight: false), Kit.ArrowButton("Beard", pointsRight: false)).Centered());
                // The upper arrow is taken because the one below it is drawn later and could cover
                // a cap hanging between them.
                button = (Button)column.Children[0];
                break;
            case "AtTheTop":
                button = canvas.Add(Kit.ArrowButton("MenuBtn", pointsRight: false).At(Anchors.TopRight, -24f, -24f));
                break;
            case "Stepper":
                var stepper = canvas.Add(Kit.Stepper("Race", "Race").Wide(420f).Centered());
                stepper.Text = "Hornoof";
                button = stepper.Next;
                break;
            case "Grid":
                // Cells 50 high with gaps of 4 leave no room under the upper one: a cap hanging
                // there would run into the label of the cell below.
                Button Cell(string text) => Kit.Button($"{text}Btn", text).High(50f).Padded(4f, 2f).Set(cell => cell.Label.FontSize = TextStyle.Small.Size);
                var grid = canvas.Add(Kit.Column(Cell("M0"), Cell("M20")).Spaced(4f).Centered());
                button = (Button)grid.Children[0];
                break;
            case "ListIcon" or "ListFoot":
                var row = list.Content.Add(Kit.Row(Kit.ListButton("SavedGameBtn", "After brigands").Grow(), Kit.IconButton("DeleteBtn", "trash", 92f)));
                // At 130 high the viewport leaves little space under the row, so the foot could
                // cut off a cap that hangs below its button; 300 leaves plenty.
                canvas.Add(list.Wide(700f).High(kind == "ListFoot" ? 130f : 300f)).Centered();
                button = (Button)row.Children[1];
                button.Icon.Sized(Theme.IconSize);
                break;
            default:
                button = canvas.Add(Kit.Button("Continue", "Continue").Wide(300f).Centered());
                break;
        }
        button.OnClick(() => clicks++);
        // Put there as the arrows would: an arrow is deliberate, and never readied.
        Focus.Current = button;
        RunFrames(3);

        var cap = button.Children.OfType<KeyCap>().Single(shown => shown.ActiveInHierarchy).CanvasRect;
        // Widening the cap by 1 allows a hair's gap; anything further off would no longer read as
        // belonging to this control.
        Assert.True(cap.Inflated(1f).Overlaps(button.CanvasRect), $"The cap at {cap} stands away from its control at {button.CanvasRect}");
        if (button.Icon.Sprite is not null) Assert.False(cap.Overlaps(button.Icon.CanvasRect), $"The cap at {cap} hides the icon at {button.Icon.CanvasRect}");
        Assert.DoesNotContain(button.Label.DrawnLines(), line => line.Overlaps(cap));
        foreach (var other in canvas.ShownTree().OfType<Button>().Where(other => other != button))
        {
            Assert.DoesNotContain(other.Label.DrawnLines(), line => line.Overlaps(cap));
            if (other.Icon.Sprite is not null) Assert.False(cap.Overlaps(other.Icon.CanvasRect), $"The cap at {cap} hides {other.Name}'s icon");
        }
        // The icon was given this size before the cap appeared, so a smaller width means that the
        // cap took room from it.
        if (kind.StartsWith("List", StringComparison.Ordinal)) Assert.Equal(Theme.IconSize, button.Icon.CanvasRect.Width, 0.5f);
        if (kind == "AtTheTop") Assert.True(cap.Top <= canvas.CanvasRect.Top, $"The cap at {cap} stands off the screen");
        if (kind == "ListFoot") Assert.True(cap.Bottom >= list.ViewportRect.Bottom, $"The list's foot cuts the cap at {cap}");
    }

    /// <summary>
    /// Wires the button to the click count and runs a frame, so that its rectangles are laid out
    /// before the caller aims at them.
    /// </summary>
    private Button Show(Button button)
    {
        canvas.Add(button.Centered().OnClick(() => clicks++));
        RunFrames();
        return button;
    }
}

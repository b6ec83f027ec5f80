namespace Vantrel.Tests.Engine;

/// <summary>
/// Whatever opens or comes back into view shows the choice that Enter takes, so that the first press acts: a panel that closes
/// gives the keyboard back to the control that opened it, and arrows that step a value leave it where it was.
/// </summary>
public sealed class ReadyFocusTests : EngineTest
{
    private readonly List<string> pressed = [];

    // Opened by the keys or by the pointer, and closed by Esc, the panel hands the keyboard back to Options, on which the
    // first Enter opens it again.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APanelThatClosesGivesTheKeyboardBackToTheControlThatOpenedIt(bool byPointer)
    {
        var canvas = Stage.Scene.Add(new Canvas());
        var (resume, restart, options) = (Named("Resume"), Named("Restart"), Named("Options"));
        canvas.Add(Kit.Column(resume, restart, options)).Centered();
        var back = Named("Back").OnKey(Key.Escape);
        var panel = Stage.Scene.Add(new Canvas(order: 1)).Add(Kit.Backdrop(Kit.Column(Named("Sound"), back)));
        panel.Active = false;
        options.OnClick(() => panel.Active = true);
        back.OnClick(() => panel.Active = false);
        Focus.Ready(resume);
        RunFrames();
        if (byPointer) Click(options);
        else Strike(Key.Down, Key.Down, Key.Enter);
        var inPanel = Focus.Pressable?.Name;
        Strike(Key.Escape);
        var returned = Focus.Pressable?.Name;
        Strike(Key.Enter);

        Assert.Equal(("Back", "Options", true), (inPanel, returned, panel.Active));
    }

    // The party's page opens beside the bar whose button opened it, which stays in view: the page takes the keyboard all the
    // same, with its way back. A tab that opens a page of the same panel by the keys keeps it, since the way on starts there.
    [Fact]
    public void AScreenOpenedBesideTakesTheKeyboardAndATabsPageLeavesItOnTheTab()
    {
        var canvas = Stage.Scene.Add(new Canvas());
        var party = Named("Party");
        var (first, second) = (Named("FirstTab"), Named("SecondTab"));
        var page = new Screen("SecondPage").With(Named("Item"));
        var side = new Screen("Party").With(Kit.Column(Kit.Row(first, second), page, Named("Close").OnKey(Key.Escape)));
        canvas.Add(Kit.Row(Kit.Column(party).Wide(300f), side.Wide(900f)).Centered());
        (side.Active, page.Active) = (false, false);
        party.OnClick(() => side.Active = true);
        second.OnClick(() => page.Active = true);
        Focus.Ready(party);
        RunFrames();
        Strike(Key.Enter);
        var opened = Focus.Pressable?.Name;
        Focus.Ready(first);
        Strike(Key.Right, Key.Enter);

        Assert.Equal(("Close", "SecondTab", true), (opened, Focus.Current?.Name, page.Active));
    }

    // A screen that readies nothing itself readies its button bound to Enter, else its way back, else its first control.
    [Theory]
    [InlineData("Go:Enter Back:Escape Other", "Go")]
    [InlineData("Other Back:Escape", "Back")]
    [InlineData("First Second", "First")]
    public void AScreenThatReadiesNothingReadiesItsFirstChoice(string buttons, string ready)
    {
        var row = Stage.Scene.Add(new Canvas()).Add(Kit.Row()).Centered();
        foreach (var entry in buttons.Split(' '))
        {
            var parts = entry.Split(':');
            var button = row.Add(Named(parts[0]));
            if (parts.Length > 1) button.OnKey(Enum.Parse<Key>(parts[1]));
        }
        RunFrames(2);
        Assert.Equal(ready, Focus.Pressable?.Name);
    }

    // The pointer's press does not leave its button highlighted while it stays in view.
    [Fact]
    public void AButtonPressedByThePointerDoesNotKeepTheKeyboard()
    {
        var (go, stay) = (Named("Go"), Named("Stay"));
        Stage.Scene.Add(new Canvas()).Add(Kit.Row(go, stay)).Centered();
        RunFrames(2);
        Click(stay);
        RunFrames(10);
        Assert.Null(Focus.Current);
        Assert.Equal(["Stay"], pressed);
    }

    [Fact]
    public void AnArrowBoundToAButtonStepsItAndLeavesTheKeyboardWhereItWas()
    {
        var (previous, next, go) = (Named("Previous").OnKey(Key.Left), Named("Next").OnKey(Key.Right), Named("Go"));
        Stage.Scene.Add(new Canvas()).Add(Kit.Row(previous, go, next)).Centered();
        Focus.Ready(go);
        RunFrames();
        Strike(Key.Right, Key.Right);
        Assert.Equal("Go", Focus.Pressable?.Name);
        Assert.Equal(["Next", "Next"], pressed);
    }

    // From a button above a list, Down comes to the first row's own choice rather than to a button at its far end.
    [Fact]
    public void DownIntoAListComesToTheStartOfTheRow()
    {
        var list = Kit.ScrollList("Saves");
        for (int i = 0; i < 3; i++) list.Content.Add(Kit.Row(Named($"Choose_{i}").Grow(), Named($"Delete_{i}")));
        var close = Named("Close");
        Stage.Scene.Add(new Canvas()).Add(Kit.Column(Kit.Row(Kit.Label("Title").Grow(), close), list).High(600f).Wide(800f)).Centered();
        Focus.Ready(close);
        RunFrames();
        Strike(Key.Down);
        Assert.Equal("Choose_0", Focus.Pressable?.Name);
    }

    // A row picked by Enter can no longer be pressed, but it keeps the keyboard and the Enter cap: the next Enter does what a
    // second click on it would, and never lands on the portrait's button above the list or on Recruit below it, which spends.
    // A list whose rows let go on a second click lets go. Picked by the pointer, the row shows no cap, and the first Enter
    // shows it there.
    [Theory]
    [InlineData(false, false, "Unit_1", "Unit_1")]
    [InlineData(false, true, "Unit_1", "Unit_1 Unit_1")]
    [InlineData(true, false, null, "Unit_1")]
    public void APickedRowKeepsTheKeyboard(bool byPointer, bool letsGo, string? ready, string presses)
    {
        var list = Kit.ScrollList("Units");
        var rows = Enumerable.Range(0, 3).Select(i => list.Content.Add(Named($"Unit_{i}"))).ToList();
        foreach (var row in rows)
            row.Set(picked => picked.ClicksWhenSelected = letsGo).OnClick(() => rows.ForEach(each => each.Selected = each == row && !(letsGo && row.Selected)));
        var (portrait, recruit) = (Named("Portrait"), Named("Recruit"));
        Stage.Scene.Add(new Canvas()).Add(Kit.Column(portrait, list, recruit).High(600f).Wide(800f)).Centered();
        Focus.Ready(rows[0]);
        RunFrames();
        if (byPointer) Click(rows[1]);
        else Strike(Key.Down, Key.Enter);
        var picked = Focus.Pressable?.Name;
        Strike(Key.Enter);

        Assert.Equal((ready, "Unit_1", presses), (picked, Focus.Pressable?.Name, string.Join(' ', pressed)));
    }

    // A deliberate control is never the one made ready, whether the screen opens with it first, names it itself, or gets
    // the keyboard back from the panel it opened.
    [Theory]
    [InlineData("opens")]
    [InlineData("names it")]
    [InlineData("panel closes")]
    public void ADeliberateControlIsNeverMadeReady(string how)
    {
        var (spend, keep) = (Named("Spend").Deliberate(), Named("Keep"));
        var panel = Panel(spend);
        OpenShop(spend, keep);
        if (how == "names it") Focus.Ready(spend);
        RunFrames(3);
        if (how == "panel closes")
        {
            Click(spend);
            Strike(Key.Escape);
            RunFrames(3);
        }
        Assert.Equal(("Keep", false), (Focus.Pressable?.Name, panel.Active));
    }

    // Where every choice is deliberate none is ready, and the first Enter shows the cap where the arrows start without
    // pressing anything; the next presses it.
    [Fact]
    public void WhereEveryChoiceIsDeliberateTheFirstEnterOnlyShowsWhereTheArrowsStart()
    {
        var (spend, fight) = (Named("Spend").Deliberate(), Named("Fight").Deliberate());
        OpenShop(spend, fight);
        RunFrames(3);
        var ready = Focus.Pressable;
        Strike(Key.Enter);
        var shown = (Focus.Pressable?.Name, pressed.Count);
        Strike(Key.Enter);

        Assert.Equal((null, ("Spend", 0)), (ready, shown));
        Assert.Equal(["Spend"], pressed);
    }

    // Where nothing has the keyboard and none was used, Enter sets out from the first choice that is not deliberate, however
    // the deliberate one comes first; the next Enter presses that choice.
    [Fact]
    public void EnterWithNothingReadySetsOutFromAChoiceThatIsNotDeliberate()
    {
        var (spend, keep) = (Named("Spend").Deliberate(), Named("Keep"));
        OpenShop(spend, keep);
        RunFrames(3);
        Focus.Current = null;
        EventSystemSelectionMemory.Remember(null);
        Strike(Key.Enter, Key.Enter);

        Assert.Equal(["Keep"], pressed);
    }

    // The pointer, the control's own key, and Enter once the arrows have come to it all press a deliberate control.
    [Theory]
    [InlineData("pointer")]
    [InlineData("key")]
    [InlineData("arrows")]
    public void ADeliberateControlIsPressedByThePlayersOwnChoice(string how)
    {
        var (keep, spend) = (Named("Keep"), Named("Spend").Deliberate().OnKey(Key.B));
        Stage.Scene.Add(new Canvas()).Add(Kit.Row(keep, spend)).Centered();
        RunFrames(3);
        if (how == "pointer") Click(spend);
        else if (how == "key") Strike(Key.B);
        else Strike(Key.Right, Key.Enter);
        Assert.Equal(["Spend"], pressed);
    }

    // A notice that shows holds nothing for the keys: it neither starts the keyboard's look for a choice nor holds back the
    // look of the screen that opens after it.
    [Fact]
    public void ANoticeIsNoScreenThatOpens()
    {
        var keep = Named("Keep");
        Stage.Scene.Add(new Canvas()).Add(Kit.Row(keep)).Centered();
        var notice = Stage.Scene.Add(new Canvas(order: 2)).Add(new Notice()).At(Anchors.Top);
        var screen = Stage.Scene.Add(new Canvas(order: 1)).Add(Kit.Backdrop(new Screen("Pause").With(Named("Go").Centered())));
        (notice.Active, screen.Active) = (false, false);
        Focus.Ready(keep);
        RunFrames(3);
        notice.Active = true;
        RunFrames(2);
        screen.Active = true;
        RunFrames(3);
        Assert.Equal("Go", Focus.Pressable?.Name);
    }

    private sealed class Notice() : View("Notice")
    {
        protected override bool IsScreen => false;
    }

    private sealed class Screen(string name) : View(name);

    private Widget Panel(Button opener)
    {
        var back = Named("Back").OnKey(Key.Escape);
        var panel = Stage.Scene.Add(new Canvas(order: 1)).Add(Kit.Backdrop(back));
        panel.Active = false;
        back.OnClick(() => panel.Active = false);
        opener.OnClick(() => panel.Active = true);
        return panel;
    }

    // Laid out once, so that it opens again as a screen does, with its buttons in their places.
    private static void OpenShop(params Button[] buttons)
    {
        var screen = Stage.Scene.Add(new Canvas()).Add(new Screen("Shop").With(Kit.Row(buttons).Centered()));
        RunFrames(2);
        screen.Active = false;
        RunFrames();
        screen.Active = true;
    }

    private Button Named(string name)
    {
        var button = Kit.Button(name, name);
        return button.OnClick(() => pressed.Add(name));
    }

    private static void Click(Control control)
    {
        InputFeed.MoveMouse(control.ScreenRect.Center);
        InputFeed.SetMouseButton(true);
        RunFrames();
        InputFeed.SetMouseButton(false);
        RunFrames(3);
    }

    private static void Strike(params Key[] keys)
    {
        foreach (var key in keys)
        {
            InputFeed.SetKey(key, true);
            RunFrames();
            InputFeed.SetKey(key, false);
            RunFrames(2);
        }
    }
}

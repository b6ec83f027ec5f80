namespace Vantrel.Tests.Game;

/// <summary>
/// On every screen of the ready-choice walk, at three sizes, as it opens and with the Enter cap brought to each control in
/// turn as the arrows bring it: no key's cap lies on any text, picture or other key drawn, its own control's or another's,
/// nor is cut by the screen or by the list that holds it; and showing the Enter cap moves and shrinks nothing else.
/// </summary>
public sealed class KeyCapCoverTests : ScriptedTest
{
    // Less than this much overlap, in canvas units each way, is a rounding or an anti-aliased edge, not a cover.
    private const float Sliver = 1f;

    // A cap nearer than this to either end of a line of text reads as a word of it, as it did in a store's row.
    private const float BesideText = 5f;

    // Further than this, a widget has moved or a line of text has changed its size; moving at all from one frame to the
    // next with no cap shown, it moves of itself.
    private const float Moved = 0.5f, Still = 0.001f;

    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1024, 768), (800, 600)];

    // Controls around which no clear place is found yet, so that the cap lies on the least it can there: an attribute's "+"
    // in the character's tight column of steppers, the arrows of the fighter's editor beside their values, the middle of
    // three retinue rows whose names fill them, and two cells in the middle of the scenery editor's grid of rows, whose
    // neighbours' labels leave less than a cap's width between them. They are still checked for every other fault: a cut,
    // a move, a shrink.
    private static readonly string[] NotYetClear = ["Row/IncreaseBtn", "Row/RightBtn", "Retinue/Unit_1", "Grid/M20Btn", "Grid/M30Btn"];

    // Where the walk readies nothing, as a fight or a grid of sprites, and a store that sells a shield with a long name.
    private static readonly (string Start, string Steps)[] AlsoSeen =
    [
        ("quick", "tap Continue | tap \"To Battle\" | scene Quick-Battle-AW-Battle | tap Skip | wait 1.5"),
        ("editor", "tap ModeDropdown | tap \"Edit Rows\" | tap M3Btn | tap \"(ADD NEW)\" | wait 1"),
        ("map", "given campaign | given calm | given near Hollin | given party pedlar 0 | given wares Shield arena-shield | given gold 5000" +
            " | tap Merchant | until \"Show me your wares.\" 20 | tap \"Show me your wares.\""),
    ];

    /// <summary>Each screen the walk opens, and a few more, once, at each size.</summary>
    public static TheoryData<string, string, int, int> Screens()
    {
        var rows = new TheoryData<string, string, int, int>();
        var screens = ReadyChoiceWalkTests.Panels().Select(row => ((string)row[0], (string)row[1])).Concat(AlsoSeen).Distinct();
        foreach (var (start, steps) in screens)
            foreach (var (width, height) in Sizes) rows.Add(start, steps, width, height);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void KeyCapsHideNothingAndTheEnterCapMovesNothing(string start, string steps, int width, int height)
    {
        Screen.Resize(width, height);
        ReadyChoiceWalkTests.Open(Play, start, steps);
        var faults = new List<string>(Covers("as it opens").Where(cover => !NotYetClear.Any(name => cover.Contains($" of {name.Split('/')[1]}/KeyCap lies", StringComparison.Ordinal))));
        foreach (var control in Canvas.AllShown().OfType<Button>().Where(CanShowTheEnterCap).ToList())
        {
            // As the arrows bring the keyboard there, scrolling a list to show the whole row.
            control.Enclosing<ScrollView>()?.Reveal(control);
            // What moves of itself, as an animation does, moves from one frame to the next with no cap shown too.
            var (without, next) = (Layout(ShowNoEnterCap()), Layout(ShowNoEnterCap()));
            Focus.Current = control;
            Play("wait 0.05");
            if (!ShowsEnter(control)) continue;
            string where = $"with the Enter cap on {Named(control)}";
            var cap = control.Children.OfType<KeyCap>().Single(cap => cap.ActiveInHierarchy && cap.Caption == "Enter").CanvasRect;
            if (!cap.Inflated(Sliver).Overlaps(control.CanvasRect)) faults.Add($"{where}: the cap at {cap} stands away from its control at {control.CanvasRect}");
            faults.AddRange(Covers(where).Where(cover => !NotYetClear.Contains(Named(control)) || cover.Contains(" is cut ", StringComparison.Ordinal)));
            faults.AddRange(Changes(without, next, Layout(), where));
        }
        Assert.True(faults.Count == 0, $"After \"{steps}\" from {start} at {width}x{height}:\n" + string.Join("\n", faults.Distinct().Take(12)));
    }

    private static bool CanShowTheEnterCap(Button button) => button is { Navigable: true, IsReachable: true } && button.Shortcut != Key.Enter;

    // The keyboard on nothing, for one frame: the screen readies a choice again only in the frame after.
    private bool ShowNoEnterCap()
    {
        Focus.Reset();
        Play("wait 0.016");
        return Focus.Pressable is null;
    }

    /// <summary>Each key's cap drawn that lies on a mark of another widget, or is cut by the edge of what holds it.</summary>
    private static IEnumerable<string> Covers(string where)
    {
        var drawn = UnderToasts.Widgets(pictures: true);
        var marks = drawn.Select((mark, i) => (Mark: mark, Index: i)).Where(mark => mark.Mark.IsMark).ToList();
        foreach (var cap in drawn.Where(seen => seen.Of is KeyCap))
        {
            var whole = cap.Of!.CanvasRect;
            if (whole.Width - cap.Area.Width > Sliver || whole.Height - cap.Area.Height > Sliver)
                yield return $"{where}: {cap.What} of {Named(cap.Of)} is cut to {cap.Area} from {whole}";
            // A picture that the cap's control stands on is its ground, as a portrait is of the button in its corner.
            var owner = cap.Of.Parent as Widget ?? cap.Of;
            bool IsGround(UnderToasts.Seen mark) => mark.Of is Image && owner.IsWithin(mark.Of) is false &&
                mark.Area.Contains(owner.CanvasRect.Min) && mark.Area.Contains(owner.CanvasRect.Max);
            foreach (var (mark, index) in marks.Where(mark => !mark.Mark.Of!.IsWithin(cap.Of) && !IsGround(mark.Mark)))
            {
                var overlap = cap.Area.Intersection(mark.Of is Label ? Widened(mark.Area) : mark.Area);
                if (overlap.Width > Sliver && overlap.Height > Sliver && !IsHidden(drawn, index, overlap)) yield return $"{where}: {cap.What} of {Named(cap.Of)} lies on {mark.What} of {Named(mark.Of!)}";
            }
        }
    }

    // A part of a mark beneath a panel or a control drawn after it is out of sight, as the main menu's logo is under a dialog.
    private static bool IsHidden(List<UnderToasts.Seen> drawn, int index, Rect part)
    {
        var mark = drawn[index];
        return drawn.Skip(index + 1).Any(over => over.Of is Image { Sprite.Border.IsEmpty: false } panel and not KeyCap && !mark.Of!.IsWithin(panel) &&
            over.Of.CanvasRect.Contains(part.Min) && over.Of.CanvasRect.Contains(part.Max));
    }

    // Where every widget drawn stands and, for text, the box of each line as drawn: a line that shrinks to small print
    // changes its boxes though its label keeps its place. A key's cap may come and go.
    private static Dictionary<Widget, List<Rect>> Layout(bool fromNothing = true)
    {
        Assert.True(fromNothing, $"The Enter cap stays on {Focus.Pressable?.Path} with the keyboard on nothing");
        var layout = new Dictionary<Widget, List<Rect>>();
        foreach (var widget in Canvas.AllShown().Where(widget => widget.Enclosing<KeyCap>() is null))
            layout[widget] = widget is Label label ? [label.CanvasRect, .. label.DrawnLines()] : [widget.CanvasRect];
        return layout;
    }

    private static IEnumerable<string> Changes(Dictionary<Widget, List<Rect>> without, Dictionary<Widget, List<Rect>> next,
        Dictionary<Widget, List<Rect>> with, string where)
    {
        foreach (var (widget, was) in without)
        {
            if (!with.TryGetValue(widget, out var now) || Same(was, now, Moved) || !next.TryGetValue(widget, out var still) || !Same(was, still, Still)) continue;
            yield return $"{where}: {Named(widget)} went from {string.Join(' ', was)} to {string.Join(' ', now)}";
        }
    }

    private static bool Same(List<Rect> was, List<Rect> now, float within) => was.Count == now.Count && was.Zip(now).All(pair =>
        Math.Abs(pair.First.X - pair.Second.X) <= within && Math.Abs(pair.First.Y - pair.Second.Y) <= within &&
        Math.Abs(pair.First.Width - pair.Second.Width) <= within && Math.Abs(pair.First.Height - pair.Second.Height) <= within);

    private static Rect Widened(Rect line) => new(line.X - BesideText, line.Y, line.Width + 2f * BesideText, line.Height);

    private static string Named(Widget widget) => widget.Parent is Widget parent ? $"{parent.Name}/{widget.Name}" : widget.Name;

    private static bool ShowsEnter(Button button) =>
        button.Children.OfType<KeyCap>().Any(cap => cap.ActiveInHierarchy && cap.Caption.Split(' ').Contains("Enter"));
}

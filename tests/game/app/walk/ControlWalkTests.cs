using System.Diagnostics;
using System.Text.RegularExpressions;
using Vantrel.Tool;
using Xunit.Abstractions;

namespace Vantrel.Tests.Game;

/// <summary>
/// On every screen a player reaches, every shown control is pressed on its own, on a fresh copy of the screen wherever an
/// earlier press changed it: one that changes what the player owns or made is marked deliberate, so that the keyboard is
/// never put on it unasked; Enter, as the screen opens and after any press that changed what it offers, changes none of
/// that; and a double click, quick or slow, works only what its first click worked wherever that click changed the control
/// or the page under the pointer.
/// </summary>
public sealed class ControlWalkTests(ITestOutputHelper output)
{
    /// <summary>Seconds between the two clicks of a quick double click, and of a slow one.</summary>
    private static readonly float[] DoubleClickGaps = [0.12f, 0.45f];

    [Theory]
    [MemberData(nameof(PlayerScreens.Names), MemberType = typeof(PlayerScreens))]
    public void EveryControlActsOnceAndOnlyAMarkedOneSpends(string screen)
    {
        var clock = Stopwatch.StartNew();
        using var walk = new ScreenWalk(PlayerScreens.Named(screen));
        var faults = new List<string>();
        var aims = ScreenWalk.Controls();
        bool spoilt = EnterSpendsNothing(walk, "as it opens", faults);
        foreach (var aim in aims)
        {
            if (spoilt) walk.Reopen();
            spoilt = Press(walk, aim, faults);
        }
        output.WriteLine($"{screen}: {aims.Count} controls, made again {walk.Reopened} times, {clock.ElapsedMilliseconds} ms");
        Assert.True(faults.Count == 0, $"On {screen}:\n{string.Join('\n', faults)}");
    }

    // Presses one control and judges what it did, then double-clicks it on fresh copies of the screen where the first click
    // changed what was under the pointer. True where it left the screen changed for the next press.
    private bool Press(ScreenWalk walk, ScreenWalk.Aim aim, List<string> faults)
    {
        if (ScreenWalk.Find(aim) is not { } control)
        {
            faults.Add($"{aim.Shown} is not there on a fresh copy of the screen");
            return true;
        }
        var (before, stakes, aimed, looks) = (ScreenWalk.Reading(), PlayerStakes.Read(), control.Aim, ScreenWalk.Looks(control));
        walk.Tap(control);
        walk.Wait(DoubleClickGaps[^1]);
        walk.Settle();
        var (once, under) = (Outcome(), ScreenWalk.UnderThePointer());
        // Changed as the engine sees it (what it shows, acts on, and its page), or as the walk sees it, should the engine miss it.
        bool changedUnderThePointer = under is null || under != control || under.Aim != aimed || ScreenWalk.Looks(under) != looks;
        if (PlayerStakes.Changes(stakes, PlayerStakes.Read()) is { } changes)
        {
            if (!control.IsDeliberate) faults.Add($"{aim.Shown} is not marked deliberate, and a press changed {changes}");
        }
        else if (IsAsking) AnswerYes(walk, aim, control, stakes, faults);
        else if (ScreenWalk.Reading() == before) return false;
        // It changed what the screen offers: Enter there changes nothing either.
        else EnterSpendsNothing(walk, $"after {aim.Shown}", faults);

        if (changedUnderThePointer)
            foreach (var gap in DoubleClickGaps) DoubleClickWorksOnce(walk, aim, gap, (once, Stakes(), under is null), faults);
        return true;
    }

    // Where the first click left no control under the pointer, the second falls on the map or the scenery: what it does
    // there is written out, and fails the walk only where it changes what the player owns.
    private void DoubleClickWorksOnce(ScreenWalk walk, ScreenWalk.Aim aim, float gap, (string Once, string StakesOnce, bool OverTheWorld) first, List<string> faults)
    {
        walk.Reopen();
        if (ScreenWalk.Find(aim) is not { } control) return;
        walk.DoubleTap(control, gap);
        walk.Wait(DoubleClickGaps[^1] - gap);
        walk.Settle();
        var twice = Outcome();
        if (twice == first.Once) return;
        var fault = $"A double click {gap:0.00} s apart on {aim.Shown} worked more than its first click: {Difference(first.Once, twice)}";
        if (first.OverTheWorld && Stakes() == first.StakesOnce) output.WriteLine($"{walk.Screen.Name}, in the world: {fault}");
        else faults.Add(fault);
    }

    private static bool IsAsking => GameManager.Instance.binaryChoiceModal.Node.ActiveInHierarchy;

    // A control that asks first, as Delete and Quit do, loses what its question's yes loses: Enter on the question must
    // keep it, and the control itself is marked. Enter refuses, so the control is pressed again to be answered yes.
    private static void AnswerYes(ScreenWalk walk, ScreenWalk.Aim aim, Control control, Dictionary<string, string> stakes, List<string> faults)
    {
        var question = ScreenReader.Tidy(Canvas.AllShown().OfType<Label>().FirstOrDefault(label => label.Name == "Text" && label.IsWithin(
            GameManager.Instance.binaryChoiceModal.Node))?.PlainText ?? "");
        EnterSpendsNothing(walk, $"on the question \"{question}\" that {aim.Shown} asks", faults);
        if (!IsAsking && ScreenWalk.Find(aim) is { } again)
        {
            walk.Tap(again);
            walk.Settle();
        }
        if (!IsAsking || Canvas.AllShown().OfType<Button>().FirstOrDefault(button => button is { Name: "LeftChoiceBtn", IsUsable: true }) is not { } yes) return;
        walk.Tap(yes);
        walk.Settle();
        if (PlayerStakes.Changes(stakes, PlayerStakes.Read()) is { } changes && !control.IsDeliberate)
            faults.Add($"{aim.Shown} is not marked deliberate, and yes to its question \"{question}\" changed {changes}");
    }

    // Enter on whatever is ready; where nothing was, the first Enter only shows where the arrows start, and a second one
    // presses that.
    private static bool EnterSpendsNothing(ScreenWalk walk, string when, List<string> faults)
    {
        var (before, stakes) = (ScreenWalk.Reading(), PlayerStakes.Read());
        for (int press = 0; press < 2; press++)
        {
            var ready = Focus.Pressable;
            walk.Play("key Enter");
            walk.Settle();
            if (PlayerStakes.Changes(stakes, PlayerStakes.Read()) is { } changes)
            {
                faults.Add($"Enter {when}, on {Named(ready)}, changed {changes}");
                break;
            }
            if (ready is not null) break;
        }
        return ScreenWalk.Reading() != before;
    }

    /// <summary>
    /// What a click left: the controls on offer with their state, and what the player owns, as two runs of the game read it
    /// alike: the files by name, since a save records when it was made, and the fight by its scene.
    /// </summary>
    private static string Outcome() => $"{Digitless(ScreenWalk.Offered())}\n{Stakes()}";

    // A save's row reads the hour it was made, which differs from one run to the next.
    private static string Digitless(string text) => Regex.Replace(text, "[0-9]+", "#");

    private static string Stakes() => string.Join('\n', PlayerStakes.Read().Select(stake => Alike(stake.Key, stake.Value)));

    private static string Alike(string stake, string value) =>
        stake.Contains("file ", StringComparison.Ordinal) ? stake : $"{stake} {value.Split(" #")[0]}";

    private static string Difference(string once, string twice)
    {
        var (a, b) = (once.Split('\n'), twice.Split('\n'));
        var lines = a.Except(b).Select(line => "once: " + Shorten(line)).Concat(b.Except(a).Select(line => "twice: " + Shorten(line)));
        return string.Join("; ", lines.Take(6));
    }

    private static string Shorten(string line) => line.Length <= 140 ? line : line[..140] + "…";

    private static string Named(Control? control) => control is null ? "nothing ready" : ScreenWalk.Describe(control);
}

using System.Diagnostics;
using Vantrel.Tool;
using Xunit.Abstractions;

namespace Vantrel.Tests.Game;

/// <summary>
/// On every screen a player reaches, every shown control is pressed on its own: one that changes what the player owns or
/// made is marked deliberate, so that the keyboard is never put on it unasked, and Enter, as the screen opens and after any
/// press that changed what it offers, changes none of that.
/// </summary>
public sealed class ControlWalkTests(ITestOutputHelper output)
{
    [Theory]
    [MemberData(nameof(PlayerScreens.Names), MemberType = typeof(PlayerScreens))]
    public void WhatAPressSpendsIsMarkedAndEnterSpendsNothing(string screen)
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

    // Presses one control and judges what it did. True where it left the screen changed for the next press.
    private static bool Press(ScreenWalk walk, ScreenWalk.Aim aim, List<string> faults)
    {
        if (ScreenWalk.Find(aim) is not { } control)
        {
            faults.Add($"{aim.Shown} is not there on a fresh copy of the screen");
            return true;
        }
        var (before, stakes) = (ScreenWalk.Reading(), PlayerStakes.Read());
        walk.Tap(control);
        walk.Settle();
        if (PlayerStakes.Changes(stakes, PlayerStakes.Read()) is { } changes)
        {
            if (!control.IsDeliberate) faults.Add($"{aim.Shown} is not marked deliberate, and a press changed {changes}");
            return true;
        }
        // It changed what the screen offers: Enter there changes nothing either.
        if (ScreenWalk.Reading() == before) return false;
        EnterSpendsNothing(walk, $"after {aim.Shown}", faults);
        return true;
    }

    private static bool EnterSpendsNothing(ScreenWalk walk, string when, List<string> faults)
    {
        var (before, stakes, ready) = (ScreenWalk.Reading(), PlayerStakes.Read(), Focus.Pressable);
        walk.Play("key Enter");
        walk.Settle();
        if (PlayerStakes.Changes(stakes, PlayerStakes.Read()) is { } changes) faults.Add($"Enter {when}, on {Named(ready)}, changed {changes}");
        return ScreenWalk.Reading() != before;
    }

    private static string Named(Control? control) => control is null ? "nothing ready" : ScreenWalk.Describe(control);
}
